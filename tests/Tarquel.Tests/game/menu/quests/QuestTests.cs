/*
 * Plays the daily quests and the achievement ladders from the menu, checking when a claim opens,
 * what it pays and what stops it. Each test starts on a chosen day, brings quests or ladders to
 * their targets by presses or by writing the record, and then claims. Claim presses the button,
 * confirms with OK and checks that the button is spent, so it suits only claims that should
 * succeed. Tiers reads a ladder's targets from the game, and FillItemCellsBut leaves a given
 * number of free cells to test rewards that do not fit.
 */
using Tarquel.Game;
using Tarquel.Tools;
using static Tarquel.Tools.CampaignSaves;

namespace Tarquel.Tests;

public sealed class QuestTests
{
    [Fact]
    public void ADayOfPlayFinishesEveryQuestAndClaimAllPaysAllButTheHiddenOne()
    {
        // Combined delegates run in order, so OnDay comes first and the values written here win.
        // Defend at 3 and KillEnemies at 99 are left for the battle to bring to 4 and 100.
        using var game = GameSession.AtMenu(OnDay(2) + (record =>
        {
            (record.playerResources[Resource.Gold], record.heroStatusPoint[HeroId.Rozur]) = (100_000, 1);
            (record.questProgress[QuestId.Defend], record.questProgress[QuestId.KillEnemies]) = (3, 99);
            record.isHeroUnlocked[HeroId.Vizo - 1] = true;
            record.UnlockNewPlayerSkill(0);
            for (int element = 0; element < Element.BasicCount; element++)
                Holding(ItemId.ElementMaterial(element), 100)(record);
        }));
        game.Click("Quests");
        Claim(game, "BtnClaimQuestSignIn");
        game.Back();

        Finish(QuestId.UpgradeTower, "Tower", $"UpgradeTower{TowerId.Base}");
        Assert.True(game.Get<EventIndicatorList>().QuestIndicators[QuestId.UpgradeTower]);
        Finish(QuestId.UpgradeSpell, "SpellsTab", "UpgradeSpell0");
        Finish(QuestId.UpgradeWizard, "WizardsTab", "UpgradeStatus0");
        // The quest takes two expeditions. The second is sent with the hero unlocked above, and
        // only the last StartExpedition may complete it.
        Finish(QuestId.Hunting, "UpgradeBack", "Hunting", "Map0", "StartExpedition", "Map1", "HuntingHero1", "StartExpedition");
        Assert.True(game.Get<EventIndicatorList>().QuestIndicators[QuestId.Hunting]);

        game.OpenBattle(2);
        game.PlaceHero();
        game.WaitUntil(() => game.Enemies.Count > 0);
        // One enemy is brought down by hand, as the kill count stands at 99: first its hp, then
        // the check that acts on it.
        game.Enemies[0].hp = 0;
        game.Enemies[0].CheckHP();
        game.SweepBattle();
        game.Click("ResultOk");
        game.WaitForScene(SceneIndex.MainMenu);
        // The last entry counts the eight quests before it, the hidden one included.
        Assert.Equal([1, 3, 4, 100, 2, 1, 1, 1, 8], game.Record.questProgress);

        game.Click("Quests");
        Claim(game, "BtnClaimQuestCompleteAllQuest");
        Assert.Single(game.LogLines, line => line.Contains("All_Daily_Quest_Completed"));
        Claim(game, "BtnClaimAllQuest");
        // Entry 6 stays false: that quest counts towards the total, but claim-all does not pay it.
        Assert.Equal([true, true, true, true, true, true, false, true, true], game.Saved.isQuestClaimed);
        Assert.DoesNotContain(true, game.Get<EventIndicatorList>().QuestIndicators);

        // Only the last of the presses may complete the quest.
        void Finish(int quest, params string[] presses)
        {
            foreach (string press in presses)
            {
                Assert.False(game.Record.isQuestCompleted[quest]);
                game.Click(press);
            }

            Assert.True(game.Record.isQuestCompleted[quest]);
        }
    }

