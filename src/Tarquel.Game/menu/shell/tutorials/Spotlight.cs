namespace Tarquel.Game;

/// <summary>Dims and blocks the screen but for one control, and sets the pointing hand and Pim's bubble beside it.</summary>
public sealed class Spotlight : Behaviour
{
    private const float Margin = 8, ScreenMargin = 24, HandRoom = 112, HandTilt = 20;

    // How far the tapping hand draws back from the rim.
    private const float TapDrop = 24;

    // The hand's picture has a clear border, which may pass the screen's edge.
    private const float ScreenSlack = 8;

    private const int FramesPerAim = 15;

    // A hidden figure is worse than a hidden word: the hand leaves a price or a count in view before a caption.
    private const int FigureWeight = 4;

    private static readonly float[] RimStops = [-0.4f, 0.4f, -0.7f, 0.7f, -0.9f, 0.9f];

    private Rect _lit;
    private float _side, _edge;
    private int _framesSinceAim;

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
    // The fingertip rests on the rim, so that the hand leaves in view the figures of what it points at; where the hand would
    // cover a figure beside it (the tower's health, the gold, the next row's price), it comes from another side.
    private void Surround(Rect worldBox)
    {
        var centre = worldBox.Centre * Screen.PixelsPerUnit;
        opening.LocalPosition = new Vector3(centre, 0);
        opening.Size = worldBox.Size * Screen.PixelsPerUnit + new Vector2(2 * Margin);

        float roomBelow = Screen.Height / 2 + centre.Y - opening.Size.Y / 2;
        float side = roomBelow > HandRoom + bubble.Size.Y + ScreenMargin ? -1 : 1;
        float edge = centre.Y + side * opening.Size.Y / 2;
        bubble.At(0, edge + side * (HandRoom + bubble.Size.Y / 2));
        moreMark.At(0, side * bubble.Size.Y / 2);

        (_lit, _side, _edge) = (worldBox, side, edge);
        AimHand();
    }

    // Figures come and go while a control is lit (a panel pops in, a count runs up), and the hand moves out of their way.
    protected override void OnLateFrame()
    {
        if (IsLit && ++_framesSinceAim >= FramesPerAim)
            AimHand();
    }

    private void AimHand()
    {
        _framesSinceAim = 0;
        var (centre, half, side) = (_lit.Centre * Screen.PixelsPerUnit, opening.Size / 2, _side);
        float towardsMiddle = centre.X > 0 ? -1 : 1, lean = side * -towardsMiddle * HandTilt;
        Vector2 near = new(centre.X, _edge), far = new(centre.X, centre.Y - side * half.Y);
        List<(Vector2 Tip, float Turn)> approaches =
        [
            (near, (side > 0 ? 180 : 0) + lean),
            (near, side > 0 ? 180 : 0),
            (far, (side > 0 ? 0 : 180) - lean),
            (far, side > 0 ? 0 : 180),
            (new(centre.X + towardsMiddle * half.X, centre.Y), towardsMiddle * 90),
            (new(centre.X - towardsMiddle * half.X, centre.Y), towardsMiddle * -90),
        ];

        // At a corner the hand comes in aslant, clear of the rows above and below and of what stands to the side.
        foreach (float x in (float[])[-1, 1])
        {
            foreach (float y in (float[])[-1, 1])
                approaches.Add((centre + new Vector2(x * half.X, y * half.Y), y < 0 ? x * 45 : x * 135));
        }

        // Along a wide control's rim, the fingertip may rest off its middle.
        foreach (float along in RimStops)
        {
            approaches.Add((near + new Vector2(along * half.X, 0), side > 0 ? 180 : 0));
            approaches.Add((far + new Vector2(along * half.X, 0), side > 0 ? 0 : 180));
        }

        var written = Written(_lit, bubble.WorldBox);
        var best = approaches.MinBy(approach => Blocked(approach, written));
        Blocked(best, written);
    }

    // Puts the hand there, slid along the rim so that it rests on screen, and weighs what it hides while it taps: each word
    // under it, a figure as much as several words, and more for leaving the screen or lying over the lit control.
    private int Blocked((Vector2 Tip, float Turn) approach, List<(Rect Box, int Weight)> written)
    {
        var screen = Rect.Around(Vector2.Zero, (new Vector2(Screen.Width, Screen.Height) + new Vector2(2 * ScreenSlack)) / Screen.PixelsPerUnit);
        var body = hand.Child(0).Box;
        var tapping = new Rect(body.Min - new Vector2(0, TapDrop), body.Max);
        hand.At(approach.Tip.X, approach.Tip.Y).Rotated(approach.Turn);
        var resting = body.Transformed(hand.ToWorld);
        var slide = (Vector2.Max(screen.Min - resting.Min, Vector2.Zero) - Vector2.Max(resting.Max - screen.Max, Vector2.Zero)) * Screen.PixelsPerUnit;
        var rim = Math.Abs(approach.Turn) == 90 ? new Vector2(0, opening.Size.Y / 2) : new Vector2(opening.Size.X / 2, 0);
        var tip = approach.Tip + Vector2.Clamp(slide * Vector2.Normalize(rim), -rim, rim);
        hand.At(tip.X, tip.Y);
        (resting, var reach) = (body.Transformed(hand.ToWorld), tapping.Transformed(hand.ToWorld));
        bool offScreen = !(screen.Contains(resting.Min) && screen.Contains(resting.Max));
        bool overLit = opening.WorldBox.Contains(reach.Centre);
        int hidden = written.Where(text => reach.Overlaps(text.Box)).Sum(text => text.Weight);
        return hidden + (offScreen ? FigureWeight : 0) + (overLit ? written.Sum(text => text.Weight) + 2 : 0);
    }

    // What is written on screen outside the lit control, but for what Pim's bubble hides, and how much it matters.
    private List<(Rect Box, int Weight)> Written(Rect lit, Rect said) =>
    [
        .. Runtime.Current.Graph.AllObjects()
            .Where(item => item.ActiveInHierarchy && item.IsInterface && !item.IsWithin(Object))
            .Select(item => item.Find<Label>())
            .Where(label => label is { Color.A: > 0 } && label.PlainText.Any(char.IsLetterOrDigit))
            .Select(label => (label!.TextBox, label.PlainText.Any(char.IsDigit) ? FigureWeight : 1))
            .Where(text => !lit.Contains(text.TextBox.Centre) && !said.Overlaps(text.TextBox)),
    ];
}
