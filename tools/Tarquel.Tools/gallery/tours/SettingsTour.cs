/*
 * Goes through the mail, the notification switches and the account pages in one session, ending
 * with the notice that signing out brings. The steps form a single chain, each relying on the
 * dialog left open by the one before.
 */
namespace Tarquel.Tools;

internal sealed class SettingsTour : ITour
{
    public void Run(Gallery gallery)
    {
        using var game = gallery.AtMenu();
        game.Wait(8);
        game.Click("Mail");
        gallery.Shot(game, "mail");
        game.Back();

        // Over the study, whose ribbon lies where the dialog's does.
        game.Click("Page0");
        game.Wait(0.8f);
        game.Click("Settings");
        game.Click("Notifications");
        gallery.Shot(game, "switches");
        game.Click("Account");
        game.Click("Sync now");
        gallery.Shot(game, "account", settle: 3);
        game.Click("Sign out");
        gallery.Shot(game, "restart-notice");
    }
}
