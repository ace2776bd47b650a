using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>Anything drawn. Every kind works both in the world and under a canvas, at the same apparent size.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; [MethodImpl(MethodImplOptions.AggressiveOptimization)] set; } = Color.White;

    /// <summary>In the world, higher orders lie in front; within one order the nearer depth does. A canvas draws by hierarchy.</summary>
    public int Order { get; set; }

    /// <summary>Within one order and depth, what stands lower on the screen lies in front.</summary>
    public bool SortsByHeight { get; set; }

    /// <summary>Adds light to what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>The pixels that it would draw now.</summary>
    internal virtual Rendition? Picture => null;

    /// <summary>The object's box as the painter sees it, y down.</summary>
    protected SKRect PaintBox => new(Object.Box.Min.X, -Object.Box.Max.Y, Object.Box.Max.X, -Object.Box.Min.Y);

    /// <summary>The time that animates this graphic: the interface moves on while the game is paused.</summary>
    protected double AnimationTime
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => Object.IsInterface ? Time.UnscaledNow : Time.Now;
    }

    protected internal abstract void Draw(Painter painter);
}
