/*
 * Walks the home menu in two sessions and takes pictures on the way. The first plays on the
 * default menu save, the second on a levelled save that still has experience to be added. Each
 * session is opened and disposed of inside its own method, so only the gallery is common to both.
 * Within a method every click acts on the screen that the step before left open, so the order of
 * steps matters.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

internal sealed class HomeTour : ITour
{
    public void Run(Gallery gallery)
    {
        NewPlayer(gallery);
        Veteran(gallery);
    }

    private static void NewPlayer(Gallery gallery)
    {
        using var game = gallery.AtMenu();
        gallery.Shot(game, "new-player", settle: 8);
        game.Click("Shop");
        gallery.Shot(game, "refusal");
        game.Back();
        // Page 0 comes last, and the CloudSave click that follows is made from there.
        foreach (int page in (int[])[1, 3, 4, 0])
        {
            game.Click($"Page{page}");
            gallery.Shot(game, $"page-{page}", settle: 0.8f);
        }

        game.Click("CloudSave");
        gallery.Shot(game, "saved-games");
        game.Click("Reconnect");
        gallery.Shot(game, "sign-in");
        game.Back();
        game.Back();

        // The story brings these two up, many battles apart.
        var menu = game.Get<UI_MainMenu>();
        menu.ShowPanelRateUs();
        gallery.Shot(game, "rate-us");
        game.Back();
        menu.UI_PnlInputName.SetActive(true);
        game.Type("Wilhelmina");
        gallery.Shot(game, "name-entry");
    }

    private static void Veteran(Gallery gallery)
    {
        using var game = gallery.AtMenu(record =>
        {
            (record.playerName, record.day, record.level) = ("Wilhelmina", 56, 24);
            (record.isAddExperience, record.numberExperiencesToAdd) = (true, 2400);
            record.playerResources = [184_500, 12_300, 240, 1_250, 12];
            record.heroClassID = [4, 2, 1, 3, 2, 1];
            SampleSaves.Fill(record.isHeroUnlocked, true);
        });
        var menu = game.Get<UI_MainMenu>();
        // Waits for the panel itself, not for a fixed time. The level-up picture has to be taken
        // before the wait for the unlock panel.
        game.WaitUntil(() => menu.UI_PnlPlayerLevelUpFx.ActiveSelf);
        gallery.Shot(game, "level-up", settle: 0.8f);
        game.WaitUntil(() => menu.UI_PnlPlayerUnlockNotification.ActiveSelf);
        gallery.Shot(game, "unlock", settle: 0.8f);
        gallery.Shot(game, "veteran", settle: 60);
        game.Click("Wizards");
        game.Click("Portrait");
        gallery.Shot(game, "portrait");
    }
}
