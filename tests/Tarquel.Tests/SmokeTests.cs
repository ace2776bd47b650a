/*
 * Drives whole game sessions to the main menu and into a battle, checking just the active scene,
 * the presence of enemies and the clock that Pause stops.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public class SmokeTests
{
    [Fact]
    public void APlayerCanClickFromTheLanguageChoiceIntoTheMainMenu()
    {
        using var game = GameSession.AtMenu();

        Assert.Equal(SceneIndex.MainMenu, Scenes.ActiveIndex);
    }

    [Fact]
    public void ABattleOpensAndRuns()
    {
        using var game = GameSession.AtBattle();
        game.PlaceHero();
        game.Wait(3);
        game.Click("Pause");

        Assert.NotEmpty(Scenes.Tagged(Tags.Enemy));
        Assert.Equal(0, Time.Scale);
    }
}
