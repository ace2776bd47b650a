namespace Tarquel.Game;

// The two one-time presents: for finishing the lessons, and for testers.
public sealed partial class TutorialController
{
    private const float RateUsDelay = 1;

    public SceneObject UI_PnlTutorialBonus = null!;
    public SceneObject UI_TutorialBonusList = null!;
    public Goods[] tutorialBonus = [];

    public SceneObject UI_PnlTesterBonus = null!;
    public Goods[] testerBonus = [];

    public void ClaimTutorialBonus()
    {
        if (!TryGrant(tutorialBonus, UI_PnlTutorialBonus))
            return;
        foreach (var goods in tutorialBonus)
            RewardIcon.AddTo(UI_TutorialBonusList).Show(goods);
    }

    /// <summary>The button of both bonus panels: a tester finds a second present behind the first.</summary>
    public void ClaimTesterBonus()
    {
        var record = playerPref_Player;
        if (record.isClosedBetaTester && !record.isCloseBetaTesterClaimed)
        {
            record.isCloseBetaTesterClaimed = TryGrant(testerBonus, UI_PnlTesterBonus);
            return;
        }

        UI_PnlTesterBonus.SetActive(false);
        UI_PnlTutorialBonus.SetActive(false);
        if (!record.isWriteReview)
            Menu.ShowPanelRateUsDelay(RateUsDelay);
    }

    private static bool TryGrant(Goods[] bonus, SceneObject panel)
    {
        // A bonus that would not all fit stays due, and is offered again later.
        if (Menu.UI_MainMenuEquipInventory.Refuses(bonus))
            return false;

        playerPref_Player.mainMenuTutorials[MenuLesson.Bonus] = true;
        panel.SetActive(true);
        foreach (var goods in bonus)
            goods.GiveTo(playerPref_Player);
        Menu.RefreshResources();
        return true;
    }
}
