/*
 * Checks the unlock, quest, shop and gift data and the two starting save records. Each method sets
 * _file and then keeps _row up to date, by hand or through Rows and RequireCount, because Require
 * puts both into the DataException it throws. The first broken rule therefore ends the whole
 * validation. Counts are checked before entries are read by index, and ids are compared with the
 * item and equipment tables, which Validate checks earlier.
 */
using System.Collections;

namespace Tarquel.Game;

internal sealed partial class DataValidator
{
    private const int QuestCount = 9;
    private const int GiftTiers = 4;

    private void ValidateUnlocks()
    {
        _file = "unlocks.json";
        var gates = data.Unlocks;
        RequireCount("unlockByPlayerLevel", gates.UnlockByPlayerLevel, 6);
        RequireCount("unlockHeroByStars", gates.UnlockHeroByStars, PlayerPref_Player.numberOfHeroes);
        RequireCount("unlockDefendDifficultlyByStars", gates.UnlockDefendDifficultlyByStars, 3);
        RequireCount("unlockHuntingDifficultlyByStars", gates.UnlockHuntingDifficultlyByStars, 3);
        RequireCount("unlockHuntingByStoryLevels", gates.UnlockHuntingByStoryLevels, 4);
    }

    private void ValidateQuests()
    {
        _file = "quests.json";
        RequireCount("quests", data.Quests.Quests, QuestCount);
        foreach (var (quest, _) in Rows("quest", data.Quests.Quests))
            RequireReward(quest.Reward);

        // The count and the lookup of each name below work together: a misspelt ladder keeps the
        // count right but fails the lookup, while an extra one fails here.
        RequireCount("ladders", data.Quests.Ladders, QuestFile.LadderNames.Length);
        foreach (string name in QuestFile.LadderNames)
        {
            _row = $"ladder {name}";
            Require(data.Quests.Ladders.ContainsKey(name), "it is missing");
            var tiers = data.Quests.Ladders[name];
            Require(Ascends(tiers.Select(tier => tier.Target)), "its targets must rise");
            foreach (var (tier, _) in Rows($"ladder {name}, tier", tiers))
                RequireReward(tier.Reward);
        }
    }

    private void ValidateShop()
    {
        _file = "shop.json";
        var (catalogue, lists, offers) = data.Shop;
        RequireCount("catalogue", catalogue, Shop.CatalogueSize);
        foreach (var (entry, _) in Rows("catalogue entry", catalogue))
        {
            RequireItem(entry.Item);
            Require(entry is { Count: > 0, Gems: > 0, DailyLimit: > 0 }, "its count, price and limit must be above 0");
        }

        _row = "lists";
        Require(lists.ListItemForSell.Count > 0, "the random page has no items to draw from");
        foreach (int item in lists.ListItemForSell.Concat(lists.ListItemForSellNotEquip))
            RequireItem(item);

        RequireCount("listGoldForSell", lists.ListGoldForSell, 3);
        Require(lists.ListGoldForSell.All(gold => gold > 0), "a pack of gold must hold some");
        RequireCount("limitedOffers", offers.LimitedOffers, 4);
        RequireCount("dailyPacks", offers.DailyPacks, 3);
        _row = "firstRecharge";
        RequireReward(offers.FirstRecharge);
        foreach (var (offer, number) in Rows("limited offer", offers.LimitedOffers, first: 1))
        {
            RequireReward(offer);
            // ResourceIds lists only amounts above 0, so a gold of 0 passes. Numbers start at 1
            // here: offer 3 may carry equipment, while the same bundle as offer 2 is refused.
            Require(
                offer.ResourceIds().Count == 0 && (number == 3 || offer.Equipment.Count == 0),
                "it can hold only items, the third also equipment");
        }

        // Both Rows calls run lazily, the second only once the first is used up, so _row fits the
        // offer in hand. Turning them into lists beforehand would leave _row at "premium 1"
        // throughout.
        foreach (var (offer, _) in Rows("daily pack", offers.DailyPacks, first: 1).Concat(Rows("premium", [offers.Premium], first: 1)))
        {
            RequireReward(offer);
            Require(offer.Equipment.Count == 0, "it cannot hold equipment");
        }
    }

