/*
 * Checks the gates that hold back difficulties, modes, heroes and menus, and the notifications
 * that lead to what has opened. The thresholds are read from GameData, so a change of balance does
 * not break the tests; most of them try a gate one step short and then exactly at its value. Where
 * a test alters the record during play, it calls CheckAllLockTracker or clicks the control again
 * so that the game looks at the new values. SetStars writes an exact number of campaign stars for
 * the star gates.
 */
using Tarquel.Game;
using Tarquel.Tools;
using static Tarquel.Tools.CampaignSaves;

namespace Tarquel.Tests;

public class UnlockTests
{
    [Theory]
    [InlineData("Campaign")]
    [InlineData("Hunting")]
    public void EachDifficultyOpensAtItsStars(string screen)
    {
        using var game = GameSession.AtMenu(OnDay(1));
        bool isCampaign = screen == "Campaign";
        var gates = isCampaign ? GameData.Unlocks.UnlockDefendDifficultlyByStars : GameData.Unlocks.UnlockHuntingDifficultlyByStars;
        // The campaign keeps its difficulty as an enum and hunting as a number, so both are read
        // as int. It is a function because the value must be read afresh after each click.
        int Chosen() => isCampaign ? (int)game.Level.defendDifficultly : game.Level.huntingDifficultly;
        game.Click(screen);
        // The first difficulty has no gate, so gate index 0 belongs to difficulty 1. One star
        // short must leave the choice at index, which is where the previous round left it; the
        // rounds therefore have to run in ascending order.
        foreach (var (index, stars) in gates.Index())
        {
            string tab = screen + DifficultyTabs.Names[index + 1];
            SetStars(game.Record, stars - 1);
            game.Click(tab);
            Assert.True(game.Sees($"Collect {stars} Stars"));
            Assert.Equal(index, Chosen());

            SetStars(game.Record, stars);
            game.Click(tab);
            Assert.Equal(index + 1, Chosen());
        }
    }

    [Fact]
    public void TheHuntsAndTheCavesLevelsOpenOnTheirDays()
    {
        using var game = GameSession.AtMenu(OnDay(1));
        var modes = GameData.Unlocks.UnlockHuntingByStoryLevels;
        game.Click("HuntingModes");
        Pass("OpenZuduCavePanel", modes[ModeUnlock.Cave], "CaveLevel1");
        Pass("CaveLevel2", GameData.CaveGates()[1], "CaveHero0");
        // Two steps back leave the cave, so that the bounty gate can be clicked next.
        game.Back();
        game.Back();
        // The day has been raised for the cave and may have opened the bounty hunt on the way;
        // clearing the flag makes this gate start closed.
        game.Record.unlockHuntingByStoryLevel[ModeUnlock.Bounty] = false;
        Pass("OpenBountyHunterPanel", modes[ModeUnlock.Bounty], "StartBounty");

        // Tries one gate the day before it opens and then on its day. The order matters, because
        // an unlocked mode would no longer show the closed state. At the end the gate has been
        // passed, so a control behind it must be clickable.
        void Pass(string gate, int day, string beyond)
        {
            foreach (bool isOpen in (bool[])[false, true])
            {
                game.Record.day = isOpen ? day : day - 1;
                // The day was written straight into the record, so the locks have to be worked out
                // again before the gate is clicked.
                game.Get<UI_MainMenuLockTracker>().CheckAllLockTracker();
                game.Click(gate);
                game.Wait(0.5f);
                Assert.Equal(!isOpen, game.Sees($"COMPLETE STORY MODE LEVEL {day}"));
            }

            Assert.True(game.CanClick(beyond));
        }
    }

    /// <summary>
    /// The two heroes are refused with different messages, one naming stars and the other the login
    /// rewards. Neither click may move the selection away from Rozur.
    /// </summary>
    [Fact]
    public void ALockedHeroCannotBeSentOut()
    {
        using var game = GameSession.AtMenu(OnDay(1));
        game.Click("Hunting");
        game.Click("Map0");
        game.Click($"HuntingHero{HeroId.Zedodedu}");
        // The star table starts with hero 1, as hero 0 has no entry, hence the - 1.
        Assert.True(game.Sees($"Collect {GameData.Unlocks.UnlockHeroByStars[HeroId.Zedodedu - 1]} Stars"));
        game.Click($"HuntingHero{HeroId.Vuriz}");
        Assert.True(game.Sees("Unlock Vuriz at 7 Day Login Rewards"));
        Assert.Equal(HeroId.Rozur, game.Level.heroSelectedOnHunting);
    }

    /// <summary>
    /// Quests has no gate of its own in these rows: it opens at the same level as Hunting. The last
    /// column is a control that can be clicked only once the screen behind the button is open.
    /// </summary>
    [Theory]
    [InlineData("Hunting", MenuUnlock.Hunting, "Map0")]
    [InlineData("Quests", MenuUnlock.Hunting, "Achievements")]
    [InlineData("Spells", MenuUnlock.Spells, "SpellSlots")]
    [InlineData("Tower", MenuUnlock.Tower, "TowerTab0")]
    public void AMenuOpensAtItsLevel(string button, int menu, string beyond)
    {
        int level = GameData.Unlocks.UnlockByPlayerLevel[menu];
        using var game = GameSession.AtMenu(OnDay(1) + (record => record.level = level - 1));
        game.Click(button);
        Assert.True(game.Sees($"Reach Player Level to {level}"));

        game.Record.level = level;
        game.Click(button);
        // Waits for the control, since the screen need not be ready in the frame of the click.
        game.WaitUntil(() => game.CanClick(beyond));
    }

