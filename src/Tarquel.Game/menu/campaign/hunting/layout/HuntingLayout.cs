/*
 * Builds the menu of the four hunting modes as a list of cards, each opening its mode's panel
 * through UI_MainMenuHunting. Build makes the expedition screen first, then the cards, then a
 * screen that holds the list together with the cave and bounty panels. Vista and Timer are small
 * shared pieces; Timer also serves the hero dialog of the expeditions.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>The menu of the hunting modes. The expeditions, which have a screen of their own, are built along with it.</summary>
public static class HuntingLayout
{
    private const float CardWidth = 672, TallCard = 376, ShortCard = 168;

    public static void Build(MenuScene scene)
    {
        ExpeditionLayout.Build(scene);

        var modes = scene.Controller<UI_MainMenuHunting>();
        // The list is kept in a local as well, because the cave and bounty panels below name it as
        // the place to which Back returns.
        var list = Column(16).Top(TitleBarHeight + 20).As(out modes.UI_PnlHunting).With(
            Mode(scene, ModeUnlock.Cave, "scenery/cave", "Zudu Cave", "Hold it with one wizard. Win scrolls and essences.",
                modes.OpenZuduCavePanel),
            Mode(scene, ModeUnlock.Bounty, "scenery/bounty", "Bounty Hunt", "Bring a boss down in time. Win gold and forge stones.",
                modes.OpenBountyHunterPanel),
            Mode(scene, ModeUnlock.EndlessTower, "scenery/endless", "Endless Tower", null, modes.OpenEndlessTowerPanel),
            Mode(scene, ModeUnlock.Labyrinth, "scenery/labyrinth", "Labyrinth", null, modes.OpenLabyrinthPanel));

        scene.Screens.With(FullScreen("HuntingModesMenu", "Hunts", modes.BtnClosePnlHunting, list).ClosesOnBack(scene.Home)
            .With(CaveLayout.Build(scene).ClosesOnBack(list), BountyLayout.Build(scene).ClosesOnBack(list))
            .As(out modes.UI_PnlHuntingMenu));
    }

    /// <summary>A scene in a card's rim, as child 0.</summary>
    internal static SceneObject Vista(string art, float width, float height) =>
        Card(width, height).With(Picture(art, width - 16, height - 16, ImageFit.Cover));

    /// <summary>The footer that offers the daily video. The controller shows and hides its caption and its button.</summary>
    internal static SceneObject VideoOffer(string english, Func<RewardedAds, Action> video, out Label caption, out SceneObject button) =>
        Box("VideoOffer", CardWidth, 88).With(
            Caption(english, 400, 80).AlignLeft().Left(8).As(out caption),
            Button("Watch", () => video(RewardedAds.Current)(), Tone.Gold, 240, 80).Named("WatchForTicket")
                .WithIcon("icons/ui/video").Right().As(out button));

    internal static SceneObject Timer(float width, out Label text) => Chip("icons/ui/clock", width).As(out text);

    private static SceneObject Mode(MenuScene scene, int mode, string art, string name, string? about, Action open)
    {
        // A null text gives a card 168 high with the name alone; any other gives one 376 high,
        // with name and text on a dark strip at the bottom.
        var card = Vista(art, CardWidth, about == null ? ShortCard : TallCard).OnClick(open);
        if (about == null)
        {
            card.With(Caption(name, 256, 96, TextLook.Title).AlignLeft().Left(28));
        }
        else
        {
            card.With(Box("", CardWidth - 16, 116).Bottom(8).With(
                Wash(Theme.Outline.WithAlpha(0.8f)),
                Caption(name, 600, 48, TextLook.Title).AlignLeft().Top(8).Left(20),
                Caption(about, 620, 56, TextLook.Body with { Size = 24 }).AlignLeft().Bottom(6).Left(20)));
        }

        // The mode number indexes both this table and the tracker's marks, so the two must list
        // the modes in the same order.
        int day = GameData.Unlocks.UnlockHuntingByStoryLevels[mode];
        // Chapters.LastDay itself still gets a text; one day more gives null, since the story has
        // no such day to name.
        string? need = day <= Chapters.LastDay ? LangManager.Translate($"Day {day}") : null;
        return card.With(LockMark.For(scene, tracker => tracker.UI_UnlockHuntingByStoryLevels, mode, need));
    }
}
