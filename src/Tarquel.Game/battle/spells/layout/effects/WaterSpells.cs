/*
 * Each method scripts one spell on the stage it is given and keeps nothing itself. It first tells
 * the stage when the blows fall, through Strikes, StrikesAround, SweepsUp or Holds, and then lays
 * out pieces, drifts and impacts timed to match. Where Strikes returns the times, the pictures are
 * hung on them; elsewhere the same numbers are written out again, so a change to one must be made
 * to the other. Times count from the start of the spell, and Y grows upwards.
 */
namespace Tarquel.Game;

/// <summary>How the spells of water look.</summary>
public static class WaterSpells
{
    /// <summary>
    /// A slow fall. IceWall and WaterFall negate it to make their flakes and bubbles rise instead.
    /// </summary>
    private static readonly Vector2 Settling = new(0, -0.7f);

    public static void FrostNova(SpellStage stage)
    {
        stage.StrikesAround(0.1f, 0.55f);
        stage.Ground("flake", 1.3f, stage.Pale.WithAlpha(0.6f)).At(0, -0.3f).Stretched(1, 0.5f).During(0.2f, stage.End);
        stage.Piece("frost-nova", 0.75f).During(0, 1.3f).PopsUp(0).Spins(70);
        stage.Impact("flake", 0.1f, 0, 0, 0.7f);
    }

    public static void IceFlash(SpellStage stage)
    {
        float flash = stage.Strikes(0.9f)[0];
        stage.Shape("rays", 9).At(0, 1).Faded(0.45f).During(flash, 3).PopsUp(flash).Spins(15);
        // The crystal stands upside down at first and is upright at the flash. It grows from 0.3
        // to 1.1 in the 0.2 seconds around that moment, which is what makes it seem to burst open.
        stage.Piece("ice-flash", 1.8f).At(0, 1).During(0, 3.6f).Turns((0, 180), (flash, 0)).Thins(flash + 0.7f)
            .Grows((0, 0.1f), (flash - 0.1f, 0.3f), (flash + 0.1f, 1.1f), (2.6f, 0.9f), (3.6f, 0.1f));
        stage.Impact("shard", flash, 0, 1, 4.4f);
        stage.Drift("flake", flash, stage.End, stage.Area, Settling, 30);
    }

    public static void Blizzard(SpellStage stage)
    {
        float[] gusts = stage.Strikes(0.5f, 0.8f);
        stage.Color = stage.Pale;
        stage.Drift("glow", 0, stage.End, stage.Area, new(4, -1), 8, 220);
        foreach (var (gust, time) in gusts.Numbered())
        {
            // Each gust crosses from left to right, 1.3 lower than the one before: 1.6, 0.3, then
            // -1. It is on screen from 0.3 seconds before its blow to 0.7 after.
            stage.Shape("swirl", 2.6f).At(-3, 1.6f - gust * 1.3f).During(time - 0.3f, time + 0.7f)
                .Flies(time - 0.3f, time + 0.7f, 3, -1).Spins(-400);
        }

        stage.Piece("blizzard", 1.5f).At(-0.8f, 1.8f).During(0, stage.End).Flies(0, stage.End, 0.8f, 1.6f).Throbs(0.02f, 0.6f);
        stage.Drift("flake", 0, stage.End, stage.Area, new(5, -2), 70, 44);
    }

    public static void IceRain(SpellStage stage)
    {
        float[] showers = stage.Strikes(0.9f, 0.85f);
        stage.Drift("shard", 0.3f, stage.End, stage.Area, new(-0.8f, -7), 60, 30);
        foreach (int side in new[] { -1, 1 })
            stage.Piece("ice-rain", 1.25f).At(side * 1.35f, 2 + side * 0.2f).During(0, stage.End).PopsUp(0).Throbs(0.02f, 0.85f);
        foreach (var (shower, time) in showers.Numbered())
        {
            // The breaker and its shards take opposite sides, and swap with each shower: the first
            // has the breaker at 1.4 and the shards at -1.4.
            float x = shower % 2 == 0 ? 1.4f : -1.4f;
            stage.Piece("ice-breaker").At(x, -1.4f).During(time, time + 0.6f).PopsUp(time);
            stage.Impact("shard", time, -x, -0.2f, 1.2f);
        }
    }

