/*
 * Builds one day button for StageMapLayout, hidden until other code shows it. The click goes to
 * the day's entry in DayHandlers or, beyond that array, to a lambda holding the day number.
 * Children are added in a fixed order because they are fetched by index later.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>A day on the map. Its children are in the order of <see cref="DayButtonChild"/>.</summary>
public static class DayButtonLayout
{
    private const float Size = 116;

    /// <summary>
    /// Left to right, with the inner pair 16 lower than the outer, so the four stars hang in an
    /// arc.
    /// </summary>
    private static readonly Vector2[] StarPlaces = [new(-51, -42), new(-18, -58), new(18, -58), new(51, -42)];

    public static SceneObject Build(MenuScene scene, int day)
    {
        var menu = scene.Menu;
        var open = scene.Buttons.DayHandlers.ElementAtOrDefault(day - 1) ?? (() => menu.BtnDefendDay(day));
        var button = Icon("map/day", Size).Named($"Day{day}").Hidden().OnClick(open);

        // The button past the last day only crowns the journey.
        if (day > Chapters.LastDay)
            return button.With(Glyph("crown", 72).At(0, 6));

        return button
            .With(
                Icon(44).At(-46, 42),
                Value(80, 56, TextLook.Title with { Size = day < 100 ? 42 : 34 }, $"{day}").At(0, 4),
                Glyph("check", 52).At(46, 42).Hidden())
            .With(StarPlaces.Select(place => Glyph("star-empty", 40).At(place.X, place.Y)))
            .With(
                RewardButton(menu, day),
                Glyph("lock", Size * 0.75f).Blocking().Hidden());
    }

    /// <summary>
    /// Rewards are claimed by zero-based index: the button of day 1 claims entry 0.
    /// </summary>
    private static SceneObject RewardButton(UI_MainMenu menu, int day) => ButtonFace(Tone.Gold, 104, 72).Named($"DayReward{day}").At(112, 12)
        .Hidden().OnClick(() => menu.BtnClaim4StarsReward(day - 1)).With(
            Icon($"icons/resource/{Resource.Gems}", 44).At(-18, 4),
            Value(36, 44, TextLook.Action).At(24, 4));
}
