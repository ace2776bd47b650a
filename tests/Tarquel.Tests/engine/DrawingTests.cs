/*
 * Renders small scenes into bitmaps and checks single pixels or compares whole pictures. Load
 * builds the scene and runs one frame, Draw renders it, and At reads a pixel by its offset from
 * the centre. Whole-picture tests draw the same content in two ways and require identical bytes,
 * so that a shortcut in the renderer may not alter any pixel.
 */
using SkiaSharp;

namespace Tarquel.Tests;

public class DrawingTests : EngineTest
{
    /// <summary>
    /// The square reaches 100 each way from the centre, so a quarter from the left ends at x = -50
    /// and one from the bottom at y = -50. The point (-40, 40) lies outside the filled part in all
    /// three modes.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, -80, 80)]
    [InlineData(FillMode.FromBottom, 80, -80)]
    [InlineData(FillMode.Radial, 40, 40)]
    public void A_quarter_filled_image_shows_only_that_quarter(FillMode mode, int x, int y)
    {
        Load(() => [Canvas.Create("canvas").With(Square(Color.Red).Set<Image>(image => (image.FillMode, image.Fill) = (mode, 0.25f)))]);
        using var picture = Draw();
        Assert.Equal((SKColors.Red, SKColors.Black), (At(picture, x, y), At(picture, -40, 40)));
    }

    [Fact]
    public void A_clip_cuts_its_children_only_and_a_fade_reaches_them()
    {
        // The window reaches 25 each way, so its larger red child is cut before x = 40. Half of
        // 255 gives the expected red of about 127, while the green sibling keeps full strength.
        var window = new SceneObject().Sized(50, 50).Clipped().Faded(0.5f).With(Square(Color.Red));
        Load(() => [Canvas.Create("canvas").With(window, Square(Color.Green).At(0, 300))]);
        using var picture = Draw();
        Assert.InRange(At(picture, 0, 0).Red, 126, 129);
        Assert.Equal((SKColors.Black, SKColors.Lime), (At(picture, 40, 0), At(picture, 0, 300)));
    }

