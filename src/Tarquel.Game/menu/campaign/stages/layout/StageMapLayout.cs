/*
 * Builds the scrolling campaign map as a column of stretches, one for each chapter. Stretch works
 * out its height from the number of days, then lays trail, sites, bosses, day buttons, banner and
 * fog in that order. Buttons, fogs and banner buttons are appended to shared lists as they are
 * made, so chapters and days must be built in ascending order for the list positions to match.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>The road of the campaign, winding down the screen: a stretch of its land for each chapter, with its days and bosses.</summary>
public static class StageMapLayout
{
    private const float Width = 704, BannerHeight = 120, Verge = 130, RoadPictureHeight = 1280;
    private const float Swing = 150, BossSize = 230, TrailDots = 7;

    /// <summary>The road swings to and fro in four days. By a day's place in that swing, where its boss finds room.</summary>
    private static readonly float[] BossPlaces = [-190, 110, 190, -110];

    public static SceneObject Build(MenuScene scene)
    {
        var map = scene.Menu.UI_StageMap = new StageMap { pointer = Pointer() };
        var content = Column(0).Named("Content");
        for (int chapter = 1; chapter <= Chapters.Count; chapter++)
            content.With(Stretch(scene, map, chapter).Into(map.stretches));
        // Has to follow the loop, which fills the list of day buttons; before it there is no first
        // button to hang the pointer on.
        map.pointer.SetParent(scene.Menu.UI_PnlBtnDays[0]);

        // The view's own picture shows along both sides of the road, in the difficulty's colour.
        var view = new ScrollView { Content = content };
        return Picture("map/edge", 0, 0, ImageFit.Stretch).Named("StageMap").With(view).With(map).With(
            content,
            Box("ScrollBar", 16).FillY(16).Right(8).With(new ScrollBar { View = view, Color = Theme.Trim }));
    }

    private static SceneObject Stretch(MenuScene scene, StageMap map, int chapter)
    {
        int first = Chapters.FirstDayOf(chapter);
        // The last chapter gets one place more, for the crown button past the final day.
        int last = Chapters.LastDayOf(chapter) + (chapter == Chapters.Count ? 1 : 0);
        // Few days spread out and many close up, within limits: 5 places would give 200 and are
        // held to 172, 7 give about 143, and 10 would give 100 and are raised to 140.
        float step = Math.Clamp(1000f / (last - first + 1), 140, 172);
        float height = BannerHeight + 2 * Verge + (last - first) * step;
        // The sine uses the absolute day, so the swing carries on from one chapter to the next:
        // day 1 is at -150, day 2 at 0, day 3 at 150, day 4 at 0. The height counts from the
        // chapter's first day and falls by one step a day.
        Vector2 Place(float day) =>
            new(-Swing * MathF.Sin(day * MathF.PI / 2), height / 2 - BannerHeight - Verge + 16 - (day - first) * step);

        var land = Land.OfDay(last);
        var stretch = Picture(land.Road, Width, height, height > RoadPictureHeight ? ImageFit.Stretch : ImageFit.Cover)
            .Named($"Stretch{chapter}");
        // Seven dots to a day, from half a day before the first place to half a day past the last.
        for (float dot = -TrailDots / 2; dot <= (last - first + 0.5f) * TrailDots; dot++)
            stretch.With(Icon("map/step", 16).At(new Vector3(Place(first + dot / TrailDots), 0)));

        Dictionary<int, SceneObject> bosses = [];
        for (int day = first; day <= last; day++)
        {
            var place = Place(day);
            stretch.With(Picture("map/site", 88, 64).At(place.X, place.Y));
            // The remainder by four picks the side away from the road: day 5 stands at -150 and
            // its boss at 110.
            if (GameData.BossOf(day) is { } boss)
                stretch.With(bosses[day] = Icon(boss.picture, BossSize).At(BossPlaces[day % BossPlaces.Length], place.Y - 8));
        }

        // A second pass, so that every button is added after all the bosses. A boss is 230 high
        // and a step at most 172, so it could otherwise cover a neighbouring day.
        for (int day = first; day <= last; day++)
        {
            // Day n lands at index n - 1 of the list, with the crown at its end.
            var button = DayButtonLayout.Build(scene, day).At(new Vector3(Place(day), 0)).Into(scene.Menu.UI_PnlBtnDays);
            stretch.With(button);
            if (bosses.TryGetValue(day, out var boss))
                map.bosses[button] = boss;
        }

        // Added to the stretch last, so it lies over the days and the banner alike.
        var fog = Wash(Theme.Outline.WithAlpha(0.78f)).With(Glyph("lock", 88)).Into(map.fogs);
        return stretch.With(Banner(scene, chapter, land), fog);
    }

    /// <summary>
    /// The chapter number goes unchanged to ShowMajorStories as a dialogue index, but the title
    /// list starts at 0, so chapter 1 reads title 0.
    /// </summary>
    private static SceneObject Banner(MenuScene scene, int chapter, Land land)
    {
        var stories = scene.Controller<UI_MainMenuStoryController>();
        string place = $"{LangManager.Translate($"Chapter {chapter}")} · {LangManager.Translate(land.Name)}";
        return Strip(BannerHeight).Top().With(
            Value(500, 32, TextLook.Quiet, place).AlignLeft().At(0, 24).Left(24),
            Value(500, 48, TextLook.Heading, Story.Current.storyTitle[chapter - 1]).AlignLeft().At(0, -14).Left(24),
            ButtonFace(Tone.Gold, 112, 80).Named($"Chapter{chapter}").Right(48).Hidden().With(Glyph("story", 56).At(0, 4))
                .OnClick(() => stories.ShowMajorStories(chapter)).Into(scene.Menu.UI_BtnMajorStories));
    }

    private static SceneObject Pointer() => Box("Pointer", 64, 64).Left(-68).With(
        Glyph("next", 64).Tinted(Theme.Trim).Animated(arrow => new Clip(0.9f).Looping().X(arrow, (0, 0), (0.45f, -16), (0.9f, 0))));
}
