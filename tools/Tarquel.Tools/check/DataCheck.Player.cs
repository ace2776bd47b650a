/*
 * Checks what a player meets while progressing: heroes and awakenings, menu gates, redeem codes,
 * the starting record and the first days' experience. Most checks compare a list with an exact
 * pattern, so both the values and the length must fit, and a deliberate change to the data needs
 * the same change here. CheckTutorialRoad goes further and works out the player's level after each
 * early day from the level and enemy records. The checks read the records filled by the
 * constructor and do not depend on one another's results.
 */
using Tarquel.Game;
using static Tarquel.Game.Awakening.awakeningType;

namespace Tarquel.Tools;

public sealed partial class DataCheck
{
    /// <summary>
    /// The level that the road must end on; it is reached after one day fewer, since play starts at
    /// level 1.
    /// </summary>
    private const int TutorialLevels = 7;
    private const int SecondHeroLevel = 3;
    private const int TaskStars = 4;

    private void CheckHeroes()
    {
        var rules = GameData.Heroes;
        Expect(rules.HeroChangeClassLevelRequirement is [5, 15, 30], "classes change at levels 5, 15 and 30");
        Expect(rules.ChangeClassParameter is [1, 1, 2, 3], "the class tree must run 0, 1, then 2 to 4 or 3 to 6");
        Expect(rules.UnlockAwakeningLevels is [30, 40, 50], "awakenings open at levels 30, 40 and 50");
        for (int hero = 0; hero < PlayerPref_Player.numberOfHeroes; hero++)
        {
            // Ravize is tested without abilities 3, 6 and 7, so those may stay without a name or
            // description.
            int[] shown = hero == HeroId.Ravize ? [0, 1, 2, 4, 5] : [0, 1, 2, 3, 4, 5, 6, 7];
            foreach (var ability in shown.Select(id => _definitions.AbilitiesOf(hero)[id]))
                Expect(
                    ability.skillName != "" && ability.description != "",
                    $"ability {ability.ID} of hero {hero} has no name or description");
        }

        foreach (var (tier, choices) in _definitions.allAwakenings.Index())
        {
            // Each tier has one forbidden kind: UnlockNewAbility in tier 0 and IncreaseATK in the
            // later ones.
            var unusable = tier == 0 ? UnlockNewAbility : IncreaseATK;
            Expect(
                choices.allAwakenings.All(choice => choice.awakeningFunctionality != unusable),
                $"awakening tier {tier} cannot offer {unusable}");
        }

        foreach (var (tier, choices) in _definitions.allRavizeAwakenings.Index())
        {
            // IncreaseAbilityMaxLevel fits any tier, but IncreaseATK passes only in tier 0, so the
            // pair (IncreaseATK, 1) is refused.
            bool Usable(Awakening choice) =>
                choice.awakeningFunctionality == IncreaseAbilityMaxLevel || (choice.awakeningFunctionality, tier) is (IncreaseATK, 0);
            Expect(choices.allAwakenings.All(Usable), $"Ravize's awakening tier {tier} has a choice that names no ability");
        }
    }

    private void CheckMenus()
    {
        var gates = GameData.Unlocks;
        Expect(gates.UnlockByPlayerLevel is [1, 2, 5, 6, 7, 4], "the tutorials need the menus to open at levels 1, 2, 5, 6, 7 and 4");
        int normalStars = Chapters.LastDay * TaskStars;
        (string Name, IReadOnlyList<int> Stars)[] starGates =
            [("difficulties", gates.UnlockDefendDifficultlyByStars), ("hunting levels", gates.UnlockHuntingDifficultlyByStars)];
        // Comparing with the sorted copy allows equal neighbours but no decrease. The last entry
        // is then the largest, so it alone needs comparing with the stars available.
        foreach (var (name, stars) in starGates)
            Expect(
                stars.SequenceEqual(stars.Order()) && stars[^1] <= normalStars,
                $"the {name} must open in turn, by stars that Normal can earn");
        // The list must have four entries; the first and last are days bounded by the campaign,
        // and the middle two may be anything.
        Expect(
            gates.UnlockHuntingByStoryLevels is [<= Chapters.LastDay, _, _, <= Chapters.LastDay],
            "the cave and the bounty hunt must open within the campaign");
        Expect(
            _quests.quests.ConvertAll(quest => quest.quests.quest) is [1, 3, 4, 100, 2, 1, 1, 1, 7],
            "the quests' targets must be those that their hooks count to");
        // A ladder may be without tiers only if it has no badge. The same index is used in both
        // lists, so they must keep the same order.
        foreach (var (index, tiers) in _achievements.Ladders().Index())
            Expect(tiers.Count > 0 || Ladder.All[index].Badge == null, $"the achievement ladder {(LadderId)index} is empty");
    }

