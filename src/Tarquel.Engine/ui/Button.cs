namespace Tarquel.Engine;

/// <summary>Makes its object's box pressable. It swells under the pointer and sinks when pressed.</summary>
public sealed class Button : Behaviour
{
    private const float HoverScale = 1.04f, PressScale = 0.94f, EaseRate = 1.6f;

    private bool _isPressed;

    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every press, wherever the pointer comes up.</summary>
    public event Action? Released;

    /// <summary>A button that is not interactable still swallows presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off for backdrops and other large areas that should not move.</summary>
    public bool Reacts { get; set; } = true;

    /// <summary>Feedback such as a sound; it runs before the click's handlers and does not count as one.</summary>
    public Action? Feedback { get; set; }

    public bool IsBound => Clicked != null || Pressed != null || Released != null;

    internal bool IsHovered { get; set; }

    internal void Press()
    {
        _isPressed = true;
        Pressed?.Invoke();
    }

    internal void Release()
    {
        _isPressed = false;
        Released?.Invoke();
    }

    internal void Click()
    {
        Feedback?.Invoke();
        Clicked?.Invoke();
    }

    [ForTheEye]
    internal override void OnAnimate()
    {
        if (!Reacts)
            return;
        float target = !Interactable ? 1 : _isPressed ? PressScale : IsHovered ? HoverScale : 1;

        // A wide row moves by as many pixels as a small button does.
        target = 1 + (target - 1) * MathF.Min(1, 200 / MathF.Max(1, Object.Size.X));
        Object.DrawScale = Maths.MoveTowards(Object.DrawScale, target, EaseRate * Time.UnscaledDelta);
    }

    protected internal override void OnDisable()
    {
        IsHovered = false;
        if (Reacts)
            Object.DrawScale = 1;
    }
}
