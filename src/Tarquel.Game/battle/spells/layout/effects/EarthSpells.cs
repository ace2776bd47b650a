/*
 * Layers the pictures, particles and camera jolts of the earth spells onto a SpellStage. Each
 * method first calls Strikes, which marks the target, arms the collider and returns one time per
 * hit from the spell's row; the layers are then timed around those hits. Methods that read element
 * [0] need a row with at least one hit. Call order matters twice: a later layer above the ground
 * lies in front of an earlier one, and a new stage.Color reaches only the layers that follow it.
 */
namespace Tarquel.Game;

/// <summary>How the spells of earth look.</summary>
public static class EarthSpells
{
    /// <summary>
    /// World units per second, as Drift reads a velocity.
    /// </summary>
    private static readonly Vector2 Rising = new(0, 1.2f);

    public static void EarthCrush(SpellStage stage)
    {
        float heave = stage.Strikes(0.7f)[0];
        // The crack is fully open just as the jaws break through.
        stage.Ground("crack", 5, Theme.Outline).During(0.1f, stage.End).Grows((0.1f, 0.2f), (heave, 1));
        (float X, float Y, float Scale)[] jaws =
            [(-1.3f, 0.9f, 0.6f), (1.3f, 0.9f, 0.6f), (0, -0.7f, 1.35f), (-1.3f, -1.9f, 0.6f), (1.3f, -1.9f, 0.6f)];
        // The jaws are listed from the far side to the near one, so nearer rocks cover farther
        // ones. Only the big one has a scale above 1 and rises with the hit at 0.7; the small ones
        // follow at 0.8.
        foreach (var (x, y, scale) in jaws)
            stage.Piece("earth-crush", scale).At(x, y).Erupts(scale > 1 ? heave : heave + 0.1f, stage.End);
        stage.Impact("pebble", heave, 0, 0, SpellStage.Radius);
        stage.Burst("smoke", heave, 0, -0.4f, 2);
        stage.Quake(heave);
    }

    public static void Heavy(SpellStage stage)
    {
        float landing = stage.Strikes(0.8f)[0];
        // A flattened shadow that reaches full size at the moment of landing, which shows where
        // the block will fall.
        stage.Ground("dot", 4.4f, Theme.Outline.WithAlpha(0.5f)).At(0, -1).Stretched(1, 0.45f).During(0, stage.End)
            .Grows((0, 0.2f), (landing, 1));
        stage.Ground("crack", 5.2f, Theme.Outline).At(0, -1.2f).During(landing, stage.End);
        stage.Impact("pebble", landing, 0, -0.2f, SpellStage.Radius);
        // At must come before Flies, which reads the current position as its start: the block
        // drops from 5.5 to -1.3 between 0.4 and 0.8, then bulges to 1.15 of its width.
        stage.Piece("heavy", 1.7f).At(0, 5.5f).During(0.3f, stage.End).Flies(0.4f, landing, 0, -1.3f)
            .Widens((landing, 1), (landing + 0.08f, 1.15f), (landing + 0.25f, 1));
        stage.Burst("smoke", landing, 0, -1.3f, 2.4f, 24);
        stage.Quake(landing);
    }

    public static void EarthBlaze(SpellStage stage)
    {
        float[] eruptions = stage.Strikes(0.9f, 2);
        // Set after Strikes, so the target's mark keeps the spell's own tint while the cracks and
        // flames turn to fire.
        stage.Color = Theme.Elements[Element.Fire];
        foreach (var (row, y) in new[] { 2.4f, 0.9f, -0.6f, -2.1f }.Numbered())
        {
            // Row 3 is the nearest and cracks first, at 0.6 - 3 * 0.15 = 0.15, and row 0 last, at
            // 0.6, so the ground splits away from the wall.
            stage.Ground("crack", 3.6f, stage.Color).At(0, y).During(0.6f - row * 0.15f, stage.End);
            foreach (float time in eruptions)
            {
                // An eruption lasts 1.8 s and the hits are 2 s apart, so a row has sunk before it
                // erupts again.
                stage.Piece("earth-blaze").At(0, y).Erupts(time - row * 0.05f, time + 1.8f).Flickers(0.03f, 0.25f).Thins(time + 0.5f);
                stage.Burst("pebble", time, 0, y + 0.5f, 1.8f, 10);
            }
        }

        Array.ForEach(eruptions, stage.Quake);
        stage.Drift("flame", 0.9f, stage.End, stage.Area, Rising, 24);
    }