    [Fact]
    public void QuestsFinishedYesterdayAreClaimedOnceEachByTheirOwnButtons()
    {
        (int Quest, string Button)[] rows =
        [
            (QuestId.CollectStars, "CollectStars"), (QuestId.Defend, "DefendCastke"), (QuestId.KillEnemies, "KillEnemies"),
            (QuestId.Hunting, "Hunting"), (QuestId.UpgradeTower, "UpgradeTower"), (QuestId.UpgradeWizard, "UpgradeWizard"),
        ];
        using var game = GameSession.AtMenu(OnDay(1));
        foreach (var (quest, _) in rows)
            game.Record.isQuestReadyToClaim[quest] = game.Record.isQuestCompleted[quest] = true;
        // After 25 hours a new day has begun, which clears isQuestCompleted but must leave
        // yesterday's rewards open to claim.
        game.Restart(away: TimeSpan.FromHours(25));
        game.EnterMenu();
        game.Click("Quests");

        foreach (var (quest, button) in rows)
        {
            Assert.False(game.Record.isQuestCompleted[quest]);
            var reward = game.Get<Quest>().quests[quest].quests;
            int[] resources = [.. game.Record.playerResources];
            foreach (var (resource, amount) in reward.questResourcesRewardID.Zip(reward.questResourcesReward))
                resources[resource] += amount;
            // ToList makes Held read the inventory now. Left lazy, the query would run after the
            // claim and count the reward twice.
            var items = reward.questItemsRewardID.Zip(reward.questItemsReward, (item, amount) => Held(item) + amount).ToList();

            // The suffix completes a button name that is looked up as text, so DefendCastke has to
            // match the menu's spelling.
            Claim(game, $"BtnClaimQuest{button}");
            Assert.Equal(resources, game.Record.playerResources);
            Assert.Equal(items, reward.questItemsRewardID.Select(Held));
        }

        int Held(int item) => game.Record.GetItemsFromPlayerInventory(item);
    }

