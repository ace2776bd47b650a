using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarquel.Engine;

/// <summary>Turns overlaps into enter and exit callbacks, once per overlap and to both sides.</summary>
internal sealed class ContactWorld
{
    private readonly SpatialGrid _grid;
    private readonly Pile<Pair> _pairs = new();
    private readonly Pile<Contact> _begun = new();
    private readonly Pile<Contact> _ended = new();

    // The colliders that have touched something since they were last seen touching nothing: in a crowd most touch nothing, and
    // looking for ended contacts need not reach them.
    private readonly List<Collider> _inContact = [];
    private readonly Pile<Placed> _inContactPlaces = new();

    // What has changed since the grid last looked. A crowd moves every step, and most of it stays in its cells.
    private readonly List<Collider> _joining = [];
    private readonly List<SceneObject> _moved = [];
    private bool _mustFill = true;

    private (Collider? A, Collider? B) _entering;

    public ContactWorld() => _grid = new SpatialGrid(Colliders);

    private List<Collider> Colliders { get; } = [];

    private SpatialGrid Grid
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            if (_mustFill || _grid.IsCluttered)
                Fill();
            else
                CatchUp();
            return _grid;
        }
    }

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        _joining.Add(collider);
    }

    /// <summary>An object that carries a collider has moved, or one of its parents has.</summary>
    public void Moved(SceneObject moved)
    {
        moved.HasMovedForContacts = true;
        _moved.Add(moved);
    }

    /// <summary>A collider has changed its size or group, and takes its new place in the grid at once.</summary>
    public void Reshaped(Collider collider)
    {
        // One that is still to join, or that the grid has not yet taken, is placed as it then stands.
        if (!_mustFill && collider.GridSlot >= 0)
            _grid.Reshape(collider);
    }

    /// <summary>
    /// The objects that a shape overlaps, in the order in which their colliders were enabled; only those with the tag, when there
    /// is one.
    /// </summary>
    public void Find(in Shape shape, List<SceneObject> results, string? tag = null) => Grid.Find(shape, results, tag);

    /// <summary>Whether the shape overlaps an object with the tag.</summary>
    public bool Any(in Shape shape, string tag) => Grid.Any(shape, tag);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Remove(Collider collider)
    {
        // From the end, because what goes is most often a shot, and young.
        int index = Colliders.LastIndexOf(collider);
        Colliders.RemoveAt(index);
        if (collider.GridSlot < 0)
        {
            _joining.Remove(collider);
        }
        else
        {
            _grid.Remove(collider);
            _grid.ClosedUp(index, Colliders.Count);
        }

        while (collider.Touching is [.., var other])
        {
            Part(collider, other);

            // The pair whose enter is being delivered hears of the exit afterwards, so that enter always comes first.
            if (_entering != (collider, other) && _entering != (other, collider))
                Send(other, collider, enter: false);
        }
    }

    /// <summary>A scene that is being taken apart hears no exits: their handlers would find half of it gone.</summary>
    public void ForgetContacts() => Colliders.ForEach(static collider => collider.ForgetContacts());

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Step()
    {
        // What the step callbacks have just activated starts before it touches anything.
        Runtime.Current.RunStarts();
        Grid.FindPairs(_pairs);
        FindChanges();

        foreach (var contact in _ended.Span)
        {
            if (!contact.A.Touching.Contains(contact.B))
                continue;
            Part(contact.A, contact.B);
            Send(contact.A, contact.B, enter: false);
            Send(contact.B, contact.A, enter: false);
        }

        foreach (var contact in _begun.Span)
        {
            if (contact.Holds)
                Enter(contact);
        }
    }

    private void Fill()
    {
        _grid.Fill();

        // The slots count their shapes anew, so the pairs found still overlapping are asked again.
        foreach (var collider in _inContact)
            collider.StillOverlapping.Fill(-1);
        _mustFill = false;
        _joining.Clear();
        ForgetMoves();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CatchUp()
    {
        // Colliders join at the end of the list.
        for (int joined = 0; joined < _joining.Count; joined++)
        {
            int index = Colliders.Count - _joining.Count + joined;
            if (Colliders[index] != _joining[joined])
            {
                Fill();
                return;
            }

            _grid.Add(_joining[joined], index);
        }

        _joining.Clear();

        // One pass over what moved: in a crowd a second one would wait for each object again.
        var moves = CollectionsMarshal.AsSpan(_moved);
        for (int i = 0; i < moves.Length; i++)
        {
            var moved = moves[i];
            if (i + 1 < moves.Length)
                Prefetch.Ask(moves[i + 1]);
            if (moved.GridSlot >= 0)
            {
                _grid.Refresh(moved.GridSlot);
            }
            else
            {
                foreach (var collider in moved.Colliders)
                {
                    if (collider.GridSlot >= 0)
                        _grid.Refresh(collider.GridSlot);
                }
            }

            moved.HasMovedForContacts = false;
        }

        _moved.Clear();
    }

    private void ForgetMoves()
    {
        foreach (var moved in _moved)
            moved.HasMovedForContacts = false;
        _moved.Clear();
    }

    private static void Part(Collider a, Collider b)
    {
        a.Leave(b);
        b.Leave(a);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Send(Collider to, Collider other, bool enter)
    {
        var components = to.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].IsRunning)
                continue;
            components[i].StartIfDue();
            try
            {
                if (enter)
                    components[i].OnContactEnter(other.Object);
                else
                    components[i].OnContactExit(other.Object);
            }
            catch (Exception e) when (Runtime.Survives(e))
            {
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindChanges()
    {
        _ended.Clear();
        if (FindThoseInContact())
        {
            foreach (var placed in _inContactPlaces.Span)
                FindEnded(placed.Collider);
        }
        else
        {
            foreach (var collider in CollectionsMarshal.AsSpan(Colliders))
                FindEnded(collider);
        }

        _begun.Clear();
        Sorting.Sort(_pairs.Span);
        foreach (var (a, b) in _pairs.Span)
            _begun.Add(new Contact(Colliders[a], Colliders[b]));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindEnded(Collider collider)
    {
        var touching = CollectionsMarshal.AsSpan(collider.Touching);
        var stillOverlapping = collider.StillOverlapping;
        for (int i = 0; i < touching.Length; i++)
        {
            var other = touching[i];
            if (collider.Object.Id >= other.Object.Id)
                continue;

            // Two shapes that overlapped when last asked, and have not changed since, still do: a crowd at the wall stands still.
            // One outside the grid has no count and is asked.
            long versions = collider.GridSlot < 0 || other.GridSlot < 0 ? -1 : ((long)_grid.VersionOf(collider) << 32) | (uint)_grid.VersionOf(other);
            if (versions != -1 && stillOverlapping[i] == versions)
                continue;
            if (_grid.ShapeOf(collider).Overlaps(_grid.ShapeOf(other)))
                stillOverlapping[i] = versions;
            else
                _ended.Add(new Contact(collider, other));
        }
    }

    /// <summary>
    /// The places in the list of the colliders that touch something, in the list's order, or false when one of them is not in the
    /// grid to say where it stands.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool FindThoseInContact()
    {
        _inContactPlaces.Clear();
        bool allInGrid = true;
        int kept = 0;
        var inContact = CollectionsMarshal.AsSpan(_inContact);
        foreach (var collider in inContact)
        {
            if (collider.Touching.Count == 0)
            {
                collider.IsNotedInContact = false;
                continue;
            }

            inContact[kept++] = collider;
            if (collider.GridSlot < 0)
                allInGrid = false;
            else
                _inContactPlaces.Add(new Placed(_grid.IndexOf(collider), collider));
        }

        _inContact.RemoveRange(kept, _inContact.Count - kept);
        if (!allInGrid)
            return false;

        // Kept in the sorted order, so that the next step's sort has little to do.
        Sorting.Sort(_inContactPlaces.Span);
        for (int i = 0; i < kept; i++)
            inContact[i] = _inContactPlaces.Span[i].Collider;
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void NoteInContact(Collider collider)
    {
        if (collider.IsNotedInContact)
            return;
        collider.IsNotedInContact = true;
        _inContact.Add(collider);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Enter(Contact contact)
    {
        var (a, b) = (contact.A, contact.B);
        a.Enter(b);
        b.Enter(a);
        NoteInContact(a);
        NoteInContact(b);
        _entering = (a, b);
        Send(a, b, enter: true);
        if (contact.BHolds)
            Send(b, a, enter: true);
        _entering = default;

        if (contact.AHolds && !contact.BHolds)
            Send(a, b, enter: false);
        else if (contact.BHolds && !contact.AHolds)
            Send(b, a, enter: false);
    }

    /// <summary>Two colliders, each of which holds until it is switched off, even if it is then reused.</summary>
    private readonly struct Contact(Collider a, Collider b)
    {
        private readonly int _generationA = a.Generation, _generationB = b.Generation;

        public Collider A => a;

        public Collider B => b;

        public bool AHolds => a.Generation == _generationA;

        public bool BHolds => b.Generation == _generationB;

        public bool Holds => AHolds && BHolds;
    }
}
