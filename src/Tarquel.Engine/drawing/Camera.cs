namespace Tarquel.Engine;

public enum ClearMode
{
    SolidColor,
    DepthOnly,
    Nothing,
}

/// <summary>A view of the world along +z. The first orthographic camera of a scene is its main one.</summary>
public sealed class Camera : Behaviour
{
    public static Camera? Main => Runtime.Current.Graph.Cameras.Find(static camera => camera.IsOrthographic);

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / 2 / Screen.PixelsPerUnit;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>A perspective camera draws what lies between its clip planes. The main camera never clips.</summary>
    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    public ClearMode ClearMode { get; set; }

    public int DrawOrder { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world that the main camera sees.</summary>
    public static Rect MainView => Main?.View ?? Rect.Around(default, Screen.Size / Screen.PixelsPerUnit);

    public Rect View => Rect.Around(Object.Position.XY(), Screen.Size * (2 * OrthographicSize / Screen.Height));

    /// <summary>To screen pixels: origin top left, y down.</summary>
    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), ToScreen(point.Z));

    public Vector3 ScreenToWorld(Vector2 pixel) =>
        new(Object.Position.XY() + Screen.ToWorld(pixel) * (Screen.PixelsPerUnit / PixelsPerUnit(0)), Object.Position.Z);

    internal bool Spans(float depth) => depth - Object.Position.Z is var distance && distance >= NearClip && distance <= FarClip;

    internal Matrix3x2 ToScreen(float depth) => Matrix3x2.CreateTranslation(-Object.Position.XY())
        * Matrix3x2.CreateScale(PixelsPerUnit(depth), -PixelsPerUnit(depth))
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    protected internal override void OnEnable() => Runtime.Current.Graph.Cameras.Add(this);

    protected internal override void OnDisable() => Runtime.Current.Graph.Cameras.Remove(this);

    private float PixelsPerUnit(float depth) =>
        Screen.Height / 2 / (IsOrthographic ? OrthographicSize : (depth - Object.Position.Z) * MathF.Tan(FieldOfView / 2 / Maths.DegreesPerRadian));
}
