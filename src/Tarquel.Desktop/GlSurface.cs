using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarquel.Desktop;

/// <summary>A Skia surface on a window's OpenGL framebuffer, rebuilt whenever the window's size changes.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;
    private const int UnpackedPictureBytes = 1 << 20;

    // For an art density of 1. Software GL keeps textures in the process's own memory, and with less a screen would not fit.
    private const long TextureBytes = 32 << 20;

    // Sharper art needs more room, though less than the square of the density says: backdrops stop at 1.5, and at density 2
    // the busiest screens, the title's among them, hold 50 to 62 MB of textures.
    private const float MostTextureScale = 2.5f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    public GlSurface(SDL_Window* window)
    {
        _window = window;
        _gl = SDL_GL_CreateContext(window);
        if (_gl == null)
            throw Unavailable();
        using var functions = GRGlInterface.Create(FindFunction) ?? throw Unavailable();
        _skia = GRContext.CreateGl(functions) ?? throw Unavailable();
        SDL_GL_SetSwapInterval(1);

        // A picture that has become a texture needs no second unpacked copy.
        SKGraphics.SetResourceCacheTotalByteLimit(UnpackedPictureBytes);
    }

    /// <summary>What Skia holds on the GPU, textures most of it.</summary>
    internal (int Count, long Bytes) TextureUsage
    {
        get
        {
            _skia.GetResourceCacheUsage(out int count, out long bytes);
            return (count, bytes);
        }
    }

    /// <summary>
    /// How long Skia's flush took as the last frame was shown: the uploads of the textures that it first needed, and the frame
    /// handed to GL. The swap, in which GL rasterises and shows it, comes after. For inspection.
    /// </summary>
    internal TimeSpan FlushTime { get; private set; }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static LaunchException Unavailable() => new($"The game needs OpenGL 3.2, which this display does not offer ({SDL_GetError()}).");

    public SKCanvas CanvasOf(SKSizeI size)
    {
        if (_surface == null || _target?.Size != size)
            _surface = Rebuild(size);
        return _surface.Canvas;
    }

    /// <summary>Returns once all that was drawn has become pixels.</summary>
    public void Finish() => _skia.Flush(submit: true, synchronous: true);

    /// <summary>
    /// Draws one of each kind of drawing that the title's first frame makes, where nobody sees it: the frame clears all first,
    /// and nothing is shown before it. GL makes its programs for each kind as they are first drawn, which took 40 to 60 ms of the
    /// first frame's showing.
    /// </summary>
    public void Rehearse(SKSizeI size)
    {
        Painter.Rehearse(CanvasOf(size));
        Finish();
    }

    public void Present()
    {
        Submit();
        SDL_GL_SwapWindow(_window);
        NativeHeap.FrameShown();
    }

    /// <summary>Hands GL what was drawn, uploads and all, and shows nothing new: the window goes on showing the frame before.</summary>
    public void Submit()
    {
        long began = Stopwatch.GetTimestamp();
        _skia.Flush();
        FlushTime = Stopwatch.GetElapsedTime(began);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _target?.Dispose();

        // Pictures outlive the context, and must not call into it when they are collected.
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    // GLX answers for any name at all, and Skia would then call EGL functions that are not there.
    private static IntPtr FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private SKSurface Rebuild(SKSizeI size)
    {
        _surface?.Dispose();
        _target?.Dispose();
        _skia.SetResourceCacheLimit((long)(TextureBytes * MathF.Min(Art.Density * Art.Density, MostTextureScale)));
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
        return SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) ?? throw Unavailable();
    }
}
