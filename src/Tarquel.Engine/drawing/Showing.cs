namespace Tarquel.Engine;

/// <summary>
/// What the interface showed when the screen was last drawn as it stands, while a window holds back the parts shown since:
/// their pictures are unpacked into textures over a few frames, and until then the screen goes on being drawn as it was. Parts
/// shown since stay hidden and do not animate, parts hidden since are still drawn, and input waits. Only a renderer that
/// holds parts back turns this on, so a run with no window never notes anything.
/// </summary>
internal sealed class Showing
{
    /// <summary>For each interface object shown or hidden since the screen last stood, whether it was shown then.</summary>
    private readonly Dictionary<SceneObject, bool> _before = [];

    public bool IsNoting { get; set; }

    public bool IsHolding { get; private set; }

    public void Changed(SceneObject item, bool wasActive)
    {
        if (IsNoting && item.IsInterface)
            _before.TryAdd(item, wasActive);
    }

    /// <summary>Whether the screen as it stood showed the object: while a hold lasts, as it was; otherwise as it is.</summary>
    public bool Shows(SceneObject item) =>
        !IsHolding ? item.ActiveSelf : _before.TryGetValue(item, out bool was) ? was : item.ActiveSelf;

    /// <summary>The objects shown since the screen last stood, and still shown.</summary>
    public void NewlyShown(List<SceneObject> into)
    {
        foreach (var (item, was) in _before)
        {
            if (!was && item.ActiveInHierarchy)
                into.Add(item);
        }
    }

    /// <summary>
    /// Whether the object went from the screen since it last stood because it, or one that holds it, was hidden, each of those
    /// having been shown then: the screen as it stood still draws it.
    /// </summary>
    public bool HiddenSince(SceneObject item)
    {
        bool hidden = false;
        for (var around = item; around != null; around = around.Parent)
        {
            if (around.ActiveSelf)
                continue;
            if (!_before.TryGetValue(around, out bool was) || !was)
                return false;
            hidden = true;
        }

        return hidden;
    }

    /// <summary>Whether a hold keeps this object back: it, or one that holds it, has been shown since the screen last stood.</summary>
    public bool HoldsBack(SceneObject item)
    {
        if (!IsHolding)
            return false;
        for (var around = item; around != null; around = around.Parent)
        {
            if (_before.TryGetValue(around, out bool was) && !was && around.ActiveSelf)
                return true;
        }

        return false;
    }

    public void Hold() => IsHolding = true;

    public void Release() => IsHolding = false;

    /// <summary>The screen now stands as drawn.</summary>
    public void Settle()
    {
        IsHolding = false;
        if (_before.Count > 0)
            _before.Clear();
    }
}
