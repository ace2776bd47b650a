using SkiaSharp;

namespace Tarquel.Tests;

/// <summary>A runtime whose screen is drawn in memory by a renderer that holds back parts as the window's would.</summary>
public abstract class HeldScreenTest : EngineTest
{
    /// <summary>Loads the screen that <paramref name="build"/> makes as a later scene, after a first one that stands before it.</summary>
    protected void Enter(Func<IEnumerable<SceneObject>> build)
    {
        Scenes.Define(0, new SceneDefinition(() => [new SceneObject()]));
        Scenes.Define(1, new SceneDefinition(build));
        Scenes.Load(0);
        Frames(2);
        Scenes.Load(1);
        Frames(2);
    }

    protected static SKBitmap Draw(Renderer renderer)
    {
        var picture = new SKBitmap(720, 1280);
        using var canvas = new SKCanvas(picture);
        renderer.Draw(canvas, 720, 1280);
        return picture;
    }

    /// <summary>
    /// Draws and steps a frame at a time while the screen stays as <paramref name="stood"/>, checking that it is let go within the
    /// renderer's cap; the number of frames it stood. <paramref name="whileHeld"/> runs after each held frame's step.
    /// </summary>
    protected int FramesHeld(Renderer renderer, SKBitmap stood, Action? whileHeld = null)
    {
        int held = 0;
        for (var shown = Draw(renderer); ; shown = Draw(renderer))
        {
            using (shown)
            {
                if (!shown.Bytes.AsSpan().SequenceEqual(stood.Bytes))
                    return held;
            }

            Assert.InRange(++held, 1, Renderer.MostHeldFrames);
            Frames(1);
            whileHeld?.Invoke();
        }
    }

    /// <summary>
    /// Does <paramref name="show"/> with the pictures it wants ready, and checks that it shows in the next frame: nothing more is
    /// held, and the screen is no longer as it <paramref name="stood"/>.
    /// </summary>
    protected void ShowsAtOnce(Renderer renderer, SKBitmap stood, Action show)
    {
        int held = renderer.HeldFrames;
        show();
        Frames(1);
        using var shown = Draw(renderer);
        Assert.Equal(held, renderer.HeldFrames);
        Assert.False(shown.Bytes.AsSpan().SequenceEqual(stood.Bytes));
    }
}
