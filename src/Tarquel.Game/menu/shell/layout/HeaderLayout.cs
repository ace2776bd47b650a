/*
 * Builds the strip once and hands the parts that change later, such as the labels and the
 * experience bar, to UI_MainMenu through out arguments, so the menu can write to them without
 * searching the scene. The buttons call straight into the mail, settings and shop controllers.
 * Gold, gems and energy are purses that can be tapped to buy more, while material and magic
 * crystals only show an amount.
 */
namespace Tarquel.Game;

/// <summary>The player's level, name and resources across the top of the home screen.</summary>
public static class HeaderLayout
{
    public static SceneObject Build(MenuScene scene)
    {
        var (menu, shop) = (scene.Menu, scene.Controller<UI_MainMenuShop>());
        // The player box ends at 12 + 348 = 360, which leaves 16 before the small purses at 376.
        // The lower row is 212 + 212 + 244 plus two gaps of 12, so 692 in all.
        return Kit.Strip(184).Named("Header").Top(-8).With(
            Player(menu).Left(12).Top(16),
            Kit.Column(4).Left(376).Top(18).With(
                SmallPurse(Resource.Material, out menu.UI_txtMaterial),
                SmallPurse(Resource.MagicCrystal, out menu.UI_txtMagicCrystal)),
            Kit.Row(8).Right(12).Top(20).With(
                Kit.RoundButton("mail", scene.Controller<UI_MainMenuMail>().BtnOpenPanelMail, 80).Named("Mail"),
                Kit.RoundButton("settings", scene.Controller<UI_MainMenuSetting>().BtnShowPnlSetting, 80).Named("Settings")),
            Kit.Row(12).Top(104).With(
                Purse("PlusGold", Resource.Gold, 212, shop.BtnPlusGold, out menu.UI_txtPlayerGolds).With(Plus()),
                Purse("PlusGems", Resource.Gems, 212, shop.BtnPlusGems, out menu.UI_txtDiamond).With(Plus()),
                Purse("PlusEnergy", Resource.Energy, 244, shop.BtnPlusEnergy, out menu.UI_txtEnergy)
                    .With(Plus().As(out menu.UI_BtnBuyUnlimitedEnergy))),
            Kit.Value(400, 36, TextLook.Strong with { Size = 24 }).AlignRight().Right(16).Bottom(-36).As(out menu.UI_txtHuntingKeyTimer));
    }

    /// <summary>
    /// The name is kept as plain text on one line, so markup in it is not interpreted. Name and bar
    /// both end at 344 of the box's 348.
    /// </summary>
    private static SceneObject Player(UI_MainMenu menu) => Kit.Box("Player", 348, 88).With(
        Kit.Value(244, 44, TextLook.Action).AlignLeft().Left(100).Top(2)
            .Set<Label>(name => (name.IsRich, name.Wraps) = (false, false)).As(out menu.UI_txtPlayerName),
        Kit.Bar(252, 28, Theme.Go, out menu.UI_ImgPlayerExperienceBarGreen).Left(92).Bottom(10),
        Kit.Icon("kit/round", 88).Left().With(Kit.Value(64, 56, TextLook.Title).As(out menu.UI_txtPlayerLevel)));

    private static SceneObject SmallPurse(int resource, out Label amount) => Kit.Pill(148, 40).With(
        Kit.Icon($"icons/resource/{resource}", 42).Left(-4),
        Amount(96, 24).Right(10).As(out amount));

    /// <summary>
    /// The whole 72-high box takes the tap, not just the 48-high pill. The amount gets width - 104,
    /// so 108 for gold and gems and 140 for energy.
    /// </summary>
    private static SceneObject Purse(string name, int resource, float width, Action buy, out Label amount) =>
        Kit.Box(name, width, 72).OnClick(buy).With(
            Kit.Pill(width - 8, 48),
            Kit.Icon($"icons/resource/{resource}", 56).Left(-2),
            Amount(width - 104, 26).At(4, 0).As(out amount));

    private static SceneObject Amount(float width, float size) =>
        Kit.Value(width, 40, TextLook.Strong with { Size = size }).Set<Label>(label => label.Wraps = false);

    /// <summary>
    /// Only a picture, as the purse around it handles the tap. At a scale of 0.64 its 72 come to
    /// about 46.
    /// </summary>
    private static SceneObject Plus() => Kit.ButtonFace(Tone.Go, 72, 72).Scaled(0.64f).Right(-12).With(Kit.Glyph("plus", 44).At(0, 4));
}
