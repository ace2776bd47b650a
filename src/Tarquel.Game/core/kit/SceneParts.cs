namespace Tarquel.Game;

/// <summary>A scene while its layouts build it: the roots so far, the controller object, and the interface layers.</summary>
public abstract class SceneParts
{
    private readonly List<SceneObject> _roots = [];

    protected SceneParts(string controllerName)
    {
        Controllers = Root(controllerName);
        Canvas = Add(Engine.Canvas.Create("Canvas"));
        Add(new SceneObject("EventSystem").With<InputGate>());
        Add(AudioLayout.Build());
    }

    /// <summary>In start order.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>The object that carries the scene's controllers.</summary>
    public SceneObject Controllers { get; }

    public SceneObject Canvas { get; }

    /// <summary>A controller of the scene, added when first asked for.</summary>
    public T Controller<T>()
        where T : Behaviour, new() => Controllers.Find<T>() ?? Controllers.Add<T>();

    /// <summary>The root object of that name, added when first asked for.</summary>
    public SceneObject Root(string name) => _roots.Find(root => root.Name == name) ?? Add(new SceneObject(name));

    /// <summary>A component of the root object of that name; both are added when first asked for.</summary>
    public T On<T>(string rootName)
        where T : Behaviour, new() => Root(rootName).Find<T>() ?? Root(rootName).Add<T>();

    public SceneObject Add(SceneObject root)
    {
        _roots.Add(root);
        return root;
    }

    /// <summary>The object at that position of the pool tree; it and those before it are added when first asked for.</summary>
    public SceneObject PoolNode(params ReadOnlySpan<int> position)
    {
        var node = Root(ObjectNames.ObjectPooler);
        foreach (int index in position)
        {
            while (node.ChildCount <= index)
                node.With(new SceneObject());
            node = node.Child(index);
        }

        return node;
    }

    /// <summary>Puts a growing pool on child <paramref name="index"/> of child <paramref name="group"/> of the pool tree.</summary>
    public ObjectPooler Pool(int group, int index, Func<SceneObject> template, int amount = 0) =>
        PoolNode(group, index).Add(new ObjectPooler { pooledObject = new Template(template), pooledAmount = amount });

    protected SceneObject Layer(string name) => Kit.Group(name).Do(layer => Canvas.With(layer));
}
