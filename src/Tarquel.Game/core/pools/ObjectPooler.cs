using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>Copies of one template, reused in turn. A copy is in use while it is active; deactivating it gives it back.</summary>
public sealed class ObjectPooler : Behaviour
{
    public readonly List<SceneObject> pooledObjects = [];

    public Template pooledObject = null!;
    public int pooledAmount;
    public bool isAllowGrow = true;
    public bool willGrow = true;
    public bool isEnableOnStart;

    private bool _isFilled;
    private int? _burstsWhenShown;

    // One bit a copy, set for every copy that is free and perhaps for some that are not: a copy that goes out of use sets its bit,
    // and one found in use or destroyed has it cleared. So a crowd's pool is searched in these words, not by reaching each copy
    // in use, over and over, for every shot.
    private ulong[] _maybeFree = [];

    /// <summary>The pool on child <paramref name="index"/> of child <paramref name="group"/> of the scene's pool tree.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static ObjectPooler At(int group, int index) =>
        Scenes.Find(ObjectNames.ObjectPooler)!.Child(group).Child(index).Get<ObjectPooler>();

    /// <summary>The first copy that is not in use, still inactive. Null only from a pool that may not grow.</summary>
    public SceneObject? GetPooledObject()
    {
        // A pool can be activated and drawn from before it has started.
        SetPoolObject();
        for (int word = 0; word < _maybeFree.Length; word++)
        {
            while (_maybeFree[word] != 0)
            {
                int i = (word << 6) + BitOperations.TrailingZeroCount(_maybeFree[word]);
                if (i < pooledObjects.Count && pooledObjects[i] is { ActiveInHierarchy: false, IsDestroyed: false } copy)
                    return copy;
                _maybeFree[word] &= ~(1UL << (i & 63));
            }
        }

        return isAllowGrow && willGrow ? AddCopy() : null;
    }

    /// <summary>Activates a free copy at that place in the world.</summary>
    public SceneObject? Show(Vector3 position)
    {
        var copy = GetPooledObject();
        copy?.Position = position;
        copy?.SetActive(true);
        return copy;
    }

    /// <summary>
    /// Shows a copy that only the eye would miss, as a hit's burst, whose behaviours do nothing but hide it again. Where nothing is
    /// drawn, none is taken, and only the seeds of its particles are drawn.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SceneObject? ShowForTheEye(Vector3 position)
    {
        // Every copy is alike, and one that is never shown stays as it was made. A copy is a root of the scene, shown whatever
        // stands above the pool.
        if (Runtime.Current.IsDrawn || (_burstsWhenShown ??= GetPooledObject()?.BurstsWhenShown() ?? -1) < 0)
            return Show(position);
        Particles.DrawSeeds(_burstsWhenShown.Value);
        return null;
    }

    public void SetPoolObject()
    {
        if (_isFilled)
            return;

        _isFilled = true;
        for (int i = 0; i < pooledAmount; i++)
            AddCopy();
    }

    protected override void OnStart() => SetPoolObject();

    private SceneObject AddCopy()
    {
        var copy = pooledObject.Instantiate(isEnableOnStart);
        int place = pooledObjects.Count;
        if (place >> 6 == _maybeFree.Length)
        {
            var grown = new ulong[Math.Max(4, 2 * _maybeFree.Length)];
            _maybeFree.CopyTo(grown, 0);
            _maybeFree = grown;
        }

        _maybeFree[place >> 6] |= 1UL << (place & 63);
        copy.WentInactive += () => _maybeFree[place >> 6] |= 1UL << (place & 63);
        pooledObjects.Add(copy);
        return copy;
    }
}
