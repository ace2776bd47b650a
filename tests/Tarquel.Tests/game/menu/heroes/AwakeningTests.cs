/*
 * Plays the awakening choices of a hero: what they cost, what they give and when they are refused.
 * AtAwakenings writes the level, class and items into the record and walks to the tab. The tests
 * then press choices and compare the record or the save with what the hero's branch should bring.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class AwakeningTests
{
    [Theory]
    [InlineData(HeroId.Rozur, 4, ItemId.FireElement, new[] { 1, 2, 4 }, new[] { 0, 3, 6 })]
    [InlineData(HeroId.Ziziv, 6, ItemId.ZizivAwakening, new[] { 1, 3, 6 }, new[] { 0, 2, 4 })]
    [InlineData(HeroId.Ravize, 4, ItemId.RavizeAwakening, new[] { 1, 2, 2, 4, 5 }, new[] { 0 })]
    public void EveryChoiceCanBeBoughtOnceAndFollowsTheBranch(int hero, int classID, int item, int[] raised, int[] learned)
    {
        using var game = AtAwakenings(hero, classID, level: 50, record => record.AddItemsToInventory(item, 250));

        // Six choices at 40 items each use 240 of the 250, which leaves the 10 checked below.
        for (int choice = 0; choice < 6; choice++)
            game.ClickAll($"Awakening{choice}", "ConfirmUnlockAwakening");

        var saved = game.Saved;
        Assert.Equal((15, 10), (saved.AdditionalAtk(hero), saved.GetItemsFromPlayerInventory(item)));
        // Each entry in raised adds 5 to that ability's cap, so Ravize's ability 2, listed twice,
        // must gain 10.
        Assert.Equal(Enumerable.Range(0, 10).Select(id => 5 * raised.Count(id.Equals)), saved.AbilityAdditionalMaxLevels(hero));
        Assert.Equal(learned, saved.Learned(hero));
        game.Click("Awakening0");
        Assert.True(game.Sees("Atk + 15") && !game.Sees("Unlock new ability"));
        Assert.False(game.CanClick("ConfirmUnlockAwakening"));
    }

    [Fact]
    public void AKnownAbilityKeepsItsLevelAndClosedOrUnpaidChoicesAreRefused()
    {
        using var game = AtAwakenings(HeroId.Rozur, 4, level: 40, record =>
        {
            (record.hero0Ability[3], record.hero0AbilityLevel[3]) = (true, 7);
            record.AddItemsToInventory(ItemId.FireElement, 79);
        });
        Assert.False(game.CanClick("Awakening4"));

        // Choice 3 would teach ability 3, which is already at level 7. It takes 40 of the 79
        // items, and the 39 left are one too few for choice 2.
        game.ClickAll("Awakening3", "ConfirmUnlockAwakening", "Awakening2", "ConfirmUnlockAwakening");

        Assert.True(game.Sees("Not enough "));
        Assert.Equal((7, 39), (game.Record.hero0AbilityLevel[3], game.Record.GetItemsFromPlayerInventory(ItemId.FireElement)));
        Assert.Equal([false, false, false, true, false, false], game.Record.hero0AwakeningAbility);
    }

    [Fact]
    public void ListsOfTheWrongLengthKeepTheirEntriesAndAChoiceWithNoAbilityIsInert()
    {
        // These lists are too short or empty when the game loads them. Bringing them to length
        // must keep the level 4 and the first awakening.
        using var game = AtAwakenings(HeroId.Rozur, 0, level: 1, record =>
        {
            (record.hero0Awakening, record.hero0AwakeningAbility) = ([true, true, false, false], [true]);
            (record.hero0Ability, record.hero0AbilityLevel, record.hero0AbilityAdditionalMaxLevel) = ([true], [4], []);
        });

        game.Click("Awakening3");

        Assert.False(game.Get<UI_MainMenuSkillTree>().UI_PnlAwakeningAbilityDetail.ActiveSelf);
        Assert.Equal((4, true), (game.Record.hero0AbilityLevel[0], game.Record.hero0AwakeningAbility[0]));
    }

    private static GameSession AtAwakenings(int hero, int classID, int level, Action<PlayerPref_Player> prepare)
    {
        var game = WizardPage.Open(
            record =>
            {
                (record.heroLevel[hero], record.heroClass[hero], record.heroClassID[hero]) = (level, classID == 0 ? 0 : 3, classID);
                // Runs last, so a test can override the level and class set above.
                prepare(record);
            },
            hero);
        game.ClickAll("AbilityTab", "AbilityTree", "AwakeningTab");
        return game;
    }
}
