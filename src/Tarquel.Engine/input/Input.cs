namespace Tarquel.Engine;

public enum InputKind
{
    Move,
    Press,
    Release,
    Wheel,
    Back,
    Text,
    Backspace,
    Enter,
}

/// <summary>One thing that the player did. Positions are screen pixels: origin top left, y down.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Wheel = 0, string Text = "");

/// <summary>The pointer and the back key as the world sees them. A press that lands on the interface is not seen here.</summary>
public static class Input
{
    /// <summary>The pointer went down on the world in this frame.</summary>
    public static bool Pressed => Router.PressedThisFrame && Router.PressIsOnWorld;

    /// <summary>The pointer went down on the world and is still down.</summary>
    public static bool Held => Router.IsDown && Router.PressIsOnWorld;

    public static bool BackPressed => Router.BackThisFrame;

    /// <summary>Through the main camera.</summary>
    public static Vector2 PointerInWorld => Camera.Main?.ScreenToWorld(Router.Position).XY() ?? Screen.ToWorld(Router.Position);

    private static InputRouter Router => Runtime.Current.Input;
}

/// <summary>While the object that carries this is inactive, the player can press nothing in its scene.</summary>
public sealed class InputGate : Behaviour
{
    protected internal override void OnCreate() => Runtime.Current.Input.Gate = this;
}

/// <summary>On a blocking overlay: lets presses through where they fall on one object behind it.</summary>
public sealed class InputHole : Behaviour
{
    public SceneObject? Target { get; set; }
}
