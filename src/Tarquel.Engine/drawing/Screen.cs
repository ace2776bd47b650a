namespace Tarquel.Engine;

/// <summary>The fixed portrait view. The window scales and letterboxes it.</summary>
public static class Screen
{
    public const float Width = 720;
    public const float Height = 1280;
    public const float PixelsPerUnit = 128;

    public static Vector2 Size => new(Width, Height);

    /// <summary>From screen pixels (origin top left, y down) to where the resting camera and the interface see that point.</summary>
    public static Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - Width / 2, Height / 2 - pixel.Y) / PixelsPerUnit;

    public static Vector2 FromWorld(Vector2 point) => new(Width / 2 + point.X * PixelsPerUnit, Height / 2 - point.Y * PixelsPerUnit);
}
