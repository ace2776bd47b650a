using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>Draws the running scene onto any Skia canvas: the window's GL surface or a picture in memory.</summary>
public sealed class Renderer
{
    private static readonly Matrix3x2 RestingView =
        Matrix3x2.CreateScale(Screen.PixelsPerUnit, -Screen.PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    private readonly Painter _painter = new();
    private readonly List<Queued> _world = [];
    private Clock _clock = null!;
    private Rect _visible;

    /// <summary>An opaque picture that fills the screen. Nothing is painted until its turn comes.</summary>
    private Image? _cover;

    /// <summary>The transform from screen pixels to a surface of that size, letterboxed.</summary>
    public static Matrix3x2 Fit(int width, int height)
    {
        float scale = MathF.Min(width / Screen.Width, height / Screen.Height);
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Vector2.Round((new Vector2(width, height) - Screen.Size * scale) / 2));
    }

    public void Draw(SKCanvas canvas, int width, int height)
    {
        if (!Runtime.Current.IsDrawn)
            throw new InvalidOperationException("This run is never drawn, and leaves what would be seen as it was.");
        if (canvas.Context is GRContext gpu)
            DraftTextures.Trim(gpu);
        var graph = Runtime.Current.Graph;
        Runtime.Current.Pulses.Show();
        var fit = Fit(width, height);
        _clock = Runtime.Current.Clock;
        _visible = new Rect(Vector2.Zero, Screen.Size).Transformed(fit);
        (_painter.Canvas, _cover) = (canvas, null);
        canvas.Clear((Camera.Main?.Background ?? Color.Black).ToSkia());
        int saved = canvas.Save();
        _painter.Transform = fit;
        _painter.Canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));

        for (int i = graph.Canvases.Count - 1; i >= 0 && _cover == null; i--)
            _cover = FindCover(graph.Canvases[i].Object, RestingView);
        if (_cover == null)
            DrawWorld(graph, fit);
        foreach (var root in graph.Canvases)
            DrawInterface(root.Object, RestingView * fit, 1, _visible);
        _painter.Canvas.RestoreToCount(saved);
        SharpCopies.Trim();
        UnpackedDrafts.RestIdle(Runtime.Current.DraftsStayUnpacked);
    }

    private static Matrix3x2 ViewAt(float depth, List<Camera> cameras)
    {
        foreach (var camera in cameras)
        {
            if (!camera.IsOrthographic && camera.Spans(depth))
                return camera.ToScreen(depth);
        }

        return Camera.Main?.ToScreen(depth) ?? RestingView;
    }

    private Image? FindCover(SceneObject item, Matrix3x2 parentToScreen)
    {
        const float slack = 0.01f;
        if (!item.ActiveSelf || item.Alpha < 1 || item.LocalRotation != 0)
            return null;
        var toScreen = item.DrawnToParent(_clock) * parentToScreen;
        var bounds = item.Box.Transformed(toScreen);
        if (!bounds.Contains(new Vector2(slack)) || !bounds.Contains(Screen.Size - new Vector2(slack)))
            return null;

        for (int i = item.ChildCount - 1; i >= 0; i--)
        {
            if (FindCover(item.Child(i), toScreen) is { } cover)
                return cover;
        }

        return item.Find<Image>() is { IsRunning: true, HidesItsBox: true } image ? image : null;
    }

    private void DrawWorld(SceneGraph graph, Matrix3x2 fit)
    {
        for (int i = 0; i < graph.Roots.Count; i++)
            Collect(graph.Roots[i], Matrix3x2.Identity, 0, 1);
        _world.Sort(static (a, b) => a.Key.CompareTo(b.Key));

        var fromPixels = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit, -1 / Screen.PixelsPerUnit);
        foreach (var item in _world)
            Paint(item.Graphic, fromPixels * item.ToWorld * ViewAt(-item.Key.Nearness, graph.Cameras) * fit, item.Alpha);
        _world.Clear();
    }

    private void Collect(SceneObject item, Matrix3x2 parentToWorld, float depth, float alpha)
    {
        alpha *= item.Alpha;
        if (!item.ActiveSelf || item.IsInterface || alpha <= 0)
            return;
        var toWorld = item.DrawnToParent(_clock) * parentToWorld;
        depth += item.LocalPosition.Z;
        for (int i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Graphic { IsRunning: true } graphic)
                _world.Add(new Queued(
                    graphic, toWorld, alpha, (graphic.Order, -depth, graphic.SortsByHeight ? -toWorld.M32 : float.MaxValue, _world.Count)));
        }

        for (int i = 0; i < item.ChildCount; i++)
            Collect(item.Child(i), toWorld, depth, alpha);
    }

    private void DrawInterface(SceneObject item, Matrix3x2 parentToSurface, float alpha, Rect visible)
    {
        alpha *= item.Alpha;
        if (!item.ActiveSelf || alpha <= 0)
            return;
        var toSurface = item.DrawnToParent(_clock) * parentToSurface;
        var bounds = item.Box.Transformed(toSurface);

        // Rows scrolled far out of their list are skipped whole.
        if (item.Parent?.Find<LayoutGroup>() != null && !Rect.Around(bounds.Centre, bounds.Size + new Vector2(96)).Overlaps(visible))
            return;

        var fromPixels = Matrix3x2.CreateScale(1, -1) * toSurface;
        for (int i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Graphic { IsRunning: true } graphic)
                Paint(graphic, fromPixels, alpha);
        }

        if (item.ClipsChildren)
        {
            _painter.Canvas.Save();
            _painter.Transform = Matrix3x2.Identity;
            _painter.Canvas.ClipRect(new SKRect(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y));
            visible = bounds;
        }

        for (int i = 0; i < item.ChildCount; i++)
            DrawInterface(item.Child(i), toSurface, alpha, visible);
        if (item.ClipsChildren)
            _painter.Canvas.Restore();
    }

    private void Paint(Graphic graphic, Matrix3x2 transform, float alpha)
    {
        if (graphic == _cover)
            _cover = null;
        if (graphic.Color.A <= 0 || _cover != null)
            return;
        _painter.Transform = transform;
        _painter.Alpha = alpha;
        _painter.Additive = graphic.Additive;
        try
        {
            graphic.Draw(_painter);
        }
        catch (Exception e) when (Runtime.Survives(e))
        {
        }
    }

    private readonly record struct Queued(
        Graphic Graphic, Matrix3x2 ToWorld, float Alpha, (int Order, float Nearness, float Lowness, int Index) Key);
}
