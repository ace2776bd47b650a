namespace Tarquel.Game;

/// <summary>
/// Goes through figures with their places, as the runtime's <c>Index</c> does. The runtime's query over figures is not among
/// the code compiled ahead of time, so each process compiled it, unoptimised, at the first spell of its first battle.
/// </summary>
internal static class Numbering
{
    public static NumberedFigures Numbered(this float[] figures) => new(figures);
}

internal struct NumberedFigures(float[] figures)
{
    private int _place = -1;

    public readonly (int Index, float Item) Current => (_place, figures[_place]);

    public readonly NumberedFigures GetEnumerator() => this;

    public bool MoveNext() => ++_place < figures.Length;
}
