/*
 * Fights the heaviest battle with each frame drawn to a canvas that discards its output, and
 * collects the sprites Art.WantedUnprepared reports meanwhile. The list must stay empty.
 */
using SkiaSharp;
using Tarquel.Tools;

namespace Tarquel.Tests;

public class PreparedArtTests
{
    [Fact]
    public void No_frame_of_a_battle_with_every_spell_has_to_rasterise_a_picture()
    {
        var late = new List<Sprite>();
        using var game = GameSession.WarmingArt();
        using var canvas = new SKNoDrawCanvas((int)Screen.Width, (int)Screen.Height);
        var renderer = new Renderer();
        game.WriteSave(SampleSaves.PastTutorials + HeaviestBattle.Record);
        game.Start();
        game.EnterMenu();
        game.Host += _ => renderer.Draw(canvas, (int)Screen.Width, (int)Screen.Height);

        // Subscribed once the menu is up, so sprites wanted during start-up are not counted.
        Art.WantedUnprepared += late.Add;
        var battle = new HeaviestBattle(game);
        battle.Open();
        battle.Begin();
        battle.Fight();
        game.SweepBattle();
        game.Wait(3);
        Art.WantedUnprepared -= late.Add;

        Assert.Empty(late);
    }
}
