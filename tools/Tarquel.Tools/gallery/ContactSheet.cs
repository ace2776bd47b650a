/*
 * Draws sprites into a grid and saves it as one PNG, each cell captioned with the last two parts
 * of the sprite's name. The cell size comes from the family's shapes, the columns and rows from
 * the cell size, and one loop then paints row by row. The list must not be empty, because the
 * column clamp throws when its upper bound is 0.
 */
using SkiaSharp;

namespace Tarquel.Tools;

/// <summary>A labelled grid of pictures, for judging a family side by side.</summary>
public static class ContactSheet
{
    private const int SheetWidth = 1800;
    private const int CaptionHeight = 18;
    private const int Poses = 6;

    /// <summary>With a clip name, each rig is shown in several poses of that clip.</summary>
    public static void Write(string file, IReadOnlyList<Sprite> sprites, int cellSize = 150, string? clip = null)
    {
        int poses = clip == null ? 1 : Poses;
        // Each size is divided by its own longer side, so no side exceeds 1; sprites of 200 by 100
        // give (1, 0.5), and at cellSize 150 a cell of 158 by 101.
        var largest = sprites.Aggregate(
            Vector2.Zero, (size, sprite) => Vector2.Max(size, sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y)));
        var cell = largest * cellSize + new Vector2(8, 8 + CaptionHeight);
        // Rounded down to a multiple of poses so that a rig's poses share a row: 1800 / 158 gives
        // 11, which becomes 6.
        int columns = Math.Clamp((int)(SheetWidth / cell.X) / poses * poses, 1, sprites.Count * poses);
        int rows = (sprites.Count * poses + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo((int)(columns * cell.X), (int)(rows * cell.Y)));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var painter = new Painter { Canvas = surface.Canvas };
        surface.Canvas.Clear(new SKColor(0x56, 0x5e, 0x7c));
        for (int i = 0; i < sprites.Count * poses; i++)
        {
            var sprite = sprites[i / poses];
            var corner = new Vector2(i % columns, i / columns) * cell;
            float scale = cellSize / MathF.Max(sprite.Size.X, sprite.Size.Y);
            var centre = sprite.Bounds.Centre * Screen.PixelsPerUnit;
            // Centres the sprite on the origin, scales it, then moves it to the middle of the
            // space above the caption; Y changes sign because the canvas counts downwards.
            painter.Transform = Matrix3x2.CreateTranslation(-centre.X, centre.Y) * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateTranslation(corner + new Vector2(cell.X, cell.Y - CaptionHeight) / 2);
            // Poses are taken at 0/6 to 5/6 of the clip; a sprite without the clip is drawn still
            // in each of its cells.
            if (clip != null && sprite.Plan != null && RigClip.OfPlan(sprite.Plan).TryGetValue(clip, out var movement))
                painter.DrawRig(sprite, movement, movement.Length * (i % poses) / poses, Color.White);
            else
                painter.DrawSprite(sprite, Color.White);

            painter.Transform = Matrix3x2.Identity;
            string caption = string.Join('/', sprite.Name.Split('/').TakeLast(2));
            painter.Canvas.DrawText(caption, corner.X + cell.X / 2, corner.Y + cell.Y - 5, SKTextAlign.Center, font, ink);
        }

        using var png = surface.Snapshot().Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
