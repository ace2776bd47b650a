/*
 * Layers the looks of the fire spells, and of one that joins fire with water, onto a SpellStage.
 * Most methods start with Strikes, whose hit times drive the pictures, debris and jolts that
 * follow. FireBlast instead strikes around its own place, and PhoenixFeather sends an edge across
 * the field. The stage puts each new layer above the ground in front of the last, so glows come
 * early and the main picture later.
 */
namespace Tarquel.Game;

/// <summary>How the spells of fire look.</summary>
public static class FireSpells
{
    private static readonly Vector2 Rising = new(0, 1.4f);

    public static void SuperNova(SpellStage stage)
    {
        // Only the first hit is used, so the spell's row must have at least one.
        float burst = stage.Strikes(1.3f)[0];
        stage.Shape("rays", 6.4f).Faded(0.6f).During(burst, 4.2f).PopsUp(burst).Spins(-30);
        stage.Glow(6).During(0, stage.End).Grows((0, 0.2f), (burst, 1), (4, 1), (stage.End, 0.2f));
        stage.Shape("ring", 5).During(0.2f, burst).Grows((0.2f, 1), (burst, 0.1f));
        // The star swells to half size, draws in to 0.3 just before the burst, and jumps to 1.1 at
        // 1.45. The later keys are fixed at 3.6 and, for the glow, 4, so the spell must last
        // longer than that.
        stage.Piece("supernova", 1.5f).During(0, stage.End).Spins(40).Thins(burst + 0.7f)
            .Grows((0, 0.1f), (0.8f, 0.5f), (burst - 0.1f, 0.3f), (burst + 0.15f, 1.1f), (3.6f, 0.9f), (stage.End, 0.1f));
        stage.Impact("flame", burst, 0, 0, SpellStage.Radius);
        stage.Quake(burst);
        stage.Drift("flame", burst, stage.End, stage.Area, Rising, 20);
    }

    public static void FireBlast(SpellStage stage)
    {
        // Strikes a circle of 0.7 around wherever the effect is put and marks no ground, as this
        // effect is pooled and placed on an enemy.
        stage.StrikesAround(0.05f, 0.7f);
        stage.Ground("crack", 1.6f, Theme.Outline).At(0, -0.3f).During(0.1f, stage.End);
        // The flame starts at 0.6, while the blast is still showing, so there is no empty moment
        // between them.
        stage.Piece("flame", 0.6f).At(0, -0.35f).Erupts(0.6f, stage.End).Flickers(0.1f, 0.3f);
        stage.Piece("fire-blast", 0.95f).During(0, 1).PopsUp(0).Spins(30);
        stage.Impact("flame", 0, 0, 0, 0.9f);
    }

    public static void FireBlade(SpellStage stage)
    {
        float cut = stage.Strikes(1.2f)[0];
        foreach (var (row, y) in new[] { 0.4f, -0.9f, -2.2f }.Numbered())
        {
            // Rows light from the far one to the near one, 0.08 s apart, and go out in reverse:
            // the nearest ends a full second before the farthest.
            stage.Piece("fire-wall", 1.3f).At(0, y).Erupts(cut + row * 0.08f, stage.End - row * 0.5f).Flickers(0.03f, 0.35f)
                .Thins(cut + 0.5f);
        }

        stage.Shape("slash", 5.6f).At(0, -0.9f).Faded(0.7f).Turned(180).During(cut - 0.1f, cut + 0.6f)
            .Widens((cut - 0.1f, 0.3f), (cut + 0.15f, 1));
        // The three tracks share the keys cut - 0.25 and cut + 0.25, so the blade moves across,
        // dips to its lowest point at the cut and swings round as one stroke.
        stage.Piece("fire-blade", 1.4f).During(0, 2.9f).PopsUp(0).Flickers(0.04f, 0.25f)
            .X((cut - 0.25f, -1.5f), (cut + 0.25f, 1.2f))
            .Y((cut - 0.25f, 1), (cut, -0.2f), (cut + 0.25f, 0.6f))
            .Turns((0, -10), (cut - 0.25f, -55), (cut + 0.25f, 40));
        stage.Impact("flame", cut, 0, -0.6f, 2);
        stage.Drift("spark", cut, stage.End, stage.Area, Rising, 24, 28);
    }

    public static void Meteor(SpellStage stage)
    {
        float landing = stage.Strikes(0.9f)[0];
        stage.Ground("crack", 4.8f, Theme.Outline).At(0, -0.2f).During(landing, stage.End);
        stage.Piece("fire-blast", 2).During(landing, landing + 1.1f).PopsUp(landing);
        // Added after the blast, so the meteor stays in front of it for the 0.7 s after landing.
        stage.Piece("meteor", 1.5f).At(4.4f, 6.6f).During(0, landing + 0.7f).Flies(0, landing, 0.9f, 1.2f).Throbs(0.03f, 0.12f);
        stage.Impact("pebble", landing, 0, 0, SpellStage.Radius);
        stage.Quake(landing);
        stage.Drift("flame", landing, stage.End, Rect.Around(default, new(4, 3)), Rising, 22, 52);
    }

