namespace Tarquel.Engine;

/// <summary>
/// The root of an interface. Below it a unit is a canvas pixel, the origin is the middle of the screen, later children lie in
/// front, and the camera has no say.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Canvases of higher order lie in front.</summary>
    public int Order { get; init; }

    public static SceneObject Create(string name, int order = 0) => new SceneObject(name)
        .Sized(Screen.Width, Screen.Height)
        .Scaled(1 / Screen.PixelsPerUnit)
        .With(new Canvas { Order = order })
        .Do(o => o.InheritInterface());

    /// <summary>Brings positions and sizes up to date now, without waiting for the end of the frame.</summary>
    public static void UpdateLayout() => Runtime.Current.Graph.UpdateLayout();

    protected internal override void OnEnable()
    {
        var canvases = Runtime.Current.Graph.Canvases;
        canvases.Insert(canvases.FindLastIndex(c => c.Order <= Order) + 1, this);
        Object.LayoutChanged();
    }

    protected internal override void OnDisable() => Runtime.Current.Graph.Canvases.Remove(this);
}