    private void ValidateGifts()
    {
        _file = "gifts.json";
        var gifts = data.Gifts;
        RequireCount("dailyGifts", gifts.DailyGifts, GiftTiers);
        Require(gifts.DailyGifts[0].FromGift == 0 && Ascends(gifts.DailyGifts.Select(tier => tier.FromGift)), "the tiers must rise from 0");
        foreach (var (tier, _) in Rows("daily gift", gifts.DailyGifts))
        {
            Require(tier.MostKinds >= 1 && tier.Loot.Length > 0, "a gift must be able to hold something");
            Array.ForEach(tier.Loot, RequireLoot);
            // GameData.Fill copies only Min, and only from resource and item lines, so a range
            // would lose its max and equipment would silently vanish.
            Require(
                tier.Loot.All(line => line.Kind != LootKind.Equipment && line.Min == line.Max),
                "a gift holds fixed counts and no equipment");
        }

        _row = "tutorialBonus";
        RequireReward(gifts.TutorialBonus);
        _row = "testerBonus";
        RequireReward(gifts.TesterBonus);
        var codes = new HashSet<string>();
        foreach (var (code, _) in Rows("redeem code", gifts.RedeemCodes))
        {
            // Add returns false for a code already in the set. Characters are compared exactly, so
            // two codes that differ only in case both pass.
            Require(code.Code.Length > 0 && codes.Add(code.Code), "its code is empty or used twice");
            RequireReward(code.Reward);
        }
    }

    /// <summary>
    /// Overlays are laid on a new record in the order given, so a later one wins where two set the
    /// same field. The prologue passes the new player's values first, as ApplyProloguePreset does.
    /// </summary>
    private void ValidateRecord(string name, params RecordOverlay[] overlays)
    {
        _file = name;
        var blank = new PlayerPref_Player();
        var record = new PlayerPref_Player();
        Array.ForEach(overlays, overlay => overlay.ApplyTo(record));
        foreach (var field in Json.FieldsOf(typeof(PlayerPref_Player)))
        {
            _row = field.Name;
            // The untouched record supplies the default length. Longer lists pass, and fields that
            // are null or not lists are skipped.
            if (field.GetValue(record) is IList list)
                Require(list.Count >= NeededLength(field.Name, ((IList)field.GetValue(blank)!).Count), "the list is too short");
        }

        _row = "baseExperience";
        Require(
            record.baseExperience > 0 && record.heroBaseExperience.Min() > 0,
            "a level that needs no experience would be gained for ever");
        _row = nameof(record.heroAtkSpeed);
        Require(record.heroAtkSpeed.Concat(record.towerAtkSpeed).Min() > 0, "heroes and side towers need an attack speed above 0");
        _row = nameof(record.listspellForSell);
        Require(record.listspellForSell.All(spell => spell is >= 0 and < SpellId.Count), "it names a spell that does not exist");
        _row = nameof(record.currentBossBountyIndex);
        // ApplyNewPlayer looks up the bounty's enemy by this index, so a wrong one would throw
        // there.
        Require(
            record.currentBossBountyIndex >= 0 && record.currentBossBountyIndex < data.Hunting.Bounties.Length,
            "there is no such bounty");
    }

    /// <summary>
    /// With 50 items the inventory needs 50 entries and the tracker 51; with 30 campaign days, a
    /// field ending in StoredDays or containing Task needs 31. The match is by name and case, so a
    /// new list field with such a name falls under the day rule.
    /// </summary>
    private int NeededLength(string field, int blankLength) => field switch
    {
        nameof(PlayerPref_Player.playerItemsInventoryNumbers) => data.Items.Items.Length,
        nameof(PlayerPref_Player.playerNewItemTracker) => data.Items.Items.Length + 1,
        _ when field.EndsWith("StoredDays", StringComparison.Ordinal) || field.Contains("Task", StringComparison.Ordinal) =>
            data.Campaign.Days.Length + 1,
        _ => blankLength,
    };
}
