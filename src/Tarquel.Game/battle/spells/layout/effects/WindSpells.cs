/*
 * Each method lays out one spell on its stage: it registers the blows with Strikes or SweepsUp,
 * then times the pieces, drifts and impacts to them. Nothing is kept between calls. Flies takes
 * the place to arrive at, not a distance, so a path is read from At to Flies. The sweeping spells
 * repeat the times of their sweep in the flight of the piece, and the two must be changed
 * together.
 */
namespace Tarquel.Game;

/// <summary>How the spells of wind look.</summary>
public static class WindSpells
{
    public static void Tornado(SpellStage stage)
    {
        float[] gusts = stage.Strikes(0.8f, 1.3f);
        stage.Drift("leaf", 0, stage.End, stage.Area, new(2.5f, 1), 20, 30);
        var whirl = stage.Ground("swirl", 3.6f, stage.Pale).Stretched(1, 0.45f).Spins(-500).Y((0, -2), (stage.End, 0.2f));
        var funnel = stage.Piece("tornado", 1.7f).Thins(2.6f).Flickers(0.07f, 0.22f).Y((0, 0), (stage.End, 2.2f));
        // The whirl on the ground and the funnel share one sideways path, so that they sway as a
        // single storm. Only their heights differ, and those were set above.
        foreach (var actor in new[] { whirl, funnel })
            actor.During(0, stage.End).Grows((0, 0.1f), (0.7f, 1)).X((0, 0), (1.4f, -0.5f), (2.9f, 0.5f), (4.4f, -0.5f), (stage.End, 0.3f));
        stage.Drift("leaf", 0, stage.End, stage.Area, new(-2.5f, 1), 20, 30);
        foreach (float time in gusts)
            stage.Ripple(time, 0, -1 + time / 2, 3.8f);
    }

    public static void EternalSlash(SpellStage stage)
    {
        float[] flurries = stage.Strikes(0.5f, 0.55f);
        stage.Piece("eternal-slash", 1.8f).At(0, 1).During(0.4f, stage.End).PopsUp(0.4f).Throbs(0.08f, 0.55f)
            .Turns((0.4f, 0), (stage.End, 140));
        foreach (var (flurry, time) in flurries.Numbered())
        {
            for (int blade = 0; blade < 3; blade++)
            {
                // The three blades are 120 degrees apart, and each flurry is turned 50 degrees
                // further. The first blade starts 0.35 seconds early, half its flight of 0.7, and
                // the others follow at 0.08 second steps.
                float degrees = flurry * 50 + blade * 120, from = time - 0.35f + blade * 0.08f;
                // Half the path, from the centre at (0, 1) out to the end. At 0 degrees it is (0,
                // 3.2), so the blade flies from (0, -2.2) to (0, 4.2); at 90 degrees it flies from
                // right to left.
                var reach = 3.2f * new Vector2(-MathF.Sin(degrees / Maths.DegreesPerRadian), MathF.Cos(degrees / Maths.DegreesPerRadian));
                stage.Piece("wind-slash", 1.3f).At(-reach.X, 1 - reach.Y).Turned(degrees).During(from, from + 0.7f)
                    .Flies(from, from + 0.7f, reach.X, 1 + reach.Y);
            }

            stage.Burst("spark", time, 0, 1, 3.4f);
        }
    }

    public static void WindLance(SpellStage stage)
    {
        const float thrust = 1.3f, flight = 0.9f;
        stage.SweepsUp(thrust, thrust + flight);
        stage.Shape("swirl", 3).At(0, -2).During(0, thrust + 0.2f).Spins(600).Grows((0, 1.2f), (thrust, 0.4f));
        stage.Shape("beam", 1.6f).At(0, 0.8f).Faded(0.55f).During(thrust + 0.2f, 4.2f).Widens((thrust + 0.2f, 1.6f), (4.2f, 0.1f));
        for (int ring = 0; ring < 5; ring++)
        {
            // The rings share out the time of the sweep: the first opens at 1.3 and the fifth at
            // 2.02, while they climb from -1.8 to 3.4.
            float time = thrust + ring * flight / 5;
            stage.Shape("ring", 3.5f).At(0, -1.8f + ring * 1.3f).Stretched(1, 0.3f).During(time, time + 1.6f).PopsUp(time);
        }

        // The lance flies for twice the length of the sweep, because its path runs on to 8, well
        // past the highest ring.
        stage.Piece("wind-lance", 1.7f).At(0, -2).During(0, thrust + 2 * flight).PopsUp(0).Flies(thrust, thrust + 2 * flight, 0, 8);
        stage.Impact("leaf", thrust, 0, -2, 1.8f);
        stage.Drift("streak", thrust, stage.End, stage.Area, new(0, 6), 20, 12);
    }

