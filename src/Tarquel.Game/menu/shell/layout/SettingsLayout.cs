/*
 * Builds the settings, account and mail dialogs and adds them to the Dialogs layer. Buttons call
 * the controllers directly, and the controls that change while the menu runs are stored in the
 * controllers' fields as they are made. SwitchRow and Link give the settings their uniform rows
 * and buttons.
 */
namespace Tarquel.Game;

public static class SettingsLayout
{
    /// <summary>
    /// Leaves 40 units on either side of a dialog 616 wide.
    /// </summary>
    private const float RowWidth = 536;

    /// <summary>The account panel opens over the settings, and hides them exactly.</summary>
    private const float PanelHeight = 688;

    /// <summary>
    /// Account follows Settings so that it lies over it when both are open.
    /// </summary>
    public static void Build(MenuScene scene) => scene.Dialogs.With(
        Settings(scene, scene.Controller<UI_MainMenuSetting>()),
        Account(scene.Controller<UI_MainMenuSetting>()),
        Mail(scene.Controller<UI_MainMenuMail>()));

    /// <summary>
    /// The chat button hangs outside the panel: it is 80 tall and its lower edge is 96 below the
    /// panel's, which leaves a gap of 16.
    /// </summary>
    private static SceneObject Settings(MenuScene scene, UI_MainMenuSetting settings)
    {
        // The on picture is at 0 and the off picture at 1, so code that picks by index depends on
        // this order.
        settings.spr_BtnSettings = [Art.Get("kit/switch-on"), Art.Get("kit/switch-off")];
        return Kit.Dialog("UI_PnlSetting", "Settings", 616, PanelHeight, settings.BtnHidePnlSetting,
            Kit.Column().Top(88).With(
                SwitchRow("music", "Music", settings.TurnOnOffBGM, settings),
                SwitchRow("sound", "Sound effects", settings.TurnOnOffSFX, settings),
                SwitchRow("bell", "Notifications", settings.TurnOnOffNotif, settings)),
            Kit.Grid(2, 16).Top(464).With(
                Link("cloud", "Account", settings.BtnShowGameServicesAccountPanel),
                Link("code", "Redeem code", scene.Buttons.BtnRedeemCode),
                Link("story", "Credits", scene.Controller<UI_MainMenuCredit>().BtnOpenPanelCredit),
                Link("quit", "Quit", scene.Menu.BtnShowQuitPrompt, Tone.Danger)),
            Link("chat", "Chat group", settings.JoinChatGroup).Bottom(-96).As(out settings.UI_BtnChatGroup))
            .As(out settings.UI_PnlSetting);
    }

    /// <summary>
    /// The whole card takes the press, and the switch is only a picture. Each row adds its switch
    /// to UI_PnlToggles as it is made, so the order there is music, sound, notifications. Moving a
    /// row moves its index as well. Every switch starts out showing on, until the controller sets
    /// it.
    /// </summary>
    private static SceneObject SwitchRow(string glyph, string caption, Action flip, UI_MainMenuSetting settings) =>
        Kit.Card(RowWidth, 104).OnClick(flip).With(
            Kit.Glyph(glyph, 64).Left(20),
            Kit.Caption(caption, 280, 72, TextLook.Action).AlignLeft().Left(104),
            Kit.Picture("kit/switch-on", 120, 64).Right(20).Into(settings.UI_PnlToggles));

    /// <summary>
    /// Two of these and the grid's gap fill a row exactly: 260 + 16 + 260 = 536.
    /// </summary>
    private static SceneObject Link(string glyph, string caption, Action handler, Tone tone = Tone.Plain) =>
        Kit.Button(caption, handler, tone, 260, 80).FontSize(24).WithIcon($"icons/ui/{glyph}");

    /// <summary>
    /// The three lower buttons need 780 units without gaps, more than the panel's 616, so the row
    /// fits only while one is hidden. Sign in and Sign out are stored in fields so that the
    /// controller can show and hide them.
    /// </summary>
    private static SceneObject Account(UI_MainMenuSetting settings) =>
        Kit.Dialog("UI_PnlGameServicesAccount", "Account", 616, PanelHeight, settings.HideGameServicesAccountPanel,
            Kit.Inset(RowWidth, 168).Top(88).With(
                Kit.Glyph("user", 112).Left(24),
                Kit.Value(360, 48, TextLook.Action).AlignLeft().Left(152).Top(32).As(out settings.UI_txtConnectionStatus),
                Kit.Value(360, 48, TextLook.Quiet).AlignLeft().Left(152).Bottom(32).As(out settings.UI_txtAccountEmail)),
            Kit.Caption("A copy of your progress is kept in the saved-games folder.", RowWidth, 80).Top(272),
            Kit.Value(RowWidth, 80, TextLook.Quiet).Top(360).As(out settings.UI_txtcloudSaveDebug),
            Kit.Button("Sync now", settings.SyncronGameServicesCloud, Tone.Go, RowWidth).Bottom(144),
            Kit.Row().Bottom(48).With(
                Kit.Button("Save now", settings.CommitSyncronToCloud, Tone.Plain, 260),
                Kit.Button("Sign in", settings.BtnSignIn, Tone.Plain, 260).As(out settings.UI_BtnSignIn),
                Kit.Button("Sign out", settings.BtnSignOut, Tone.Danger, 260).As(out settings.UI_BtnSignOut)))
        .As(out settings.UI_PnlGameServicesAccount);

    /// <summary>
    /// The content is fixed, and the controller receives only the panel itself.
    /// </summary>
    private static SceneObject Mail(UI_MainMenuMail mail) =>
        Kit.Dialog("UI_PnlMail", "Mail", 616, 560, mail.BtnClosePanelMail,
            Kit.Inset(RowWidth, 424).Top(88).With(
                Kit.Icon("story/speaker/1", 280).Top(24),
                Kit.Caption("No letters today.", 480, 72, TextLook.Action).Bottom(24)))
        .As(out mail.UI_PnlMail);
}
