/*
 * Builds the menu's small panels and spreads them over the layers by what they must cover. Each
 * panel is stored in a field of UI_MainMenu, which the menu's code uses to reach it later, along
 * with the few texts and pictures that change. Three of the dialogs share the shape made by
 * Question. Build runs before PromptsLayout, so the input blocker it puts in Front lies beneath
 * the quit prompt.
 */
namespace Tarquel.Game;

/// <summary>The name entry, the level-up, the portrait view and the short dialogs about rating and saved games.</summary>
public static class SmallScreensLayout
{
    public static void Build(MenuScene scene)
    {
        // The portraits are stored by hero number, so the list must run from 0 without gaps.
        var menu = scene.Menu;
        menu.UI_SprCharacterPotraits =
            [.. Enumerable.Range(0, PlayerPref_Player.numberOfHeroes).Select(hero => Art.Get($"wizards/portrait/{hero}-1"))];
        // SignIn follows GameServices because that dialog's Reconnect button leads to it, and it
        // has to appear on top.
        scene.Dialogs.With(Portrait(menu), GameServices(scene), SignIn(scene), RateUs(menu));
        scene.Notices.With(LevelUp(menu));
        scene.Stories.With(NameEntry(menu));
        scene.Front.With(Kit.Group("UI_PnlPreventClick").Blocking().Hidden().As(out menu.UI_PnlPreventClick));
    }

    // Not on the back-key stack: the story cannot go on without a name.
    private static SceneObject NameEntry(UI_MainMenu menu) => Kit.Overlay("UI_PnlInputName").As(out menu.UI_PnlInputName).With(
        Kit.Frame(616, 640).PopsIn().With(
            Kit.Inset(536, 264).Top(80).With(Kit.Icon("story/speaker/1", 256).Bottom(4)),
            Kit.InputField("Your name", 536, PlayerPref_Player.MostNameLength).Top(368).As(out menu.UI_InpYourName)
                .Set<TextField>(field => field.Submitted += menu.BtnSubmitPlayerName),
            Kit.Button("Begin", menu.BtnSubmitPlayerName, Tone.Go, 320, 96).Bottom(56),
            Kit.Ribbon("Who are you?").Top(-32)))
        .WhenShown(() => menu.UI_InpYourName.TakeFocus());

    /// <summary>
    /// The time on screen comes from UI_MainMenu, so that the menu and the panel share one value.
    /// Rays, stars and medal are all centred at 80 above the middle. The rays make a full turn of
    /// 360 degrees in each loop, so its end meets its start without a jump.
    /// </summary>
    private static SceneObject LevelUp(UI_MainMenu menu) =>
        Kit.Overlay("UI_PnlPlayerLevelUpFx", 0.6f).HidesAfter(UI_MainMenu.LevelUpSeconds).ClosesOnBack()
            .As(out menu.UI_PnlPlayerLevelUpFx).With(
            Kit.Icon("fx/basic/rays", 760).At(0, 80).Tinted(Theme.Trim.WithAlpha(0.7f))
                .Animated(rays => new Clip(12).Looping().Spin(rays, 360)),
            Fx.Emit("star", Theme.Trim, new Particles { Count = 28, Life = 1.4f, Speed = (160, 380), Size = (44, 12), Spin = 180 }).At(0, 80),
            Kit.Icon("kit/round", 264).At(0, 80).PopsIn().With(
                Kit.Value(192, 160, TextLook.Title with { Size = 120, Outline = 6 }).As(out menu.UI_txtNewPlayerLevel),
                Kit.Glyph("crown", 128).Top(-84)),
            Kit.Ribbon("Level up!").At(0, -88).PopsIn());

    /// <summary>
    /// The picture starts empty and has to be given a sprite before the view is shown. The cast on
    /// null tells the compiler which overload of Picture is meant. The particles return on hiding,
    /// whichever way the view is closed.
    /// </summary>
    private static SceneObject Portrait(UI_MainMenu menu) =>
        Kit.Dialog("UI_BtnCharacterPotraitsView", null, 648, 728, menu.BtnCloseCharacterPotraits,
            Kit.Inset(584, 664).With(
                Kit.Icon("fx/basic/glow", 560).Tinted(Theme.Trim.WithAlpha(0.5f)),
                Kit.Picture((Sprite?)null, 576, 640).Bottom(4).As(out menu.UI_ImgCharacterPotraits)))
        .OnClick(menu.BtnCloseCharacterPotraits, reacts: false)
        .WhenHidden(menu.ShowMainMenuParticleFX)
        .As(out menu.UI_BtnCharacterPotraitsView);

    /// <summary>
    /// The five stars are only a picture and take no press. Later does the same as closing the
    /// dialog.
    /// </summary>
    private static SceneObject RateUs(UI_MainMenu menu) =>
        Question("UI_PnlRateUs", "Enjoying Tarquel?", menu.BtnClosePanelRateUs, "A kind word helps other keepers find the tower.",
            Kit.Row(8).With(Enumerable.Range(0, 5).Select(_ => Kit.Glyph("star", 88))),
            Kit.Button("Later", menu.BtnClosePanelRateUs, Tone.Plain, 256),
            Kit.Button("Rate us", menu.BtnRateUs, Tone.Go, 256))
        .As(out menu.UI_PnlRateUs);

    /// <summary>
    /// Account leads on to the account settings, and Reconnect to the sign-in question below.
    /// </summary>
    private static SceneObject GameServices(MenuScene scene) =>
        Question("UI_PnlGameServices", "Saved games", scene.Buttons.HidePnlGameServices,
            "While you are signed in, your progress is copied after every battle.",
            Kit.Glyph("cloud", 128),
            Kit.Button("Reconnect", scene.Buttons.ShowPnlConnectToGameServices, Tone.Plain, 256),
            Kit.Button("Account", scene.Buttons.BtnGameServicesAccount, Tone.Go, 256))
        .As(out scene.Menu.UI_PnlGameServices);

    /// <summary>
    /// Uses the same sign-in method as the account panel, so a change there affects both.
    /// </summary>
    private static SceneObject SignIn(MenuScene scene) =>
        Question("UI_PnlLoginGameServices", "Sign in", scene.Buttons.HidePnlConnectToGameServices,
            "Signing in takes you back to the title screen.",
            Kit.Glyph("user", 128),
            Kit.Button("Later", scene.Buttons.HidePnlConnectToGameServices, Tone.Plain, 256),
            Kit.Button("Sign in", scene.Controller<UI_MainMenuSetting>().BtnSignIn, Tone.Go, 256))
        .As(out scene.Menu.UI_PnlLoginGameServices);

    /// <summary>
    /// Moves the given picture to 104 above the dialog's middle, replacing any position it had.
    /// With a height of 496 the picture's centre is 144 from the top, so one 128 tall spans 80 to
    /// 208 and clears the text at 216. A picture much taller would run into it. Two answers of 256
    /// take 512 of the 616 units across, so a third would not fit.
    /// </summary>
    private static SceneObject Question(
        string name, string title, Action close, string text, SceneObject picture, params SceneObject[] answers) =>
        Kit.Dialog(name, title, 616, 496, close,
            picture.At(0, 104),
            Kit.Caption(text, 520, 112, TextLook.Body with { Size = 28 }).Top(216),
            Kit.Row().Bottom(48).With(answers));
}
