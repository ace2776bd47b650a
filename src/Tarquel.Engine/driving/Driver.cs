using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>Plays the current runtime with no window: a fast clock, presses through the real hit test, and screenshots.</summary>
public class Driver
{
    private const float Patience = 10;

    private readonly Renderer _renderer = new();

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>The labels that are on screen, covered or not.</summary>
    public IEnumerable<Label> Labels => Shown.SelectMany(o => o.Components).OfType<Label>().Where(l => l.IsRunning && l.Text != "");

    /// <summary>The buttons that a press would reach as the screen stands.</summary>
    public IEnumerable<Button> Buttons =>
        Shown.Select(o => o.Find<Button>()).OfType<Button>().Where(b => b.Interactable && PointOn(b.Object) != null);

    private static InputRouter Router => Runtime.Current.Input;

    private static IEnumerable<SceneObject> Active => Runtime.Current.Graph.Roots.SelectMany(ActiveUnder);

    private static IEnumerable<SceneObject> Shown => Active.Where(IsInView);

    public virtual void Frame() => Runtime.Current.Frame(FrameSeconds);

    /// <summary>Lets real time pass; the game's own speed applies on top.</summary>
    public void Wait(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
    }

    /// <summary>False when the time ran out first.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
                return false;
            Frame();
        }

        return true;
    }

    public void WaitUntil(
        Func<bool> condition, float seconds = Patience, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new DriverException($"Waited {seconds} s in vain for {what}.\n{Look()}");
    }

    /// <summary>
    /// Clicks what has that object name, text or English caption, scrolling to it and waiting for it as a player would.
    /// "A/B" is a B somewhere inside an A.
    /// </summary>
    public void Click(string nameOrText) => Tap(WaitToReach(() => Matching(nameOrText), nameOrText));

    public void Click(SceneObject target) => Tap(WaitToReach(() => [target], target.Path));

    public bool CanClick(string nameOrText) => Matching(nameOrText).Any(CanClick);

    public bool CanClick(SceneObject target) => Reach(target) != null;

    /// <summary>Holds the pointer down on a control for a while.</summary>
    public void Hold(string nameOrText, float seconds)
    {
        var point = WaitToReach(() => Matching(nameOrText), nameOrText);
        Send(new InputEvent(InputKind.Press, point));
        Wait(seconds);
        Send(new InputEvent(InputKind.Release, point));
    }

    /// <summary>In screen pixels: origin top left, y down.</summary>
    public void Tap(Vector2 pixel)
    {
        Send(new InputEvent(InputKind.Press, pixel));
        Send(new InputEvent(InputKind.Release, pixel));
    }

    public void TapWorld(Vector3 point) => Tap(Camera.Main?.WorldToScreen(point) ?? Screen.FromWorld(point.XY()));

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Send(new InputEvent(InputKind.Press, from));
        for (int i = 1; i <= frames; i++)
            Send(new InputEvent(InputKind.Move, Vector2.Lerp(from, to, i / (float)frames)));
        Send(new InputEvent(InputKind.Release, to));
    }

    public void Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    public void Back() => Send(new InputEvent(InputKind.Back));

    public void Send(InputEvent input)
    {
        Router.Enqueue(input);
        Frame();
    }

    /// <summary>Whether a label on screen contains that text, or has it as its English caption.</summary>
    public bool Sees(string text) => Labels.Any(label => label.Caption == text || label.PlainText.Contains(text, StringComparison.Ordinal));

    public string Look() =>
        $"texts: {string.Join(" | ", Labels.Select(l => l.PlainText.ReplaceLineEndings(" ")))}\n"
        + $"buttons: {string.Join(" | ", Buttons.Select(b => b.Object.Name))}";

    public SKImage Capture(float scale = 1)
    {
        var info = new SKImageInfo((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var surface = SKSurface.Create(info);
        _renderer.Draw(surface.Canvas, info.Width, info.Height);
        return surface.Snapshot();
    }

    public void Screenshot(string file)
    {
        using var image = Capture();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    private static IEnumerable<SceneObject> ActiveUnder(SceneObject item) =>
        item.ActiveSelf ? item.Children.SelectMany(ActiveUnder).Prepend(item) : [];

    private static bool IsInView(SceneObject item)
    {
        for (var around = item; around != null; around = around.Parent)
        {
            if (around.ClipsChildren && !around.WorldBox.Overlaps(item.WorldBox))
                return false;
        }

        return true;
    }

    private static bool Matches(SceneObject item, string text) =>
        item.Name == text || (item.Find<Label>() is { IsRunning: true } label && (label.Caption == text || label.PlainText == text));

    private static List<SceneObject> Matching(string path)
    {
        var whole = Active.Where(o => Matches(o, path)).ToList();
        return whole.Count > 0 || !path.Contains('/')
            ? whole
            : [.. path.Split('/')
                .Aggregate(Runtime.Current.Graph.Roots.AsEnumerable(), (within, step) => within.SelectMany(ActiveUnder).Where(o => Matches(o, step)))];
    }

    /// <summary>A screen point at which a press reaches the target: the control itself, one in it, or the one it labels.</summary>
    private static Vector2? PointOn(SceneObject target)
    {
        ReadOnlySpan<Vector2> shares = [new(0.5f, 0.5f), new(0.5f, 0.95f), new(0.5f, 0.05f), new(0.05f, 0.5f), new(0.95f, 0.5f)];
        var box = target.WorldBox;
        foreach (var share in shares)
        {
            var pixel = Screen.FromWorld(box.Min + box.Size * share);
            if (!new Rect(Vector2.Zero, Screen.Size).Contains(pixel) || Router.HitTest(pixel) is not { } hit)
                continue;
            bool isControl = hit.Find<Button>() != null || hit.Find<Greyed>() != null;
            if (hit == target || (isControl && target.Find<Button>() == null && (target.IsWithin(hit) || hit.IsWithin(target))))
                return pixel;
        }

        return null;
    }

    /// <summary>Scrolls to the target and gives a screen point at which a press reaches it, if there is one.</summary>
    public static Vector2? Reach(SceneObject target)
    {
        if (!target.ActiveInHierarchy || !target.IsInterface)
            return null;
        Canvas.UpdateLayout();
        for (var around = target.Parent; around != null; around = around.Parent)
        {
            if (around.Find<ScrollView>() is { } view and not SnapScrollView && !around.WorldBox.Contains(target.WorldBox.Centre))
                view.ScrollTo(target);
        }

        return PointOn(target);
    }

    private Vector2 WaitToReach(Func<List<SceneObject>> candidates, string what)
    {
        for (float waited = 0; waited < Patience; waited += 0.1f)
        {
            // Of a heading and a button that say the same, the button is meant.
            foreach (var candidate in candidates().OrderBy(o => o.Find<Button>() == null && o.Parent?.Find<Button>() == null))
            {
                if (Reach(candidate) is { } point)
                    return point;
            }

            Wait(MathF.Max(0.1f, FrameSeconds));
        }

        throw new DriverException($"Nothing called '{what}' can be clicked.\n{Look()}");
    }
}

public sealed class DriverException(string message) : Exception(message);