    public static void EarthLaser(SpellStage stage)
    {
        float[] pulses = stage.Strikes(1.1f, 0.9f);
        stage.Color = Theme.Trim;
        stage.Shape("rune-circle", 3.4f).At(0, -2.1f).Stretched(1, 0.4f).During(0, stage.End).PopsUp(0).Spins(120);
        stage.Glow(3).At(0, -2).During(0, stage.End).Grows((0, 0.2f), (1, 1));
        // The width keys run up to 4.4, so the spell has to last longer than that for the beam to
        // close at its end.
        stage.Shape("beam", 1.65f).At(0, 0.8f).Faded(0.6f).During(1, stage.End).Flickers(0.06f, 0.12f)
            .Widens((1, 0), (1.2f, 2.2f), (4.4f, 2.2f), (stage.End, 0));
        stage.Piece("earth-laser", 1.9f).At(0, -2.2f).Erupts(1, stage.End).Flickers(0.06f, 0.15f);
        foreach (float time in pulses)
        {
            // A ring climbs for 0.8 s, less than the 0.9 s between pulses, so one is gone before
            // the next starts.
            stage.Shape("ring", 3.5f).At(0, -2).Stretched(1, 0.3f).During(time, time + 0.8f).Flies(time, time + 0.8f, 0, 4);
            stage.Impact("pebble", time, 0, -1.8f, 1.5f);
        }

        stage.Drift("pebble", 1, stage.End, stage.Area, 3 * Rising, 18, 28);
    }

    public static void LionClaw(SpellStage stage)
    {
        float[] swipes = stage.Strikes(0.9f, 1.1f);
        stage.Color = Theme.Trim;
        stage.Glow(5.5f).At(0, 0.6f).During(0, stage.End);
        foreach (var (swipe, time) in swipes.Numbered())
        {
            // Even swipes come from the right and odd ones from the left; the debris flies at
            // -side, where the swipe ends.
            int side = swipe % 2 == 0 ? 1 : -1;
            foreach (float y in new[] { 0.4f, -0.5f, -1.4f })
            {
                stage.Shape("slash", 5).At(side * 0.8f, y).Stretched(1, -0.5f).Turned(side * 14)
                    .During(time - 0.1f, time + 0.9f).Flies(time - 0.1f, time + 0.1f, 0, y);
            }

            stage.Impact("pebble", time, -side, -0.8f, 2);
            stage.Quake(time);
        }

        // These keys are written out for hits at 0.9 and 2.0: the paw crosses from 0.7 to 1 and
        // back from 1.8 to 2.1. Change them together with the times given to Strikes.
        stage.Piece("lion-claw", 1.6f).At(0, 0.3f).During(0, stage.End).PopsUp(0).X((0.7f, 0.8f), (1, -0.6f), (1.8f, -0.8f), (2.1f, 0.6f))
            .Turns((0.7f, 14), (1, -12), (1.8f, -14), (2.1f, 12));
    }

    public static void GravityRock(SpellStage stage)
    {
        float[] slams = stage.Strikes(1, 1.3f);
        stage.Color = Theme.Elements[Element.Dark];
        stage.Piece("black-hole", 2.4f).Faded(0.55f).During(0.1f, stage.End).Grows((0.1f, 0.1f), (0.8f, 1)).Spins(160);
        stage.Drift("pebble", 0.2f, stage.End, stage.Area, Rising, 24, 34);
        foreach (float time in slams)
        {
            // Closes from the target's full width to a fifth of it in the half second before the
            // slam, as a warning.
            stage.Shape("ring", 2 * SpellStage.Radius).During(time - 0.5f, time).Grows((time - 0.5f, 1), (time, 0.2f));
            stage.Impact("pebble", time, 0, 0, SpellStage.Radius);
            stage.Quake(time);
        }

        // The low points at 1 and 2.3 match the first two slams and must move with them.
        stage.Piece("gravity-rock", 1.45f).During(0, stage.End).PopsUp(0).Spins(-25)
            .Y((0, 1), (0.8f, 1.6f), (1, 0.1f), (2.1f, 1.4f), (2.3f, 0.1f));
    }

    public static void SandStrom(SpellStage stage)
    {
        float[] gusts = stage.Strikes(0.8f, 1);
        stage.Drift("glow", 0, stage.End, stage.Area, new(4, 0.4f), 14, 260);
        foreach (var (side, y) in new[] { (1, 2.6f), (-1, -0.6f) })
        {
            // The two storms start on opposite sides and cross, each ending at the other's x.
            stage.Piece("sandstorm", 1.4f).At(side * 1.2f, y).During(0.1f, stage.End).Grows((0.1f, 0.3f), (0.8f, 1))
                .Flies(0, stage.End, -side * 1.2f, y).Flickers(0.05f, 0.24f).Thins(2);
        }

        stage.Drift("dot", 0, stage.End, stage.Area, new(7, 0.6f), 80, 12);
        // Drift stops emitting one particle life, 0.8 s, before its end, so each gust sends out
        // streaks for 1.2 - 0.8 = 0.4 s, starting 0.3 s ahead of the hit.
        foreach (float time in gusts)
            stage.Drift("streak", time - 0.3f, time + 0.9f, stage.Area, new(9, 0.6f), 24, 14);
    }
}
