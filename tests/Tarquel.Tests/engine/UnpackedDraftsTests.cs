/*
 * Checks that an unpacked draft is released once it has gone undrawn for longer than
 * DraftsStayUnpacked, and that unpacking it again gives the same picture. The second scene places
 * the logo hidden; the test then shows, hides and shows it, drawing each time and reading
 * Art.UnpackedCount.
 */
using SkiaSharp;

namespace Tarquel.Tests;

public class UnpackedDraftsTests : EngineTest
{
    [Fact]
    public void A_draft_left_undrawn_lets_go_of_its_decoder_and_looks_the_same_when_shown_again()
    {
        Runtime = new Runtime(seed: 1) { Strict = true, WarmsArt = true, DraftsStayUnpacked = TimeSpan.FromMilliseconds(500) };
        SceneObject logo = null!;

        // A copy of its own, which other tests have not drawn. Placed hidden, it gets a draft; shown, it draws from it.
        Scenes.Define(0, new SceneDefinition(() => [new SceneObject()]));
        Scenes.Define(1, new SceneDefinition(() =>
        {
            logo = new SceneObject().With(new SpriteRenderer { Sprite = Art.Inspect("logo/icon") });
            logo.SetActive(false);
            return [logo];
        }));
        Scenes.Load(0);
        Frames(2);
        Scenes.Load(1);
        Frames(2);
        logo.SetActive(true);
        using var first = Draw();
        Assert.NotEqual(0, Art.UnpackedCount);

        logo.SetActive(false);
        // Waits out the limit of 500 ms in real time, since no frames run here. The count is read
        // only after one more drawing, made without the logo.
        Thread.Sleep(600);
        Draw().Dispose();
        Assert.Equal(0, Art.UnpackedCount);

        logo.SetActive(true);
        using var again = Draw();
        Assert.Equal(1, Art.UnpackedCount);
        Assert.Equal(first.Bytes, again.Bytes);
    }

    private static SKBitmap Draw()
    {
        var picture = new SKBitmap(720, 1280);
        using var canvas = new SKCanvas(picture);
        new Renderer().Draw(canvas, 720, 1280);
        return picture;
    }
}
