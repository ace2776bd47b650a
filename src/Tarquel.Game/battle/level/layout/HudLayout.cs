/*
 * Fills the Hud layer with the progress card, the side buttons, the bounty timer and the tower's
 * bars. Each helper makes one piece, and Build decides where it stands. The parts that change
 * during a battle are handed to UI_GamePlay through As, Into or out parameters while they are
 * built.
 */
namespace Tarquel.Game;

/// <summary>The day and its progress along the top, the battle's buttons down the sides, and the tower's bars below.</summary>
public static class HudLayout
{
    private const float ButtonSize = 84;
    /// <summary>
    /// Room kept free at the bottom: the tower's bars stand at 140 + 2 = 142.
    /// </summary>
    private const float SpellRowHeight = 140;

    public static void Build(BattleScene scene)
    {
        var (ui, buttons) = (scene.Ui, scene.Buttons);
        ui.btnChangeSpeedSprite = [Art.Get("icons/ui/play"), Art.Get("icons/ui/fast"), Art.Get("icons/ui/fastest")];
        // The right column steps by 92, a button of 84 and a gap of 8, giving 8, 100 and 192. The
        // same array is added to the Hud below, so a button listed here needs no further line to
        // appear.
        ui.UI_AdditionalButtons =
        [
            Kit.RoundButton("play", buttons.BtnChangeGameSpeed, ButtonSize).Named("Speed").Right(8).Top(100).As(out ui.UI_BtnChangeGameSpeed)
                .With(Kit.Value(48, 32, TextLook.Strong with { Size = 24 }).Right(-6).Bottom(-4).As(out ui.UI_txtGameSpeed)),
            Kit.RoundButton("auto-aim", buttons.TglChangeHeroAutoAttack, ButtonSize).Named("AutoAim").Right(8).Top(192)
                .As(out ui.UI_BtnAutoAttack),
            Kit.RoundButton("pause", buttons.BtnPauseGame, ButtonSize).Named("Pause").Right(8).Top(8),
            NextWaveButton(buttons).Left(8).Top(100).As(out ui.UI_BtnNextWave),
        ];

        scene.Hud.With(Progress(ui).Left(8).Top(12), BountyTimer(ui).Top(100), TowerBars(ui).Bottom(SpellRowHeight + 2))
            .With(ui.UI_AdditionalButtons);
    }

    /// <summary>
    /// The wave track sits 50 right of the centre because the day ends at 72 + 116 = 188 and the
    /// wave count starts at 612 - 84 = 528; the middle of that space is 358, close to 306 + 50.
    /// </summary>
    private static SceneObject Progress(UI_GamePlay ui) => Kit.Card(612, 76).With(
        Kit.Icon(56).Left(12).As(out ui.UI_ImgBattleKind),
        Kit.Value(116, 48, TextLook.Strong).AlignLeft().Left(72).As(out ui.UI_txtDay),
        WaveTrackLayout.Build().At(50, -4),
        Kit.Value(72, 48, TextLook.Heading).Right(12).As(out ui.UI_txtCurrentWave));

    /// <summary>
    /// The shade comes before the glyph so that the glyph stays readable over it. It starts hidden,
    /// and its radial fill lets it cover only a sector of the button.
    /// </summary>
    private static SceneObject NextWaveButton(UI_GamePlayButtonController buttons) =>
        Kit.Icon("kit/round-danger", ButtonSize).Named("NextWave").OnClick(buttons.BtnNextWaveManual).With(
            Kit.Icon("kit/round", ButtonSize).Tinted(Theme.Outline.WithAlpha(0.8f))
                .Set<Image>(shade => shade.FillMode = FillMode.Radial).Hidden(),
            Kit.Glyph("next-wave", 56).At(1, 1));

    private static SceneObject BountyTimer(UI_GamePlay ui) => Kit.Pill(400, 56).With(
        Kit.Glyph("clock", 60).Left(-8),
        Kit.Value(328, 44, TextLook.Strong).Right(16).As(out ui.UI_txtBountyhunterTimer));

    /// <summary>
    /// The health bar stands 28 from the edge because its heart sticks out 22 to the left, which
    /// leaves 6 on the screen's side.
    /// </summary>
    private static SceneObject TowerBars(UI_GamePlay ui) => Kit.Box("TowerBars", Screen.Width, 48).With(
        TowerBar("heart", Theme.Go, out ui.UI_ImgHealthBarGreen, out ui.UI_TxtTowerHp).Named("TowerHealth").Left(28),
        Kit.Chip("icons/resource/0", 140).At(4, 0).Set<Label>(amount => amount.Text = "0").Into(ui.UI_txtResourcesCollected),
        TowerBar("mana", Theme.Elements[Element.Water], out ui.UI_ImgMpBarGreen, out ui.UI_TxtTowerMp).Named("TowerMana").Right(12));

    private static SceneObject TowerBar(string glyph, Color color, out SceneObject fill, out Label amount) =>
        Kit.Bar(240, 40, color, out fill).With(
            Kit.Glyph(glyph, 52).Left(-22),
            Kit.Value(176, 36, TextLook.Strong with { Size = 24 }).As(out amount));
}
