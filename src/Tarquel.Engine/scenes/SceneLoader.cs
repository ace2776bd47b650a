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
    private Task? _hotCode;
    private IEnumerable<Rendition>? _afterFirstFrame;
    private SceneDefinition? _arrived;

    public Dictionary<int, SceneDefinition> Definitions { get; } = [];

    public List<Action<int>> Listeners { get; } = [];

    public int ActiveIndex { get; private set; } = -1;

    public bool IsLoading => _load != null;

    /// <summary>The scene on its way in, while it loads and in the frame in which it comes in.</summary>
    public SceneDefinition? Coming => _load is { } load ? Definitions[load.BuildIndex] : _arrived;

    private bool IsFirst => ActiveIndex < 0;

    private int _firstIndex = -1;

    /// <summary>Whether the scene that came in first stands, with nothing loading.</summary>
    public bool IsFirstStanding => _load == null && ActiveIndex >= 0 && ActiveIndex == _firstIndex;

    public SceneLoad Begin(int buildIndex, bool gradual)
    {
        var scene = Definitions.GetValueOrDefault(buildIndex) ?? throw new ArgumentException($"There is no scene {buildIndex}");
        _hotCode = scene.HotCode is { } hot ? HotCode.Prepare(hot) : null;
        var assets = Runtime.Current.WarmsArt && !IsFirst ? scene.Assets?.Invoke() : null;
        Sounds.Request(assets?.Tunes ?? []);
        _warmUp = assets == null ? null : ArtWarmUp.Drafts(assets.Renditions);
        if (assets != null)
            ArtWarmUp.Sharp(assets.Opening.Select(name => Art.Get(name).Still));
        return _load = new SceneLoad(buildIndex) { Progress = gradual ? 0 : SceneLoad.Ready };
    }

    public void Advance()
    {
        _arrived = null;
        if (_afterFirstFrame != null)
            ArtWarmUp.DraftsAtLeisure(_afterFirstFrame);
        _afterFirstFrame = null;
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
        var (warmUp, isFirst) = (_warmUp, IsFirst);
        _hotCode?.Wait();
        (_load, _warmUp, _hotCode) = (null, null, null);
        runtime.Input.ForgetScene();
        runtime.Contacts.ForgetContacts();
        runtime.Graph.Unload();
        ActiveIndex = load.BuildIndex;
        if (isFirst)
            _firstIndex = ActiveIndex;
        _arrived = Definitions[ActiveIndex];
        runtime.Graph.Enter([.. _arrived.Build()]);
        (load.Progress, load.IsDone) = (1, true);
        foreach (var listener in Listeners.ToArray())
            Runtime.Guard(listener, l => l(ActiveIndex));
        runtime.Graph.UpdateLayout();
        runtime.RunStarts();

        if (runtime.WarmsArt)
            PrepareAssets(runtime.Graph, warmUp, isFirst);
        else if (!isFirst)
            CollectUnseen();
    }

    /// <summary>
    /// Collects what the last scene left, once the new one is built and before it plays, with or without a window. A scene
    /// that began without it paid, at its first collection, for moving its whole new graph out of the youngest generation.
    /// </summary>
    private static void CollectUnseen()
    {
        GC.Collect();
        Runtime.AfterSceneCollection?.Invoke();
    }

    private static SceneAssets AssetsOf(SceneDefinition scene) => scene.Assets?.Invoke() ?? new SceneAssets([], [], []);

    private static IEnumerable<Rendition> Listed(SceneDefinition scene)
    {
        foreach (var rendition in AssetsOf(scene).Renditions)
            yield return rendition;
    }

    private void PrepareAssets(SceneGraph graph, ArtWarmUp? listed, bool isFirst)
    {
        var graphics = graph.AllObjects().SelectMany(o => o.Components).OfType<Graphic>().Where(g => g.Picture != null).ToList();
        var scene = Definitions[ActiveIndex];
        var placed = graphics.Select(graphic => graphic.Picture!);

        // The scene before leaves its textures behind, and the new one's sharp copies are made now: the textures go first.
        var assets = isFirst ? null : AssetsOf(scene);
        if (assets != null)
        {
            UnpackedDrafts.RestAllBut(placed.Concat(assets.Renditions).ToHashSet());
            DraftTextures.LetGoOfUnused();
        }

        var shown = ArtWarmUp.Sharp(graphics.Where(graphic => graphic.IsRunning).Select(graphic => graphic.Picture!));

        // The first scene has no loading screen to wait behind, so it shows as soon as it can and the rest follows, even the
        // list of what it may show (5 to 13 ms).
        if (assets == null)
        {
            shown.Finish();
            _afterFirstFrame = placed.Concat(Listed(scene));
            return;
        }

        var hidden = ArtWarmUp.Drafts(placed);
        shown.Finish();
        listed?.Finish();
        hidden.Finish();

        // A listed draft is ready as it is, whether in memory or in the file: drawn, it is read back, not rasterised.
        if (Runtime.Current.DraftFolder is { } folder)
            SpilledDrafts.SpillAllBut(placed.ToHashSet(), folder);
        SynthQueue.WaitFor(Sounds.Request(assets.Tunes));

        // Now, while nobody sees it, and not in the middle of the scene.
        CollectUnseen();
        Sounds.Request(assets.LaterTunes);
    }
}