    [Fact]
    public void AFullInventoryRefusesAClaimAndLeavesItOpen()
    {
        using var game = GameSession.AtMenu(OnDay(1));
        game.Record.questProgress[QuestId.CompleteAll] = game.Record.isQuestCompleted.Length;
        // With every equipment cell taken the reward has no room, and the refusal must leave the
        // claim open and log nothing.
        Array.Fill(game.Record.playerEquipInventory, 1);
        game.Click("Quests");
        game.Click("BtnClaimQuestCompleteAllQuest");

        Assert.True(game.Sees("The reward waits until you make room"));
        Assert.False(game.Record.isQuestClaimed[QuestId.CompleteAll]);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("All_Daily_Quest_Completed"));
    }

    /// <summary>
    /// Two free item cells take one unit of a new kind and refuse the next. Claim-all pays a reward of one unit and leaves
    /// one of two for later, and the last tier of the days, which brings two new kinds, is not paid at all.
    /// </summary>
    [Theory]
    [InlineData("BtnClaimAllQuest", 1)]
    [InlineData("BtnClaimAllAchivement", 1)]
    [InlineData("BtnClaimAchievementDay", 0)]
    public void AClaimPaysOnlyRewardsThatFitWhole(string button, int paid)
    {
        bool isLastDay = button == "BtnClaimAchievementDay";
        using var game = GameSession.AtMenu(OnDay(isLastDay ? Chapters.LastDay + 1 : 1));
        var record = game.Record;
        (record.isQuestReadyToClaim[QuestId.SignIn], record.isQuestReadyToClaim[QuestId.UpgradeWizard]) = (true, true);
        (record.level, record.playerSkills[0]) = ((int)Tiers(game, LadderId.PlayerLevel)[1].achievements.achievement, true);
        // Leaves only the last tier unclaimed: with n tiers, its index is n - 1.
        if (isLastDay)
            record.achievementDay = Tiers(game, LadderId.Day).Count - 1;
        FillItemCellsBut(record, 2);
        int[] resources = [.. record.playerResources];
        // Adds the claimed quests to the tiers paid on three ladders, so the difference before and
        // after the press is the number of rewards paid.
        int Claims() => record.isQuestClaimed.Count(true) + record.achievementDay + record.achievementPlayerLevel + record.achievementPlayerSkill;
        int before = Claims();
        game.Click("Quests");
        if (!button.Contains("Quest"))
            game.Click("Achievements");
        game.Click(button);

        Assert.True(game.Sees("The reward waits until you make room"));
        Assert.Equal(paid, Claims() - before);
        // A paid reward brings one new kind and takes one of the two free cells: 1 paid leaves 1,
        // 0 paid leaves 2.
        Assert.Equal(2 - paid, record.playerItemsInventory.Count(item => item == ItemId.None));
        // A reward that does not fit must not hand over its resources either.
        if (paid == 0)
            Assert.Equal(resources, record.playerResources);
    }

    /// <summary>
    /// Each Reach writes the record so that its feat measures n. Day needs n + 1, as a day counts
    /// once the next has begun: a target of 3 is met on day 4.
    /// </summary>
    [Fact]
    public void EachLadderMeasuresItsOwnFeatAndPaysOneTierAClaim()
    {
        (LadderId Ladder, Action<PlayerPref_Player, int> Reach)[] feats =
        [
            (LadderId.Day, (r, n) => r.day = n + 1),
            (LadderId.NormalStar, (r, n) => Array.Fill(r.hardTask1Stars, true, 0, n)),
            // The Normal ladder's stars above are Hard ones, and each of these three counts its own difficulty alone.
            (LadderId.HardStar, (r, n) =>
            {
                // Leaves exactly n Hard stars, without those set for the NormalStar entry.
                Array.Clear(r.hardTask1Stars);
                Array.Fill(r.hardTask2Stars, true, 0, n);
            }),
            (LadderId.AbyssStar, (r, n) => Array.Fill(r.abyssTask3Stars, true, 0, n)),
            (LadderId.HellStar, (r, n) => Array.Fill(r.hellTask0Stars, true, 0, n)),
            (LadderId.PlayerLevel, (r, n) => r.level = n),
            (LadderId.PlayerSkill, (r, n) => Array.Fill(r.playerSkills, true, 0, n)),
            (LadderId.Hero0Level, (r, n) => r.heroLevel[0] = n),
            (LadderId.Hero1Level, (r, n) => r.heroLevel[1] = n),
            (LadderId.Hero2Level, (r, n) => r.heroLevel[2] = n),
            (LadderId.Hero3Level, (r, n) => r.heroLevel[3] = n),
            (LadderId.RightTowerLevel, (r, n) => r.towerLevel[0] = n),
            (LadderId.LeftTowerLevel, (r, n) => r.towerLevel[1] = n),
            (LadderId.TowerLevel, (r, n) => r.towerLevel[2] = n),
        ];
        using var game = GameSession.AtMenu(OnDay(1));
        game.Click("Quests");
        foreach (var (ladder, reach) in feats)
        {
            int target = (int)Tiers(game, ladder)[0].achievements.achievement;
            // The case one short of the target comes first, because the claim in the met case
            // moves the ladder on to its next tier.
            foreach (bool isMet in (bool[])[false, true])
            {
                reach(game.Record, isMet ? target : target - 1);
                game.Click("BtnMenuAchievement");
                Assert.Equal(isMet, game.CanClick($"BtnClaimAchievement{ladder}"));
                if (isMet)
                    Claim(game, $"BtnClaimAchievement{ladder}");
                game.Click("BtnMenuQuest");
            }
        }
    }

    [Fact]
    public void ClaimAllPaysOneTierOfEachLadderAPressAndAFinishedLadderLeavesTheList()
    {
        using var game = GameSession.AtMenu(OnDay(Chapters.LastDay + 1));
        int tiers = Tiers(game, LadderId.Day).Count;
        // Leaves two day tiers, one for each press. With 7 tiers it would start at 5 and reach 6,
        // then 7.
        game.Record.achievementDay = tiers - 2;
        game.Click("Quests");
        game.Click("Achievements");
        for (int press = 1; press <= 2; press++)
        {
            Assert.True(game.Sees("Complete Day"));
            game.Click("BtnClaimAllAchivement");
            game.Click("OK");
            Assert.Equal((tiers - 2 + press, press), (game.Saved.achievementDay, game.Saved.achievementNormalStar));
        }

        Assert.False(game.Sees("Complete Day"));
    }

    /// <summary>Leaves that many item cells empty, and no stack of anything that a claim might give.</summary>
    private static void FillItemCellsBut(PlayerPref_Player record, int emptyCells)
    {
        // Of the ids 1 to 40, 37 remain, so at most 37 cells can be filled.
        var filler = Enumerable.Range(1, 40).Where(item => item is not (12 or 16 or 33 or 57));
        // Amounts are kept by item id counted from 1, so item 5 has its amount at index 4,
        // whichever cell holds it.
        foreach (var (cell, item) in filler.Take(record.playerItemsInventory.Length - emptyCells).Index())
            (record.playerItemsInventory[cell], record.playerItemsInventoryNumbers[item - 1]) = (item, 1);
    }

    private static List<AchievementData> Tiers(GameSession game, LadderId ladder) => game.Get<Achievement>().Ladders()[(int)ladder];

    private static void Claim(GameSession game, string button)
    {
        game.Click(button);
        game.Click("OK");
        Assert.False(game.CanClick(button));
    }
}
