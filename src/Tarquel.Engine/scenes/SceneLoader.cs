namespace Tarquel.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Progress stops here until activation is allowed.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }
}

internal sealed class SceneLoader
{
    private const float ProgressPerFrame = 0.1f;

    private SceneLoad? _load;
    private ArtWarmUp? _warmUp;

    public Dictionary<int, SceneDefinition> Definitions { get; } = [];

    public List<Action<int>> Listeners { get; } = [];

    public int ActiveIndex { get; private set; } = -1;

    public SceneLoad Begin(int buildIndex, bool gradual)
    {
        var scene = Definitions.GetValueOrDefault(buildIndex) ?? throw new ArgumentException($"There is no scene {buildIndex}");
        _warmUp = Runtime.Current.WarmsArt && scene.Pictures != null ? new ArtWarmUp(scene.Pictures()) : null;
        return _load = new SceneLoad(buildIndex) { Progress = gradual ? 0 : SceneLoad.Ready };
    }

    public void Advance()
    {
        if (_load is not { } load)
            return;
        if (load.Progress < SceneLoad.Ready)
            load.Progress = MathF.Min(load.Progress + ProgressPerFrame, SceneLoad.Ready * (_warmUp?.Progress ?? 1));
        else if (load.AllowActivation)
            Activate(load);
    }

    private void Activate(SceneLoad load)
    {
        var runtime = Runtime.Current;
        var warmUp = _warmUp;
        (_load, _warmUp) = (null, null);
        runtime.Input.ForgetScene();
        runtime.Contacts.ForgetContacts();
        runtime.Graph.Unload();
        ActiveIndex = load.BuildIndex;
        runtime.Graph.Enter([.. Definitions[ActiveIndex].Build()]);
        (load.Progress, load.IsDone) = (1, true);
        foreach (var listener in Listeners.ToArray())
            Runtime.Guard(listener, l => l(ActiveIndex));
        runtime.Graph.UpdateLayout();
        runtime.RunStarts();

        if (!runtime.WarmsArt)
            return;
        warmUp?.Finish();
        var shown = runtime.Graph.AllObjects().SelectMany(o => o.Components).OfType<Graphic>().ToList();
        Art.ReleaseLarge(keep: [.. shown.Select(g => g.Picture).OfType<Sprite>(), .. warmUp?.Sprites ?? []]);
        new ArtWarmUp(shown.Select(g => g.Picture).OfType<Sprite>(), shown.OfType<Rig>().Select(r => r.Sprite).OfType<Sprite>()).Finish();
    }
}
