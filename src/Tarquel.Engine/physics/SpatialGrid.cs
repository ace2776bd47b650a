namespace Tarquel.Engine;

/// <summary>Finds the overlapping pairs among colliders by sorting them into square cells.</summary>
internal sealed class SpatialGrid
{
    private const float CellSize = 1;
    private const float Limit = 256;

    private readonly Dictionary<(int X, int Y), int> _lastInCell = [];
    private readonly List<(int Collider, int Previous)> _entries = [];

    /// <summary>Each pair once, as indices with the lower first, sorted.</summary>
    public void FindPairs(List<Collider> colliders, List<(int A, int B)> pairs)
    {
        _lastInCell.Clear();
        _entries.Clear();
        pairs.Clear();
        for (int index = 0; index < colliders.Count; index++)
        {
            var bounds = colliders[index].Shape.Bounds;
            var (min, max) = (CellOf(bounds.Min), CellOf(bounds.Max));
            for (int y = min.Y; y <= max.Y; y++)
            {
                for (int x = min.X; x <= max.X; x++)
                    Insert(colliders, index, (x, y), pairs);
            }
        }

        pairs.Sort();
    }

    private static (int X, int Y) CellOf(Vector2 point) => (Cell(point.X), Cell(point.Y));

    private static int Cell(float value) => (int)MathF.Floor(Math.Clamp(value, -Limit, Limit) / CellSize);

    private void Insert(List<Collider> colliders, int index, (int X, int Y) cell, List<(int A, int B)> pairs)
    {
        var collider = colliders[index];
        var shape = collider.Shape;
        int last = _lastInCell.GetValueOrDefault(cell, -1);
        for (int entry = last; entry >= 0; entry = _entries[entry].Previous)
        {
            var other = colliders[_entries[entry].Collider];
            if ((collider.Group != 0 && collider.Group == other.Group) || collider.Object == other.Object)
                continue;

            // A pair that shares several cells counts in the one where its overlap begins.
            if (shape.Overlaps(other.Shape) && CellOf(Vector2.Max(shape.Bounds.Min, other.Shape.Bounds.Min)) == cell)
                pairs.Add((_entries[entry].Collider, index));
        }

        _lastInCell[cell] = _entries.Count;
        _entries.Add((index, last));
    }
}
