/*
 * Pictures what a player can claim: quests, achievements, daily gifts, login days and codes. Every
 * scene builds a save with CampaignSaves.OnDay plus its own changes to the record, opens the menu
 * on it and clicks through to the claim. The scenes have a session each and share no state, so
 * they can be reordered, but the clicks inside one cannot. Two of them fill the bag beforehand, to
 * show a gift that has too little room.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

internal sealed class RewardsTour : ITour
{
    public void Run(Gallery gallery)
    {
        Newcomer(gallery);
        Veteran(gallery);
        CrowdedBag(gallery);
        DoubledIntoACrowdedBag(gallery);
    }

    /// <summary>
    /// A gift of gold and two new kinds of item takes two of three free cells, and a bag with one free cell takes no more,
    /// so its video pays the gold again and marks the items.
    /// </summary>
    private static void DoubledIntoACrowdedBag(Gallery gallery)
    {
        // Kept out of the filler below, so that both kinds are new to the bag and each needs a
        // cell of its own.
        int[] kinds = [ItemId.SmallExpScroll, 34];
        using var game = gallery.AtMenu(CampaignSaves.OnDay(9) + (record =>
        {
            record.isDailyGiftReadyToClaim = true;
            // Leaves three cells free. The range yields at least 58 items once the two gift kinds
            // are gone, enough for a bag of up to 61 cells.
            var filler = Enumerable.Range(1, 60).Where(item => !kinds.Contains(item)).Take(record.playerItemsInventory.Length - 3);
            // The item goes in by cell, but its count is stored by item id less one, so the two
            // indexes differ wherever a kind was skipped.
            foreach (var (cell, item) in filler.Index())
                (record.playerItemsInventory[cell], record.playerItemsInventoryNumbers[item - 1]) = (item, 1);
        }));
        // Every tier gets the same contents, so the picture does not depend on which tier the gift
        // comes from. The spread gives each tier its own copy of kinds.
        foreach (var tier in game.Get<UI_MainMenuDailyGift>().dailyGifts)
        {
            (tier.dailyGiftItemsID, tier.dailyGiftItemsNumber, tier.dailyGiftItemsChances, tier.maxKindOfItemsToGive) = ([.. kinds], [2, 1], [101, 101], 10);
            (tier.dailyGiftResourcesID, tier.dailyGiftResourcesNumber, tier.dailyGiftResourcesChances) = ([Resource.Gold], [500], [101]);
        }

        game.Click("DailyGift");
        game.Click("Double it");
        // One second past the length of the video, so that the picture shows what follows it.
        game.Wait(VideoInterlude.Seconds + 1);
        gallery.Shot(game, "gift-doubled-no-room");
    }

    /// <summary>A gift that finds no room waits, as rolled, and says so.</summary>
    private static void CrowdedBag(Gallery gallery)
    {
        using var game = gallery.AtMenu(CampaignSaves.OnDay(9) + (record =>
        {
            record.isDailyGiftReadyToClaim = true;
            // Fills every cell but the last. Cell 0 holds item 1, cell 1 item 2 and so on, so here
            // the cell number is also the right index for the count.
            foreach (int cell in Enumerable.Range(0, record.playerItemsInventory.Length - 1))
                (record.playerItemsInventory[cell], record.playerItemsInventoryNumbers[cell]) = (cell + 1, 1);
        }));

        // The menu warns of the crowded bag on arrival.
        game.Click("BtnOKInventoryAlmostFull");
        game.Click("DailyGift");
        gallery.Shot(game, "gift-waits");
    }

    private static void Veteran(Gallery gallery)
    {
        using var game = gallery.AtMenu(CampaignSaves.OnDay(130) + (record =>
        {
            (record.level, record.achievementDay, record.achievementNormalStar, record.achievementPlayerLevel) = (60, 11, 8, 3);
            Array.Fill(record.towerLevel, 20);
            Array.Fill(record.heroLevel, 20);
        }));
        game.Click("Quests");
        game.Click("Achievements");
        gallery.Shot(game, "late-achievements");
        // Claimed only after the picture above, which needs the achievements still unclaimed.
        game.Click("BtnClaimAllAchivement");
        gallery.Shot(game, "all-claimed");
    }

    private static void Newcomer(Gallery gallery)
    {
        // The quest counters are set by hand, so the quest list shows progress without a battle
        // being played.
        using var game = gallery.AtMenu(CampaignSaves.OnDay(9) + (record =>
        {
            (record.loginRewardDay, record.isDailyGiftReadyToClaim) = (2, true);
            (record.questProgress[QuestId.CollectStars], record.questProgress[QuestId.KillEnemies]) = (3, 45);
        }));
        game.Click("Quests");
        game.Click("BtnClaimQuestSignIn");
        gallery.Shot(game, "quest-claimed");
        game.Click("OK");
        gallery.Shot(game, "quests");
        game.Click("Achievements");
        gallery.Shot(game, "achievements");
        game.Back();

        game.Click("DailyGift");
        gallery.Shot(game, "gift");
        game.Click("Double it");
        gallery.Shot(game, "video", settle: 2);
        game.Click("OK");

        game.Click("LoginRewards");
        game.Click("LoginDay0");
        game.Click("OK");
        gallery.Shot(game, "login-days");
        game.Back();

        game.Click("Settings");
        game.Click("Redeem code");
        // The code is pictured once as typed and again after Redeem, with the message that it
        // brings.
        game.Type("WRONG");
        gallery.Shot(game, "redeem-code");
        game.Click("Redeem");
        gallery.Shot(game, "message");
    }
}
