/*
 * Checks the rules of the player's record: the values of a new player, levelling, inventories,
 * equipment, towers and the accessors that choose a field by index. The constructor starts a
 * session, which makes the live record available, and the tests change and read that record
 * directly. Several of its Add methods return true when they refuse, the reverse of what a caller
 * might expect. Hero lists are indexed by HeroId, starting with Rozur at 0, so the tests use the
 * constant and the number for the same entry.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class RecordTests : IDisposable
{
    private readonly GameSession _game = new();

    public RecordTests() => _game.Start();

    /// <summary>
    /// Read anew on each use, so it follows the session's current record; it relies on the
    /// constructor having called Start.
    /// </summary>
    private static PlayerPref_Player Record => PlayerPref_Player.Live;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerCanPlayAtOnceAndNoTimerRunsOutOnTheFirstFrame()
    {
        var r = PlayerPref_Player.NewPlayer();
        int[] heroes = [0, 1, 2, 3, 4, 5], four = [0, 1, 2, 3];

        Assert.Equal((1, 90f, 1, 1, 1, 1), (r.level, r.baseExperience, r.day, r.normalDay, r.hardDay, r.veryHardDay));
        // Energy begins at its maximum, which the next assertion requires to be above zero, so a
        // battle can be paid for at once.
        Assert.Equal((r.playerMaxEnergy, 0, 0f, 0), (r.playerResources[Resource.Energy], r.shopRefreshed, r.savedTime, r.savedDay));
        Assert.True(r.playerMaxEnergy > 0);
        // The timers start at 86400 and not at zero, so none of them has run out when the first
        // frame counts them down.
        Assert.All(new[] { r.loginRewardTimer, r.questResetTimer, r.premiumTimer }, timer => Assert.Equal(86400, timer));

        Assert.All(heroes, h =>
        {
            Assert.Equal((1, 1, 1, 1, 1), (r.heroLevel[h], r.heroMultiAttack[h], r.heroAtkUpgradedStatusLevel[h],
                r.heroAspdUpgradedStatusLevel[h], r.heroMultiAttackChanceUpgradedStatusLevel[h]));
            Assert.Equal(GrowthCurves.HeroExperience(1), r.heroBaseExperience[h], 0.01);
            // The lower bound of the attack must not exceed the upper one.
            Assert.InRange(r.heroBaseAtk[h], 1, r.heroMaxAtk[h]);
            Assert.True(r.heroAtkSpeed[h] > 0);
            // The first ability is owned from the start, at level 1.
            Assert.Equal((true, 1), (r.Abilities(h)[0], r.AbilityLevels(h)[0]));
            Assert.Equal((10, 10, 10, 3, 6), (r.Abilities(h).Count, r.AbilityLevels(h).Count,
                r.AbilityAdditionalMaxLevels(h).Count, r.Awakenings(h).Count, r.AwakeningAbilities(h).Count));
        });
        Assert.Equal((6, 6), (r.heroClass.Count, r.heroClassID.Count));
        Assert.Equal([1, 1, 1], r.towerLevel);
        Assert.Equal((1681f, 504f, 7), (r.towerMaxHp, r.towerMaxMp, r.towerDef));

        Assert.Equal([35, 35, 35, 35, 35], r.playerSkillSlots);
        Assert.Equal(3, r.listspellForSell.Count);
        // Empty hunting places hold 100 because 0 to 5 are the indexes of real heroes; a zero
        // would put Rozur there.
        Assert.All(four, d => Assert.All(r.HuntingHeroes(d), hero => Assert.Equal(100, hero)));
        Assert.All(four, d => Assert.Equal(200, r.StoredDays(d).Length));
        Assert.All(four, d => Assert.All(four, task => Assert.Equal(200, r.TaskStars(d, task).Length)));
        // The two bounds differ by one: the tracker must have an element at index UpgradeMaterial
        // itself, while the array of numbers needs only that many elements.
        Assert.True(r.playerItemsInventoryNumbers.Length >= ItemId.UpgradeMaterial && r.playerNewItemTracker.Length > ItemId.UpgradeMaterial);

        Assert.Equal((11, 7, 24, true), (r.mainMenuTutorials.Count, r.gamePlayTutorials.Count, r.majorStoryShowed.Count, r.majorStoryShowed[0]));
        Assert.Equal((6, 6, 3, 3, 11), (r.unlockByPlayerLevel.Count, r.unlockHeroByStars.Count, r.unlockDefendDifficultlyByStars.Count,
            r.unlockHuntingDifficultlyByStars.Count, r.unlockHuntingByStoryLevel.Count));
        Assert.Equal((4, 3, 7), (r.isLimitedOfferPurchased.Count, r.isDailyPackPurchased.Count, r.isLoginRewardClaimed.Count));
        // Assert.All passes on an empty list, so the list is first shown to have entries.
        Assert.NotEmpty(r.isZuduCaveFree);
        Assert.All(r.isZuduCaveFree, Assert.True);
        Assert.Equal(19, r.shopLimitTime.Length);
        Assert.All(r.shopLimitTime, left => Assert.True(left > 0));
    }

    [Fact]
    public void EachPlayerLevelRaisesAndFillsEnergyWhichOnlyAFullTankRefuses()
    {
        Record.playerMaxEnergy = 28;
        Record.AddPlayerExperiences(250);
        // The 250 points pay 90 for level 2 and 120 for level 3, which leaves 40 towards the next
        // 170.
        Assert.Equal((3, 40, 170, true), (Record.level, Record.experience, Record.baseExperience, Record.isPlayerUpFx));
        // Two levels raise the maximum from 28 to 30, and the tank is filled to it.
        Assert.Equal(30, Record.playerResources[Resource.Energy]);

        // Asking for 31 of 30 takes nothing; the 1 after it leaves 29.
        Record.ReducePlayerResources(Resource.Energy, 31);
        Record.ReducePlayerResources(Resource.Energy, 1);
        Assert.True(Record.AddGateKey(5));
        // False means accepted: 29 is below the maximum of 30, so all 5 go in and the tank
        // overfills to 34. The next point finds it full and is refused with true.
        Assert.False(Record.AddEnergy(5));
        Assert.True(Record.AddEnergy(1));
        Assert.Equal(34, Record.playerResources[Resource.Energy]);
    }

    [Fact]
    public void HeroesGrowAlongTheirCurvesAndScrollsCountTheLevelsOnTheWay()
    {
        int points = Record.heroStatusPoint[HeroId.Rozur];
        // The expected 388 is the sum of two steps. The second, 208, is the whole part of the
        // 208.73 that the record holds once the hero is at level 2.
        Assert.Equal(180 + 208, Record.GetHeroExperincesSimulation(HeroId.Rozur, 2, 100));

        Record.AddHeroExperiences(HeroId.Rozur, 200);

        // 200 points are enough for one level and not for two, and that level brings one status
        // point.
        Assert.Equal((2, points + 1), (Record.heroLevel[0], Record.heroStatusPoint[0]));
        Assert.Equal(26.70, Record.heroMaxAtk[0], 0.01);
        Assert.Equal(18.85, Record.heroBaseAtk[0], 0.01);
        Assert.Equal(208.73, Record.heroBaseExperience[0], 0.01);
        Assert.Contains("Analytics: Rozur_Level_Up", _game.LogLines);
    }

    [Theory]
    [InlineData(1, 3, 6, 1, 9, false)]
    [InlineData(3, 8, 15, 5, 3, false)]
    [InlineData(4, 9, 20, 5, 0, false)]
    [InlineData(5, 3, 20, 5, 3, true)]
    public void TenPointsMakeAMultiAttackUpToTheCap(int attacks, int points, int added, int attacksAfter, int pointsAfter, bool refused)
    {
        (Record.heroMultiAttack[2], Record.heroMultiAttackChance[2]) = (attacks, points);

        Assert.Equal(refused, Record.AddHeroMultiAttackChance(2, added, isFromHeroUpgradedStatus: true));

        Assert.Equal((attacksAfter, pointsAfter), (Record.heroMultiAttack[2], Record.heroMultiAttackChance[2]));
        // The status level rises from 1 to 2 in all four cases, the refused one included.
        Assert.Equal(2, Record.heroMultiAttackChanceUpgradedStatusLevel[2]);
    }

    [Fact]
    public void GrantsStopAtTheLargestNumberAndAbsurdExperienceEndsItsLevelling()
    {
        Record.playerResources[Resource.Gold] = int.MaxValue - 10;
        Record.playerMaxEnergy = int.MaxValue;
        // 100 more than int.MaxValue - 10 would wrap to a negative number in plain int arithmetic;
        // the grant has to stop at the maximum.
        Goods.OfResource(Resource.Gold, 100).GiveTo(Record);
        Record.AddItemsToInventory(52, int.MaxValue);
        Record.AddItemsToInventory(52, 5);
        Assert.Equal((int.MaxValue, int.MaxValue), (Record.playerResources[Resource.Gold], Record.GetItemsFromPlayerInventory(52)));

        // Each of these used to level up for ever.
        (Record.experience, Record.heroExperience[HeroId.Vizo]) = (1e30f, 1e30f);
        // At 1e30 neighbouring floats lie so far apart that adding 1 or taking off one level's
        // need gives the same number again. A loop that waits for experience to fall below the
        // need would not end, so the levelling has to stop by another rule.
        Record.AddPlayerExperiences(1);
        Record.AddHeroExperiences(HeroId.Vizo, 1);

        Assert.Equal((int.MaxValue, 1e30f), (Record.playerMaxEnergy, Record.experience));
    }

    [Fact]
    public void ItemsStackInOneCellAndTheLastCellStaysFree()
    {
        // Both arrays are cleared together because one holds the item of a cell and the other the
        // amounts.
        Array.Clear(Record.playerItemsInventory);
        Array.Clear(Record.playerItemsInventoryNumbers);
        Record.AddItemsToInventory(1);
        Record.AddItemsToInventory(52, 2);
        Record.RemoveItemFromInventory(1, 5);
        Record.RemoveItemFromInventory(1, 1);
        Record.AddItemsToInventory(52, 3);
        Record.RemoveItemFromInventoryByItemID(52, 1);
        // Item 1 is gone and its cell stays empty: the 52 is not moved up, and the later 3 joined
        // it in the second cell. Its amount is 2 + 3 - 1 = 4.
        Assert.Equal([0, 52, 0], Record.playerItemsInventory[..3]);
        Assert.Equal((0, 4), (Record.GetItemsFromPlayerInventory(1), Record.GetItemsFromPlayerInventory(52)));

        // Add returns true when it refuses, so this counts the items that found a cell: 34 beside
        // the 52, with the other six turned away.
        Assert.Equal(34, Enumerable.Range(1, 40).Count(item => !Record.AddItemsToInventory(item)));
        Assert.True(Record.AddItemsToInventory(ItemId.None));
    }

    [Fact]
    public void EquipmentIsSwappedAndSoldPieceByPiece()
    {
        const int wand = 1, rareStaff = 2;
        Array.Clear(Record.playerEquipInventory);
        foreach (int piece in new[] { wand, wand, rareStaff, wand })
            Record.AddEquipToInventory(piece);

        // Puts the piece in the given inventory cell on the hero and leaves the piece worn before
        // in that cell. The first call turns [1, 1, 2, 1] into [0, 1, 2, 1], the second swaps
        // staff for wand and gives [0, 1, 1, 1].
        Record.ChangeHeroEquip(HeroId.Vizo, 0, 0, isNewItem: true);
        Record.ChangeHeroEquip(HeroId.Vizo, 2, 0, isNewItem: true);

        Assert.Equal([0, wand, wand, wand], Record.playerEquipInventory[..4]);
        Assert.Equal(rareStaff, Record.heroEquipSlot1[HeroId.Vizo]);
        Assert.Equal((true, false), (Record.playerNewEquipTracker[wand], Record.playerNewEquipTracker[rareStaff]));
        int price = DefinitionsList.Current.allEquips[wand].sellPrice;
        // Just the three wands in the inventory count; the staff the hero wears is not for sale,
        // nor does it keep the inventory from being empty below.
        Assert.Equal(3 * price, Record.GetTotalSellPriceEquipByRarity(0));
        Record.RemoveAllEquipFromInventoryByRarity(0);
        Assert.True(Record.isEmptyOfEquipInventory());
    }

    [Fact]
    public void TowersStopAtTheirLastLevelAndResistanceGoesWhereThereIsRoom()
    {
        Record.towerLevel = [69, 1, 69];
        Record.towerElementResist = [50, 50, 12, 50];

        foreach (int tower in new[] { TowerId.Right, TowerId.Base, TowerId.Base })
            Record.UpgradeTowerLevel(tower);

        // The third upgrade finds Base at 70 already and changes nothing.
        Assert.Equal([70, 1, 70], Record.towerLevel);
        Assert.Equal((638, 851, 8), (Record.towerBaseAtk[0], Record.towerMaxAtk[0], Record.towerAtkRadius[0]));
        Assert.Equal(
            [194, 10296, 3088, 98, 50], [Record.towerDef, Record.towerMaxHp, Record.towerMaxMp, Record.towerHpRegen, Record.towerMpRegen]);
        // Three of the resistances stand at 50, so the point goes to the one with room: 12 becomes
        // 13, and just once.
        Assert.Equal([50, 50, 13, 50], Record.towerElementResist);
    }

    [Fact]
    public void EveryIndexedAccessorReachesAFieldOfItsOwn()
    {
        int[] heroes = [0, 1, 2, 3, 4, 5], four = [0, 1, 2, 3];
        var r = Record;
        object[] lists =
        [
            .. heroes.SelectMany(h => new object[]
            {
                r.Abilities(h), r.AbilityLevels(h), r.AbilityAdditionalMaxLevels(h), r.Awakenings(h), r.AwakeningAbilities(h),
            }),
            .. four.SelectMany(i => new object[]
            {
                r.EquipSlot(i), r.SlotGrades(i), r.StoredDays(i), r.FourStarsClaimed(i),
                r.HuntingTimes(i), r.HuntingTimesForReset(i), r.HuntingHeroes(i),
            }),
            .. four.SelectMany(difficulty => four.Select(task => r.TaskStars(difficulty, task))),
        ];

        // Compares by reference, since many of these lists have equal contents. With 6 x 5 + 4 x 7
        // + 16 = 74 lists, two indexes that lead to the same field would lower the distinct count.
        Assert.Equal(lists.Length, lists.Distinct(ReferenceEqualityComparer.Instance).Count());
    }
}
