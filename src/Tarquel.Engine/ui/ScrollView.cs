namespace Tarquel.Engine;

/// <summary>A clipped window onto larger content, moved by dragging, by the wheel or by a bar.</summary>
public class ScrollView : Behaviour, IArranger, IDraggable
{
    private const float WheelStep = 110, Friction = 5, RestingSpeed = 12;

    private float _offset;
    private float _velocity;
    private float _draggedThisFrame;

    public event Action? Scrolled;

    /// <summary>A child of this object. The view owns its position.</summary>
    public SceneObject Content { get; set; } = null!;

    public bool IsHorizontal { get; set; }

    /// <summary>Pixels from the top, or from the left.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            Canvas.UpdateLayout();
            _velocity = 0;
            MoveTo(value);
        }
    }

    /// <summary>1 at the top and 0 at the bottom; in a horizontal view, 0 at the left and 1 at the right.</summary>
    public float NormalizedPosition
    {
        get => Flipped(Range > 0 ? _offset / Range : 0);
        set
        {
            Canvas.UpdateLayout();
            Offset = Flipped(value) * Range;
        }
    }

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(0, Along(Content.Size) - Along(Object.Size));

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => Along(Object.Size) / MathF.Max(1, Along(Object.Size) + Range);

    protected bool IsDragged { get; private set; }

    /// <summary>Brings something in the content as near to the middle as the ends allow. The view must be showing.</summary>
    public void ScrollTo(SceneObject item)
    {
        Canvas.UpdateLayout();
        var away = Object.ToLocal(item.WorldBox.Centre) - Object.Box.Centre;
        Offset += IsHorizontal ? away.X : -away.Y;
    }

    void IArranger.Arrange() => MoveTo(_offset);

    bool IDraggable.Follows(Vector2 direction) => Enabled && Range > 0 && IsHorizontal == (MathF.Abs(direction.X) > MathF.Abs(direction.Y));

    void IDraggable.Drag(Vector2 point, Vector2 delta)
    {
        float moved = IsHorizontal ? -delta.X : delta.Y;
        IsDragged = true;
        _draggedThisFrame += moved;
        MoveTo(_offset + moved);
    }

    void IDraggable.EndDrag()
    {
        IsDragged = false;
        OnLetGo(_velocity);
    }

    void IDraggable.Wheel(float notches) => OnWheel(notches);

    internal override void OnAnimate()
    {
        float seconds = MathF.Max(Time.UnscaledDelta, 0.001f);
        if (IsDragged)
        {
            _velocity = Maths.Lerp(_velocity, _draggedThisFrame / seconds, 0.4f);
            _draggedThisFrame = 0;
        }
        else
        {
            Glide(seconds);
        }
    }

    protected internal override void OnCreate() => Object.ClipsChildren = true;

    protected internal override void OnDisable() => (_velocity, IsDragged) = (0, false);

    private protected virtual void OnLetGo(float velocity)
    {
    }

    private protected virtual void OnWheel(float notches) => Offset -= notches * WheelStep;

    private protected virtual void Glide(float seconds)
    {
        if (MathF.Abs(_velocity) < RestingSpeed)
            return;
        MoveTo(_offset + _velocity * seconds);
        _velocity *= MathF.Exp(-Friction * seconds);
    }

    private protected void MoveTo(float offset)
    {
        float before = _offset;
        _offset = Math.Clamp(offset, 0, Range);
        var (view, content) = (Object.Box, Content.Box);
        Content.LocalPosition = IsHorizontal
            ? new Vector3(view.Min.X - content.Min.X - _offset, view.Centre.Y - content.Centre.Y, 0)
            : new Vector3(view.Centre.X - content.Centre.X, view.Max.Y - content.Max.Y + _offset, 0);
        if (_offset != before)
            Scrolled?.Invoke();
    }

    private float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    private float Flipped(float share) => IsHorizontal ? share : 1 - share;
}