    public static void BladeOfIce(SpellStage stage)
    {
        float plunge = stage.Strikes(1.2f)[0];
        stage.Ground("crack", 3.6f, stage.Pale).At(0, -0.8f).During(plunge, stage.End);
        // The pairs of spikes run from top to bottom, each 0.05 seconds after the one above. They
        // go in the same order, 0.4 seconds apart, so the lowest pair ends 1.2 seconds before the
        // stage does.
        foreach (var (step, y) in new[] { 2.6f, 1.1f, -0.4f, -1.9f }.Numbered())
        {
            foreach (int side in new[] { -1, 1 })
                stage.Piece("ice-spike", 0.5f).At(side * 1.25f, y).Erupts(plunge + 0.05f * step, stage.End - 0.4f * step).Thins(plunge + 1);
        }

        stage.Glow(4).At(0, 1).During(plunge, stage.End).Throbs(0.1f, 1.2f);
        // The blade lifts from 1 to 1.7 before it drops to -0.9, and the drop takes only the last
        // 0.2 seconds, so that it lands exactly on the blow.
        stage.Piece("blade-of-ice", 1.7f).During(0, stage.End).Y((0, 1), (plunge - 0.2f, 1.7f), (plunge, -0.9f)).Thins(plunge + 1);
        stage.Impact("shard", plunge, 0, -0.7f, 1.9f);
        stage.Quake(plunge);
        stage.Drift("flake", plunge, stage.End, stage.Area, Settling, 18, 32);
    }

    public static void IceSpike(SpellStage stage)
    {
        stage.SweepsUp(0.6f, 1.4f);
        foreach (int row in new[] { 4, 3, 2, 1, 0 })
        {
            // Row 0 erupts at 0.6 and row 4 at 1.4, the same span as the sweep above, while the
            // height climbs from -2.2 to 2.6. The loop makes the rows in the opposite order to
            // their times. Even rows have the large spike at -0.6 and the small one at 1.2, and
            // odd rows mirror that.
            var (time, x, y) = (0.6f + row * 0.2f, row % 2 == 0 ? -0.6f : 0.6f, -2.2f + row * 1.2f);
            stage.Piece("ice-spike", 0.5f).At(-2 * x, y + 0.2f).Erupts(time, stage.End - row * 0.3f).Thins(time + 1);
            stage.Piece("ice-spike", 0.85f).At(x, y).Erupts(time, stage.End - row * 0.3f).Thins(time + 1);
            stage.Impact("shard", time, x, y + 0.5f, 1.2f);
        }

        stage.Quake(0.6f);
        stage.Drift("spark", 1.4f, stage.End, stage.Area, Settling, 16, 36);
    }

    public static void IceWall(SpellStage stage)
    {
        stage.Holds(0.6f, stage.End - 0.6f);
        foreach (var (row, y) in new[] { 0.1f, -1.1f, -2.3f }.Numbered())
        {
            // The lowest row comes first, at 0.4, and the top one at 0.6, when the hold begins.
            // The middle row is shifted by 0.2, so that the blocks do not line up.
            float time = 0.6f - row * 0.1f;
            stage.Piece("ice-wall", 1.2f).At(row % 2 * 0.2f, y).Erupts(time, stage.End).Thins(time + 0.7f);
            stage.Burst("shard", time, 0, y + 0.5f, 2.6f);
        }

        stage.Flash(0.6f, 0, -0.6f, 7);
        stage.Quake(0.6f);
        stage.Drift("flake", 0.6f, stage.End, stage.Area, -Settling, 20, 32);
    }

    public static void WaterFall(SpellStage stage)
    {
        float[] crashes = stage.Strikes(0.7f, 1.4f);
        stage.Piece("waterfall", 1.9f).At(0, -2).During(0.2f, stage.End).Flickers(0.02f, 0.2f).Thins(1.5f)
            .Widens((0.2f, 0.1f), (0.7f, 1), (3.4f, 1), (stage.End, 0.2f));
        stage.Drift("streak", 0.4f, stage.End, Rect.Around(new(0, 0.8f), new(2, 2)), new(0, -5), 20, 14);
        foreach (float time in crashes)
        {
            foreach (int side in new[] { -1, 1 })
            {
                // A side of -1 turns the picture over, so that one wave serves both directions as
                // the pair parts from the middle.
                stage.Piece("wave", 0.9f).At(0, -1.7f).Stretched(side, 1).During(time, time + 1.2f).PopsUp(time)
                    .Flies(time, time + 1.2f, side * 1.5f, -1.7f);
            }

            stage.Impact("drop", time, 0, -1.4f, 1.9f);
        }

        stage.Drift("bubble", 0.7f, stage.End, stage.Area, -Settling, 14);
    }
}
