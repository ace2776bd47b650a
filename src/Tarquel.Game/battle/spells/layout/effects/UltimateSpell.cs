/*
 * Stages a spell around one point, 0.9 above the middle. Ultimate takes its blow times from the
 * stage: each blow before the last goes to Turn, which brings in one element and parks it in a
 * corner, and the last is the finale that they all end on. The stage's colour is shared state, so
 * it is set before the pieces and drifts it is meant for. Positions in Turns double as keys into
 * Theme.Elements, so the two must keep the same order.
 */
namespace Tarquel.Game;

/// <summary>The four elements strike in turn beneath a great seal, and then all at once.</summary>
public static class UltimateSpell
{
    private const float CentreY = 0.9f;

    /// <summary>By element.</summary>
    private static readonly (string Piece, string Debris, Vector2 Drift)[] Turns =
    [
        ("supernova", "flame", new(0, 2.5f)),
        ("frost-nova", "flake", new(0, -3)),
        ("tornado", "leaf", new(5, 1)),
        ("gravity-rock", "pebble", new(0, -5)),
    ];

    public static void Ultimate(SpellStage stage)
    {
        float[] blows = stage.Strikes(1.6f, 2.6f);
        float finale = blows[^1];
        stage.Piece("ultimate", 1.35f).At(0, CentreY).Faded(0.55f).During(0, finale).PopsUp(0).Spins(30).Thins(1.6f);
        // The last blow is left out because it belongs to the finale. The remainder makes a fifth
        // turn start again with the first element.
        foreach (var (turn, time) in blows[..^1].Numbered())
            Turn(stage, turn % Turns.Length, time, finale);

        stage.Color = Theme.Elements[Element.Light];
        stage.Shape("rays", 11).At(0, CentreY).Faded(0.6f).During(finale, stage.End).PopsUp(finale).Spins(-25);
        stage.Glow(9).At(0, CentreY).During(finale - 0.6f, stage.End);
        stage.Piece("ultimate", 1.45f).At(0, CentreY).During(finale - 0.2f, stage.End).Spins(70)
            .Grows((finale - 0.2f, 0.2f), (finale + 0.15f, 1.05f), (stage.End - 0.8f, 0.95f), (stage.End, 0));
        stage.Impact("star", finale, 0, CentreY, 4.6f);
        stage.Quake(finale);
        foreach (var (element, (_, debris, drift)) in Turns.Index())
        {
            stage.Color = Theme.Elements[element];
            stage.Drift(debris, finale, stage.End, stage.Area, drift, 14);
        }
    }

    /// <summary>The element strikes from the middle, waits in its corner, and rushes back for the last blow.</summary>
    private static void Turn(SpellStage stage, int element, float time, float finale)
    {
        var (piece, debris, drift) = Turns[element];
        // Even elements go left and odd ones right, the first two above and the others below: 0
        // rests at (-1.9, 2.9) and 3 at (1.9, -1.1).
        var (x, y) = (element % 2 == 0 ? -1.9f : 1.9f, CentreY + (element < 2 ? 2 : -2));
        // The keys below stay in order of time only if the blow falls at least 2.3 seconds before
        // the finale, 1.8 to reach the corner and 0.5 to return.
        float leaves = time + 1.2f, rests = time + 1.8f, returns = finale - 0.5f;
        stage.Color = Theme.Elements[element];
        stage.Drift(debris, time, time + 2.6f, stage.Area, drift, 44);
        stage.Piece(piece, 1.5f).During(time - 0.5f, finale).Throbs(0.05f, 0.4f).Thins(leaves)
            .Grows((time - 0.5f, 0.1f), (time + 0.1f, 1), (leaves, 1), (rests, 0.4f))
            .X((leaves, 0), (rests, x), (returns, x), (finale, 0))
            .Y((leaves, CentreY), (rests, y), (returns, y), (finale, CentreY));
        stage.Impact(debris, time, 0, CentreY, 4);
        stage.Quake(time);
    }
}
