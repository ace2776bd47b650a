/*
 * Plays the heaviest battle twice, once with a renderer at work and once without, and compares the
 * two runs frame by frame. Fight boils each frame down to one line of text, so the first line that
 * differs tells where the runs parted.
 */
using SkiaSharp;
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public class UndrawnBattleTests
{
    [Fact]
    public void A_battle_with_every_spell_goes_frame_by_frame_the_same_whether_it_is_drawn_or_not()
    {
        var drawn = Fight(drawn: true);
        var undrawn = Fight(drawn: false);

        // Gives -1 when the common frames agree; runs of unequal length are then caught by the
        // last assertion.
        int parted = Enumerable.Range(0, Math.Min(drawn.Count, undrawn.Count)).FirstOrDefault(i => drawn[i] != undrawn[i], -1);
        // The message is built even when the check passes, so Math.Max turns -1 into a valid
        // index.
        Assert.True(parted < 0, $"frame {parted}: drawn {drawn[Math.Max(0, parted)]}, undrawn {undrawn[Math.Max(0, parted)]}");
        Assert.Equal(drawn, undrawn);
    }

    /// <summary>
    /// For each frame, the camera's place (a shake draws from the generator for the eye) and the enemies' places and health; at the
    /// end the experience, the summary and the next draw of each generator.
    /// </summary>
    private static List<string> Fight(bool drawn)
    {
        var frames = new List<string>();
        using var game = GameSession.AtMenu(HeaviestBattle.Record, drawn: drawn);
        using var canvas = new SKNoDrawCanvas((int)Screen.Width, (int)Screen.Height);
        var renderer = new Renderer();
        // This replaces the session's host instead of adding to it, so it has to advance the
        // runtime itself before it draws and records.
        game.Host = seconds =>
        {
            Runtime.Current.Frame(seconds);
            if (drawn)
                renderer.Draw(canvas, (int)Screen.Width, (int)Screen.Height);
            var enemies = Scenes.Tagged(Tags.Enemy);
            var hash = new HashCode();
            hash.Add(Camera.Main?.Object.Position);
            foreach (var enemy in enemies)
            {
                hash.Add(enemy.Position);
                hash.Add(enemy.Get<Enemy>().hp);
            }

            frames.Add($"{enemies.Count} enemies, {hash.ToHashCode():x8}");
        };

        var battle = new HeaviestBattle(game);
        battle.Open();
        battle.Begin();
        battle.Fight();
        frames.Add($"{battle.Summary}; {Player.Current.collectedExperience} experience; "
            + $"next draws {Rng.Game.Range(0, int.MaxValue)} and, for the eye, {Rng.Cosmetic.Range(0, int.MaxValue)}");
        return frames;
    }
}
