/*
 * Checks the shipped story and the way StoryLoader reads scripts. A loaded row is a set of
 * parallel lists in which one index stands for one line of talk, so the tests compare whole lists.
 * The story in _story is loaded anew for each test, while the tests of the script format load
 * short texts of their own.
 */
using Tarquel.Game;

namespace Tarquel.Tests;

public class StoryTests
{
    /// <summary>
    /// Rows are found by day and counted from row 0, so 135 days and the prologue at 136 make 137
    /// rows.
    /// </summary>
    private const int LastDay = 135;
    private const int Prologue = 136;

    private readonly Story _story = StoryLoader.Load();

    [Fact]
    public void EveryRowThatAPanelAsksForCanBeTold()
    {
        Assert.Equal((137, 137, 24, 11, 23), (_story.mainMenuDialogues.Count, _story.gamePlayDialogues.Count,
            _story.majorMainMenuDialogues.Count, _story.tutorialMainMenuDialogues.Count, _story.storyTitle.Count));
        Assert.All(_story.mainMenuDialogues[1..(LastDay + 1)], row => Assert.InRange(row.dialogues.dialogue.Count, 2, 4));
        Assert.All(_story.majorMainMenuDialogues[1..], row => Assert.NotEmpty(row.dialogues.dialogue));
        Assert.All(_story.tutorialMainMenuDialogues[1..], row => Assert.NotEmpty(row.dialogues.dialogue));

        // A pause outside the prologue would withhold the victory, and a day's music would never end.
        Assert.All(_story.gamePlayDialogues[..Prologue], row => Assert.DoesNotContain(true, row.dialogues.frameForContinue));
        Assert.All(_story.mainMenuDialogues, row => Assert.Equal(0, row.dialogues.bgmID.Sum()));

        Assert.Equal((StoryCast.Wizards.Length, StoryCast.Others.Length), (_story.listHeroName.Count, _story.listAdditionalHeroName.Count));
        var portraits = _story.storyHeroSprite.SelectMany(hero => hero.heroSprites.heroClassSprite[0].heroPoses.heroPoseSprite);
        Sprite[] pictures =
        [
            .. portraits, .. _story.storyAdditionalHeroSprite, .. _story.storyBackgrounds,
            .. _story.UI_ImgHeroName, .. _story.UI_ImgAdditionalHeroName,
        ];
        Assert.All(pictures, picture => Assert.True(Art.Exists(picture.Name), picture.Name));
    }

    [Fact]
    public void ThePrologueBreaksForItsBattleAndEndsTheFirstRun()
    {
        var row = _story.gamePlayDialogues[Prologue].dialogues;
        // Folds the two flag lists into one letter per line, so that the pattern can check the
        // whole order: four skips, a pause, at least six plain lines and both flags on the last.
        var flags = row.frameForSkipFrame.Zip(row.frameForContinue, (skip, pause) => skip && pause ? 'B' : skip ? 'S' : pause ? 'P' : '.');

        Assert.Matches(@"^SSSSP\.{6,}B$", string.Concat(flags));
        Assert.Equal([0, 0, 0, 0, 0], row.bgmID[..5]);
    }

    [Fact]
    public void AScriptBecomesParallelLists()
    {
        // The note, the empty line and the Windows line ends must leave no trace, while \s keeps a
        // space at the end that trimming would remove.
        var script = new StoryScript([("a.txt", """
            # note
            [day 2] scene=forest music=sad
            vizo angry | A\s | 甲 | a

            pim | B | 乙 | b
            narrator scene=none | C | 丙 | c
            """.ReplaceLineEndings("\r\n"))]);

        var rows = StoryLoader.Load(script, Language.English).mainMenuDialogues;

        // Day 1 is not in the script but still gets an empty row, so row numbers stay equal to
        // days.
        Assert.Empty(rows[1].dialogues.dialogue);
        var row = rows[2].dialogues;
        Assert.Equal(["A ", "B", "C"], row.dialogue);
        Assert.Equal([1, 1, 0], row.heroID);
        Assert.Equal([false, true, false], row.isAdditionalHeroes);
        Assert.Equal([false, false, true], row.isNaration);
        Assert.Equal([2, 0, 0], row.ExpressionID);
        // The scene stays until it is changed, giving 2, 2, 0, while music is given only on the
        // line where it starts.
        Assert.Equal([2, 2, 0], row.backgroundID);
        Assert.Equal([3, 0, 0], row.bgmID);
    }

    /// <summary>
    /// The place is the line of the fault, counted from 1: an unknown scene is blamed on its
    /// heading, an unknown speaker on the line below.
    /// </summary>
    [Theory]
    [InlineData("pim | A | 甲 | a", "a.txt:1")]
    [InlineData("[day 1]\npim | A | 甲", "a.txt:2")]
    [InlineData("[day 1]\npim | A | | a", "a.txt:2")]
    [InlineData("[day 1]\npam | A | 甲 | a", "a.txt:2")]
    [InlineData("[day 1] scene=moon\npim | A | 甲 | a", "a.txt:1")]
    [InlineData("[day 1]\n[day 1]", "a.txt:2")]
    [InlineData("[chapter 1]\npim | A | 甲 | a", "a.txt:1")]
    public void AMalformedScriptIsRefusedWithItsPlace(string text, string place)
    {
        var error = Assert.Throws<InvalidDataException>(() => StoryLoader.Load(new StoryScript([("a.txt", text)]), Language.English));

        Assert.StartsWith(place, error.Message);
    }
}
