/*
 * Opens a game on a hero's page and adds the presses and readings that tests of that page share.
 * Open comes first, because ClimbClassLadder presses buttons on the page it leaves showing.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

internal static class WizardPage
{
    /// <summary>A game on the wizard page of a player who owns every hero.</summary>
    public static GameSession Open(Action<PlayerPref_Player> prepare, int hero = HeroId.Rozur, int language = Language.English)
    {
        var game = GameSession.AtMenu(
            record =>
            {
                record.level = 30;
                SampleSaves.AllWizards(record);
                // Runs last, so a test can override level 30 and the sample heroes.
                prepare(record);
            },
            language);
        game.ClickAll("Wizards", $"Hero{hero}");
        return game;
    }

    /// <summary>
    /// Makes three class changes. The second is the fork, the only one where a branch is selected
    /// before committing.
    /// </summary>
    public static void ClimbClassLadder(this GameSession game, int branch) => game.ClickAll(
        "ChangeClass", "BtnCommitChangeClass",
        "ChangeClass", $"SelectChangeClassButton{branch}", "BtnCommitChangeClass",
        "ChangeClass", "BtnCommitChangeClass");

    public static string Shown(this GameSession game, int heroStat) => game.Get<UI_MainMenu>().UI_txtHeroStatusOnUpgrade[heroStat].Text;

    public static int[] Learned(this PlayerPref_Player record, int hero) =>
        [.. record.Abilities(hero).Index().Where(entry => entry.Item).Select(entry => entry.Index)];
}
