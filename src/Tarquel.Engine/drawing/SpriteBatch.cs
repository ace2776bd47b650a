using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>Pictures of the atlas that wait to be drawn in one call.</summary>
internal sealed class SpriteBatch
{
    private const int Capacity = 256;
    private const float WidestPicture = 320;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    // Skia takes whole arrays, so there is a set for each power of two, and what a batch leaves unused draws nothing.
    private readonly Arrays[] _bySize = [.. Enumerable.Range(0, BitOperations.Log2(Capacity) + 1).Select(power => new Arrays(1 << power))];
    private readonly SKPaint _paint = new();
    private SKImage? _atlas;
    private bool _isAdditive;
    private int _count;

    public bool IsEmpty => _count == 0;

    private Arrays Waiting => _bySize[^1];

    /// <summary>Only a picture that is moved, turned and evenly scaled can join a batch. A huge one fills quicker by itself.</summary>
    public static bool Takes(in Matrix3x2 transform, float width) =>
        MathF.Abs(transform.M11 - transform.M22) + MathF.Abs(transform.M12 + transform.M21) < 0.001f
        && width * width * transform.GetDeterminant() < WidestPicture * WidestPicture;

    public bool HasRoomFor(bool isAdditive) => IsEmpty || (_count < Capacity && isAdditive == _isAdditive);

    /// <param name="atlas">The atlas.</param>
    /// <param name="source">The picture's pixels in it.</param>
    /// <param name="transform">From those pixels, with their top left corner as the origin, to the surface.</param>
    /// <param name="tint">Multiplies them.</param>
    /// <param name="isAdditive">The same for the whole batch.</param>
    public void Add(SKImage atlas, SKRect source, in Matrix3x2 transform, SKColor tint, bool isAdditive)
    {
        (_atlas, _isAdditive) = (atlas, isAdditive);
        Waiting.Sources[_count] = source;
        Waiting.Places[_count] = new SKRotationScaleMatrix(transform.M11, transform.M12, transform.M31, transform.M32);
        Waiting.Tints[_count++] = tint;
    }

    /// <summary>Draws and empties the batch. It resets the canvas's matrix.</summary>
    public void DrawTo(SKCanvas canvas)
    {
        var arrays = _bySize[BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)_count))];
        Array.Copy(Waiting.Sources, arrays.Sources, _count);
        Array.Copy(Waiting.Places, arrays.Places, _count);
        Array.Copy(Waiting.Tints, arrays.Tints, _count);
        arrays.Sources.AsSpan(_count).Clear();
        arrays.Places.AsSpan(_count).Fill(arrays.Places[0]);

        _paint.BlendMode = _isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.ResetMatrix();
        canvas.DrawAtlas(_atlas!, arrays.Sources, arrays.Places, arrays.Tints, SKBlendMode.Modulate, Sampling, _paint);
        _count = 0;
    }

    private sealed class Arrays(int size)
    {
        public SKRect[] Sources { get; } = new SKRect[size];

        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[size];

        public SKColor[] Tints { get; } = new SKColor[size];
    }
}
