/*
 * Spends a wizard's resources on the wizard page, as one step of the bot's preparation before a
 * battle. TrainWizards opens the page, has all scrolls read first, then takes each owned wizard
 * through class, awakenings, points and equipment, and returns home. Scrolls come first because
 * the levels they give can open classes and awakenings. Every decision reads the record afresh, so
 * each loop relies on its clicks having changed the record.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

// The wizard page: scrolls, classes, skill points and awakenings.
public sealed partial class Bot
{
    /// <summary>A skill point goes to an ability once no status would add this share to the wizard's damage.</summary>
    private const float AbilityWorth = 0.02f;

    private static readonly int[] ScrollsOfFixedWorth = [ItemId.SmallExpScroll, ItemId.LargeExpScroll];

    /// <summary>The first three to join. Percentage scrolls are worth most to them.</summary>
    private IEnumerable<int> Seniors => OwnedHeroes.Where(hero => hero <= HeroId.Zedodedu);

    private int ShownHero => Menu.selectedHeroElementIDForUpgradedStatus;

    private void TrainWizards()
    {
        if (!HasUnlocked(MenuUnlock.Wizards))
            return;
        game.Click("Wizards");
        ReadScrolls();
        foreach (int hero in OwnedHeroes.OrderByDescending(hero => Record.heroLevel[hero]))
        {
            ChangeClass(hero);
            Awaken(hero);
            SpendPoints(hero);
            Equip(hero);
        }

        RaiseGrades();
        GoHome();
    }

    /// <summary>
    /// Switches wizard only when another is shown. A tab that cannot be clicked is passed over
    /// without an error.
    /// </summary>
    private void Show(int hero, string tab)
    {
        if (ShownHero != hero)
            game.Click($"Hero{hero}");
        TryClick(tab);
    }

    /// <summary>
    /// A tie goes to the lowest ID, since owned heroes are listed in ascending order. An empty list
    /// makes MinBy throw.
    /// </summary>
    private int LeastExperienced(IEnumerable<int> heroes) => heroes.MinBy(hero => Record.heroLevel[hero]);

    private void ReadScrolls()
    {
        foreach (var (button, scroll) in UI_MainMenu.ExpScrolls.Index())
        {
            // Worked out anew at each call, because every scroll read may change who is least
            // experienced.
            int Pupil() => LeastExperienced(ScrollsOfFixedWorth.Contains(scroll) ? OwnedHeroes : Seniors);
            while (Count(scroll) > 0)
            {
                Show(Pupil(), "StatusTab");
                game.Click("Scrolls");
                // Stays with one wizard while it is still the least experienced. With hero 0 at
                // level 5 and hero 1 at level 7, hero 0 reads until it passes 7, as it also wins
                // the tie.
                while (Count(scroll) > 0 && Pupil() == ShownHero)
                    game.Click($"Scroll{button}");
                game.Click("CloseScrolls");
            }
        }
    }

    /// <summary>The seed decides which branch each wizard takes.</summary>
    private void ChangeClass(int hero)
    {
        var levels = Menu.heroChangeClassLevelRequirement;
        // The class number doubles as the index of the next level requirement, so a wizard whose
        // class equals the list's count has no change left.
        while (Record.heroClass[hero] < levels.Count && Record.heroLevel[hero] >= levels[Record.heroClass[hero]])
        {
            Show(hero, "StatusTab");
            game.Click("ChangeClass");
            // Even hero IDs take bit 0 of the seed and odd ones bit 1. Seed 1 gives branch 1 to
            // even heroes and 0 to odd ones; seed 2 does the reverse.
            TryClick($"SelectChangeClassButton{(game.Seed >> (hero % 2)) & 1}");
            game.Click("BtnCommitChangeClass");
            game.WaitUntil(() => game.CanClick("UpgradeBack"));
        }
    }

    /// <summary>Buys the awakenings that add attack or an ability, and leaves those that only raise a cap.</summary>
    private void Awaken(int hero)
    {
        int essence = hero switch
        {
            HeroId.Ziziv => ItemId.ZizivAwakening,
            HeroId.Ravize => ItemId.RavizeAwakening,
            _ => ItemId.ElementMaterial(hero),
        };
        var tiers = hero == HeroId.Ravize ? Definitions.allRavizeAwakenings : Definitions.allAwakenings;
        var reached = tiers.Where((_, tier) => Record.heroLevel[hero] >= GameData.Heroes.UnlockAwakeningLevels[tier]);
        foreach (var choice in reached.SelectMany(tier => tier.allAwakenings))
        {
            // Essence is counted again for each choice. One that costs too much is skipped, not
            // the end of the search, so a cheaper one further on can still be bought.
            if (choice.awakeningFunctionality == Awakening.awakeningType.IncreaseAbilityMaxLevel
                || Record.AwakeningAbilities(hero)[choice.ID] || Count(essence) < choice.costToUnlock)
                continue;
            Show(hero, "AbilityTab");
            game.Click("Awaken");
            game.Click($"Awakening{choice.ID}");
            game.Click("ConfirmUnlockAwakening");
            game.Back();
        }
    }

    private void SpendPoints(int hero)
    {
        while (Record.heroStatusPoint[hero] > 0)
        {
            Show(hero, "StatusTab");
            var power = Firepower.Of(Record, Definitions, hero);
            // The share of damage that one more point adds: from 100 to 103 a second is 0.03,
            // which beats AbilityWorth, while 101 gives 0.01 and lets an ability go first.
            float Gain(int status) => power.Raised(status).PerSecond / power.PerSecond - 1;
            int status = Enumerable.Range(0, HeroStatus.Count).Where(s => Menu.UI_BtnUpgradedStatusActive[s].ActiveSelf)
                .OrderByDescending(Gain).FirstOrDefault(-1);
            int ability = AbilityToRaise(hero);
            if (status >= 0 && (ability < 0 || Gain(status) >= AbilityWorth))
            {
                game.Click($"UpgradeStatus{status}");
            }
            else if (ability >= 0)
            {
                Show(hero, "AbilityTab");
                game.Click($"UpgradeAbility{ability}");
            }
            else
            {
                // Nothing can take the point, so it stays unspent. Without this return the loop
                // would never end.
                return;
            }
        }
    }

    /// <summary>
    /// Picks the owned ability with the lowest level that is still below its maximum, which keeps
    /// levels even. It gives -1 if there is none, as 0 may be a real ID.
    /// </summary>
    private int AbilityToRaise(int hero)
    {
        var levels = Record.AbilityLevels(hero);
        return Definitions.AbilitiesOf(hero).Where(ability => ability.isCanUpgrade).Select(ability => ability.ID)
            .Where(id => Record.Abilities(hero)[id] && levels[id] < Record.GetHeroAbilityMaxLevel(hero, id))
            .OrderBy(id => levels[id]).FirstOrDefault(-1);
    }
}
