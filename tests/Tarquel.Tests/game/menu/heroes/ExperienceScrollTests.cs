/*
 * Checks that experience scrolls change the record at once while the figures on the page catch up
 * later. The expected experience is worked out with the record's own simulation. One test taps a
 * single scroll, and the other holds the button and listens for the level-up sound.
 */
using Tarquel.Game;

namespace Tarquel.Tests;

public sealed class ExperienceScrollTests
{
    [Fact]
    public void ATapUsesOneScrollWhoseExperienceIsSavedBeforeTheBarMoves()
    {
        using var game = WizardPage.Open(record => record.AddItemsToInventory(ItemId.SmallPercentScroll, 3));
        int worth = game.Record.GetHeroExperincesSimulation(0, 1, game.Get<DefinitionsList>().allItems[ItemId.SmallPercentScroll].minValue);

        game.ClickAll("Scrolls", "Scroll2");

        Assert.NotEqual($"{worth}", game.Shown(HeroStat.Experience));
        Assert.Equal((2, worth), (game.Saved.GetItemsFromPlayerInventory(ItemId.SmallPercentScroll), game.Saved.heroExperience[0]));
        // No scroll of this kind is owned, so the press uses nothing, and by now the shown figure
        // must have caught up.
        game.Click("Scroll0");
        Assert.True(game.Sees("Do not have enough exp scroll"));
        Assert.Equal(($"{worth}", worth), (game.Shown(HeroStat.Experience), game.Record.heroExperience[0]));
    }

    [Fact]
    public void HoldingUsesScrollsUntilTheReleaseAndLosesNoExperience()
    {
        using var game = WizardPage.Open(record => record.AddItemsToInventory(ItemId.LargePercentScroll, 20));
        int percent = game.Get<DefinitionsList>().allItems[ItemId.LargePercentScroll].minValue;
        // Taken before the first scroll is used, as the starting point for the replay below.
        var expected = game.Saved;

        var heard = new List<string>();
        Runtime.Current.Mixer.Played += sound => heard.Add(sound.Name);

        game.Click("Scrolls");
        game.Hold("Scroll3", 0.6f);
        game.Wait(1);

        int used = 20 - game.Record.GetItemsFromPlayerInventory(ItemId.LargePercentScroll);
        Assert.InRange(used, 5, 6);
        // The worth is worked out anew for each scroll, since the hero's level and experience move
        // between them.
        for (int i = 0; i < used; i++)
            expected.AddHeroExperiences(0, expected.GetHeroExperincesSimulation(0, 1, percent));
        Assert.Equal((expected.heroLevel[0], expected.heroExperience[0]), (game.Record.heroLevel[0], game.Record.heroExperience[0]));
        Assert.Equal($"Lv. {expected.heroLevel[0]}", game.Shown(HeroStat.Level));

        // The fanfare is over once its page has closed.
        game.ClickAll("CloseScrolls", "InventoryTab", "WizardsTab");
        Assert.Single(heard, SoundTable.EffectClips[Sfx.WizardLevelUp]);
    }
}