    [Fact]
    public void EachHeroHasItsOwnWayIn()
    {
        // Starts with the star count of Vuriz's entry and level 2. Under these conditions index 1
        // is the only one of the first five heroes to open.
        using var game = GameSession.AtMenu(OnDay(1) + (record =>
        {
            record.level = 2;
            SetStars(record, GameData.Unlocks.UnlockHeroByStars[HeroId.Vuriz - 1]);
        }));
        var (record, tracker) = (game.Record, game.Get<UI_MainMenuLockTracker>());
        Assert.Equal([false, true, false, false, false], record.isHeroUnlocked[..5]);

        (record.level, record.isOpenBetaTester, record.isRavizePurchased) = (3, true, true);
        // Cleared so that the tracker meets Ravize's unlock as a new one and raises the
        // notification checked below.
        record.unlockHeroByStars[HeroId.Ravize - 1] = false;
        tracker.CheckAllLockTracker();
        Assert.Equal([true, true, true, false, true], game.Saved.isHeroUnlocked[..5]);
        // An overlay stays on exactly the hero that is still locked, index 3: the stars, level 3,
        // the tester flag and the purchase have not opened it.
        Assert.Equal([false, false, false, true, false], tracker.UI_UnlockHeroByStar[..5].Select(overlay => overlay.ActiveSelf));
        Assert.True(tracker.unlockHeroByStarsForNotif[HeroId.Ravize - 1]);

        // Once the notifications have been taken down, another check over the same unlocks must
        // not raise them again.
        SampleSaves.Fill(tracker.unlockHeroByStarsForNotif, false);
        tracker.CheckAllLockTracker();
        Assert.DoesNotContain(true, tracker.unlockHeroByStarsForNotif);
    }

    [Fact]
    public void EveryNotificationLeadsToWhatWasUnlockedFromWhereverThePlayerIs()
    {
        // Every day has four stars and every hero is owned, so no destination is held back by a
        // gate of its own.
        using var game = GameSession.AtMenu(OnDay(Chapters.LastDay, starsADay: 4) + (record => Array.Fill(record.isHeroUnlocked, true)));
        var (menu, tracker) = (game.Get<UI_MainMenu>(), game.Get<UI_MainMenuLockTracker>());
        // The order is that of the player level notifications: entry 0 must lead to EquipmentType,
        // entry 4 to Map0. Changing the order of the unlocks means changing it here.
        string[] menus = ["EquipmentType", "StatusTab", "SpellSlots", "TowerTab0", "Map0", "ShopBack"];
        // The first notification is followed from another open screen, not from the bare main
        // menu; each later one starts where the one before has led.
        game.Click("LoginRewards");

        foreach (var (entry, control) in menus.Index())
            Follow(tracker.unlockByPlayerLevelForNotif, entry, control);
        for (int hero = HeroId.Vizo; hero <= HeroId.Ravize; hero++)
        {
            Follow(tracker.unlockHeroByStarsForNotif, hero - 1, "StatusTab");
            Assert.True(game.Sees(Strings.heroName[hero]));
        }

        for (int difficulty = 1; difficulty < PlayerPref_Player.numberOfDifficulties; difficulty++)
        {
            Follow(tracker.unlockDefendDifficultlyByStarsForNotif, difficulty - 1, "Day1");
            Follow(tracker.unlockHuntingDifficultlyByStarsForNotif, difficulty - 1, "Map0");
            Assert.Equal((difficulty, difficulty), ((int)game.Level.defendDifficultly, game.Level.huntingDifficultly));
            // Goes one step deeper into hunting, so that the next notification has to lead out of
            // an open map.
            game.Click("Map0");
        }

        Follow(tracker.unlockHuntingByStoryLevelsForNotif, ModeUnlock.Bounty, "StartBounty");
        Follow(tracker.unlockHuntingByStoryLevelsForNotif, ModeUnlock.Cave, "CaveLevel1");

        // The two modes that cannot be played lead nowhere, and leave the cave open.
        Follow(tracker.unlockHuntingByStoryLevelsForNotif, ModeUnlock.EndlessTower, "CaveLevel1");
        Follow(tracker.unlockHuntingByStoryLevelsForNotif, ModeUnlock.Labyrinth, "CaveLevel1");

        // Raises one notification by hand, has the menu show it, follows its button and checks the
        // arrival. The control must be clickable, and both the notification and the main menu
        // canvas must be out of the way.
        void Follow(List<bool> kind, int entry, string control)
        {
            kind[entry] = true;
            menu.InvokeCheckNotification(0);
            game.Wait(0.5f);
            game.Click("GoToUnlocked");
            game.Wait(0.5f);

            Assert.True(game.CanClick(control), $"{control}\n{game.Look()}");
            Assert.False(menu.UI_PnlPlayerUnlockNotification.ActiveSelf);
            Assert.False(menu.UI_Canvas_MainMenu.ActiveSelf);
        }
    }

    /// <summary>
    /// Fills day by day, all tasks of a day before the next day, on difficulty 0. With four tasks,
    /// 6 stars give day index 0 all four and index 1 its first two. Stars beyond the number are set
    /// to false, so a smaller count also takes earlier ones away.
    /// </summary>
    private static void SetStars(PlayerPref_Player record, int stars)
    {
        const int tasks = PlayerPref_Player.numberOfTasks;
        for (int star = 0; star < tasks * Chapters.LastDay; star++)
            record.TaskStars(0, star % tasks)[star / tasks] = star < stars;
    }
}
