namespace Tarquel.Game;

/// <summary>Dims and blocks the screen but for one control, and sets the pointing hand and Pim's bubble beside it.</summary>
public sealed class Spotlight : Behaviour
{
    private const float Margin = 8, ScreenMargin = 24, HandRoom = 112, HandTilt = 20;

    public SceneObject opening = null!;

    /// <summary>All that shows only while a control is lit.</summary>
    public SceneObject pointers = null!;

    public SceneObject hand = null!;
    public SceneObject bubble = null!;
    public SceneObject moreMark = null!;

    public bool IsLit => Object.ActiveSelf && opening.ActiveSelf;

    /// <summary>Blocks everything, between two controls.</summary>
    public void Dim()
    {
        Get<InputHole>().Target = null;
        opening.SetActive(false);
        pointers.SetActive(false);
        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);

    /// <summary>A control that the player must press but cannot reach hides the spotlight, so that what covers it can be closed.</summary>
    public void Show(SceneObject control, bool isPressable)
    {
        Canvas.UpdateLayout();
        ScrollIntoView(control);
        Get<InputHole>().Target = isPressable ? control : null;
        if (isPressable && Runtime.Current.Input.HitTest(Screen.FromWorld(control.WorldBox.Centre))?.IsWithin(control) != true)
        {
            Hide();
            return;
        }

        Surround(control.WorldBox);
        moreMark.SetActive(!isPressable);
        opening.SetActive(true);
        pointers.SetActive(true);
        Object.SetActive(true);
    }

    private static void ScrollIntoView(SceneObject control)
    {
        for (var around = control.Parent; around != null; around = around.Parent)
        {
            if (around.Find<ScrollView>() is { } view and not SnapScrollView
                && !(around.WorldBox.Contains(control.WorldBox.Min) && around.WorldBox.Contains(control.WorldBox.Max)))
            {
                view.ScrollTo(control);
            }
        }
    }

    // Hand and bubble go below where they fit, clear of what a dialog says, and the hand leans towards the middle of the screen.
    // The fingertip rests on the rim, so that the hand leaves in view the figures of what it points at.
    private void Surround(Rect worldBox)
    {
        var centre = worldBox.Centre * Screen.PixelsPerUnit;
        opening.LocalPosition = new Vector3(centre, 0);
        opening.Size = worldBox.Size * Screen.PixelsPerUnit + new Vector2(2 * Margin);

        float roomBelow = Screen.Height / 2 + centre.Y - opening.Size.Y / 2;
        float side = roomBelow > HandRoom + bubble.Size.Y + ScreenMargin ? -1 : 1;
        float edge = centre.Y + side * opening.Size.Y / 2;
        float lean = side * (centre.X > 0 ? HandTilt : -HandTilt);
        hand.At(centre.X, edge).Rotated((side > 0 ? 180 : 0) + lean);
        bubble.At(0, edge + side * (HandRoom + bubble.Size.Y / 2));
        moreMark.At(0, side * bubble.Size.Y / 2);
    }
}
