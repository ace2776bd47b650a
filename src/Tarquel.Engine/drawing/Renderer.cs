using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>
/// Draws the running scene onto any Skia canvas: the window's GL surface or a picture in memory. On the GPU, a part of the
/// interface that is newly shown (a panel, a tab, the home screen as a panel closes) waits until its pictures are unpacked
/// into textures, a few a frame, while the screen goes on being drawn as it was (see <see cref="Showing"/>); then it shows
/// as its first frame would have, opening animation and all.
/// </summary>
public sealed class Renderer
{
    /// <summary>Pixels that a held frame unpacks into textures itself, at density 1; it uploads four times as many unpacked on other threads.</summary>
    public const long HeldBytesAFrame = 3 << 19;

    /// <summary>Bytes of sharp copies that a frame uploads where nobody sees, at density 1: a full screen's backdrop.</summary>
    private const long SharpBytesAFrame = 4 << 20;

    /// <summary>A part held for its pictures kept in memory shows by this many held frames, the frame that shows it included.</summary>
    private const int MostKeptFrames = 3;

    /// <summary>A part whose missing pictures are fewer bytes than this shows at once and unpacks them as it is drawn.</summary>
    public const long FewestHeldBytes = 256 << 10;

    /// <summary>However much is left, a part held back shows after this many frames, or this long.</summary>
    public const int MostHeldFrames = 12;

    private const double MostHeldMilliseconds = 250;

    /// <summary>How long a held frame that draws nothing waits for a picture still being unpacked: a frame at 60 a second.</summary>
    private const int LongestWait = 16;

