using Tarquel.Game;
using Tarquel.Tools;
using static Tarquel.Tools.CampaignSaves;

namespace Tarquel.Tests;

public class SpellPageTests
{
    [Fact]
    public void ASpellIsLearnedUpgradedSlottedAndCast()
    {
        using var game = GameSession.AtMenu(OnDay(3));
        var spell = game.Get<DefinitionsList>().allSkills[0];
        Holding(ItemId.FireElement, spell.unlockCost[Element.Fire] + spell.upgradeCost[Element.Fire])(game.Record);
        game.Click("Spells");
        game.Click("UnlockSpell0");
        game.Click("CommitUnlockSpell");
        game.Click("UpgradeSpell0");
        Assert.Equal((2, 0), (game.Saved.playerSkillLevel[0], game.Saved.GetItemsFromPlayerInventory(ItemId.FireElement)));
        Assert.False(game.CanClick("UpgradeSpell0"));
        game.Click("CannotUnlockSpell1");
        Assert.True(game.Sees("You don't have enough Elements or Spell Scroll"));

        game.Click("SpellSlots");
        foreach (var (slot, choice) in (ValueTuple<int, string>[])[(0, "SlotSpell0"), (1, "SlotSpell0"), (2, "SlotSpell0"), (1, "Leave empty")])
        {
            game.Click($"SpellSlot{slot}");
            Assert.False(game.CanClick("SlotSpell1"));
            game.Click(choice);
        }

        Assert.Equal([0, 35, 0, 35], game.Saved.playerSkillSlots[..4]);

        game.OpenBattle(1);
        game.PlaceHero();
        game.Click("SpellSlot2");
        Assert.True(game.Get<PlayerSkill>().isOnColdDownSkill[0]);
    }

    [Fact]
    public void EachFilterListsItsOwnSpells()
    {
        using var game = GameSession.AtMenu(OnDay(3) + (record => record.UnlockNewPlayerSkill(7)));
        Holding(ItemId.FireElement, game.Get<DefinitionsList>().allSkills[0].unlockCost[Element.Fire])(game.Record);
        var rows = game.Get<UI_MainMenuPlayerSkill>().UI_PlayerSkillContainer.Children;
        var all = Enumerable.Range(0, SpellId.Count);
        game.Click("Spells");

        (string Handler, IEnumerable<int> Spells)[] filters =
            [("BtnSortUnlockedPlayerSkill", [7]), ("Ready to learn", [0]), ("Not learned", all.Except([7])), ("BtnSortAllPlayerSkill", all)];
        foreach (var (filter, spells) in filters)
        {
            game.Click("SortSpells");
            game.Click(filter);
            Assert.Equal(spells, all.Where(spell => rows[spell].ActiveSelf));
        }
    }

    [Theory]
    [InlineData(33, false)]
    [InlineData(34, true)]
    public void TheLastSpellWaitsForAllTheOthers(int learned, bool isOffered)
    {
        using var game = GameSession.AtMenu(OnDay(3) + (record =>
        {
            Array.Fill(record.playerSkills, true, 0, learned);
            for (int element = 0; element < Element.BasicCount; element++)
                Holding(ItemId.ElementMaterial(element), 500)(record);
        }));
        game.Click("Spells");
        game.Wait(0.5f);

        Assert.Equal(isOffered, game.CanClick("UnlockSpell34"));
        Assert.Equal(isOffered, game.Get<EventIndicatorList>().globalSpellsIndicators[69]);
    }

    [Theory]
    [InlineData(Language.English, "s")]
    [InlineData(Language.Chinese, "秒")]
    [InlineData(Language.Portuguese, "s")]
    public void ACardShowsTheSharesThatABattleDealsAndItsTimesInOneForm(int language, string seconds)
    {
        const int level = 3;
        using var game = GameSession.AtMenu(
            OnDay(3) + (record =>
            {
                foreach (int spell in (int[])[SpellId.SuperNova, SpellId.BuffPower])
                    (record.playerSkills[spell], record.playerSkillLevel[spell]) = (true, level);
            }),
            language);
        var rows = game.Get<UI_MainMenuPlayerSkill>().UI_PlayerSkillContainer;
        string Text(int spell, int child, int position) => rows.Child(spell).Child(child).Child(position).Get<Label>().Text;
        var (learned, locked) = (SpellCardTexts.Learned, SpellCardTexts.Locked);

        game.Click("Spells");

        Assert.Equal(["403%", "0%", "0%", "0%"], Enumerable.Range(learned.FirstDamage, 4).Select(text => Text(SpellId.SuperNova, SpellRowChild.Learned, text)));
        Assert.Equal("14" + seconds, Text(SpellId.SuperNova, SpellRowChild.Learned, learned.CoolDown));
        Assert.EndsWith(" 8.6" + seconds, Text(SpellId.BuffPower, SpellRowChild.Learned, learned.BuffDuration));
        Assert.Equal("16" + seconds, Text(SpellId.FireBlast, SpellRowChild.Locked, locked.CoolDown));
        Assert.EndsWith(" 6" + seconds, Text(SpellId.BuffHaste, SpellRowChild.Locked, locked.BuffDuration));

        game.Click("SpellSlots");
        game.Click("SpellSlot0");
        var slotCard = game.Get<UI_MainMenuPlayerSkill>().UI_PnlListOfSkillToSetContainer.Child(SpellId.BuffPower).Child(SpellRowChild.Learned);
        Assert.Equal(["19", "11", "11", "0"], Enumerable.Range(learned.FirstDamage, 4).Select(text => slotCard.Child(text).Get<Label>().Text));
        Assert.Equal("8.6" + seconds, slotCard.Child(learned.BuffDuration).Get<Label>().Text);
    }
}
