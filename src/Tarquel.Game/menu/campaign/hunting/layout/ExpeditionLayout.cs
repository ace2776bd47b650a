/*
 * Builds the expedition screen and, through ExpeditionHeroLayout, the dialog that picks a hero for
 * it. Build makes the difficulty tabs, then a row for each entry of Maps, and stores the parts in
 * the menu for later updates. The map number ties a row to its name, scenery, handlers, element
 * icon and badge, so these must all keep the same order.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>The expedition screen: four maps over the difficulty tabs.</summary>
public static class ExpeditionLayout
{
    private const float RowWidth = 672, RowHeight = 232, ButtonWidth = 208, ButtonHeight = 76;

    /// <summary>By map, which is also its element.</summary>
    internal static readonly (string Name, string Scenery)[] Maps =
    [
        ("Ember Caldera", "scenery/hunting/3"), ("Frozen Mere", "scenery/hunting/2"),
        ("Whispering Woods", "scenery/hunting/0"), ("Golden Dunes", "scenery/hunting/1"),
    ];

    public static void Build(MenuScene scene)
    {
        var (menu, b) = (scene.Menu, scene.Buttons);
        var tabs = new DifficultyTabs(scene, "Hunting", [b.BtnHuntingNormal, b.BtnHuntingHard, b.BtnHuntingAbyss, b.BtnHuntingHell],
            GameData.Unlocks.UnlockHuntingDifficultlyByStars, tracker => tracker.UI_UnlockHuntingDifficultlyByStars);
        (menu.UI_BtnHuntingSubMenuSelectionMapActive, menu.UI_BtnHuntingSubMenuSelectionMapDeActive) = (tabs.Pressable, tabs.Selected);
        // The same index picks the tab and its badge, so the tabs must stand in order of
        // difficulty.
        for (int difficulty = 0; difficulty < tabs.Places.Length; difficulty++)
            tabs.Places[difficulty].With(scene.Badges.HuntingDifficulty(difficulty));

        // A row's Send button takes open[map] and its Collect button claim[map]: row 2, Whispering
        // Woods, gets BtnCheckStatusMap2 and BtnClaimHunting2.
        Action[] open = [b.BtnCheckStatusMap0, b.BtnCheckStatusMap1, b.BtnCheckStatusMap2, b.BtnCheckStatusMap3];
        Action[] claim = [b.BtnClaimHunting0, b.BtnClaimHunting1, b.BtnClaimHunting2, b.BtnClaimHunting3];
        var rows = Column(8).Top(TitleBarHeight + 12).As(out menu.UI_PnlBtnMapContainer)
            .With(Maps.Select((_, map) => MapRow(scene, map, open[map], claim[map])))
            .With(Caption("Expeditions go on while the game is closed.", RowWidth, 64, TextLook.Quiet));

        var screen = FullScreen("Expeditions", "Expeditions", b.BtnClosePnlHunting, rows, tabs.Footer).ClosesOnBack(scene.Home);
        // This relies on FullScreen having made a child called Back; the null check is only
        // silenced here.
        screen.FindChild("Back")!.Named("HuntingBack");
        scene.Screens.With(screen.As(out menu.UI_PnlHuntingMapSelectionMenu));
        scene.Dialogs.With(ExpeditionHeroLayout.Build(scene).As(out menu.UI_PnlHuntingSelectionMenu));
    }

    private static SceneObject MapRow(MenuScene scene, int map, Action open, Action claim)
    {
        // Claim, Running and Free all sit in the lower right corner and none is hidden here, so
        // whatever updates the row decides which one shows. Holding pairs each part with its
        // MapRowChild number.
        var details = Group().Holding(
            (MapRowChild.Title, Caption(Maps[map].Name, 380, 48, TextLook.Action).AlignLeft().Top(14).Left(76)
                .With(Icon($"icons/element/{map}", 52).Left(-60))),
            (MapRowChild.Timer, Pill(220).Top(72).Left(24)
                .With(Value(156, 40, TextLook.Strong with { Size = 24 }).Right(12), Glyph("clock", 52).Left(-8))),
            (MapRowChild.Loot, Box("", 420, 80).Bottom(16).Left(16).With(Row(4).Left())),
            (MapRowChild.Claim, Corner(Button("Collect", claim, Tone.Gold, ButtonWidth, ButtonHeight)).Named($"Collect{map}")
                .With(scene.Badges.Map(map))),
            (MapRowChild.Running, Corner(Pill(ButtonWidth, 56))
                .With(Caption("Exploring…", ButtonWidth - 24, 44, TextLook.Strong with { Size = 24 }))),
            (MapRowChild.Free, Corner(Button("Send", open, Tone.Go, ButtonWidth, ButtonHeight)).Named($"Map{map}")));

        // The hero's picture hangs beside the details, not inside them, and has no sprite until
        // one is set.
        return Picture(Maps[map].Scenery, RowWidth, RowHeight, ImageFit.Cover)
            .Holding((MapRowChild.Hero, Picture((Sprite?)null, 153, 170).Bottom(56).Right(44)), (MapRowChild.Details, details))
            .With(Picture("map/rim", 0, 0).Fill(-4));
    }

    private static SceneObject Corner(SceneObject control) => control.Bottom(14).Right(16);
}