    private static readonly Matrix3x2 RestingView =
        Matrix3x2.CreateScale(Screen.PixelsPerUnit, -Screen.PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    private readonly Painter _painter = new();
    private readonly ResizedLetters _resized = new(), _heldLetters = new();
    private readonly List<Queued> _world = [];
    private readonly List<SceneObject> _shown = [];
    private readonly List<(Raster Raster, bool Reduced)> _listed = [], _awaited = [], _kept = [];
    private readonly HashSet<Raster> _standIns = new(ReferenceEqualityComparer.Instance);
    private readonly List<ListedText> _texts = [];
    private readonly List<Drawn> _drawn = [];
    private readonly List<SKRectI> _opaque = [];
    private static readonly SKSamplingOptions ReducedSampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private SKNoDrawCanvas? _nowhere;
    private SKSurface? _unseen;
    private GRContext? _unseenOn;
    private Clock _clock = null!;
    private Rect _visible, _clip;
    private int _heldFrames, _heldFrom, _drawnIn, _nextAwaited, _nextKept, _plannedFrames;
    private long _heldSince, _cacheLimit, _roomMade, _planned, _uploaded;
    private bool _isHolding, _drewWorld;
    private (int Width, int Height) _drawnSize;

    /// <summary>An opaque picture that fills the screen. Nothing is painted until its turn comes.</summary>
    private Image? _cover;

    /// <summary>
    /// The cover of the frame drawn last, under which nothing was drawn, so that what it hid may have lost its textures. None
    /// while a scene loads: the scene that comes in after the loading panel shows as it did.
    /// </summary>
    private Image? _stoodCover;

    /// <summary>
    /// Holds newly shown parts back on a canvas in memory too, as on the GPU: a picture counts as in a texture once this
    /// renderer has unpacked it ahead. For inspection.
    /// </summary>
    public bool HoldsWithoutGpu { get; init; }

    /// <summary>
    /// For a window that goes on showing the frame it was last given until it is given another: a frame that holds a part back
    /// draws nothing, and only uploads the part's pictures, where the screen as it stood would be drawn again as it was. Only
    /// for a screen of the interface alone: a world drawn under it goes on moving.
    /// </summary>
    public bool KeepsHeldScreen { get; init; }

    /// <summary>The frame just drawn left the canvas as it was, and the window need show nothing new.</summary>
    public bool DrewNothing { get; private set; }

    /// <summary>
    /// Rasterises the letters of labels drawn at a new size on other threads on a canvas in memory too, as on the GPU. For
    /// inspection.
    /// </summary>
    public bool RasterisesLettersWithoutGpu { get; init; }

    /// <summary>Frames so far in which a newly shown part was held back. For inspection.</summary>
    public int HeldFrames { get; private set; }

    /// <summary>Frames so far that went through newly shown parts for their pictures, and the holds that followed. For inspection.</summary>
    public (int Frames, int Holds) Looks { get; private set; }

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
        var graph = Runtime.Current.Graph;
        Runtime.Current.Pulses.Show();
        var fit = Fit(width, height);
        _clock = Runtime.Current.Clock;
        _clip = _visible = new Rect(Vector2.Zero, Screen.Size).Transformed(fit);
        var gpu = _painter.Gpu = canvas.Context as GRContext;
        var showing = Runtime.Current.Showing;
        if (gpu != null)
            DraftTextures.NextFrame(gpu);
        bool wasHolding = showing.IsHolding;
        if ((gpu != null || HoldsWithoutGpu) && Runtime.Current.WarmsArt)
            HoldNewParts(showing, gpu, fit, width, height);

        // Sharp copies that came while their drafts were shown are uploaded in frames that neither hold a part nor show one.
        SharpCopies.WaitToShow = gpu != null;
        if (gpu != null && !wasHolding && !showing.IsHolding && Unseen(gpu) is { } unseen)
            SharpCopies.ShowWaiting(gpu, unseen, (long)(SharpBytesAFrame * Art.Density * Art.Density));
        _isHolding = showing.IsHolding;

        // A frame that holds a part, the press's that starts the hold among them, draws the screen as the frame before it
        // stood, which the window still shows.
        DrewNothing = KeepsHeldScreen && showing.IsHolding && !_drewWorld && _drawnSize == (width, height);
        if (DrewNothing)
        {
            // The textures of the screen as it stood were last drawn in the frame drawn last, and are kept while the part is held.
            if (!wasHolding)
                _heldFrom = _drawnIn;
            if (gpu != null)
                DraftTextures.Trim(gpu, _heldFrom);
            SharpCopies.Trim();
            UnpackedDrafts.RestIdle(Runtime.Current.DraftsStayUnpacked);
            return;
        }

        (_drawnSize, _drawnIn) = ((width, height), DraftTextures.Frame);

        // While the title stands, the kinds of drawing that later screens make are drawn once where nobody sees, before the clear.
        if (gpu != null && Runtime.Current.WarmsArt && Scenes.IsFirstStanding && !wasHolding && !showing.IsHolding && DraftTextures.Frame > 1
            && !Rehearsal.IsDone(gpu))
            Rehearsal.Next(canvas, Unseen(gpu), gpu);

        // Behind the loading panel, a kind a frame, or all that are left as the scene comes in, GL makes the programs that its
        // first reduced pictures would otherwise wait for.
        if (gpu != null && Scenes.Coming is { MakesMipmaps: true })
            MipmapRehearsal.Make(gpu, canvas, all: !Scenes.IsLoading);
        (_painter.Canvas, _cover) = (canvas, null);
        canvas.Clear((Camera.Main?.Background ?? Color.Black).ToSkia());
        int saved = canvas.Save();
        _painter.Transform = fit;
        _painter.Canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));

        for (int i = graph.Canvases.Count - 1; i >= 0 && _cover == null; i--)
            _cover = FindCover(graph.Canvases[i].Object, RestingView);
        _stoodCover = Scenes.IsLoading ? null : _cover;
        _drewWorld = false;
        if (_cover == null)
            DrawWorld(graph, fit);
        foreach (var root in graph.Canvases)
            DrawInterface(root.Object, RestingView * fit, 1, _visible);
        PaintDrawn(hides: true);
        _painter.Canvas.RestoreToCount(saved);
        if (!showing.IsHolding)
            showing.Settle();

        // The part has been drawn: what only the screen as it stood drew may now go.
        if (gpu != null && _roomMade > 0 && !showing.IsHolding)
        {
            if (gpu.GetResourceCacheLimit() == _cacheLimit + _roomMade)
                gpu.SetResourceCacheLimit(_cacheLimit);
            _roomMade = 0;
        }

        if (gpu != null)
            DraftTextures.Trim(gpu, showing.IsHolding ? _heldFrom : DraftTextures.Frame);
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
        if (!Shows(item) || item.Alpha < 1 || item.LocalRotation != 0)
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

        return item.Find<Image>() is { HidesItsBox: true } image && Runs(image) ? image : null;
    }

    private void DrawWorld(SceneGraph graph, Matrix3x2 fit)
    {
        for (int i = 0; i < graph.Roots.Count; i++)
            Collect(graph.Roots[i], Matrix3x2.Identity, 0, 1);
        _world.Sort(static (a, b) => a.Key.CompareTo(b.Key));

        var fromPixels = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit, -1 / Screen.PixelsPerUnit);
        foreach (var item in _world)
            Paint(item.Graphic, fromPixels * item.ToWorld * ViewAt(-item.Key.Nearness, graph.Cameras) * fit, item.Alpha);
        _drewWorld = _world.Count > 0;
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
        if (!Shows(item) || alpha <= 0)
            return;
        var toSurface = item.DrawnToParent(_clock) * parentToSurface;
        var bounds = item.Box.Transformed(toSurface);

        // Rows scrolled far out of their list are skipped whole.
        if (item.Parent?.Find<LayoutGroup>() != null && !Rect.Around(bounds.Centre, bounds.Size + new Vector2(96)).Overlaps(visible))
            return;

        var fromPixels = Matrix3x2.CreateScale(1, -1) * toSurface;
        for (int i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Graphic graphic && Runs(graphic))
                _drawn.Add(new Drawn(graphic, fromPixels, alpha, _clip));
        }

        var outer = _clip;
        if (item.ClipsChildren)
        {
            _drawn.Add(new Drawn(null, Matrix3x2.Identity, 1, bounds));
            (visible, _clip) = (bounds, Intersection(_clip, bounds));
        }

        for (int i = 0; i < item.ChildCount; i++)
            DrawInterface(item.Child(i), toSurface, alpha, visible);
        if (item.ClipsChildren)
            _drawn.Add(new Drawn(null, Matrix3x2.Identity, 0, outer));
        _clip = outer;
    }

    private static Rect Intersection(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    /// <summary>
    /// Paints what the interface has queued this frame, in order; on a canvas that is seen, a picture or a box drawn under
    /// something opaque drawn later is drawn only around it, or not at all where it lies wholly under it, which leaves every
    /// pixel as it was and spares the rasteriser the pixels drawn over.
    /// </summary>
    private void PaintDrawn(bool hides)
    {
        var drawn = CollectionsMarshal.AsSpan(_drawn);
        if (hides && _painter.Listed == null)
            FindCovered(drawn);
        if (hides && _painter.Listed == null && (_painter.Gpu != null || RasterisesLettersWithoutGpu))
            NoteResized(drawn);

        foreach (ref readonly var item in drawn)
        {
            if (item.Graphic is { } graphic)
            {
                (_painter.Covered, _painter.Pinned) = (item.Covered < 0 ? null : (_opaque[item.Covered], item.Bands), item.Raster);
                _painter.Beneath = (_opaque, item.Beneath);
                Paint(graphic, item.Transform, item.Alpha);
                (_painter.Covered, _painter.Pinned, _painter.Beneath) = (null, null, default);
            }
            else if (item.Alpha > 0)
            {
                _painter.Canvas.Save();
                _painter.Transform = Matrix3x2.Identity;
                _painter.Canvas.ClipRect(new SKRect(item.Clip.Min.X, item.Clip.Min.Y, item.Clip.Max.X, item.Clip.Max.Y));
            }
            else
            {
                _painter.Canvas.Restore();
            }
        }

        _resized.Wait();
        _drawn.Clear();
        _opaque.Clear();
    }

    // The letters of labels drawn at a new size are rasterised on other threads while the frame is painted.
    private void NoteResized(Span<Drawn> drawn)
    {
        // A frame whose painting failed may have left its helpers running.
        _resized.Wait();
        var cover = _cover;
        foreach (ref readonly var item in drawn)
        {
            if (item.Graphic == cover)
                cover = null;
            if (cover == null && item.Graphic is Label label)
                _resized.Note(_painter, label, item.Transform, item.Alpha);
        }

        _resized.Start();
    }

    // From the last drawn to the first: what each image covers, and whether what it draws lies under something opaque drawn after it.
    private void FindCovered(Span<Drawn> drawn)
    {
        const int fewestPixels = 64 * 64;

        // Nothing before the cover is painted, and its pictures are not asked for.
        int first = 0;
        while (_cover != null && first < drawn.Length && drawn[first].Graphic != _cover)
            first++;

        // The pictures in the order in which the painting would ask for them, and then only once.
        for (int i = first; i < drawn.Length; i++)
        {
            ref var item = ref drawn[i];
            if (item.Graphic is Image image && item.Transform.M12 == 0 && item.Transform.M21 == 0)
                item.Raster = image.OpaqueRaster(item.Alpha);
        }

        for (int i = drawn.Length - 1; i >= first; i--)
        {
            ref var item = ref drawn[i];
            if (item.Graphic is not Image image || item.Transform.M12 != 0 || item.Transform.M21 != 0)
            {
                // Any other drawing leaves out the pictures that lie wholly under what is opaque and drawn after it.
                item.Beneath = item.Graphic != null ? _opaque.Count : 0;
                continue;
            }

            if (_opaque.Count > 0)
            {
                bool inParts = (item.Raster != null || image.Sprite == null) && image.DrawsInParts(item.Transform, item.Raster);
                var box = Outward(image.DrawnBox, item.Transform, item.Clip);
                int most = 0;
                for (int o = 0; o < _opaque.Count && !box.IsEmpty; o++)
                {
                    var covered = SKRectI.Intersect(_opaque[o], box);
                    int pixels = covered.Width * covered.Height;
                    if (covered == box)
                        (item.Covered, item.Bands, most) = (o, 0, int.MaxValue);
                    else if (inParts && pixels >= fewestPixels && pixels > most)
                        (item.Covered, item.Bands, most) = (o, BandsReached(_opaque[o], box), pixels);
                }
            }

            var opaque = Inward(image.OpaqueArea(item.Transform, item.Alpha, item.Raster), item.Transform, item.Clip);
            if (opaque.Width * opaque.Height >= fewestPixels)
                _opaque.Add(opaque);
        }
    }

    // The surface pixels that a box drawn with that transform may touch, edges smoothed and all, within the clip.
    private static SKRectI Outward(SKRect box, Matrix3x2 transform, Rect clip)
    {
        var corners = ToRect(box).Transformed(transform);
        var reach = Intersection(new Rect(corners.Min - new Vector2(2), corners.Max + new Vector2(2)), clip);
        return new SKRectI((int)MathF.Floor(reach.Min.X), (int)MathF.Floor(reach.Min.Y), (int)MathF.Ceiling(reach.Max.X), (int)MathF.Ceiling(reach.Max.Y));
    }

    // The surface pixels whose middles lie within an area drawn with that transform, within the clip.
    private static SKRectI Inward(SKRect area, Matrix3x2 transform, Rect clip)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return SKRectI.Empty;
        var within = Intersection(ToRect(area).Transformed(transform), clip);
        var pixels = new SKRectI(
            (int)MathF.Ceiling(within.Min.X), (int)MathF.Ceiling(within.Min.Y), (int)MathF.Floor(within.Max.X), (int)MathF.Floor(within.Max.Y));
        return pixels.Width > 0 && pixels.Height > 0 ? pixels : SKRectI.Empty;
    }

    private static Rect ToRect(SKRect box) => new(new Vector2(box.Left, box.Top), new Vector2(box.Right, box.Bottom));

    private static int BandsReached(SKRectI covered, SKRectI box) =>
        (box.Top < covered.Top ? 1 : 0) | (box.Bottom > covered.Bottom ? 2 : 0)
        | (box.Left < covered.Left && box.Bottom > covered.Top && box.Top < covered.Bottom ? 4 : 0)
        | (box.Right > covered.Right && box.Bottom > covered.Top && box.Top < covered.Bottom ? 8 : 0);

    private bool Shows(SceneObject item) => _isHolding ? Runtime.Current.Showing.Shows(item) : item.ActiveSelf;

    // While parts are held back, what was hidden since is still drawn, though it no longer runs.
    private bool Runs(Graphic graphic) => graphic.IsRunning || (_isHolding && graphic.Enabled);

    /// <summary>
    /// Holds back the parts shown since the screen last stood while their pictures lack textures, and unpacks a few of them
    /// a frame; lets them show once all are ready, or at the latest after a few frames.
    /// </summary>
    private void HoldNewParts(Showing showing, GRContext? gpu, Matrix3x2 fit, int width, int height)
    {
        showing.IsNoting = true;
        if (Scenes.IsLoading)
        {
            StopHolding(showing);
            showing.Settle();
            return;
        }

        if (showing.IsHolding)
        {
            HeldFrames++;
            bool isLate = ++_heldFrames >= MostHeldFrames || Stopwatch.GetElapsedTime(_heldSince).TotalMilliseconds >= MostHeldMilliseconds;
            // The pictures kept in memory never hold a part past the frames that a press would otherwise take to show it.
            bool drafted = _nextAwaited == _awaited.Count;
            if ((drafted && (_nextKept == _kept.Count || _heldFrames >= MostKeptFrames)) || isLate)
                StopHolding(showing);
            else
                Unpack(gpu, waits: KeepsHeldScreen && !_drewWorld);
            return;
        }

        showing.NewlyShown(_shown);

        // A cover hidden since reveals what it hid as a newly shown part would, so the whole screen is gone through: where a
        // part is shown at the same moment (the home screen as a full-screen page closes), the backdrop under the cover too.
        bool reveals = _stoodCover != null && showing.HiddenSince(_stoodCover.Object);
        if (_shown.Count == 0 && !reveals)
            return;
        Looks = (Looks.Frames + 1, Looks.Holds);
        if (_nowhere?.DeviceClipBounds.Width != width || _nowhere.DeviceClipBounds.Height != height)
        {
            _nowhere?.Dispose();
            _nowhere = new SKNoDrawCanvas(width, height);
        }

        (_painter.Canvas, _painter.Listed, _painter.ListedTexts, _cover, _isHolding) = (_nowhere, _listed, _texts, null, false);
        if (reveals)
            ListScreen(fit);
        foreach (var part in _shown)
        {
            var aboveToRoot = Matrix3x2.Identity;
            float alpha = 1;
            for (var above = part.Parent; above != null; above = above.Parent)
                (aboveToRoot, alpha) = (aboveToRoot * above.DrawnToParent(_clock), alpha * above.Alpha);
            DrawInterface(part, aboveToRoot * RestingView * fit, alpha, _visible);
        }

        PaintDrawn(hides: false);
        (_painter.Listed, _painter.ListedTexts) = (null, null);
        _shown.Clear();
        long missing = 0;
        foreach (var (raster, reduced) in _listed)
        {
            if (IsReady(raster, reduced))
                continue;
            int listed = _awaited.FindIndex(awaited => ReferenceEquals(awaited.Raster, raster));
            if (listed < 0)
                _awaited.Add((raster, reduced));
            else if (reduced)
                _awaited[listed] = (raster, true);
            missing += listed < 0 ? raster.TextureBytes(reduced) : 0;
        }

        if (missing < FewestHeldBytes)
        {
            _awaited.Clear();
            _listed.Clear();
            _texts.Clear();
            return;
        }

        // The pixels are unpacked side by side while the frames go on; the held frames only upload them.
        if (gpu != null)
        {
            foreach (var (raster, _) in _awaited)
                raster.UnpackAhead();
            PrepareShowing(gpu, missing + ListKept());
        }

        _listed.Clear();
        _texts.Clear();

        PlanUploads(gpu != null);
        showing.Hold();
        Looks = (Looks.Frames, Looks.Holds + 1);
        (_heldFrames, _heldFrom, _nextAwaited, _heldSince) = (0, DraftTextures.Frame, 0, Stopwatch.GetTimestamp());
    }

    // What the screen draws now, under any cover that stands in its place.
    private void ListScreen(Matrix3x2 fit)
    {
        var canvases = Runtime.Current.Graph.Canvases;
        for (int i = canvases.Count - 1; i >= 0 && _cover == null; i--)
            _cover = FindCover(canvases[i].Object, RestingView);
        foreach (var root in canvases)
            DrawInterface(root.Object, RestingView * fit, 1, _visible);
        PaintDrawn(hides: false);
        _cover = null;
    }

    /// <summary>
    /// Lists the part's pictures that are kept in memory, not as drafts (sharp copies at density 1), which Skia uploads when
    /// they are first drawn since its cache let them go, for the held frames to upload; their bytes.
    /// </summary>
    private long ListKept()
    {
        long kept = 0;
        foreach (var (raster, reduced) in _listed)
        {
            if (raster.IsPacked || _kept.Exists(listed => ReferenceEquals(listed.Raster, raster)))
                continue;
            _kept.Add((raster, reduced));
            kept += raster.Bytes;
        }

        return kept;
    }

    /// <summary>
    /// At density 1 makes room in the cache for the part's uploads beside what the screen as it stands draws, until the part
    /// has shown; and has the part's letters rasterised on the thread pool while it is held, so that the frame that shows it
    /// finds them made. They are drawn onto a canvas of one pixel in memory: drawn on the GPU, a run whose letters miss the
    /// surface is dropped before they are rasterised.
    /// </summary>
    private void PrepareShowing(GRContext gpu, long bytes)
    {
        // Only the small cache of density 1 lacks the room; above it the menu is where memory peaks, and room made there adds to it.
        if (Art.Density <= 1)
        {
            _cacheLimit = gpu.GetResourceCacheLimit();
            _roomMade = Math.Min(bytes, _cacheLimit / 4);
            gpu.SetResourceCacheLimit(_cacheLimit + _roomMade);
        }

        _heldLetters.Wait();
        _heldLetters.Include(_texts);
        _heldLetters.Start();
    }

    /// <summary>
    /// Plans a hold's uploads: as many held frames as the budget of a frame gives, and in each an even share of what all of
    /// them cost, so that no frame takes most of the part while the next takes what is left.
    /// </summary>
    private void PlanUploads(bool gpu)
    {
        long whole = (long)(HeldBytesAFrame * Art.Density * Art.Density), planned = 0;
        int divisor = gpu ? 4 : 1, frames = 0, next = 0, nextKept = 0;
        foreach (var (raster, reduced) in _awaited)
            planned += UploadCost(raster.TextureBytes(reduced), reduced);
        foreach (var (raster, reduced) in _kept)
            planned += UploadCost(raster.Bytes, reduced);

        // The frames that the budget alone would take, as a frame that shows the part would find them done.
        do
        {
            frames++;
            long budget = whole;
            for (; budget > 0 && next < _awaited.Count; next++)
                budget -= _awaited[next].Raster.TextureBytes(_awaited[next].Reduced) / divisor;
            for (; next == _awaited.Count && nextKept < _kept.Count; nextKept++)
            {
                long cost = _kept[nextKept].Raster.Bytes / divisor;
                if (cost > budget && budget < whole)
                    break;
                budget -= cost;
            }
        }
        while (frames < MostHeldFrames && (next < _awaited.Count || (nextKept < _kept.Count && frames + 1 < MostKeptFrames)));
        (_plannedFrames, _planned, _uploaded) = (frames, planned, 0);
    }

    // What an upload costs the frame, in bytes of a plain texture: mipmaps are made on the processor first, and each texture
    // costs about as much as 48 KB besides.
    private static long UploadCost(long bytes, bool reduced) => (reduced ? bytes * 5 / 3 : bytes) + (48 << 10);

    /// <param name="waits">
    /// Whether the frame waits for the pictures still being unpacked, up to a frame's time each, as it draws nothing else: its
    /// share is then uploaded in as many frames as on a screen drawn again, however quick the frames.
    /// </param>
    private void Unpack(GRContext? gpu, bool waits)
    {
        long whole = (long)(HeldBytesAFrame * Art.Density * Art.Density), budget = whole;

        // This frame's share; the last planned frame takes all that is left, and frames after it (where the unpacking fell
        // behind) what the budget gives.
        bool isLast = _heldFrames == _plannedFrames;
        long share = _heldFrames >= _plannedFrames ? long.MaxValue : _planned * _heldFrames / _plannedFrames;
        for (; (budget > 0 || isLast) && _uploaded < share && _nextAwaited < _awaited.Count; _nextAwaited++)
        {
            var (raster, reduced) = _awaited[_nextAwaited];
            if (IsReady(raster, reduced) || !raster.IsPacked)
            {
                _uploaded += UploadCost(raster.TextureBytes(reduced), reduced);
                continue;
            }

            // Uploading what another thread unpacked costs a fraction of unpacking it here; pictures wait their turn for it.
            if (!raster.IsUnpackedAhead && !(waits && raster.AwaitUnpackedAhead(LongestWait)))
                break;
            budget -= raster.TextureBytes(reduced) / (gpu != null ? 4 : 1);
            _uploaded += UploadCost(raster.TextureBytes(reduced), reduced);
            if (gpu == null)
            {
                _standIns.Add(raster);
                continue;
            }

            // A picture drawn plain so far and now reduced gets its mipmaps from its texture, made by GL after all that it was
            // given before; handed to GL at once, before this frame draws anything, they come after nothing of the frame.
            bool fromTexture = reduced && raster.HasTexture;
            if (raster.MakeTexture(gpu, reduced) is { } texture)
            {
                Upload(gpu, texture, reduced);
                if (fromTexture)
                    gpu.Flush();
            }
        }

        // Then the pictures kept in memory, each as a draft unpacked ahead would cost, and only within what is left of this
        // frame's budget; one that went since is passed over.
        for (; gpu != null && _nextAwaited == _awaited.Count && _uploaded < share && _nextKept < _kept.Count; _nextKept++)
        {
            var (raster, reduced) = _kept[_nextKept];
            if (raster.Image.Handle == 0)
                continue;
            long cost = raster.Image.Info.BytesSize64 / 4;
            if (cost > budget && budget < whole && !isLast)
                break;
            budget -= cost;
            _uploaded += UploadCost(raster.Bytes, reduced);
            Upload(gpu, raster.ImageFor(gpu, reduced), reduced);
        }
    }

    private SKCanvas? Unseen(GRContext gpu)
    {
        if (!ReferenceEquals(_unseenOn, gpu))
        {
            _unseen?.Dispose();
            (_unseen, _unseenOn) = (SKSurface.Create(gpu, budgeted: false, new SKImageInfo(1, 1)), gpu);
        }

        return _unseen?.Canvas;
    }

    // A texture is only uploaded, and its mipmaps made, when a drawing first reads it: one pixel of it, drawn where nobody
    // sees, has that done by this frame's flush and not by the flush of the frame that shows it.
    private void Upload(GRContext gpu, SKImage texture, bool reduced) =>
        Unseen(gpu)?.DrawImage(texture, SKRect.Create(1, 1), reduced ? ReducedSampling : SKSamplingOptions.Default);

    private bool IsReady(Raster raster, bool reduced) =>
        _painter.Gpu != null ? raster.HasTextureFor(reduced) : !raster.IsPacked || _standIns.Contains(raster);

    private void StopHolding(Showing showing)
    {
        _heldLetters.Wait();
        foreach (var (raster, _) in _awaited)
            raster.LetGoOfUnpacked();
        showing.Release();
        _awaited.Clear();
        _kept.Clear();
        (_nextAwaited, _nextKept) = (0, 0);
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

    /// <summary>
    /// A graphic queued to be painted, with the clip it is painted in; or, with none, a clip that begins (alpha 1) or ends
    /// (alpha 0), and then the clip is the rectangle clipped to. Covered indexes the opaque area that it lies under; Beneath
    /// counts the opaque areas drawn after it, first in the list.
    /// </summary>
    private struct Drawn(Graphic? graphic, Matrix3x2 transform, float alpha, Rect clip)
    {
        public readonly Graphic? Graphic = graphic;
        public readonly Matrix3x2 Transform = transform;
        public readonly float Alpha = alpha;
        public readonly Rect Clip = clip;
        public int Covered = -1, Bands, Beneath;
        public Raster? Raster;
    }

    private readonly record struct Queued(
        Graphic Graphic, Matrix3x2 ToWorld, float Alpha, (int Order, float Nearness, float Lowness, int Index) Key);
}
