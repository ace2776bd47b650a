/*
 * Runs one paid attempt to raise an equipment slot by a grade. The press only checks the price,
 * notes the hero and position, and starts the moving bar; the charge, the roll and the save follow
 * when the scheduled call resolves a second later. While an attempt is noted, another press, a
 * change of slot or a new video is ignored.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenuUpgradeEQSlot
{
    public const int PointsPerVideo = 5;

    private const float AttemptSeconds = 1;
    /// <summary>
    /// Share of the bar filled per tick. Ticks come every 1 * 0.1 seconds, so ten of them fill it
    /// as the attempt resolves.
    /// </summary>
    private const float BarStep = 0.1f;

    /// <summary>The attempt under way. It stays with the hero and the position of the press, whatever is shown meanwhile.</summary>
    private (int Hero, int Position)? _attempt;

    /// <summary>The roll runs from 0 to 99, so a chance of s points wins on s + 1 of them.</summary>
    public static bool Succeeds(int roll, int chance) => roll <= chance;

    public void UpgradeEquipmentSlot()
    {
        if (_attempt != null)
            return;

        Redraw();
        if (AffordableRow(Hero, selectedSlotToUpgrade) is not { } row)
            return;

        _attempt = (Hero, selectedSlotToUpgrade);
        UI_txtUpgradeStatus[ChanceLine].Text = Figure(MenuText.SuccessRateAtMax, $"{row.successRate}%");
        AudioController.Current.PlayOnShotSFXAudioClip(Sfx.GradeAttempt, 1);
        Repeat(InvokeMoveUpgradeBar, AttemptSeconds * BarStep, AttemptSeconds * BarStep);
        Schedule(InvokeUpgradeEquipmentSlot, AttemptSeconds);
    }

    public void BtnAddSuccessRateWithAds()
    {
        if (_attempt == null)
            RewardedAds.Current.BtnShowAdsForAddSuccessRate();
    }

    public void AddSuccessRateWithAds()
    {
        additionalSuccessRateAds += PointsPerVideo;
        // With points added, the redraw shows them beside the chance and hides the video button.
        Redraw();
    }

    /// <summary>The next grade's row; null, with the reason on screen, when there is none or the player cannot pay for it.</summary>
    private UpgradeEQSlotData.rowData? AffordableRow(int hero, int position)
    {
        int grade = Record.SlotGrades(position)[hero];
        if (IsHighest(position, grade))
        {
            UI_MainMenu.ShowMessage(MenuText.SlotAtMaxLevel);
            return null;
        }

        // The next grade has a row, because the highest grade returned above.
        var row = Row(position, grade + 1);
        if (GoldOwned >= row.GoldCost && MaterialOwned >= row.MaterialCost)
            return row;
        UI_MainMenu.ShowMessage(MenuText.NoMaterialOrGold);
        return null;
    }

    private void InvokeMoveUpgradeBar() =>
        ShowBar(MathF.Min(1, UI_ImgUpgradeBar.Object.LocalScale.X + BarStep), UI_ImgUpgradeBarDefaultColor);

    private void InvokeUpgradeEquipmentSlot()
    {
        var (hero, position) = _attempt!.Value;
        // Cleared before the second price check, so that an attempt that can no longer be paid for
        // does not block the panel.
        _attempt = null;
        // A further tick would paint the default colour over the result.
        Cancel(InvokeMoveUpgradeBar);
        if (AffordableRow(hero, position) is not { } row)
        {
            Redraw();
            return;
        }

        // Paid whether the roll wins or not. With a rate of 60 and 5 added points, rolls 0 to 65
        // win.
        Record.playerResources[Resource.Gold] -= row.GoldCost;
        Record.RemoveItemFromInventoryByItemID(ItemId.UpgradeMaterial, row.MaterialCost);
        bool isSuccess = Succeeds(Rng.Game.Range(0, 100), row.successRate + additionalSuccessRateAds);
        if (isSuccess)
            Record.SlotGrades(position)[hero]++;
        additionalSuccessRateAds = 0;

        UI_MainMenu.ShowHeroWithBadges(Hero);
        UI_MainMenu.RefreshResources();
        Redraw();
        // The result is drawn after the redraw, which would wipe it, and only if the panel still
        // shows the hero and position that were tried.
        if ((hero, position) == (Hero, selectedSlotToUpgrade))
        {
            UI_txtUpgradeStatus[ChanceLine].Text = Strings.Menu(isSuccess ? MenuText.Success : MenuText.Failed);
            ShowBar(1, isSuccess ? Color.Green : Color.Red);
        }

        AudioController.Current.PlayOnShotSFXAudioClip(isSuccess ? Sfx.Empower : Sfx.GradeFailed, 1);
        Services_SavedGame.Current.SaveAndSync();
    }

    private void ShowBar(float share, Color color)
    {
        UI_ImgUpgradeBar.Object.LocalScale = UI_ImgUpgradeBar.Object.LocalScale with { X = share };
        UI_ImgUpgradeBar.Color = color;
    }
}
