/*
 * Runs clips and a marked callback with IsDrawn off, and in two of the tests also with it on for
 * comparison. Undrawn, a clip skips moves and fades of an object that only has a picture, yet it
 * still moves colliders and objects under a canvas, raises its events and switches probed and
 * named objects. Each test replaces Runtime before it builds its scene, then runs frames and reads
 * the end state.
 */
namespace Tarquel.Tests;

/// <summary>Where nothing is drawn, a clip leaves out what only the eye would see, and keeps all that the rules feel.</summary>
public class UndrawnTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_with_nothing_drawn_still_moves_and_shows_what_the_rules_feel_and_raises_its_events(bool drawn)
    {
        Runtime = new Runtime(seed: 1) { Strict = true, IsDrawn = drawn };
        var picture = new SceneObject().With(new SpriteRenderer());
        // The collider sits on a child, so the parent's move matters to the rules through what it
        // holds.
        var hitArea = new SceneObject().With(new SceneObject().With(new CircleCollider()));
        var probed = Probed("probe", "enable disable");
        var named = new SceneObject("glow").With(new SpriteRenderer());
        var inTheInterface = new SceneObject();
        var alone = new SceneObject().With(new SpriteRenderer());
        var clip = new Clip(0.1f)
            .X(picture, (0, 0), (0.1f, 5)).Alpha(picture, (0, 1), (0.1f, 0.5f)).Show(alone, 0.03f, 0.07f)
            .X(hitArea, (0, 0), (0.1f, 5))
            .Show(probed, 0.03f, 0.07f).Show(named, 0.03f, 0.07f)
            .At(0.05f, () => Heard.Add("event"));
        Scenes.Add(new SceneObject().With(picture, hitArea, probed, named, alone).With(new Animator(clip)));
        // This object has neither picture nor collider; lying under the canvas is what keeps its
        // move.
        Scenes.Add(Canvas.Create("canvas").Animated(_ => new Clip(0.1f).X(inTheInterface, (0, 0), (0.1f, 5))).With(inTheInterface));

        Frames(6);

        // Unseen, the lone picture is never hidden, and the named one, which a rule might look up, is.
        Assert.Equal(
            (drawn ? 5 : 0, drawn ? 0.5f : 1, !drawn, false, 5, 5),
            (picture.LocalPosition.X, picture.Alpha, alone.ActiveSelf, named.ActiveSelf, hitArea.LocalPosition.X, inTheInterface.LocalPosition.X));
        AssertHeard("probe.enable event probe.disable");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_callback_for_the_eye_alone_is_left_out_where_nothing_is_drawn_and_the_others_are_not(bool drawn)
    {
        Runtime = new Runtime(seed: 1) { Strict = true, IsDrawn = drawn };
        var flash = new Flash();
        Scenes.Add(new SceneObject().With(flash));
        Frames(3);
        // OnFrame carries the mark and OnStep does not, so with nothing drawn only the steps are
        // counted.
        Assert.Equal((drawn ? 3 : 0, 3), (flash.Frames, flash.Steps));
    }

    [Fact]
    public void A_pooled_picture_that_moves_into_the_interface_while_hidden_moves_there_with_nothing_drawn()
    {
        Runtime = new Runtime(seed: 1) { Strict = true, IsDrawn = false };
        var copy = Scenes.Add(new SceneObject().Animated(o => new Clip(0.04f).X(o, (0, 0), (0.04f, 5))));
        Frames(3);
        copy.SetActive(false);
        // Set back to zero, so that a final 5 can only come from the clip running again under the
        // canvas.
        copy.LocalPosition = Vector3.Zero;
        copy.SetParent(Scenes.Add(Canvas.Create("canvas")));
        copy.SetActive(true);
        Frames(3);
        Assert.Equal(5, copy.LocalPosition.X);
    }

    private sealed class Flash : Behaviour
    {
        public int Frames { get; private set; }

        public int Steps { get; private set; }

        protected override void OnStep() => Steps++;

        [ForTheEye]
        protected override void OnFrame() => Frames++;
    }
}
