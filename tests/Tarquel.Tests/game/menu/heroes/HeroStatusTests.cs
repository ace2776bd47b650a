/*
 * Checks the status figures on the wizard page: how points raise them, where they stop, and
 * whether they match the hero that later stands in battle. The tests prepare a record, press
 * through the page and compare the shown text with fixed values or the live Hero. Where the record
 * is changed after the page has opened, the hero's button is pressed again before the figures are
 * read.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class HeroStatusTests
{
    [Fact]
    public void PointsRaiseTheShownHeroUntilTheyRunOutOrTheStatusIsCapped()
    {
        using var game = WizardPage.Open(
            record =>
            {
                (record.heroStatusPoint[1], record.heroBaseAtk[1], record.heroAtkSpeed[1], record.hero1AdditionalAtk) = (3, 107.5f, 1.1f, 10);
                record.heroMultiAttackChanceUpgradedStatusLevel[1] = GameData.Heroes.MaxUpgradeStatus[2];
            },
            HeroId.Vizo);

        game.Click("UpgradeStatus2");
        Assert.True(game.Sees("STATUS LEVEL IS MAX"));
        // Three points meet four presses: two raise attack from level 1 to 3, one raises speed to
        // 2, and the last is refused. The capped status above took no point.
        game.ClickAll("UpgradeStatus0", "UpgradeStatus0", "UpgradeStatus1", "UpgradeStatus1");

        Assert.True(game.Sees("DONT HAVE ENOUGH SKILL POINT"));
        Assert.Equal(("135", "1.15"), (game.Shown(HeroStat.Attack), game.Shown(HeroStat.AttackSpeed)));
        var saved = game.Saved;
        Assert.Equal((3, 2, 0), (saved.heroAtkUpgradedStatusLevel[1], saved.heroAspdUpgradedStatusLevel[1], saved.heroStatusPoint[1]));
        Assert.True(saved.isQuestReadyToClaim[7]);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void TheMultiAttackCarryCountsOnce(int stored, bool isAccepted)
    {
        // A chance of 9 stands for 90 %, and passing ten carries one into the attack count. A
        // stored 3 must therefore show 4 and not 5. A stored 4 reaches 5, the maximum, so the
        // upgrade is refused and the point kept.
        using var game = WizardPage.Open(record =>
            (record.heroStatusPoint[0], record.heroMultiAttack[0], record.heroMultiAttackChance[0]) = (1, stored, 9));
        var piece = game.Get<DefinitionsList>().allEquips.First(equip => equip.multiAttackChance is > 0 and < 5);
        game.Record.EquipSlot(piece.equipType)[0] = piece.equipID;

        game.ClickAll("Hero0", "UpgradeStatus2");

        Assert.Equal(isAccepted ? 0 : 1, game.Record.heroStatusPoint[0]);
        Assert.Equal(isAccepted ? "4" : "5 / MAX", game.Shown(HeroStat.MultiAttack));
    }

    [Theory]
    [InlineData(HeroId.Rozur)]
    [InlineData(HeroId.Zedodedu)]
    [InlineData(HeroId.Ravize)]
    public void AGearedHeroFightsWithTheFiguresOnItsPage(int hero)
    {
        using var game = WizardPage.Open(_ => { }, hero);
        var record = game.Record;
        record.AddHeroExperiences(hero, 30_000);
        (record.heroAtkUpgradedStatusLevel[hero], record.heroAspdUpgradedStatusLevel[hero]) = (4, 6);
        (record.heroMultiAttackChanceUpgradedStatusLevel[hero], record.AdditionalAtk(hero)) = (8, 15);
        for (int type = 0; type < EquipType.Count; type++)
        {
            record.EquipSlot(type)[hero] = game.Get<DefinitionsList>().allEquips.Last(equip => equip.equipType == type).equipID;
            // A different grade for each type lets a mix-up between slots show in the figures.
            record.SlotGrades(type)[hero] = 2 + type;
        }

        game.Click($"Hero{hero}");
        // Reads the figures from Hp onwards in the order of HeroStat, which the list of the hero's
        // own values below must follow.
        string[] shown = [.. Enumerable.Range(HeroStat.Hp, HeroStat.Count - HeroStat.Hp).Select(stat => game.Shown(stat))];
        game.OpenBattle(1);
        game.PlaceHero(hero);

        var h = game.Get<Player>().heroes[hero].Get<Hero>();
        float[] own = [h.heroHp, h.heroMp, h.heroBaseAtk, h.heroMaxAtk, h.heroDef, h.heroAtkSpeed, h.heroMultiAttack];
        Assert.Equal([.. own.Select(Figures.Format), $"{h.heroMultiAttackChance * 10} %", $"{h.heroHpRegen}", $"{h.heroMpRegen}"], shown);
    }

    [Fact]
    public void LockedTabsAndHeroesSayWhatIsMissingAndABoughtHeroOpens()
    {
        using var game = GameSession.AtMenu(record => (record.level, record.isRavizePurchased) = (2, true));
        var menu = game.Get<UI_MainMenu>();
        game.ClickAll("Wizards", "TowerTab");
        Assert.True(game.Sees($"Reach Player Level to {GameData.Unlocks.UnlockByPlayerLevel[MenuUnlock.Tower]}"));
        game.Click("Hero2");
        // The star list starts at hero 1, so Hero2 is found at entry 1.
        Assert.True(game.Sees($"Collect {GameData.Unlocks.UnlockHeroByStars[1]} Stars"));
        game.Click("Hero3");
        Assert.True(game.Sees("Unlock Vuriz at 7 Day Login Rewards"));
        // The refused presses must not have moved the selection.
        Assert.Equal(HeroId.Rozur, menu.selectedHeroElementIDForUpgradedStatus);

        game.Click("Hero5");
        Assert.True(game.Sees("RAVIZE DUVUZOZI"));
        game.Back();
        Assert.True(game.CanClick("Campaign"));
    }
}
