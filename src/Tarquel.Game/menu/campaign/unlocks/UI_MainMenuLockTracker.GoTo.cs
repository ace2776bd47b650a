namespace Tarquel.Game;

public sealed partial class UI_MainMenuLockTracker
{
    /// <summary>The animator parameter that slides the unlock notification away.</summary>
    public const string DismissNotification = "isUp";

    /// <summary>Takes the player to the unlock that was announced last.</summary>
    public void BtnGotoUnlocked()
    {
        if (Routes().ElementAtOrDefault(buttonGotoUnlockedID) is [_, ..] route)
        {
            CloseAllPopUpMenu();
            foreach (var press in route)
                press();
        }

        UI_MainMenu.UI_PnlPlayerUnlockNotification.Get<Animator>().SetBool(DismissNotification, true);
    }

    /// <summary>Any screen or dialog left open would cover the one that the player asked for.</summary>
    public void CloseAllPopUpMenu() => AndroidBackButtonSystem.Instance!.CloseAll();

    /// <summary>By notification id, the buttons that lead to the unlock: menus, heroes, campaign and hunting difficulties, modes.</summary>
    private Action[][] Routes()
    {
        var (buttons, modes) = (UI_MainMenuButtonController, UI_MainMenuHunting);
        return
        [
            [buttons.BtnGotoInventory],
            [buttons.BtnUpgrade],
            [buttons.BtnUpgrade, buttons.BtnPnlSkill],
            [buttons.BtnUpgrade, buttons.BtnPnlTower],
            [buttons.BtnHunting],
            [buttons.BtnShop],

            [buttons.BtnUpgrade, buttons.BtnHero1UpgradeMenu],
            [buttons.BtnUpgrade, buttons.BtnHero2UpgradeMenu],
            [buttons.BtnUpgrade, buttons.BtnHero3UpgradeMenu],
            [buttons.BtnUpgrade, buttons.BtnHero4UpgradeMenu],
            [buttons.BtnUpgrade, buttons.BtnHero5UpgradeMenu],

            [buttons.BtnDefend, buttons.BtnHard],
            [buttons.BtnDefend, buttons.BtnAbyss],
            [buttons.BtnDefend, buttons.BtnHell],

            [buttons.BtnHunting, buttons.BtnHuntingHard],
            [buttons.BtnHunting, buttons.BtnHuntingAbyss],
            [buttons.BtnHunting, buttons.BtnHuntingHell],

            [modes.BtnOpenPnlHunting, modes.OpenZuduCavePanel],
            [],
            [],
            [modes.BtnOpenPnlHunting, modes.OpenBountyHunterPanel],
        ];
    }
}
