using Tarquel.Game;
using Difficulty = Tarquel.Game.GameLevel.difficultly;

namespace Tarquel.Tools;

// The ways into a battle, and the way home from anywhere.
public sealed partial class Bot
{
    private const int MostStepsHome = 200;
    private const float RatingDelay = 5;

    private bool IsMenuBusy =>
        Menu.UI_PnlPreventClick.ActiveSelf || Menu.UI_PnlPlayerLevelUpFx.ActiveSelf || Menu.UI_PnlPlayerUnlockNotification.ActiveSelf;

    private void GoHome()
    {
        for (int step = 0; step < MostStepsHome; step++)
        {
            if (game.FollowGuide())
                continue;
            if (IsMenuBusy)
                game.Wait(1);
            else if (game.CanClick("Campaign"))
                return;
            else if (!TryClick("OK"))
                game.Back();
        }

        throw new DriverException($"There is no way back to the home screen.\n{game.Look()}");
    }

    /// <summary>Gets past any story, lesson or warning that stands between the player and a control, then clicks it.</summary>
    private void ClickPastGuides(string name)
    {
        game.FollowGuidesUntil(() => !TryClick("BtnOKInventoryAlmostFull") && game.CanClick(name));
        game.Click(name);
    }

    private void StayAway(TimeSpan time)
    {
        game.Restart(time);
        game.EnterMenu();
        game.FollowGuides();
        GoHome();
    }

    private void EnterDay(Stage stage)
    {
        int cost = game.Level.EnergyCost(stage.Number);
        if (Record.playerResources[Resource.Energy] < cost)
        {
            EnergyWaits++;
            StayAway(TimeSpan.FromHours(3));
        }

        game.Click("Campaign");
        if (stage.Difficulty != Difficulty.Normal)
            game.Click($"Campaign{stage.Difficulty}");
        else if (!Menu.UI_PnlBtnDays[stage.Number - 1].ActiveSelf)
            game.Click($"Chapter{Chapters.Of(stage.Number)}");
        if (game.Level.defendDifficultly != stage.Difficulty)
            throw new DriverException($"{stage.Difficulty} is still locked at {Record.GetStars(0)} stars.");
        ClickPastGuides($"Day{stage.Number}");
        ClickPastGuides("DefendGo");
    }

    /// <summary>Each wizard may enter once a day, so the strongest one waits for tomorrow if need be.</summary>
    private void EnterCave(int level)
    {
        int hero = Ranked(game.Level.zuduCaveLevels[level - 1]).First();
        if (!Record.isZuduCaveFree[hero])
            StayAway(TimeSpan.FromDays(1));
        game.Click("HuntingModes");
        game.Click("OpenZuduCavePanel");
        game.Click($"CaveLevel{level}");
        game.Click($"CaveHero{hero}");
    }

    private void LeaveBattle()
    {
        ClickPastGuides("ResultOk");
        game.WaitForScene(SceneIndex.MainMenu);
        FollowGuidesPastWarnings();

        // The request for a rating comes a moment after the last lesson, and after some chapter titles.
        game.Wait(RatingDelay);
    }

    /// <summary>The warning of nearly full bags can stand over a guide's control, so that the guide leads nowhere until it is gone.</summary>
    private void FollowGuidesPastWarnings()
    {
        while (true)
        {
            try
            {
                game.FollowGuides();
                return;
            }
            catch (DriverException) when (TryClick("BtnOKInventoryAlmostFull"))
            {
            }
        }
    }
}
