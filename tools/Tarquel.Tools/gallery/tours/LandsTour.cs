/*
 * Stages one battle per entry of Fields, each in its own session that ends before the next begins.
 * A battle is opened, its tower and wizards are set up, its own spawning is stopped, and a grid of
 * creatures is placed by hand for a single picture.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>Every battlefield with the creatures that walk it, to see that they stand out from the ground.</summary>
internal sealed class LandsTour : ITour
{
    private const int PerRow = 4, Shown = 12, Stands = 3;

    private static readonly (string Name, int Day, int Mode, int FirstKind)[] Fields =
    [
        ("meadows", 1, HuntingMode.Campaign, 0), ("forest", 15, HuntingMode.Campaign, 11), ("desert", 31, HuntingMode.Campaign, 26),
        ("coast", 49, HuntingMode.Campaign, 51), ("pass", 54, HuntingMode.Campaign, 66), ("volcano", 86, HuntingMode.Campaign, 79),
        ("citadel", 115, HuntingMode.Campaign, 100), ("cave", 1, HuntingMode.Cave, 94), ("bounty", 1, HuntingMode.Bounty, 19),
    ];

    public void Run(Gallery gallery)
    {
        foreach (var (number, (name, day, mode, firstKind)) in Fields.Index())
        {
            using var game = GameSession.AtBattle(prepare: SampleSaves.AllWizards, language: gallery.Language);
            game.OpenBattle(day, mode: mode);
            game.BareTower(hp: 9000);
            // Even entries get heroes 0 to 2 and odd entries heroes 3 to 5, so neighbouring
            // pictures show different wizards.
            Garrison(game, mode, firstHero: number % 2 * Stands);
            game.Level.StopSpawning();
            game.Wait(3);
            // Looks at 24 kinds from firstKind on, drops the bosses and keeps the first 12 left.
            var kinds = Enumerable.Range(firstKind, 2 * Shown).Where(kind => !GameData.EnemyKind(kind).isBoss).Take(Shown);
            // Four to a row: kind number 5 stands in column 1, row 1, at x -0.65 and y 1.3.
            foreach (var (i, kind) in kinds.Index())
                game.Spawn(kind, (i % PerRow * 1.3f) - 1.95f, 3 - (i / PerRow * 1.7f));
            gallery.Shot(game, name, settle: 0.1f);
        }
    }

    private static void Garrison(GameSession game, int mode, int firstHero)
    {
        // The cave admits only a wizard chosen in the menu, so its wall stays empty.
        for (int slot = 0; slot < Stands && mode != HuntingMode.Cave; slot++)
            game.PlaceHero(firstHero + slot, slot);
    }
}
