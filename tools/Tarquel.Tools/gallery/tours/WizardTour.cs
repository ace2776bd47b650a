/*
 * Pictures the wizards' screen, first for a beginner in a session of its own, then for a rich,
 * high-level save that the remaining scenes share. On that save Classes, Awakenings and Resets run
 * one after another, each leaving the screen where the next expects it, and then the other wizards
 * are shown in turn. Class changes and awakenings are really carried out and stay in the record,
 * whereas the resets are cancelled.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

internal sealed class WizardTour : ITour
{
    public void Run(Gallery gallery)
    {
        Novice(gallery);
        using var game = gallery.AtMenu(Veteran);
        game.Click("Wizards");
        Classes(gallery, game);
        Awakenings(gallery, game);
        Resets(gallery, game);
        game.Click("AbilityTab");
        // Starts at 1, so hero 0 gets no picture in this loop. The loop leaves the last hero
        // selected, and the tree opened afterwards is that hero's.
        for (int hero = 1; hero < PlayerPref_Player.numberOfHeroes; hero++)
        {
            game.Click($"Hero{hero}");
            gallery.Shot(game, $"hero-{hero}", settle: 1);
        }

        game.Click("AbilityTree");
        gallery.Shot(game, "single-branch-tree");
    }

    private static void Novice(Gallery gallery)
    {
        using var game = gallery.AtMenu(record =>
        {
            record.level = 2;
            record.unlockByPlayerLevel[MenuUnlock.Inventory] = record.unlockByPlayerLevel[MenuUnlock.Wizards] = true;
            // The stock that the Scrolls panel draws on: Scroll0 below uses it to raise the level,
            // before a status is raised.
            record.AddItemsToInventory(ItemId.SmallExpScroll, 2);
        });
        game.Click("Wizards");
        gallery.Shot(game, "novice", settle: 2);
        game.Click("Scrolls");
        game.Click("Scroll0");
        gallery.Shot(game, "level-up", settle: 0.6f);
        game.Click("CloseScrolls");
        game.Wait(1);
        game.Click("UpgradeStatus0");
        gallery.Shot(game, "status-raised", settle: 0.3f);
    }

    private static void Veteran(PlayerPref_Player record)
    {
        record.level = 30;
        record.playerResources[Resource.Gems] = 2000;
        record.AddItemsToInventory(ItemId.FireElement, 90);
        SampleSaves.AllWizards(record);
        for (int hero = 0; hero < PlayerPref_Player.numberOfHeroes; hero++)
        {
            (record.heroLevel[hero], record.heroStatusPoint[hero]) = (42, 41);
            // The base is the curve's figure for level 42, matching the level set above, and the
            // experience held is 60 per cent of it, so the bar is partly filled.
            record.heroBaseExperience[hero] = GrowthCurves.HeroExperience(42);
            record.heroExperience[hero] = record.heroBaseExperience[hero] * 0.6f;
            (record.heroBaseAtk[hero], record.heroMaxAtk[hero]) = (1840, 2610);
            // Rozur keeps the class and abilities the record came with, and so still has class
            // changes to make. The others are put at class 3 straight away.
            if (hero == HeroId.Rozur)
                continue;
            (record.heroClass[hero], record.heroClassID[hero]) = (3, 4);
            // Ravize learns four abilities and skips number 3, while the rest learn all of 1 to 7.
            int[] abilities = hero == HeroId.Ravize ? [1, 2, 4, 5] : [1, 2, 3, 4, 5, 6, 7];
            foreach (int ability in abilities)
                (record.Abilities(hero)[ability], record.AbilityLevels(hero)[ability]) = (true, 3);
        }
    }

    /// <summary>
    /// Takes a wizard through three class changes in a row. Each commit opens the way to the next,
    /// so none can be dropped without changing the later pictures.
    /// </summary>
    private static void Classes(Gallery gallery, GameSession game)
    {
        game.Click("ChangeClass");
        gallery.Shot(game, "first-class");
        game.Click("BtnCommitChangeClass");
        game.Click("ChangeClass");
        // The second change is a choice, and a class has to be selected before it can be
        // committed.
        game.Click("SelectChangeClassButton1");
        gallery.Shot(game, "class-fork");
        game.Click("BtnCommitChangeClass");
        game.Click("ChangeClass");
        gallery.Shot(game, "final-class");
        game.Click("BtnCommitChangeClass");
        gallery.Shot(game, "transforming", settle: 0.6f);
        // Adds to the 0.6 seconds already passed, so this comes about 1.7 seconds after the
        // commit.
        gallery.Shot(game, "transformed", settle: 1.1f);
        game.Click("UpgradeAbility0");
        gallery.Shot(game, "abilities", settle: 1);
        game.Click("AbilityTree");
        gallery.Shot(game, "tree");
        game.Click("Node7");
        gallery.Shot(game, "ability-details");
        game.Back();
        game.Click("ClassesTab");
        gallery.Shot(game, "classes");
        game.Back();
    }

    private static void Awakenings(Gallery gallery, GameSession game)
    {
        game.Click("Awaken");
        game.Click("Awakening0");
        gallery.Shot(game, "awakening-details");
        // Pictured details first, because confirming changes what the panel shows.
        game.Click("ConfirmUnlockAwakening");
        gallery.Shot(game, "awakenings", settle: 0.3f);
        game.Back();
    }

    private static void Resets(Gallery gallery, GameSession game)
    {
        game.Click("StatusTab");
        game.Click("OpenResetPanel");
        gallery.Shot(game, "resets");
        game.Click("ResetStatus");
        gallery.Shot(game, "reset-status");
        // Both resets are only opened and cancelled, so the wizard keeps its points and class for
        // the pictures that follow.
        game.Click("CancelReset");
        game.Click("ResetClass");
        gallery.Shot(game, "reset-class");
        game.Click("CancelReset");
        game.Back();
    }
}
