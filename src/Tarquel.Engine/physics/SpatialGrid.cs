using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>
/// Colliders sorted into square cells of one unit, to find what overlaps without testing every pair. A collider holds a slot
/// while it is in the grid; pairs and answers name it by its place in the world's list, which the grid is told of.
/// </summary>
internal sealed class SpatialGrid(List<Collider> colliders)
{
    /// <summary>Cells along a side, around the origin. What lies farther out shares the outermost cells.</summary>
    private const int Side = 48;

    private const int None = -1;

    private readonly int[] _lastInCell = new int[Side * Side];
    private readonly FreeList _freeSlots = new();
    private readonly FreeList _freeEntries = new();

    // Kept side by side by slot, so that the searches read a few arrays and not a crowd of scattered objects.
    private Slot[] _slots = new Slot[64];

    // Beside each slot, what its collider's shape is made from, read only as its object moves.
    private Motion[] _motions = new Motion[64];
    private Entry[] _entries = new Entry[256];

    // Beside each entry, the newer one in its cell and the next of its slot, so that a collider leaves its cells without
    // searching them. Apart from the entries, which the search for pairs reads through on every step.
    private Links[] _links = new Links[256];
    private int _entryCount, _slotCount, _colliderCount;
    private bool[] _marks = [];

    // Beside each place of the world's list, the slot of the collider there, or None where the grid has not taken it: a collider
    // that leaves the list moves those after it up one, and they are renumbered here without reaching each of them.
    private int[] _slotAt = [];
    private Member[] _members = new Member[16];

    /// <summary>Forgets what it held and takes every collider of the world's list, as they stand now.</summary>
    public void Fill()
    {
        foreach (ref readonly var slot in _slots.AsSpan(0, _slotCount))
        {
            slot.Collider?.GridSlot = None;
            slot.Object?.GridSlot = None;
        }

        Array.Fill(_lastInCell, None);
        Array.Fill(_slotAt, None);
        Array.Clear(_slots, 0, _slotCount);
        (_entryCount, _slotCount, _colliderCount) = (0, 0, 0);
        _freeSlots.Clear();
        _freeEntries.Clear();
        for (int index = 0; index < colliders.Count; index++)
            Add(colliders[index], index);
    }

    /// <summary>Takes a collider that has joined the world's list at that place.</summary>
    public void Add(Collider collider, int index)
    {
        int slot = _freeSlots.TryPop(out int free) ? free : _slotCount++;
        if (slot == _slots.Length)
        {
            Array.Resize(ref _slots, 2 * slot);
            Array.Resize(ref _motions, 2 * slot);
        }

        _slots[slot] = new Slot { Collider = collider, Object = collider.Object, Index = index };
        if (index >= _slotAt.Length)
        {
            var grown = new int[Math.Max(64, 2 * index)];
            _slotAt.CopyTo(grown, 0);
            Array.Fill(grown, None, _slotAt.Length, grown.Length - _slotAt.Length);
            _slotAt = grown;
        }

        _slotAt[index] = slot;
        collider.GridSlot = slot;
        if (collider.Object.Colliders is [var only] && only == collider)
            collider.Object.GridSlot = slot;
        _colliderCount++;
        Place(slot);
    }

    /// <summary>Drops a collider. The caller then tells the grid of those whose place in the list has moved up.</summary>
    public void Remove(Collider collider)
    {
        int slot = collider.GridSlot;
        Unlink(slot);
        collider.ShapeOutsideGrid = _slots[slot].Shape;
        if (collider.Object.GridSlot == slot)
            collider.Object.GridSlot = None;
        _slots[slot] = default;
        _freeSlots.Push(slot);
        collider.GridSlot = None;
        _colliderCount--;
    }

    /// <summary>The world's list has lost its place <paramref name="index"/>, and holds <paramref name="count"/> now: those after it move up one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ClosedUp(int index, int count)
    {
        var slotAt = _slotAt;
        int end = Math.Min(count, slotAt.Length - 1);
        for (int later = index; later < end; later++)
        {
            int slot = slotAt[later + 1];
            slotAt[later] = slot;
            if (slot != None)
                _slots[slot].Index = later;
        }

        if (end >= 0)
            slotAt[end] = None;
    }

