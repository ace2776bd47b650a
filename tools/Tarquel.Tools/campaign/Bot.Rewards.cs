/*
 * Collects what the game gives outside battles and sends idle wizards out for more. Each errand
 * starts from the home screen and returns there, so they do not depend on one another's place in
 * the menus. Gifts, scrolls and expeditions are first checked against Record to spare a needless
 * visit, whereas ClaimQuests opens its page and lets the buttons tell what is due.
 */
using Tarquel.Game;
using Difficulty = Tarquel.Game.GameLevel.difficultly;

namespace Tarquel.Tools;

// What is there for the taking: gifts, quests, achievements and expeditions.
public sealed partial class Bot
{
    private const int ExpeditionMaps = 4;
    private const int ScrollsInCatalogue = 10;

    private void ClaimGifts()
    {
        if (Record.isDailyGiftReadyToClaim)
        {
            game.Click("DailyGift");
            GoHome();
        }

        // The current day is included: at day 2, days 0, 1 and 2 are checked, so a reward missed
        // earlier is still collected.
        for (int day = 0; day <= Record.loginRewardDay; day++)
        {
            if (Record.isLoginRewardClaimed[day])
                continue;
            game.Click("LoginRewards");
            game.Click($"LoginDay{day}");
            GoHome();
        }
    }

    /// <summary>Gems are saved for the days that go badly.</summary>
    private void BuyScrolls()
    {
        int price = game.Get<Shop>().shopItemsPrice[ScrollsInCatalogue];
        // A limit of 0 means that no more can be bought for now; gems equal to the price are
        // enough.
        if (!HasUnlocked(MenuUnlock.Shop) || Record.shopLimitTime[ScrollsInCatalogue] == 0 || Record.playerResources[Resource.Gems] < price)
            return;
        game.Click("Shop");
        game.Click("ShopResources");
        game.Click($"Catalogue{ScrollsInCatalogue}");
        game.Click("Buy");
        game.Click("ShopOk");
        GoHome();
    }

    private void ClaimQuests()
    {
        if (!HasUnlocked(MenuUnlock.Hunting))
            return;
        game.Click("Quests");
        foreach (var (tab, claimAll) in Menu.UI_MainMenuAchievement.UI_BtnClaimAlls.Index())
        {
            // The first button belongs to the tab that is in front when the page opens; the later
            // one needs its own tab first.
            if (tab > 0)
                game.Click("Achievements");
            while (game.CanClick(claimAll))
            {
                game.Click(claimAll);
                game.Click("OK");
            }
        }

        GoHome();
    }

    /// <summary>Collects whoever is back, and sends the idle wizards to the hardest maps that are open.</summary>
    private void RunExpeditions()
    {
        if (!HasUnlocked(MenuUnlock.Hunting))
            return;
        // A map is finished when it has a wizard on it and no time left. ToList fixes the set
        // before the collecting below changes Record.
        var finished = Enum.GetValues<Difficulty>().SelectMany(difficulty => Maps(difficulty, isFree: false)
            .Where(map => Record.HuntingTimes((int)difficulty)[map] <= 0).Select(map => (difficulty, map))).ToList();
        // Nothing to collect and nobody idle, so the page need not be opened.
        if (finished.Count == 0 && OwnedHeroes.All(hero => Record.isHeroOnHunting[hero]))
            return;
        game.Click("Hunting");
        foreach (var (difficulty, map) in finished)
        {
            TryClick($"Hunting{difficulty}");
            game.Click($"Collect{map}");
            game.Click("OK");
        }

        // The first difficulty is always open and each true flag adds the next. With one flag set,
        // two are open, and Reverse puts the harder one first.
        var open = Enum.GetValues<Difficulty>().Take(1 + Record.unlockHuntingDifficultlyByStars.Count(isOpen => isOpen)).Reverse();
        // Evaluated only when the loop below lists its pairs, after the collecting, so maps that
        // have just been emptied count as free.
        var free = open.SelectMany(difficulty => Maps(difficulty, isFree: true).Select(map => (difficulty, map)));
        // Zip stops at the shorter side: five idle wizards and three free maps send out the first
        // three. The pairs are listed up front because each start changes what is idle and free.
        foreach (var (hero, (difficulty, map)) in OwnedHeroes.Where(hero => !Record.isHeroOnHunting[hero]).Zip(free).ToList())
        {
            TryClick($"Hunting{difficulty}");
            game.Click($"Map{map}");
            game.Click($"HuntingHero{hero}");
            game.Click("StartExpedition");
        }

        GoHome();
    }

    /// <summary>
    /// Reads from left to right: whether the map is free is compared with isFree, so false selects
    /// the occupied maps.
    /// </summary>
    private IEnumerable<int> Maps(Difficulty difficulty, bool isFree) => Enumerable.Range(0, ExpeditionMaps)
        .Where(map => Record.HuntingHeroes((int)difficulty)[map] == PlayerPref_Player.freeHuntingSlot == isFree);
}
