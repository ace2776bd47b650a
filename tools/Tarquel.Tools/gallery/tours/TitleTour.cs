/*
 * Follows the title screen from a damaged save to the loading scene, with a picture at each stop.
 * The unreadable text must be written before the game starts, since the save notice that is
 * dismissed on the way comes from it.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

public sealed class TitleTour : ITour
{
    public void Run(Gallery gallery)
    {
        using var game = new GameSession();
        File.WriteAllText(game.SavePath, "damaged");
        game.Start();
        gallery.Shot(game, "language");
        game.Click($"Language{gallery.Language}");
        gallery.Shot(game, "save-notice");
        game.Click("Dismiss");
        gallery.Shot(game, "signing-in");
        game.WaitUntil(() => game.CanClick("GameStart"));
        gallery.Shot(game, "ready");
        game.Back();
        gallery.Shot(game, "quit");
        game.Click("Stay");
        game.Click("GameStart");
        game.WaitUntil(() => LoadingSceneManager.Current.IsLoading);
        gallery.Shot(game, "loading", settle: 0.6f);
    }
}
