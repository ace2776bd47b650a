namespace Tarquel.Game;

/// <summary>The main menu while it is built. Its layers are declared back to front.</summary>
public sealed class MenuScene : SceneParts
{
    public MenuScene()
        : base(ObjectNames.MainMenuController)
    {
        Menu = Controller<UI_MainMenu>();
        Buttons = Controller<UI_MainMenuButtonController>();
        AddPanelControllers();
        Badges = new MenuBadges(this);
        Background = Layer("Background");
        Home = Menu.UI_Canvas_MainMenu = Layer("UI_Canvas_MainMenu");
        Screens = Layer("Screens");
        Dialogs = Layer("Dialogs");
        Rewards = Layer("Rewards");
        Notices = Layer("Notices");
        Stories = Layer("Stories");
        Tutorials = Layer("Tutorials");
        Front = Layer("Front");
    }

    public UI_MainMenu Menu { get; }

    public UI_MainMenuButtonController Buttons { get; }

    public MenuBadges Badges { get; }

    public SceneObject Background { get; }

    /// <summary>The home pages and header, hidden behind full-screen panels.</summary>
    public SceneObject Home { get; }

    /// <summary>Full-screen panels.</summary>
    public SceneObject Screens { get; }

    /// <summary>Pop-ups over a screen.</summary>
    public SceneObject Dialogs { get; }

    /// <summary>What the player has just received.</summary>
    public SceneObject Rewards { get; }

    /// <summary>Messages, warnings and information panels, which may answer a press on any panel below.</summary>
    public SceneObject Notices { get; }

    public SceneObject Stories { get; }

    public SceneObject Tutorials { get; }

    /// <summary>Input blockers, dips to black and the quit prompt.</summary>
    public SceneObject Front { get; }

    // They start in this order, after the menu itself, whichever layouts ask for them first.
    private void AddPanelControllers() => Controllers
        .With<UI_MainMenuSetting>()
        .With<UI_MainMenuMail>()
        .With<UI_MainMenuLockTracker>()
        .With<UI_MainMenuEquipInventory>()
        .With<UI_MainMenuUpgradeEQSlot>()
        .With<UI_MainMenuSkillTree>()
        .With<UI_MainMenuPlayerSkill>()
        .With<UI_MainMenuTower>()
        .With<UI_MainMenuHunting>()
        .With<UI_MainMenuAchievement>()
        .With<UI_MainMenuDailyGift>()
        .With<UI_MainMenuRedeemCode>()
        .With<UI_MainMenuShop>()
        .With<UI_MainMenuRecharge>()
        .With<UI_MainMenuStoryController>()
        .With<UI_MainMenuCutScene>()
        .With<UI_MainMenuCredit>();
}