    /// <summary>The shape of a collider as the grid last took it, kept in the grid while it is there.</summary>
    public Shape ShapeOf(Collider collider) => collider.GridSlot < 0 ? collider.ShapeOutsideGrid : _slots[collider.GridSlot].Shape;

    /// <summary>
    /// Counts the shapes that the grid has given a collider in its slot, so that a test of shapes that have not changed need not be
    /// made again. A slot counts from 0 again when it is filled anew.
    /// </summary>
    public int VersionOf(Collider collider) => _slots[collider.GridSlot].Version;

    /// <summary>The place in the world's list of a collider that is in the grid.</summary>
    public int IndexOf(Collider collider) => _slots[collider.GridSlot].Index;

    /// <summary>Takes the new size or group of a collider, as if it had just joined.</summary>
    public void Reshape(Collider collider)
    {
        Unlink(collider.GridSlot);
        Place(collider.GridSlot);
    }

    /// <summary>Takes the new shape of the collider in that slot, whose object has moved.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Refresh(int index)
    {
        // Made from what the slot keeps, as the collider itself would make it: a crowd's move need not reach its colliders.
        ref var slot = ref _slots[index];
        ref var motion = ref _motions[index];
        var m = slot.Object!.ToWorld;
        if (motion.Form.Fits(m))
        {
            slot.Shape = new Shape(Vector2.Transform(motion.Offset, m), motion.Form.Axis, motion.Form.Half, motion.Form.Radius, motion.Form.Reach);
        }
        else
        {
            slot.Shape = slot.Collider!.WorldShape();
            motion.Form = slot.Collider.Form;
        }

        slot.Version++;

        // Most moves in a step stay within the same cells. One that crosses into others takes them from the shape just made:
        // its collider, which a crowd's step does not reach otherwise, would only make the same shape again.
        var cells = Cells.Of(slot.Shape);
        if (cells == slot.Cells)
            return;
        Unlink(index);
        Link(index, cells);
    }

