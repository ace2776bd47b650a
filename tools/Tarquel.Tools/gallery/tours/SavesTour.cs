/*
 * Prepares two sessions whose folders already hold the trouble to be shown, then sends both
 * through Reach, which writes the local save, starts the game and waits for the notice. The files
 * must be in place before Reach is called, because it starts the game.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>The notices of the second copy: one that replaced the save, and one that cannot be used.</summary>
internal sealed class SavesTour : ITour
{
    public void Run(Gallery gallery)
    {
        using (var game = new GameSession())
        {
            var elsewhere = PlayerPref_Player.NewPlayer();
            SampleSaves.PastTutorials(elsewhere);
            elsewhere.googlePlayID = "another account";
            string folder = Directory.CreateDirectory(Path.Combine(game.Folder, "saved-games")).FullName;
            File.WriteAllBytes(Path.Combine(folder, "data2.sav"), CloudBlob.Write(Json.Write(elsewhere)));
            Reach(game, gallery, "copy-restored");
        }

        using (var game = new GameSession())
        {
            // An ordinary file takes the name that config.json gives as the folder, so no folder
            // can be opened or made there.
            File.WriteAllText(Path.Combine(game.Folder, "in-the-way"), "");
            File.WriteAllText(Path.Combine(game.Folder, "config.json"), """{"savedGamesFolder": "in-the-way"}""");
            Reach(game, gallery, "copy-unusable");
        }
    }

    private static void Reach(GameSession game, Gallery gallery, string shot)
    {
        game.WriteSave(SampleSaves.PastTutorials);
        game.Start();
        game.Click($"Language{gallery.Language}");
        game.WaitUntil(() => game.CanClick("Dismiss"));
        gallery.Shot(game, shot);
    }
}
