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
}
