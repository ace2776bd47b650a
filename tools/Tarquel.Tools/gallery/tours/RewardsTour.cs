using Tarquel.Game;

namespace Tarquel.Tools;

internal sealed class RewardsTour : ITour
{
    public void Run(Gallery gallery)
    {
        Newcomer(gallery);
        Veteran(gallery);
        CrowdedBag(gallery);
    }

    /// <summary>A gift that finds no room waits, as rolled, and says so.</summary>
    private static void CrowdedBag(Gallery gallery)
    {
        using var game = gallery.AtMenu(CampaignSaves.OnDay(9) + (record =>
        {
            record.isDailyGiftReadyToClaim = true;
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
        game.Click("BtnClaimAllAchivement");
        gallery.Shot(game, "all-claimed");
    }

    private static void Newcomer(Gallery gallery)
    {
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
        game.Type("WRONG");
        gallery.Shot(game, "redeem-code");
        game.Click("Redeem");
        gallery.Shot(game, "message");
    }
}
