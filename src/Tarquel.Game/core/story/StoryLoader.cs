/*
 * Builds the Story holder: day, chapter, tutorial and battle sections become dialogue rows, and
 * the words of StoryCast become lists of pictures and music. Rows walks the sections of a kind in
 * number order; for each line Append adds one entry to the row's parallel lists, then Direct
 * adjusts that newest entry. IdOf turns a word into its position, so list positions and ids must
 * agree. An unknown word or an untitled chapter stops the load with an InvalidDataException that
 * names its place.
 */
namespace Tarquel.Game;

/// <summary>Turns the scripts into the rows that the story panels play.</summary>
public static class StoryLoader
{
    private const string TitleDirection = "title";

    /// <summary>A holder with the shipped story in English, ready to be put on its object.</summary>
    public static Story Load() => Load(StoryScript.Shipped, Language.English);

    public static Story Load(StoryScript script, int language)
    {
        // Dialogue lists are indexed by section number, but storyTitle is packed: chapters 1 and 2
        // have titles at 0 and 1, dialogues at 1 and 2. Slot 0 of the backgrounds and the music
        // repeats slot 1 just to keep positions equal to ids, since StoryView takes id 0 as no
        // picture or no change of music.
        var story = new Story
        {
            mainMenuDialogues = Rows(script, "day", language),
            majorMainMenuDialogues = Rows(script, "chapter", language),
            tutorialMainMenuDialogues = Rows(script, "tutorial", language),
            gamePlayDialogues = Rows(script, "battle", language),
            listHeroName = script.TextsOf("wizards").ConvertAll(name => name[language]),
            listAdditionalHeroName = script.TextsOf("speakers").ConvertAll(name => name[language]),
            storyTitle = [.. Sections(script, "chapter").Select(chapter => TitleOf(chapter)[language])],
            UI_ImgHeroName = ForEach(StoryCast.Wizards, hero => Art.Get($"wizards/plate/{hero}")),
            UI_ImgAdditionalHeroName = ForEach(StoryCast.Others, _ => Art.Get("story/plate")),
            storyHeroSprite = ForEach(StoryCast.Wizards, PortraitsOf),
            storyAdditionalHeroSprite = ForEach(StoryCast.Others, speaker => Art.Get($"story/speaker/{speaker}")),
            storyBackgrounds = ForEach(StoryCast.Places, id => Art.Get($"scenery/story/{Math.Max(id - 1, 0)}")),
            storyBGM = ForEach(StoryCast.Music, id => Sounds.Get($"music/story-{StoryCast.Music[Math.Max(id, 1)]}")),
        };

        // Both lists are read by day, and the prologue has a day number too.
        while (story.mainMenuDialogues.Count < story.gamePlayDialogues.Count)
            story.mainMenuDialogues.Add(new StoryData());
        return story;
    }

    private static List<T> ForEach<T>(string[] names, Func<int, T> make) => [.. Enumerable.Range(0, names.Length).Select(make)];

    private static IEnumerable<ScriptSection> Sections(StoryScript script, string kind) =>
        script.Sections.Where(section => section.Kind == kind).OrderBy(section => section.Number);

    /// <summary>
    /// Matches only when "title" is the sole direction; with a second word the line counts as
    /// speech by an unknown speaker and is refused.
    /// </summary>
    private static bool IsTitle(ScriptLine line) => line.Directions is [TitleDirection];

    private static LocalText TitleOf(ScriptSection chapter) =>
        (chapter.Lines.Find(IsTitle) ?? throw new InvalidDataException($"{chapter.Origin}: the chapter has no title")).Text;

    private static StoryHeroSpriteData PortraitsOf(int hero)
    {
        // All classes of the wizard share this one object, so a change to the poses of one class
        // shows in the others.
        var poses = new StoryHeroClassData();
        poses.heroPoses.heroPoseSprite = ForEach(StoryCast.Moods, mood => Art.Get($"wizards/portrait/{hero}-{mood}"));
        var portraits = new StoryHeroSpriteData();
        portraits.heroSprites.heroClassSprite = ForEach(Strings.ClassLadder(hero), _ => poses);
        return portraits;
    }

    /// <summary>The sections of one kind at their numbers, with empty rows between.</summary>
    private static List<StoryData> Rows(StoryScript script, string kind, int language)
    {
        var rows = new List<StoryData>();
        foreach (var section in Sections(script, kind))
        {
            // Pads up to the section's number: days 1 and 3 give four rows, with 0 and 2 empty.
            // This relies on the ascending order from Sections.
            while (rows.Count <= section.Number)
                rows.Add(new StoryData());
            var row = rows[^1].dialogues;
            // Titles are dropped before counting, so index 0 is the first spoken line even under a
            // title. The heading's directions go to that line, and are not applied if there is
            // none.
            foreach (var (index, line) in section.Lines.Where(line => !IsTitle(line)).Index())
            {
                // Append must come first: Direct writes to the newest entry, and a line without a
                // speaker is refused here before the slice below skips the speaker.
                Append(row, line, language);
                Direct(row, index == 0 ? section.Directions : [], section.Origin);
                // Applied after the heading's directions, so the line's own scene, music or mood
                // wins.
                Direct(row, line.Directions[1..], line.Origin);
            }
        }

        return rows;
    }

    private static void Append(StoryData.Row row, ScriptLine line, int language)
    {
        string speaker = line.Directions.FirstOrDefault("");
        bool isNarration = speaker == StoryCast.Narrator;
        bool isOther = StoryCast.Others.Contains(speaker);
        // A narrator gets 0, which is also the first wizard's id, so readers must check isNaration
        // before using heroID.
        row.heroID.Add(isNarration ? 0 : IdOf(speaker, isOther ? StoryCast.Others : StoryCast.Wizards, line.Origin));
        row.isNaration.Add(isNarration);
        row.isAdditionalHeroes.Add(isOther);
        row.dialogue.Add(line.Text[language]);
        // A scene lasts until another is named, so the id is copied from the line before, or is 0
        // on the first line. Music needs no copy, as 0 means that the tune plays on.
        row.backgroundID.Add(row.backgroundID.LastOrDefault());
        row.ExpressionID.Add(0);
        row.frameForContinue.Add(false);
        row.frameForSkipFrame.Add(false);
        row.bgmID.Add(0);
    }

    /// <summary>Applies directions to the row's newest line.</summary>
    private static void Direct(StoryData.Row row, string[] directions, string origin)
    {
        foreach (string direction in directions)
        {
            switch (direction.Split('='))
            {
                case ["scene", var place]:
                    row.backgroundID[^1] = IdOf(place, StoryCast.Places, origin);
                    break;
                case ["music", var tune]:
                    row.bgmID[^1] = IdOf(tune, StoryCast.Music, origin);
                    break;
                case ["pause"]:
                    row.frameForContinue[^1] = true;
                    break;
                case ["rejoin"]:
                    row.frameForSkipFrame[^1] = true;
                    break;
                case ["black"]:
                    // Unlike the cases above, black and warning hold for the whole dialogue,
                    // whichever line names them.
                    row.isBlackBackground = true;
                    break;
                case ["warning"]:
                    row.isWarning = true;
                    break;
                default:
                    // Whatever matches no case must be a mood, so a misspelt direction or one with
                    // two equals signs ends as an unknown word.
                    row.ExpressionID[^1] = IdOf(direction, StoryCast.Moods, origin);
                    break;
            }
        }
    }

    private static int IdOf(string word, string[] known, string origin) =>
        Array.IndexOf(known, word) is >= 0 and int id ? id : throw new InvalidDataException($"{origin}: unknown word '{word}'");
}