    private void CheckRedeemCodes()
    {
        string readme = File.ReadAllText(Path.Combine(Repository.Root, "README.md"));
        foreach (string code in GameData.RedeemCodes())
            Expect(readme.Contains($"`{code}`"), $"redeem code {code} is not in the README, so no player can know it");
    }

    private void CheckNewPlayer()
    {
        var record = _newPlayer;
        Expect(
            record is { level: 1, baseExperience: 90, day: 1, normalDay: 1, hardDay: 1, veryHardDay: 1 },
            "a new player starts at level 1 and day 1");
        Expect(
            record is { isFirstTime: true, shopRefreshed: 0, savedTime: 0, savedDay: 0 },
            "a new player must not look like a returning one");
        Expect(
            record is { mainMenuTutorials.Count: 11, gamePlayTutorials.Count: 7, majorStoryShowed: [true, ..] and { Count: 24 } },
            "the tutorial and chapter lists have the wrong size");
        Expect(
            record is { isLimitedOfferPurchased.Count: 4, isDailyPackPurchased.Count: 3 }
                and { isLoginRewardClaimed.Count: 7, listspellForSell.Count: 3 },
            "the shop's lists have the wrong size");
        Expect(
            record is { unlockByPlayerLevel.Count: 6, unlockHeroByStars.Count: 6 }
                and { unlockDefendDifficultlyByStars.Count: 3, unlockHuntingDifficultlyByStars.Count: 3 },
            "the unlock lists have the wrong size");
        Expect(
            new[] { record.loginRewardTimer, record.questResetTimer, record.premiumTimer }.All(timer => timer == Game.PeriodicTimer.Day),
            "a daily timer would run out at once");
        // Spell ids run from 0 to Count - 1, so Count itself names no spell and marks an empty
        // slot. Adding a spell therefore moves this marker, and the starting record has to follow.
        Expect(record.playerSkillSlots.All(slot => slot == _definitions.allSkills.Count), "a new player's spell slots must be empty");
        int[] expeditions = [.. record.normalHuntingHero, .. record.hardHuntingHero, .. record.abyssHuntingHero, .. record.hellHuntingHero];
        Expect(expeditions.All(hero => hero == PlayerPref_Player.freeHuntingSlot), "a new player has a hero out on an expedition");
        // The ability list must hold ten entries and begin with true; of the level list, only the
        // first entry is tested.
        Expect(
            record.HeroAbilities().All(hero => hero is { listHeroAbility: [true, ..] and { Count: 10 }, listHeroAbilityLevel: [1, ..] }),
            "every hero starts with its first ability");
        Expect(record.towerLevel is [1, 1, 1] && record.towerHp == record.towerMaxHp, "the towers must start whole, at level 1");
        Expect(
            record.heroBaseExperience.All(needed => Math.Abs(needed - GrowthCurves.HeroExperience(1)) < 0.1f),
            "heroes must start on the experience curve");
    }

    /// <summary>Plays the first days on paper: each first win must bring exactly the next level, and with it the next tutorial.</summary>
    private void CheckTutorialRoad()
    {
        int level = 1;
        float experience = 0;
        foreach (var (index, day) in _levels.days.Take(TutorialLevels - 1).Index())
        {
            // Experience carries over from day to day, and the spawns of all the day's waves are
            // counted.
            experience += day.Experiences + Spawns(day).Sum(spawn => spawn.Enemy.enemyExperience * spawn.Count);
            // The body pays for the current level before level++ runs: level 1 costs 90 and level
            // 2 costs 120. A first day worth 100 gives level 2 with 10 left over, while one worth
            // 210 would give level 3 at once and be reported.
            for (; experience >= (10 * level * level) + 80; level++)
                experience -= (10 * level * level) + 80;
            // The index starts at 0, so day 1 must end on level 2 and day 6 on level 7. Too much
            // experience is as wrong as too little.
            Expect(level == index + 2, $"day {index + 1} leads to level {level}; the tutorials expect level {index + 2}");
        }

        // A win may earn a single star, and level 3 takes two wins.
        Expect(GameData.Unlocks.UnlockHeroByStars[0] < SecondHeroLevel, "the second hero must have joined by player level 3");
        var scroll = _definitions.allItems[ItemId.SmallExpScroll];
        Expect(_levels.days[0].kindOfItemID.Contains(scroll.id), "day 1 must pay the scroll that the tutorial uses");
        // The lowest amount is compared, so the level does not depend on what the scroll draws.
        Expect(scroll.minValue >= _newPlayer.heroBaseExperience[HeroId.Rozur], "the tutorial's scroll must give a level");
    }
}