    /// <summary>Whether the grid had better be filled anew, as the holes that moves have left pile up.</summary>
    public bool IsCluttered
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => _freeEntries.Count > 256 && _freeEntries.Count > _entryCount / 2;
    }

    /// <summary>Each overlapping pair that does not touch yet, once, with the lower place in the list first, in no particular order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FindPairs(Pile<Pair> pairs)
    {
        pairs.Clear();
        var entries = _entries.AsSpan(0, _entryCount);
        for (int head = 0; head < entries.Length; head++)
        {
            // A cell is taken whole where its newest entry lies.
            ref readonly var newest = ref entries[head];
            if (newest.Slot != None && _lastInCell[newest.Cell] == head)
                FindPairsInCell(entries, head, pairs);
        }
    }

    /// <summary>
    /// Copies a cell's members side by side, grouped, so that a crowd of one group (the enemies) is not compared member by member
    /// only to find that its members pass through each other.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindPairsInCell(Span<Entry> entries, int head, Pile<Pair> pairs)
    {
        int count = 0;
        for (int at = head; at != None; at = entries[at].Previous)
        {
            if (count == _members.Length)
                Array.Resize(ref _members, 2 * count);
            var member = new Member(entries[at].Slot, entries[at].Group, entries[at].Starts, count);

            // Sorted by group, and within a group newest first, as the chain runs.
            int place = count++;
            for (; place > 0 && _members[place - 1].Group > member.Group; place--)
                _members[place] = _members[place - 1];
            _members[place] = member;
        }

        var members = _members.AsSpan(0, count);
        var slots = _slots;
        int groupEnd = 0;
        for (int first = 0; first < members.Length; first++)
        {
            var one = members[first];
            if (first == groupEnd)
            {
                for (groupEnd = first + 1; groupEnd < members.Length && members[groupEnd].Group == one.Group; groupEnd++)
                {
                }
            }

            // Colliders of group 0 meet every other, their own group included.
            for (int second = one.Group == 0 ? first + 1 : groupEnd; second < members.Length; second++)
            {
                var two = members[second];
                if ((one.Starts | two.Starts) != Start.Both)
                    continue;

                // The newer of the two in the cell is asked whether it overlaps the older, as a circle's test is not symmetric
                // to the last bit.
                var (newer, older) = one.Rank < two.Rank ? (one, two) : (two, one);
                ref readonly var b = ref slots[newer.Slot];
                ref readonly var a = ref slots[older.Slot];
                // A pair that touches already is no news, whether it still overlaps or not: the contacts find those that end.
                if (a.Object != b.Object && b.Shape.Bounds.Overlaps(a.Shape.Bounds) && !a.Collider!.Touches(b.Collider!)
                    && b.Shape.Overlaps(a.Shape))
                    pairs.Add(a.Index < b.Index ? new Pair(a.Index, b.Index) : new Pair(b.Index, a.Index));
            }
        }
    }

    /// <summary>The objects that a shape overlaps, in the order of their colliders; only those with the tag, when there is one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Find(in Shape shape, List<SceneObject> found, string? tag)
    {
        // Marking and then gathering is quicker than sorting, as a wizard's reach takes in most of the field.
        if (_marks.Length < _colliderCount)
            _marks = new bool[2 * _colliderCount];
        var slots = _slots;
        var cells = Cells.Of(shape);
        if ((cells.MaxX - cells.MinX + 1) * (cells.MaxY - cells.MinY + 1) >= _slotCount)
        {
            // A reach that spans more cells than there are colliders asks each collider once, not each of its cells: what lies
            // outside the cells lies outside the shape's bounds, and so outside the shape.
            foreach (ref readonly var slot in slots.AsSpan(0, _slotCount))
            {
                if (slot.Collider != null && Holds(slot, shape, tag))
                    _marks[slot.Index] = true;
            }
        }
        else
        {
            MarkInCells(cells, shape, tag);
        }

        found.Clear();
        for (int index = 0; index < _colliderCount; index++)
        {
            if (_marks[index])
                found.Add(colliders[index].Object);
            _marks[index] = false;
        }
    }

    /// <summary>Whether the shape overlaps an object with the tag.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Any(in Shape shape, string tag)
    {
        var slots = _slots;
        var cells = Cells.Of(shape);
        if ((cells.MaxX - cells.MinX + 1) * (cells.MaxY - cells.MinY + 1) >= _slotCount)
        {
            foreach (ref readonly var slot in slots.AsSpan(0, _slotCount))
            {
                if (slot.Collider != null && Holds(slot, shape, tag))
                    return true;
            }

            return false;
        }

        var entries = _entries.AsSpan(0, _entryCount);
        for (int y = cells.MinY; y <= cells.MaxY; y++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
            {
                var starts = Starts(x == cells.MinX, y == cells.MinY);
                for (int at = _lastInCell[y * Side + x]; at != None; at = entries[at].Previous)
                {
                    if ((entries[at].Starts | starts) == Start.Both && Holds(slots[entries[at].Slot], shape, tag))
                        return true;
                }
            }
        }

        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Holds(in Slot slot, in Shape shape, string? tag) =>
        slot.Shape.Bounds.Overlaps(shape.Bounds) && (tag == null || IsTagged(slot.Object!, tag)) && slot.Shape.Overlaps(shape);

    // Tags are mostly the same string, and mostly of other lengths when not: the comparison of their letters is seldom called.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsTagged(SceneObject found, string tag)
    {
        string its = found.Tag;
        return ReferenceEquals(its, tag) || (its?.Length == tag.Length && its == tag);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MarkInCells(Cells cells, in Shape shape, string? tag)
    {
        var entries = _entries.AsSpan(0, _entryCount);
        var slots = _slots;
        for (int y = cells.MinY; y <= cells.MaxY; y++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
            {
                var starts = Starts(x == cells.MinX, y == cells.MinY);
                for (int at = _lastInCell[y * Side + x]; at != None; at = entries[at].Previous)
                {
                    ref readonly var entry = ref entries[at];
                    if ((entry.Starts | starts) != Start.Both)
                        continue;
                    ref readonly var slot = ref slots[entry.Slot];
                    if (Holds(slot, shape, tag))
                        _marks[slot.Index] = true;
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Cell(float value) => Math.Clamp((int)(value + Side / 2), 0, Side - 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Start Starts(bool column, bool row) => (column ? Start.Column : 0) | (row ? Start.Row : 0);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Place(int index)
    {
        ref var slot = ref _slots[index];
        var collider = slot.Collider!;
        slot.Shape = collider.WorldShape();
        slot.Version++;
        _motions[index] = new Motion { Offset = collider.Offset, Form = collider.Form };
        slot.Group = collider.Group;
        Link(index, Cells.Of(slot.Shape));
    }

    /// <summary>Enters the slot, with its shape and group as they stand, in those cells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Link(int index, Cells cells)
    {
        ref var slot = ref _slots[index];
        slot.Cells = cells;
        slot.FirstEntry = None;
        int last = None;
        for (int y = cells.MinY; y <= cells.MaxY; y++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
            {
                if (!_freeEntries.TryPop(out int at))
                {
                    if (_entryCount == _entries.Length)
                    {
                        Array.Resize(ref _entries, 2 * _entryCount);
                        Array.Resize(ref _links, 2 * _entryCount);
                    }

                    at = _entryCount++;
                }

                int cell = y * Side + x, older = _lastInCell[cell];
                _entries[at] = new Entry(index, slot.Group, Starts(x == cells.MinX, y == cells.MinY), cell, older);
                _links[at] = new Links(None, None);
                if (older != None)
                    _links[older].Newer = at;
                _lastInCell[cell] = at;
                if (last == None)
                    slot.FirstEntry = at;
                else
                    _links[last].NextOfSlot = at;
                last = at;
            }
        }
    }

    /// <summary>Takes a slot's entries out of their cells, in the order they were placed, leaving holes for the next to fill.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Unlink(int index)
    {
        ref var slot = ref _slots[index];
        for (int at = slot.FirstEntry; at != None;)
        {
            var links = _links[at];
            int older = _entries[at].Previous;
            if (links.Newer == None)
                _lastInCell[_entries[at].Cell] = older;
            else
                _entries[links.Newer].Previous = older;
            if (older != None)
                _links[older].Newer = links.Newer;
            _entries[at] = new Entry(None, 0, 0, 0, None);
            _links[at] = new Links(None, None);
            _freeEntries.Push(at);
            at = links.NextOfSlot;
        }

        slot.FirstEntry = None;
    }

    /// <summary>Places to use again, the last freed first.</summary>
    private sealed class FreeList
    {
        private int[] _places = new int[64];

        public int Count { get; private set; }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Push(int place)
        {
            if (Count == _places.Length)
                Array.Resize(ref _places, 2 * Count);
            _places[Count++] = place;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool TryPop(out int place)
        {
            if (Count == 0)
            {
                place = None;
                return false;
            }

            place = _places[--Count];
            return true;
        }

        public void Clear() => Count = 0;
    }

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

    private readonly record struct Cells(int MinX, int MinY, int MaxX, int MaxY)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Cells Of(in Shape shape) =>
            new(Cell(shape.Bounds.Min.X), Cell(shape.Bounds.Min.Y), Cell(shape.Bounds.Max.X), Cell(shape.Bounds.Max.Y));
    }

    private struct Slot
    {
        public Collider? Collider;
        public SceneObject? Object;
        public Shape Shape;
        public Cells Cells;
        public int Index, Group;

        /// <summary>Its first entry, from which <see cref="Links.NextOfSlot"/> leads to the others.</summary>
        public int FirstEntry;

        public int Version;
    }

    private struct Motion
    {
        public Vector2 Offset;
        public Collider.Turned Form;
    }

    /// <summary>The entry after one in its cell's chain (newer), and the next entry of its slot; <see cref="None"/> at either end.</summary>
    private struct Links(int newer, int nextOfSlot)
    {
        public int Newer = newer, NextOfSlot = nextOfSlot;
    }

    /// <summary>A collider in a cell, and the entry before it in that cell. A hole has no slot.</summary>
    private struct Entry(int slot, int group, Start starts, int cell, int previous)
    {
        public readonly int Slot = slot, Group = group, Cell = cell;
        public readonly Start Starts = starts;
        public int Previous = previous;
    }

    /// <summary>An entry of the cell being searched, and its place in the cell's chain, 0 for the newest.</summary>
    private readonly record struct Member(int Slot, int Group, Start Starts, int Rank);
}