    [Fact]
    public void The_world_draws_by_order_then_depth_and_beneath_the_interface()
    {
        Load(() =>
        [
            Canvas.Create("canvas").With(Square(Color.White).At(0, 150)),
            Square(Color.Green).At(1, 0, 5).Set<Image>(image => image.Order = 1),
            Square(Color.Red).At(0, 0, -1),
            Square(Color.Yellow),
        ]);
        using var picture = Draw();
        // Red beats yellow by its smaller depth although yellow is added later, and green beats
        // red by its Order in spite of a greater depth.
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.White], [At(picture, 0, 0), At(picture, 60, 0), At(picture, 0, 80)]);
    }

    [Fact]
    public void A_tint_multiplies_its_own_picture_only()
    {
        static SceneObject Icon() => new SceneObject().With(new SpriteRenderer { Sprite = Art.Get("logo/icon") });
        Load(() => [Icon().Tinted(Color.Red), Icon().At(0, 3)]);
        using var picture = Draw();
        // A world unit covers 128 pixels at this size, so the icon at y = 3 is read at 384. The
        // check that the plain icon has some green keeps a dark pixel from passing as tinted.
        var (tinted, plain) = (At(picture, 0, 0), At(picture, 0, 384));
        Assert.True(plain.Green > 10 && tinted.Green < 10 && tinted.Red == plain.Red, $"{plain} became {tinted}");
    }

    [Fact]
    public void Batched_pictures_keep_their_place_tint_and_order()
    {
        static SceneObject Dot(Color tint) => new SceneObject().With(new SpriteRenderer { Sprite = Art.Get("fx/basic/dot"), Color = tint });
        // The white square stands between dots that share a picture. If the first dot were batched
        // with the later ones, it would show above the square at the centre.
        Load(() => [Dot(Color.Red), Square(Color.White), Dot(Color.Red).At(2, 0).Rotated(30), Dot(Color.Green).At(0.5f, 0), Dot(Color.Red).At(0, 2)]);
        using var picture = Draw();
        Assert.Equal(
            [SKColors.White, SKColors.Red, SKColors.Lime, SKColors.Red, SKColors.Black],
            [At(picture, 0, 0), At(picture, 256, 0), At(picture, 64, 0), At(picture, 0, 256), At(picture, 0, 276)]);
    }

    /// <summary>
    /// The second case lets red through at half strength, above the limit of 100, and the third
    /// moves the sheet's edge past the centre.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0.5f, 0, true)]
    [InlineData(1, 400, true)]
    public void Only_a_solid_sheet_over_the_whole_screen_hides_what_is_behind(float alpha, int shift, bool showsThrough)
    {
        var sheet = Square(Color.Black).Sized(Screen.Width, Screen.Height).At(shift, 0).Faded(alpha);
        Load(() => [Square(Color.Red), Canvas.Create("canvas").With(sheet, Square(Color.Green).At(0, 300))]);
        using var picture = Draw();
        Assert.Equal((showsThrough, SKColors.Lime), (At(picture, 0, 0).Red > 100, At(picture, 0, 300)));
    }

    [Fact]
    public void A_wide_surface_is_letterboxed()
    {
        Load(() => [Square(Color.Red).Scaled(20)]);
        using var picture = Draw(1000, 640);
        // At a height of 640 the 9:16 picture is 360 wide, so its right edge lies 180 from the
        // centre, between the two points.
        Assert.Equal((SKColors.Red, SKColors.Black), (At(picture, 178, 0), At(picture, 182, 0)));
    }

    [Fact]
    public void What_lies_under_opaque_pictures_drawn_later_is_left_out_with_every_pixel_as_it_was()
    {
        static SceneObject Picture(string art, float width, float height, ImageFit fit = ImageFit.Contain) =>
            new SceneObject().Sized(width, height).With(new Image { Sprite = Art.Get(art), Fit = fit });

        // A moving figure's layers, turned and scaled by its bones, are left out one by one where they lie wholly under the frame.
        static SceneObject Figure(float x, float y) =>
            new SceneObject().At(x, y).Scaled(0.45f).With(new Rig { Sprite = Art.Get("wizards/figure/2-0"), Animation = "IdleRight" });
        // Shares its name with the engine's Screen, so the size has to be read through
        // Engine.Screen. The rounded, clipped and faded pieces do not fill their whole rectangles
        // with solid colour, and must not be taken as covering everything beneath.
        SceneObject Screen(float alpha) => Canvas.Create("canvas").Faded(alpha).With(
            Picture("kit/backdrop", Engine.Screen.Width, Engine.Screen.Height, ImageFit.Stretch),
            Picture("scenery/hunting/3", 672, 232, ImageFit.Cover).At(0, 300),
            Square(Color.Red).Sized(300, 300).At(-150, -200),
            new SceneObject().Sized(120, 120).At(-200, 0).Clipped().With(Square(new Color(0, 0, 1)).Sized(400, 400)),
            Square(Color.Green).Sized(160, 160).At(200, -420).Set<Image>(image => image.CornerRadius = 30),
            Figure(20, -60),
            Figure(250, 100),
            Picture("kit/frame", 480, 720).At(40, -60),
            Square(Color.Yellow).Sized(200, 200).At(200, -420).Faded(0.6f),
            Picture("scenery/hunting/2", 300, 200, ImageFit.Cover).At(60, -100),
            Picture("kit/card", 200, 180).At(-60, -300));

        // Drawn a shade short of opaque, which no pixel shows, nothing counts as covering what lies beneath.
        Load(() => [Screen(0.9999f)]);
        using var whole = Draw();
        Load(() => [Screen(1)]);
        using var covered = Draw();
        Assert.Equal(whole.Bytes, covered.Bytes);
    }

    [Fact]
    public void Letters_rasterised_ahead_at_each_new_size_come_out_as_the_frame_draws_them()
    {
        var panel = new SceneObject().Sized(600, 400).With(
            new SceneObject().Sized(560, 80).At(0, 100).With(new Label { Text = "Choose a wizard", FontSize = 44, OutlineWidth = 3 }),
            new SceneObject().Sized(560, 60).With(new Label { Text = "Attack 120, speed 1.5", FontSize = 28, Color = Color.Yellow }),
            Square(Color.Red).Sized(120, 60).At(0, -120).With(new Label { Text = "Go", FontSize = 30, OutlineWidth = 2 }));
        Load(() => [Canvas.Create("canvas").With(panel)]);
        // Both renderers live through the whole loop, so whatever they keep between draws is
        // tested too. The repeated scale of 1 draws a size already met.
        var (ahead, plain) = (new Renderer { RasterisesLettersWithoutGpu = true }, new Renderer());

        // As a panel pops in, and standing: the letters of a new size are drawn first by the renderer that rasterises them ahead.
        foreach (float scale in (float[])[0.86f, 0.93f, 0.97f, 1.03f, 1, 1])
        {
            panel.LocalScale = new Vector3(scale, scale, 1);
            using var first = Draw(ahead);
            using var then = Draw(plain);
            Assert.Equal(then.Bytes, first.Bytes);
        }
    }

    private static SceneObject Square(Color color) => new SceneObject().Sized(200, 200).With(new Image { Color = color });

    /// <summary>
    /// Takes y upwards, as the scene does, while bitmap rows count downwards: on a 720 by 1280
    /// picture, (-80, 80) reads pixel (280, 560).
    /// </summary>
    private static SKColor At(SKBitmap picture, int x, int y) => picture.GetPixel(picture.Width / 2 + x, picture.Height / 2 - y);

    /// <summary>
    /// Uses a new renderer for each picture, so nothing carries over from an earlier draw.
    /// </summary>
    private static SKBitmap Draw(int width = 720, int height = 1280) => Draw(new Renderer(), width, height);

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it.
    /// </summary>
    private static SKBitmap Draw(Renderer renderer, int width = 720, int height = 1280)
    {
        var picture = new SKBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        renderer.Draw(canvas, width, height);
        return picture;
    }
}
