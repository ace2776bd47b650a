/*
 * Checks items, equipment and spells, comparing the texts that players read with the numbers
 * behind them. CheckItems tests kinds, amounts and descriptions, and relies on ObtainableItems to
 * gather each id that some reward, battle, shop or package can hand out. CheckEquipment covers
 * prices, defence and upgrade grades, while CheckSpells covers hit counts, status words and
 * element codes. Lists are read by position, so an entry's place has to agree with its id.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tarquel.Game;
using static Tarquel.Game.Item.itemFunctionality;

namespace Tarquel.Tools;

public sealed partial class DataCheck
{
    /// <summary>The inventory keeps its last cell free.</summary>
    private const int ItemStacks = 35;
    /// <summary>
    /// The highest price that equipment 1 may have, since the tutorial has to be able to buy it.
    /// </summary>
    private const int TutorialGold = 5000;
    private const int TutorialEssences = 4;

    /// <summary>
    /// Both ends of a range belong to it, and a single item is written with First equal to Last.
    /// </summary>
    private static readonly (int First, int Last, Item.itemFunctionality Kind)[] FixedItems =
    [
        (16, 18, WizardExpPill), (56, 56, WizardExpPill), (51, 51, SpellScroll), (52, 55, Item.itemFunctionality.Element),
        (57, 57, Energy), (58, 64, Coupon), (65, 65, Material), (66, 67, Item.itemFunctionality.Element),
    ];

    /// <summary>The login rewards and the beginner packs name these themselves.</summary>
    private static readonly int[] ItemsGivenByRules = [16, 17, 33, 35, 39, 50, 56, 57, 58, 59, 60, 61, 62, 63, 64, 65];

    /// <summary>Each spell's presses of fire, water, wind and earth, in the order of the battle's effect routines.</summary>
    private const string SpellCodes =
        "4000 3100 3010 3001 2011 2101 2110 0400 1300 0310 0301 1201 0211 1210 0040 1030 0130 0031 " +
        "0121 1021 1120 0004 1003 0103 0013 1012 0112 1102 2020 2002 0022 0202 0220 2200 1111";

    private void CheckItems()
    {
        var items = _definitions.allItems;
        // The end of a C# range is exclusive, hence the 1 added: 16 to 18 becomes items[16..19],
        // which holds 16, 17 and 18.
        foreach (var (first, last, kind) in FixedItems)
            Expect(
                items[first..(last + 1)].All(item => item.itemsFunctionality == kind),
                $"items {first} to {last} must be of kind {kind}");

        foreach (int id in new[] { ItemId.SmallExpScroll, ItemId.LargeExpScroll })
            Expect(items[id].maxValue > items[id].minValue, $"item {id} needs a range of experience");

        foreach (int id in new[] { ItemId.SmallPercentScroll, ItemId.LargePercentScroll })
            Expect(items[id].minValue is > 0 and <= 100, $"item {id} needs a percentage");

        // Entry 0 is left out here and in the search for unobtainable items below.
        foreach (var item in items.Skip(1))
        {
            Expect(GivesSomething(item), $"item {item.id} gives nothing when it is used");
            // Whole numbers are collected and compared as text, so "150" does not satisfy an
            // amount of 50. A thousands separator would split a number: "1,000" is read as "1" and
            // "000", and an amount of 1000 would be reported.
            var numbers = Regex.Matches(item.description, @"\d+(\.\d+)?").Select(number => number.Value);
            Expect(
                QuotedAmounts(item).All(numbers.Contains),
                $"item {item.id} gives {string.Join(" to ", QuotedAmounts(item))}, and its description must say so");
        }

        foreach (var item in items.Where(item => item.numberOfItemGiveToPlayer > 0))
            Expect(item.packagesItemChance[0] > 0.1f, $"item {item.id}: its first entry is too light ever to be drawn");

        var obtainable = ObtainableItems();
        foreach (var item in items.Skip(1))
            Expect(obtainable.Contains(item.id), $"item {item.id} cannot be obtained anywhere");

        var battleItems = _levels.days.SelectMany(level => level.kindOfItemID).Concat(_enemies.SelectMany(enemy => enemy.itemsDrop));
        // Integer division makes the limit 35 / 2 = 17 kinds, so 17 pass and 18 fail. An item that
        // drops in several places counts once.
        Expect(battleItems.Distinct().Count() <= ItemStacks / 2, "battles hand out so many kinds of item that the inventory would fill");
    }

    /// <summary>A chest draws its amount from min up to max, and a rune, a tonic or a key gives min.</summary>
    private static bool GivesSomething(Item item) => item.itemsFunctionality switch
    {
        GoldChest or MaterialChest or MagicCrystalChest or DiamondChest => item.minValue > 0 && item.maxValue > item.minValue,
        AspdRune => item.itemValue > 0,
        AtkRune or DefRune or HpRune or MpRune or HpRegenRune or MpRegenRune or MultiAttackChanceRune or Energy or keyMaterials =>
            item.minValue > 0,
        _ => true,
    };

    /// <summary>The amounts that an item's description quotes; a draw never reaches max itself.</summary>
    private static string[] QuotedAmounts(Item item) => item.itemsFunctionality switch
    {
        GoldChest or MaterialChest or MagicCrystalChest or DiamondChest => [$"{item.minValue}", $"{item.maxValue - 1}"],
        WizardExpPill when !ItemId.IsPercentScroll(item.id) => [$"{item.minValue}", $"{item.maxValue - 1}"],
        AspdRune => [item.itemValue.ToString(CultureInfo.InvariantCulture)],
        MultiAttackChanceRune => [$"{MultiAttackPoints.Percent(item.minValue)}"],
        AtkRune or DefRune or HpRune or MpRune or HpRegenRune or MpRegenRune or Energy or keyMaterials => [$"{item.minValue}"],
        _ => [],
    };

    /// <summary>
    /// Collects item ids in two steps: first those handed out directly by rules, rewards, battles,
    /// enemies, quests, achievements and shops, then whatever the packages among them contain. A
    /// new way of giving items has to be added to the first step, or CheckItems will call its items
    /// unobtainable.
    /// </summary>
    private HashSet<int> ObtainableItems()
    {
        var offers = GameData.Offers;
        Reward[] rewards = [offers.Premium, offers.FirstRecharge, .. offers.LimitedOffers, .. offers.DailyPacks, GameData.TutorialBonus];
        GameLevelData[] battles =
            [.. _levels.days, .. _levels.normaldays, .. _levels.veryHardDays, .. _levels.zuduCaveLevels, .. _levels.bountyHunterLevels];
        HashSet<int> found =
        [
            .. ItemsGivenByRules,
            .. rewards.SelectMany(reward => reward.ItemIds()),
            .. battles.SelectMany(level => level.kindOfItemID),
            .. _enemies.SelectMany(enemy => enemy.itemsDrop),
            .. _levels.huntingStages.SelectMany(map => map.mapsDifficulty).SelectMany(row => row.itemID),
            .. _quests.quests.SelectMany(quest => quest.quests.questItemsRewardID),
            .. _achievements.Ladders().SelectMany(ladder => ladder).SelectMany(tier => tier.achievements.achievementItemsRewardID),
            .. _shop.shopItemsID,
            .. GameData.ShopLists.ListItemForSell,
            .. GameData.ShopLists.ListItemForSellNotEquip,
        ];

        // The queue starts as a copy of the set, because the set grows while packages are being
        // opened.
        var unopened = new Queue<int>(found);
        while (unopened.TryDequeue(out int id))
        {
            if (_definitions.allItems[id] is not { itemsFunctionality: Packages } package)
                continue;

            // Add returns true only for an id not seen before, so each id is queued once. Two
            // packages that contain each other therefore cannot keep the loop running, and a
            // package inside a package is still opened.
            foreach (int content in package.packagesItemID.Where(found.Add))
                unopened.Enqueue(content);
        }

        return found;
    }

    private void CheckEquipment()
    {
        foreach (var piece in _definitions.allEquips.Skip(1))
        {
            Expect(piece.sellPrice >= 1, $"equipment {piece.equipID} sells for nothing");
            // The comparison with 0 binds before the equality, so this asks whether both sides
            // agree: armour with no defence fails, and so does any other type that has some.
            Expect(piece.def > 0 == (piece.equipType == EquipType.Armour), $"equipment {piece.equipID}: armour, and only armour, defends");
        }

        Expect(
            _definitions.allEquips[1] is { priceInGolds: <= TutorialGold, requireLevel: 1 },
            "the tutorial must be able to buy and wear equipment 1");
        foreach (var table in _definitions.allUpgradeEQSlots)
        {
            int[] bonuses = [.. table.upgradeEQSlotData.Select(grade => grade.data.attack + grade.data.def)];
            // Each grade is paired with the next. Totals of 5, 8, 8 fail at the pair (8, 8), while
            // a table with a single grade has no pairs and passes.
            Expect(
                bonuses.Zip(bonuses.Skip(1)).All(pair => pair.First < pair.Second),
                "a grade's bonus is its total, so each must exceed the last");
        }
    }

    /// <summary>The words by which a spell's description tells what its hits do to an enemy.</summary>
    private static readonly (PlayerSkills.SkillEffects Status, string Word)[] StatusWords =
    [
        (PlayerSkills.SkillEffects.SLOW, "Slows."), (PlayerSkills.SkillEffects.FREEZE, "Freezes."),
        (PlayerSkills.SkillEffects.STUN, "Stuns."),
    ];

    private void CheckSpells()
    {
        foreach (var (id, spell) in _definitions.allSkills.Index())
        {
            int hits = GameData.SpellHits(id);
            var told = Regex.Match(spell.description, @"Hits (\d+) times");
            // A description without the phrase counts as claiming one hit, so a single-hit spell
            // may leave it out, but a spell of three hits must say "Hits 3 times".
            Expect(
                (told.Success ? told.Groups[1].Value : "1") == $"{hits}",
                $"spell {id} hits {hits} times, and its description must say so");
            // The test runs both ways: a word that is missing and a word that does not belong are
            // both reported. Case and the full stop are part of the match.
            foreach (var (status, word) in StatusWords)
                Expect(
                    spell.description.Contains(word, StringComparison.Ordinal) == (GameData.SpellStatus(id) == status),
                    $"spell {id}: its description must say \"{word}\" exactly when its hits do so");
        }

        // The position of a code is the spell's id, so the order of the string must not change.
        // Spell 1 has "3100", which means three presses of fire and one of water.
        foreach (var (spell, code) in SpellCodes.Split(' ').Index())
            Expect(string.Concat(GameData.SpellPresses(spell)) == code, $"spell {spell} must be composed as {code}");

        // One such spell is enough, but its cost must match exactly: five entries, with 4 in the
        // first and 0 in the rest. A cheaper spell would not count.
        Expect(
            _definitions.allSkills.Any(spell => spell.unlockCost is [TutorialEssences, 0, 0, 0, 0]),
            "no spell can be learned with the tutorial's gift");
    }
}
