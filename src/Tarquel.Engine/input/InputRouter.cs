/*
 * Events wait in a queue until Dispatch handles them, stopping for the frame after a press,
 * release or back. Handle moves the pointer first, which updates the hover and may start a drag,
 * and then presses or releases. HitTest decides what lies under the pointer; a press that hits
 * nothing counts as one on the world, which Input reports to the game. The state of a press lasts
 * from Press to Release, unless a drag takes it over from the button or ForgetScene drops it.
 */
namespace Tarquel.Engine;

/// <summary>Queues the host's input events and hands each to the interface object under the pointer, or else to the world.</summary>
public sealed class InputRouter
{
    /// <summary>
    /// In screen pixels from where the press began. Up to this distance a press can still become a
    /// click.
    /// </summary>
    private const float DragThreshold = 14;

    private readonly Queue<InputEvent> _queue = new();
    private Button? _hovered;
    private Button? _pressed;
    /// <summary>
    /// A drag looks for its draggable from here, even when the pointer has since left the object.
    /// </summary>
    private SceneObject? _pressedOn;
    private IDraggable? _dragged;
    private Vector2 _pressedAt;

    /// <summary>The text field that receives typing.</summary>
    public TextField? Focus { get; internal set; }

    public bool IsOverButton => _hovered is { IsRunning: true, Interactable: true };

    internal InputGate? Gate { get; set; }

    /// <summary>
    /// Starts outside the screen, so nothing lies under the pointer before the first event.
    /// </summary>
    internal Vector2 Position { get; private set; } = new(-1, -1);

    internal bool IsDown { get; private set; }

    internal bool PressIsOnWorld { get; private set; }

    internal bool PressedThisFrame { get; private set; }

    internal bool ReleasedThisFrame { get; private set; }

    internal bool BackThisFrame { get; private set; }

    /// <summary>
    /// Without a gate, input is open.
    /// </summary>
    private bool IsOpen => Gate?.IsRunning ?? true;

    public void Enqueue(InputEvent input) => _queue.Enqueue(input);

    /// <summary>The front-most interface object that takes a press at that screen point, or null.</summary>
    public SceneObject? HitTest(Vector2 pixel)
    {
        var graph = Runtime.Current.Graph;
        // Boxes must be current before they are compared with the point.
        graph.UpdateLayout();
        // Later canvases lie in front, so they are asked first. A closed gate makes every test
        // miss.
        for (int i = graph.Canvases.Count - 1; i >= 0 && IsOpen; i--)
        {
            if (Hit(graph.Canvases[i].Object, Screen.ToWorld(pixel)) is { } hit)
                return hit;
        }

        return null;
    }

    internal void ForgetScene()
    {
        // IsDown and the queue are kept, so the release of a pointer still held is handled later,
        // but clicks nothing.
        Hover(null);
        Runtime.Guard(LetGoOfButton);
        (Gate, Focus, _pressedOn, _dragged, PressIsOnWorld) = (null, null, null, null, false);
    }

    /// <summary>A frame in which the queued input waits.</summary>
    internal void Wait() => PressedThisFrame = ReleasedThisFrame = BackThisFrame = false;

    internal void Dispatch()
    {
        PressedThisFrame = ReleasedThisFrame = BackThisFrame = false;

        // One press, release or back a frame: the rest wait their turn, so even the quickest click is seen and none is dropped.
        while (!PressedThisFrame && !ReleasedThisFrame && !BackThisFrame && _queue.TryDequeue(out var input))
        {
            // An exception that the runtime survives costs only the rest of this event; the queue
            // goes on.
            try
            {
                Handle(input);
            }
            catch (Exception e) when (Runtime.Survives(e))
            {
            }
        }
    }

    private static SceneObject? Hit(SceneObject item, Vector2 point)
    {
        if (!item.ActiveSelf || (item.ClipsChildren && !item.WorldBox.Contains(point)))
            return null;
        // The last child is in front, and children come before their parent. Unless the item
        // clips, a child is found even outside its parent's box.
        for (int i = item.ChildCount - 1; i >= 0; i--)
        {
            if (Hit(item.Child(i), point) is { } hit)
                return hit;
        }

        // A button that is not interactable still takes the press, so it does not fall through to
        // what is behind.
        bool takesPresses = item.BlocksInput || item.Find<Button>() is { IsRunning: true } || item.Find<IDraggable>() != null;
        bool isHole = item.Find<InputHole>()?.Target is { ActiveInHierarchy: true } target && target.WorldBox.Contains(point);
        return takesPresses && !isHole && item.WorldBox.Contains(point) ? item : null;
    }

