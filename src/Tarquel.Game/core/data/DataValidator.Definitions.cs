/*
 * Checks the equipment, item, spell and hero data. List lengths are compared with the counts that
 * the rules are written for, and ids with their places, so that an id can stand for a position.
 * Lists that are indexed or reduced are measured before their contents are read. Discounts and
 * draw weights have helpers of their own, the first shared by equipment and items, the second by
 * packages and equipment chests.
 */
namespace Tarquel.Game;

internal sealed partial class DataValidator
{
    private const int EquipSets = 10;
    private const int RarityCount = 3;
    private const int DiscountCount = 3;
    private const int AwakeningTiers = 3;
    private const int AwakeningChoices = 2;

    private void ValidateEquipment()
    {
        _file = "equipment.json";
        var equipment = data.Equipment;
        RequireDiscounts(equipment.Discounts);
        RequireCount("sets", equipment.Sets, EquipSets);
        RequireCount("rarities", equipment.Rarities, RarityCount);
        RequireCount("types", equipment.Types, EquipType.Count);
        foreach (var (type, _) in Rows("type", equipment.Types))
        {
            // A list that is left out counts as the right length, so only the nouns are
            // compulsory.
            int[] lengths = [type.Nouns.Length, type.AttackSpeed?.Length ?? RarityCount, type.MultiAttack?.Length ?? RarityCount];
            Require(lengths.All(length => length == RarityCount), "its lists need one entry per rarity");
        }

        foreach (var (grade, number) in Rows("grade", equipment.Grades, first: 1))
        {
            RequireNumber(grade.Grade, number);
            // A grade may be free, but one with no chance of success is refused.
            Require(grade is { Gold: >= 0, Stones: >= 0, Chance: > 0 }, "it needs a chance above 0 and no negative cost");
        }
    }

    private void ValidateItems()
    {
        (_file, _row) = ("items.json", "items");
        // Ids follow the list's order from 1, so a list this long holds each item up to that id.
        Require(data.Items.Items.Length >= ItemId.RavizeAwakening, $"the rules use items up to {ItemId.RavizeAwakening}");
        RequireDiscounts(data.Items.Discounts);
        foreach (var (item, number) in Rows("item", data.Items.Items, first: 1))
        {
            RequireNumber(item.Id, number);
            Require(item is { Gems: > 0, Gold: > 0 }, "its prices must be above 0");
            // A max of 0 skips the comparison; otherwise an equal min and max are refused too.
            Require(item.Max == 0 || item.Max > item.Min, "max must be above min");
            // Comparing the two truths refuses both mistakes: a package without contents, and
            // contents on another kind of item.
            Require(
                item.Contents is not null == (item.Kind == Item.itemFunctionality.Packages),
                "packages, and only they, have \"contents\"");
            Require(
                item.Equipment is not null == (item.Kind == Item.itemFunctionality.EquipmentChest),
                "equipment chests, and only they, have \"equipment\"");
            if (item.Contents is { } contents)
            {
                // The keys of the contents are item ids, and the values are their weights.
                contents.Keys.ToList().ForEach(RequireItem);
                RequireWeights(item, contents.Values);
            }

            if (item.Equipment is { } chest)
            {
                Require(chest.Sets.Length > 0 && chest.Sets.Distinct().Count() == chest.Sets.Length, "it must name each of its sets once");
                Array.ForEach(chest.Sets, RequireSet);
                Require(chest.Type is null or (>= 0 and < EquipType.Count), $"there is no equipment type {chest.Type}");
                Require(chest.RarityWeights.Length == RarityCount, "it needs one weight per rarity");
                RequireWeights(item, chest.RarityWeights);
            }
        }
    }

    private void RequireWeights(ItemRow item, IEnumerable<float> weights)
    {
        Require(item.Draws > 0, "it must make at least one draw");
        // Sums of floats such as 0.1 are seldom exact, hence the small tolerance. With the total
        // of 10 that the message names, 7, 2 and 1 pass. An empty list sums to 0 and fails.
        Require(
            weights.All(weight => weight > 0) && Math.Abs(weights.Sum() - ItemRow.TotalWeight) < 0.00001f,
            "its weights must add up to 10");
    }

    private void RequireDiscounts(int[] discounts)
    {
        RequireCount("discounts", discounts, DiscountCount);
        Require(discounts.All(discount => discount is >= 0 and < 100), "a discount is a percentage below 100");
    }

    private void ValidateSpells()
    {
        _file = "spells.json";
        RequireCount("spells", data.Spells.Spells, SpellId.Count);
        var mixes = new HashSet<string>();
        foreach (var (spell, number) in Rows("spell", data.Spells.Spells))
        {
            RequireNumber(spell.Id, number);
            Require(spell.Rank >= 0 && spell.Rank < data.Spells.Ranks.Length, $"there is no rank {spell.Rank}");
            // The pattern refuses a missing list or one of the wrong length before Min reads it.
            Require(spell.Presses is { Length: Element.BasicCount } && spell.Presses.Min() >= 0, "it needs a count for each element");
            Require(spell.Presses.Sum() == SpellRow.PressCount, "a spell is four presses");
            Require(spell.Hits >= 1, "a spell hits at least once");
            // Joining the counts without a separator is unambiguous, because counts that are not
            // negative and add up to four have one digit each. Add returns false for a mix already
            // seen, so the set must span the whole loop.
            Require(mixes.Add(string.Concat(spell.Presses)), "another spell has the same presses");
        }
    }

    private void ValidateHeroes()
    {
        _file = "heroes.json";
        var heroes = data.Heroes;
        RequireCount("heroChangeClassLevelRequirement", heroes.Rules.HeroChangeClassLevelRequirement, 3);
        RequireCount("changeClassParameter", heroes.Rules.ChangeClassParameter, 4);
        RequireCount("maxUpgradeStatus", heroes.Rules.MaxUpgradeStatus, 3);
        RequireCount("unlockAwakeningLevels", heroes.Rules.UnlockAwakeningLevels, AwakeningTiers);
        RequireCount("abilities", heroes.Abilities, PlayerPref_Player.numberOfHeroes);
        foreach (var (abilities, _) in Rows("abilities of hero", heroes.Abilities))
        {
            Require(abilities.All(ability => ability.Id is >= 0 and < MagicBuilder.AbilitiesPerHero), "ability ids run from 0 to 9");
            // Ids need to be unique within one hero; different heroes may use the same ones, and
            // gaps are allowed.
            Require(abilities.DistinctBy(ability => ability.Id).Count() == abilities.Length, "an id is used twice");
        }

        // Both tables follow the same shape, and the name beside each tells the count check which
        // one it is looking at.
        foreach (var (name, tiers) in new[] { ("awakenings", heroes.Awakenings), ("ravizeAwakenings", heroes.RavizeAwakenings) })
        {
            RequireCount(name, tiers, AwakeningTiers);
            Require(tiers.All(tier => tier.Length == AwakeningChoices), "every tier has two choices");
        }
    }
}