    public static void TriangleBurn(SpellStage stage)
    {
        float[] flares = stage.Strikes(1, 0.9f);
        stage.Glow(5.5f).During(0.6f, stage.End).Throbs(0.1f, 0.9f);
        // The triangle has unwound and reached full size at 0.9, just before the first flare at 1.
        stage.Piece("triangle-burn", 1.7f).At(0, 0.4f).During(0.1f, stage.End).Grows((0.1f, 0.2f), (0.9f, 1)).Flickers(0.02f, 0.3f)
            .Turns((0.1f, 240), (0.9f, 0)).Thins(2.3f);
        foreach (float time in flares)
        {
            // Each flame lasts 0.8 s and the flares are 0.9 s apart, so they do not overlap.
            stage.Piece("flame", 2.2f).At(0, -0.8f).Erupts(time, time + 0.8f);
            stage.Impact("flame", time, 0, 0, SpellStage.Radius);
        }
    }

    public static void PhoenixFeather(SpellStage stage)
    {
        // The sweep and the bird are timed apart and must be kept in step by hand. On the tallest
        // area the edge goes from -1.9 to 4.4 in 1.8 s, or 3.5 units a second; the bird covers 8.8
        // units in 2.5 s, about the same.
        stage.SweepsUp(0.8f, 2.6f);
        stage.Drift("leaf", 0.6f, stage.End, stage.Area, new(0.4f, -1.6f), 60, 36);
        stage.Drift("flame", 1, stage.End, stage.Area, Rising, 24);
        // The glow and the bird take the same steps so that they move as one; only the bird
        // flickers, like beating wings.
        foreach (var actor in new[] { stage.Glow(7), stage.Piece("phoenix-feather", 1.7f).Flickers(0.1f, 0.5f) })
            actor.At(0, -2).During(0, 3.3f).PopsUp(0).Flies(0.8f, 3.3f, 0, 6.8f);
        stage.Impact("flame", 0.1f, 0, -2, 2);
    }

    public static void DragonBreath(SpellStage stage)
    {
        float[] gusts = stage.Strikes(0.7f);
        stage.Glow(4.5f).At(0, 1).Stretched(1, 1.8f).During(0.5f, stage.End).Throbs(0.06f, 0.3f);
        // Turned over, so the flame's foot points up the field; it opens from a tenth of its width
        // as the breath starts.
        stage.Piece("flame", 4.4f).At(0, 3.9f).Turned(180).Faded(0.7f).During(0.55f, 2.8f).Flickers(0.08f, 0.18f).Thins(1.6f)
            .Widens((0.55f, 0.1f), (0.8f, 1));
        stage.Piece("dragon-breath", 1.4f).During(0, stage.End).Y((0, -2), (0.5f, -0.5f)).Flickers(0.04f, 0.2f).Thins(1.8f);
        stage.Drift("flame", 0.5f, stage.End, Rect.Around(new(0, 1.6f), new(3.2f, 3.4f)), new(0, 4), 40, 80);
        // Each gust bursts 1.3 units farther up: 0, 1.3, 2.6 and so on.
        foreach (var (gust, time) in gusts.Numbered())
            stage.Impact("spark", time, 0, gust * 1.3f, 1.8f);
    }

    public static void MeteorStrike(SpellStage stage)
    {
        // For show only: every volley strikes the whole target, wherever its craters lie.
        Vector2[] craters = [new(-1.4f, 2.4f), new(1.3f, -1.3f), new(1.4f, 2.8f), new(-1.2f, -0.9f), new(0.2f, 0.8f)];
        float[] volleys = stage.Strikes(0.7f);
        stage.Drift("streak", 0, stage.End, stage.Area, new(-4, -6), 24, 18);
        foreach (var (volley, time) in volleys.Numbered())
        {
            // Steps of 3 among five craters never pick the same one twice in a volley: volley 0
            // takes craters 0 and 3, volley 1 takes 1 and 4, volley 2 takes 2 and 0.
            foreach (var crater in (Vector2[])[craters[volley % craters.Length], craters[(volley + 3) % craters.Length]])
            {
                var (x, y) = (crater.X, crater.Y);
                stage.Ground("crack", 2.6f, Theme.Outline).At(x, y).During(time, stage.End);
                stage.Piece("fire-blast", 1.1f).At(x, y).During(time, time + 0.7f).PopsUp(time);
                stage.Impact("pebble", time, x, y, 1.5f);
            }

            // Starts 0.65 s before its hit, so the first hit, now at 0.7, cannot come earlier than
            // that without a negative time.
            stage.Piece("meteor-strike", 1.4f).At(3.2f, 6).During(time - 0.65f, time + 0.3f).Flies(time - 0.65f, time, 0, 0.9f);
            stage.Quake(time);
        }
    }

    public static void PowerFullSlash(SpellStage stage)
    {
        float cut = stage.Strikes(0.7f)[0];
        stage.Ground("crack", 5.4f, Theme.Outline).At(0, -0.8f).During(cut, stage.End);
        foreach (var (side, element, debris) in new[] { (-1, Element.Fire, "flame"), (1, Element.Water, "shard") })
        {
            // Set for each side before its layers, so glow, slash and debris take fire on the left
            // and water on the right.
            stage.Color = Theme.Elements[element];
            stage.Glow(4.5f).At(side * 1.4f, -0.6f).During(0.2f, stage.End);
            // Both slashes start 3 units out and meet in the middle exactly at the cut.
            stage.Shape("slash", 4).At(side * 3, -0.5f).Turned(side * 70).During(0.2f, cut + 0.1f).Flies(0.2f, cut, 0, -0.5f);
            stage.Impact(debris, cut, side * 1.2f, -0.6f, 1.8f);
        }

        stage.Piece("powerful-slash", 1.55f).At(0, -0.5f).During(cut - 0.05f, stage.End).PopsUp(cut - 0.05f);
        stage.Quake(cut);
    }
}
