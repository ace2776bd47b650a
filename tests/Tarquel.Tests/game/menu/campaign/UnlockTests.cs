using Tarquel.Game;
using Tarquel.Tools;
using static Tarquel.Tools.CampaignSaves;

namespace Tarquel.Tests;

public class UnlockTests
{
    [Theory]
    [InlineData("Campaign", "CampaignHard", "Collect 60 Stars", 21, "Day1")]
    [InlineData("Hunting", "HuntingHard", "Collect 50 Stars", 18, "Map0")]
    [InlineData("HuntingModes", "OpenZuduCavePanel", "COMPLETE STORY MODE LEVEL 10", 10, "CaveLevel1")]
    [InlineData("HuntingModes", "OpenBountyHunterPanel", "COMPLETE STORY MODE LEVEL 20", 20, "StartBounty")]
    [InlineData("HuntingModes OpenZuduCavePanel", "CaveLevel2", "COMPLETE STORY MODE LEVEL 20", 20, "CaveHero0")]
    [InlineData("Hunting Map0", "HuntingHero2", "Collect 22 Stars", 9, "StartExpedition")]
    public void AGateRefusesUntilTheDayThatOpensIt(string way, string gate, string refusal, int opensOnDay, string beyond)
    {
        foreach (bool isOpen in (bool[])[false, true])
        {
            using var game = GameSession.AtMenu(OnDay(isOpen ? opensOnDay : opensOnDay - 1));
            foreach (string step in way.Split(' '))
                game.Click(step);
            game.Click(gate);

            Assert.Equal(!isOpen, game.Sees(refusal));
            if (isOpen)
                game.WaitUntil(() => game.CanClick(beyond));
        }
    }

    [Theory]
    [InlineData("Hunting", MenuUnlock.Hunting, "Map0")]
    [InlineData("Spells", MenuUnlock.Spells, "SpellSlots")]
    public void AMenuOpensAtItsLevel(string button, int menu, string beyond)
    {
        int level = GameData.Unlocks.UnlockByPlayerLevel[menu];
        using var game = GameSession.AtMenu(OnDay(1) + (record => record.level = level - 1));
        game.Click(button);
        Assert.True(game.Sees($"Reach Player Level to {level}"));

        game.Record.level = level;
        game.Click(button);
        game.WaitUntil(() => game.CanClick(beyond));
    }

    [Fact]
    public void EachHeroHasItsOwnWayIn()
    {
        using var game = GameSession.AtMenu(OnDay(40) + (record => record.level = 2));
        var (record, tracker) = (game.Record, game.Get<UI_MainMenuLockTracker>());
        Assert.Equal([false, true, false, false, false], record.isHeroUnlocked[..5]);

        (record.level, record.isOpenBetaTester, record.isRavizePurchased) = (3, true, true);
        record.unlockHeroByStars[HeroId.Ravize - 1] = false;
        tracker.CheckAllLockTracker();
        Assert.Equal([true, true, true, false, true], game.Saved.isHeroUnlocked[..5]);
        Assert.Equal([false, false, false, true, false], tracker.UI_UnlockHeroByStar[..5].Select(overlay => overlay.ActiveSelf));
        Assert.True(tracker.unlockHeroByStarsForNotif[HeroId.Ravize - 1]);

        SampleSaves.Fill(tracker.unlockHeroByStarsForNotif, false);
        tracker.CheckAllLockTracker();
        Assert.DoesNotContain(true, tracker.unlockHeroByStarsForNotif);
    }

    [Fact]
    public void TheNotificationLeadsToWhatWasUnlocked()
    {
        using var game = GameSession.AtMenu(OnDay(130));
        var (menu, tracker, modes) = (game.Get<UI_MainMenu>(), game.Get<UI_MainMenuLockTracker>(), game.Get<UI_MainMenuHunting>());
        (List<bool> Kind, int Entry, Func<bool> Arrived)[] unlocks =
        [
            (tracker.unlockHuntingByStoryLevelsForNotif, ModeUnlock.Bounty, () => game.CanClick("StartBounty")),
            (tracker.unlockByPlayerLevelForNotif, MenuUnlock.Shop, () => menu.UI_PnlShop.ActiveSelf && !modes.UI_PnlHuntingMenu.ActiveSelf),
            (tracker.unlockByPlayerLevelForNotif, MenuUnlock.Tower, () => game.CanClick("TowerTab0")),
            (tracker.unlockHeroByStarsForNotif, 1, () => game.Sees(Strings.heroName[HeroId.Zedodedu]) && game.CanClick("StatusTab")),
            (tracker.unlockDefendDifficultlyByStarsForNotif, 1, () => game.Level.defendDifficultly == GameLevel.difficultly.Abyss),
            (tracker.unlockHuntingDifficultlyByStarsForNotif, 2, () => game.Level.huntingDifficultly == 3 && game.CanClick("Map0")),
        ];

        foreach (var (kind, entry, arrived) in unlocks)
        {
            kind[entry] = true;
            menu.InvokeCheckNotification(0);
            game.Wait(0.5f);
            game.Click("GoToUnlocked");
            game.Wait(0.5f);

            Assert.True(arrived(), game.Look());
            Assert.False(menu.UI_PnlPlayerUnlockNotification.ActiveSelf);
            Assert.False(menu.UI_Canvas_MainMenu.ActiveSelf);
        }
    }
}
