/*
 * Lets the player spend experience scrolls on the shown hero, by tap or by holding. A press starts
 * a routine that uses scrolls at intervals, a release stops it, and a tap uses one scroll only if
 * the hold used none. Both ways end in UseExpScroll, which takes the scroll, starts the experience
 * animation and refreshes the panel.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    /// <summary>
    /// The position here is also the index into the count and value labels, so those lists must
    /// follow this order.
    /// </summary>
    public static readonly IReadOnlyList<int> ExpScrolls =
        [ItemId.SmallExpScroll, ItemId.LargeExpScroll, ItemId.SmallPercentScroll, ItemId.LargePercentScroll];

    private const float ScrollHoldSeconds = 0.1f;
    private const float ScrollTickSeconds = 0.01f;

    public SceneObject UI_PnlUseScroll = null!;
    public List<Label> UI_txtScrollCounts = [];
    public List<Label> UI_txtScrollValues = [];
    public SceneObject UI_BtnUseScrollActive = null!;
    public SceneObject UI_BtnUseScrollDeActive = null!;

    private Routine? _scrollHold;
    /// <summary>
    /// Outlives the release, so that a tap reported after it can tell whether the hold already used
    /// a scroll.
    /// </summary>
    private bool _hasHoldUsedScroll;

    public void CheckScrollOnInventory()
    {
        bool ownsAny = ExpScrolls.Any(OwnsScroll);
        UI_BtnUseScrollActive.SetActive(ownsAny);
        UI_BtnUseScrollDeActive.SetActive(!ownsAny);
    }

    public void OpenExpScrollPanel()
    {
        for (int i = 0; i < ExpScrolls.Count; i++)
        {
            var scroll = definitionsList.allItems[ExpScrolls[i]];
            UI_txtScrollCounts[i].Text = $"{playerPref_Player.GetItemsFromPlayerInventory(scroll.id)}";
            // The upper bound is shown less one: values of 10 and 21 read as 10–20.
            UI_txtScrollValues[i].Text =
                ItemId.IsPercentScroll(scroll.id) ? $"{scroll.minValue}%" : $"{scroll.minValue}–{scroll.maxValue - 1}";
        }

        UI_PnlUseScroll.SetActive(true);
    }

    public void BtnUseScrollLocked() => ShowMessage(MenuText.NoExpScroll);

    public void BtnHoldToUseExpScroll(int scrollID)
    {
        // Stops an earlier hold first, so that two routines never use scrolls side by side.
        BtnUpHoldUseExpScroll();
        _hasHoldUsedScroll = false;
        _scrollHold = StartRoutine(HoldToUseExpScroll(scrollID));
    }

    public void BtnUpHoldUseExpScroll() => _scrollHold?.Stop();

    /// <summary>A press too short to count as holding uses one scroll.</summary>
    public void BtnTapExpScroll(int scrollID)
    {
        if (!_hasHoldUsedScroll)
            UseExpScroll(scrollID);
    }

    private bool OwnsScroll(int scrollID) => playerPref_Player.GetItemsFromPlayerInventory(scrollID) > 0;

    private IEnumerator<Wait> HoldToUseExpScroll(int scrollID)
    {
        // A release within this first tenth of a second uses nothing here and leaves the flag
        // false, so the tap uses the one scroll. With none owned the loop is skipped too, and the
        // tap shows the message.
        yield return Wait.Seconds(ScrollHoldSeconds);
        while (OwnsScroll(scrollID))
        {
            _hasHoldUsedScroll = true;
            UseExpScroll(scrollID);
            yield return Wait.Seconds(ScrollHoldSeconds);
        }
    }

    private void UseExpScroll(int scrollID)
    {
        if (!OwnsScroll(scrollID))
        {
            ShowMessage(MenuText.NoExpScroll);
            return;
        }

        var scroll = definitionsList.allItems[scrollID];
        int amount = ItemId.IsPercentScroll(scrollID)
            ? playerPref_Player.GetHeroExperincesSimulation(ShownHero, 1, scroll.minValue)
            : Rng.Game.Range(scroll.minValue, scroll.maxValue);
        playerPref_Player.RemoveItemFromInventoryByItemID(scrollID, 1);
        // At 0.01 seconds a tick the animation takes about 0.11 seconds, slightly longer than the
        // 0.1 between held scrolls, so the next gain usually joins a run still in progress.
        InvokeAddWizardExperiencesAnimation(amount, ScrollTickSeconds);
        CheckScrollOnInventory();
        // Opening the panel again rewrites the counts after the removal.
        OpenExpScrollPanel();
        CommitHeroChange();
    }
}
