using System.Runtime.InteropServices;

namespace Tarquel.Engine;

/// <summary>Colliders sorted into square cells of one unit, to find what overlaps without testing every pair.</summary>
internal sealed class SpatialGrid
{
    /// <summary>Cells along a side, around the origin. What lies farther out shares the outermost cells.</summary>
    private const int Side = 48;

    private const int None = -1;

    private readonly int[] _lastInCell = new int[Side * Side];
    private readonly List<Entry> _entries = [];
    private List<Collider> _colliders = [];
    private bool[] _marks = [];

    /// <summary>Takes the colliders as they stand now. Pairs name them by their index in this list.</summary>
    public void Fill(List<Collider> colliders)
    {
        Array.Fill(_lastInCell, None);
        _entries.Clear();
        _colliders = colliders;
        for (int index = 0; index < colliders.Count; index++)
        {
            var collider = colliders[index];
            collider.Shape = collider.WorldShape();
            var (min, max) = (CellOf(collider.Shape.Bounds.Min), CellOf(collider.Shape.Bounds.Max));
            for (int y = min.Y; y <= max.Y; y++)
            {
                for (int x = min.X; x <= max.X; x++)
                {
                    _entries.Add(new Entry(index, collider.Group, Starts(x == min.X, y == min.Y), _lastInCell[y * Side + x]));
                    _lastInCell[y * Side + x] = _entries.Count - 1;
                }
            }
        }
    }

    /// <summary>Each overlapping pair once, with the lower index first.</summary>
    public void FindPairs(List<(int A, int B)> pairs)
    {
        pairs.Clear();
        var entries = CollectionsMarshal.AsSpan(_entries);
        foreach (ref readonly var entry in entries)
        {
            for (int earlier = entry.Previous; earlier != None; earlier = entries[earlier].Previous)
            {
                ref readonly var other = ref entries[earlier];
                if ((entry.Group != 0 && entry.Group == other.Group) || (entry.Starts | other.Starts) != Start.Both)
                    continue;
                var (a, b) = (_colliders[other.Collider], _colliders[entry.Collider]);
                if (a.Object != b.Object && b.Shape.Overlaps(a.Shape))
                    pairs.Add((other.Collider, entry.Collider));
            }
        }
    }

    /// <summary>The objects that a shape overlaps, in the order of their colliders.</summary>
    public void Find(in Shape shape, List<SceneObject> found)
    {
        // Marking and then gathering is quicker than sorting, as a wizard's reach takes in most of the field.
        if (_marks.Length < _colliders.Count)
            _marks = new bool[2 * _colliders.Count];
        var entries = CollectionsMarshal.AsSpan(_entries);
        var (min, max) = (CellOf(shape.Bounds.Min), CellOf(shape.Bounds.Max));
        for (int y = min.Y; y <= max.Y; y++)
        {
            for (int x = min.X; x <= max.X; x++)
            {
                var starts = Starts(x == min.X, y == min.Y);
                for (int at = _lastInCell[y * Side + x]; at != None; at = entries[at].Previous)
                {
                    if ((entries[at].Starts | starts) == Start.Both && _colliders[entries[at].Collider].Shape.Overlaps(shape))
                        _marks[entries[at].Collider] = true;
                }
            }
        }

        found.Clear();
        for (int index = 0; index < _colliders.Count; index++)
        {
            if (_marks[index])
                found.Add(_colliders[index].Object);
            _marks[index] = false;
        }
    }

    private static (int X, int Y) CellOf(Vector2 point) => (Cell(point.X), Cell(point.Y));

    private static int Cell(float value) => Math.Clamp((int)(value + Side / 2), 0, Side - 1);

    private static Start Starts(bool column, bool row) => (column ? Start.Column : 0) | (row ? Start.Row : 0);

    /// <summary>
    /// Whether a cell lies in a shape's first column or row. Two shapes that share several cells are compared in one only: the
    /// cell where, between them, both are true.
    /// </summary>
    [Flags]
    private enum Start
    {
        Column = 1,
        Row = 2,
        Both = Column | Row,
    }

    private readonly record struct Entry(int Collider, int Group, Start Starts, int Previous);
}
