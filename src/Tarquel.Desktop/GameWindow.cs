using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarquel.Desktop;

/// <summary>The resizable portrait window, with its icon, pointer shape and keyboard focus.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tarquel";

    // Leaves room for the title bar.
    private const float ShareOfDisplayHeight = 0.93f;
    private const string X11ExtendedInput = "SDL_VIDEO_X11_XINPUT2";
    private const int SmallestWidth = 225, SmallestHeight = 400, IconSize = 128;

    private readonly SDL_Window* _window;
    private readonly SDL_Cursor* _hand;
    private bool _showsHand, _keptFrame;

    /// <param name="height">By default, as much as fits the display.</param>
    /// <param name="opening">
    /// Given the art density of the size about to be asked for, before the window is made, which takes a good part of the start.
    /// A window that the system then sizes otherwise has its pictures drawn again at its own density.
    /// </param>
    /// <exception cref="LaunchException">There is no display, or it has no OpenGL.</exception>
    public GameWindow(int? height = null, Action<float>? opening = null)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through the X input extension a button arrives twice, from the device and again from the pointer that it drives,
        // and a click whose press and release come together counts as two. The plain X events arrive once, and a touch
        // screen still reaches the game through them as the pointer.
        SDL_SetHint(X11ExtendedInput, "0");
        if (!OpensVideo() || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on.");

        // A battle can run for minutes with no input.
        SDL_DisableScreenSaver();
        GlSurface.RequestFormat();
        height ??= OpeningHeight();
        int width = (int)(height * Screen.Width / Screen.Height);
        opening?.Invoke(DensityOf(width, height.Value));
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(Title, width, height.Value, flags);
        if (_window == null)
            throw GlSurface.Unavailable();

        Surface = new GlSurface(_window);
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetWindowMinimumSize(_window, SmallestWidth, SmallestHeight);
    }

    public GlSurface Surface { get; }

    // The display libraries that SDL tries before the one that serves print their failures, as Wayland's does on an X display
    // in a session without a runtime folder; a display that serves none of them is said once, by the game.
    public static bool OpensVideo()
    {
        using (StandardError.Silence())
            return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    public SKCanvas Canvas => Surface.CanvasOf(PixelSize);

    /// <summary>The density at which pictures are sharp in the window as it is now. It has few steps, as each redraws all art.</summary>
    public float ArtDensity => DensityOf(PixelSize.Width, PixelSize.Height);

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode == null ? 0 : mode->refresh_rate;
        }
    }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>From the pointer's place in the window to screen pixels, which run past the edges over the letterbox.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        Matrix3x2.Invert(Renderer.Fit(PixelSize.Width, PixelSize.Height), out var fromPixels);
        return Vector2.Transform(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window), fromPixels);
    }

    /// <summary>Draws the frame and shows it, or leaves the frame before on screen where the renderer drew nothing new.</summary>
    public void Show(Renderer renderer)
    {
        Draw(renderer);
        Present(renderer);
    }

    public void Draw(Renderer renderer)
    {
        var size = PixelSize;
        renderer.Draw(Surface.CanvasOf(size), size.Width, size.Height);
    }

    public void Present(Renderer renderer)
    {
        if (!renderer.DrewNothing)
        {
            Surface.Present();
            _keptFrame = false;
            return;
        }

        // The press's frame that starts a hold keeps the frame before on screen. What follows a shown frame (the C heap's trim
        // on another thread) then starts beside the held frames, which ask little of the heap, as it did when that frame was shown.
        Surface.Submit();
        if (!_keptFrame)
            NativeHeap.FrameShown();
        _keptFrame = true;
    }

    public void ShowHand(bool shown)
    {
        if (shown != _showsHand)
            SDL_SetCursor(shown ? _hand : SDL_GetDefaultCursor());
        _showsHand = shown;
    }

    /// <summary>Typing is on only while a field wants it, so that an input method does not open over a battle.</summary>
    public void AcceptText(bool accepted)
    {
        if (accepted == SDL_TextInputActive(_window))
            return;
        if (accepted)
            SDL_StartTextInput(_window);
        else
            SDL_StopTextInput(_window);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyCursor(_hand);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static float DensityOf(int width, int height) => Renderer.Fit(width, height).M11 switch
    {
        <= 1.1f => 1,
        <= 1.65f => 1.5f,
        _ => 2,
    };

    private static int OpeningHeight()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? (int)MathF.Min(usable.h * ShareOfDisplayHeight, usable.w * Screen.Height / Screen.Width)
            : 2 * SmallestHeight;
    }

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        new Painter { Canvas = canvas, Transform = Matrix3x2.Identity }.DrawSprite(icon, SKRect.Create(IconSize, IconSize), Color.White);

        var pixels = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, pixels);
        SDL_DestroySurface(pixels);
    }
}