    private static IDraggable? DraggableAround(SceneObject? item, Vector2 direction)
    {
        // Climbs until something follows this direction, so a list that only scrolls sideways
        // leaves a vertical drag to one around it.
        while (item != null && item.Find<IDraggable>()?.Follows(direction) != true)
            item = item.Parent;
        return item?.Find<IDraggable>();
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                Move(input.Position);
                break;
            case InputKind.Press when !IsDown:
                Move(input.Position);
                Press();
                break;
            case InputKind.Release when IsDown:
                Move(input.Position);
                Release();
                break;
            case InputKind.Wheel:
                // The wheel acts at the last known position, and prefers something that scrolls
                // vertically.
                var under = HitTest(Position);
                (DraggableAround(under, Vector2.UnitY) ?? DraggableAround(under, Vector2.UnitX))?.Wheel(input.Wheel);
                break;
            case InputKind.Back:
                BackThisFrame = IsOpen;
                break;
            case InputKind.Text or InputKind.Backspace or InputKind.Enter:
                Focus?.Handle(input);
                break;
        }
    }

    private void Move(Vector2 position)
    {
        var from = Position;
        Position = position;
        Hover(_dragged == null ? HitTest(position)?.Find<Button>() : null);
        if (IsDown && _dragged == null && Vector2.Distance(position, _pressedAt) > DragThreshold)
        {
            // The direction is the whole way from the press, not the last move. If nothing follows
            // it, the next move asks again. Letting go of the button here means that a drag never
            // ends in a click.
            _dragged = DraggableAround(_pressedOn, position - _pressedAt);
            if (_dragged != null)
                LetGoOfButton();
        }

        // Screen y points down and the delta's points up: moving from y 100 to 90 gives +10.
        _dragged?.Drag(Screen.ToWorld(position), new Vector2(position.X - from.X, from.Y - position.Y));
    }

    private void Hover(Button? button)
    {
        if (_hovered != null)
            _hovered.IsHovered = false;
        _hovered = button;
        if (button != null)
            button.IsHovered = true;
    }

    private void Press()
    {
        (IsDown, PressedThisFrame, _pressedAt, _pressedOn) = (true, true, Position, HitTest(Position));
        // HitTest also finds nothing when the gate is closed, so that must be ruled out here. The
        // value stays after the release, until the next press.
        PressIsOnWorld = _pressedOn == null && IsOpen && new Rect(Vector2.Zero, Screen.Size).Contains(Position);
        _pressed = _pressedOn?.Find<Button>() is { IsRunning: true, Interactable: true } button ? button : null;
        _pressed?.Press();
    }

    private void Release()
    {
        var (button, dragged) = (_pressed, _dragged);
        // Settled before any handler runs, since EndDrag or the button's release may move or hide
        // things.
        bool clicks = button is { IsRunning: true, Interactable: true } && HitTest(Position) == button.Object;
        (IsDown, ReleasedThisFrame, _pressedOn, _dragged) = (false, true, null, null);
        dragged?.EndDrag();
        LetGoOfButton();
        if (clicks)
            button!.Click();
    }

    /// <summary>A pressed button always hears its release, even when it has since been covered or hidden.</summary>
    private void LetGoOfButton()
    {
        var button = _pressed;
        _pressed = null;
        // The field is already cleared, so a handler that throws or comes back here cannot release
        // the button twice.
        button?.Release();
    }
}

/// <summary>An interface component that follows the held pointer and the wheel.</summary>
internal interface IDraggable
{
    bool Follows(Vector2 direction);

    /// <param name="point">Where the pointer is, in world units.</param>
    /// <param name="delta">How far it moved, in canvas pixels, y up.</param>
    void Drag(Vector2 point, Vector2 delta);

    /// <summary>
    /// Called on release only; a drag dropped by ForgetScene ends without it.
    /// </summary>
    void EndDrag();

    void Wheel(float notches);
}