    public static void ArrowStrike(SpellStage stage)
    {
        float[] volleys = stage.Strikes(1.2f, 1);
        stage.Piece("arrow-strike").At(0, -2.4f).During(0, 0.6f).Flies(0, 0.6f, 0, 6);
        stage.Drift("streak", 0.6f, stage.End, stage.Area, new(0, -7), 24, 12);
        foreach (float time in volleys)
        {
            foreach (var (x, y) in new[] { (-1.5f, 2.6f), (1.5f, 2.2f), (0, 0.8f), (-1.5f, -0.8f), (1.5f, -1.1f) })
            {
                // The arrow points down and falls 4.7 units in the 0.4 seconds before the blow. It
                // stays where it struck for another 0.6, since the piece outlasts its flight.
                stage.Piece("arrow-strike", 1.05f).At(x, y + 5).Turned(180).During(time - 0.4f, time + 0.6f)
                    .Flies(time - 0.4f, time, x, y + 0.3f);
                stage.Impact("spark", time, x, y - 0.5f, 1);
            }
        }
    }

    public static void FairyDust(SpellStage stage)
    {
        float[] showers = stage.Strikes(0.7f, 0.9f);
        stage.Drift("spark", 0.2f, stage.End, stage.Area, new(0, -0.8f), 40, 34);
        // From here on everything takes this pink; the sparks above were laid out before the
        // change.
        stage.Color = Color.Hex("#ff8ad8");
        stage.Drift("star", 0.2f, stage.End, stage.Area, new(0.3f, -1.2f), 50, 38);
        foreach (var actor in new[] { stage.Glow(5), stage.Piece("fairy-dust", 1.5f).Flickers(0.05f, 0.3f) })
        {
            actor.During(0, stage.End).PopsUp(0).X((0, 0), (0.7f, -1.2f), (1.6f, 1.2f), (2.5f, -1.2f), (stage.End, 1))
                .Y((0, -1), (stage.End, 2.8f));
        }

        // The stars alternate from the left, as the fairy's own path does, and rise with time: one
        // at 0.7 bursts at (-1.2, -0.7).
        foreach (var (shower, time) in showers.Numbered())
            stage.Impact("star", time, shower % 2 == 0 ? -1.2f : 1.2f, time - 1.4f, 2.2f);
    }

    public static void EagleStrike(SpellStage stage)
    {
        stage.SweepsUp(0.9f, 2.1f);
        // Three wakes follow the eagle, each smaller and later: sizes 1.6, 1.3 and 1. They vanish
        // together at 3.2, which cuts the last flight short, as it would run until 3.48.
        foreach (var (wake, delay) in new[] { 0.22f, 0.4f, 0.58f }.Numbered())
            stage.Piece("wind-slash", 1.6f - wake * 0.3f).At(0, -2.4f).During(0.9f + delay, 3.2f).Flies(0.9f + delay, 2.9f + delay, 0, 6.6f);
        foreach (var actor in new[] { stage.Glow(5), stage.Piece("eagle-strike", 1.45f).Flickers(0.1f, 0.4f) })
            actor.At(0, -2.2f).During(0, 2.9f).PopsUp(0).Flies(0.9f, 2.9f, 0, 6.8f);
        stage.Impact("leaf", 0.9f, 0, -2, 1.9f);
        stage.Drift("streak", 0.9f, 3.2f, stage.Area, new(0, 7), 20, 12);
        stage.Drift("leaf", 1.6f, stage.End, stage.Area, new(0.3f, -0.9f), 22, 30);
    }
}
