/*
 * Checks that an art draft spilled to a folder draws the same bytes once it is read back. Show
 * loads a scene and runs two frames, and Draw renders the current state into a new bitmap. The
 * test goes from the sprite's scene to another and back, then compares the two pictures.
 */
using SkiaSharp;

namespace Tarquel.Tests;

public class SpilledDraftsTests : EngineTest
{
    private const int Shown = 0, Elsewhere = 1;

    [Theory]
    [InlineData("icons/ui/star")]
    [InlineData("logo/icon")]
    public void A_draft_that_a_scene_left_in_the_file_looks_the_same_when_a_later_scene_shows_it(string name)
    {
        using var folder = new TempFolder();
        Runtime = new Runtime(seed: 1) { Strict = true, WarmsArt = true, DraftFolder = folder.Path };
        Scenes.Define(Shown, new SceneDefinition(() => [new SceneObject().With(new SpriteRenderer { Sprite = Art.Get(name) })]));
        Scenes.Define(Elsewhere, new SceneDefinition(() => [new SceneObject()]));
        Show(Elsewhere);
        Show(Shown);
        using var drafted = Draw();
        // Baseline for both checks below: the count must rise while the sprite's scene is away and
        // come back to exactly this.
        long waiting = Art.SpilledBytes;

        Show(Elsewhere);
        Assert.True(Art.SpilledBytes > waiting);
        Show(Shown);
        using var readBack = Draw();

        Assert.Equal(waiting, Art.SpilledBytes);
        Assert.Equal(drafted.Bytes, readBack.Bytes);
    }

    private void Show(int scene)
    {
        Scenes.Load(scene);
        Frames(2);
    }

    private static SKBitmap Draw()
    {
        var picture = new SKBitmap(720, 1280);
        using var canvas = new SKCanvas(picture);
        new Renderer().Draw(canvas, 720, 1280);
        return picture;
    }
}
