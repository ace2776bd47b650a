/*
 * Queues raw input events and checks which object hears them. The constructor loads one scene
 * holding an empty canvas and a probe in the world behind it, which logs "world" in a frame where
 * a press gets through to it. Each test hangs its own objects on that canvas, sends events and
 * compares the shared Heard log. AssertHeard also empties the log, so an expectation covers only
 * what came since the check before it.
 */
namespace Tarquel.Tests;

public class InputRoutingTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly SceneObject _canvas = Canvas.Create("canvas");

    public InputRoutingTests() =>
        Load(() => [_canvas, Probed("world", "", On("frame", _ => Heard.AddRange(Input.Pressed ? ["world"] : [])))]);

    [Fact]
    public void Clicks_shorter_than_a_frame_all_arrive_even_in_a_pause()
    {
        _canvas.With(Key());
        Time.Scale = 0;
        // All six events are queued before the first frame runs. The point (5, 5) misses the
        // centred 200 by 100 button, so that press falls through to the world.
        Send([.. Click(Middle), .. Click(Middle), .. Click(new Vector2(5, 5))]);
        AssertHeard("press release click press release click world");
    }

    [Fact]
    public void Blockers_disabled_buttons_and_the_letterbox_swallow_presses()
    {
        // The blocker is the later sibling, so it lies in front of the button and takes the first
        // click.
        _canvas.With(Key().As(out Button button), new SceneObject().Fill().Blocking().As(out SceneObject blocker));
        Send(Click(Middle));
        blocker.SetActive(false);
        button.Interactable = false;
        // With the blocker gone, the disabled button still keeps the press from the world, and x =
        // -5 lies outside the screen.
        Send([.. Click(Middle), .. Click(new Vector2(-5, 5))]);
        AssertHeard("");
    }

    [Fact]
    public void A_button_covered_or_left_while_held_hears_its_release_but_no_click()
    {
        _canvas.With(Key());
        // The first release lands off the button. The second press is left open, so that the
        // blocker can slide in between it and its release.
        Send(new(InputKind.Press, Middle), new(InputKind.Release, Vector2.One), new(InputKind.Press, Middle));
        _canvas.With(new SceneObject().Fill().Blocking());
        Send(new InputEvent(InputKind.Release, Middle));
        AssertHeard("press release press release");
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_and_its_rows_take_presses_only_inside_it()
    {
        var rows = new SceneObject().With(new LayoutGroup { PerLine = 1, FitsHeight = true }).With(Enumerable.Range(0, 10).Select(_ => Key()));
        var view = new ScrollView { Content = rows };
        _canvas.With(new SceneObject().Sized(200, 300).With(view).With(rows));
        // The view reaches 150 from the middle, so a click 200 away misses it, and the rows too.
        Send(Click(Middle + new Vector2(0, 200)));
        AssertHeard("world");

        Send(new(InputKind.Press, Middle), new(InputKind.Move, Middle - new Vector2(0, 120)));
        Assert.Equal(120, view.Offset);
        Send(new InputEvent(InputKind.Release, Middle - new Vector2(0, 120)));
        // No click follows, because the press turned into a drag.
        AssertHeard("press release");

        Send(new InputEvent(InputKind.Wheel, Wheel: -50));
        // Ten rows of 100 in a view of 300 leave 1000 - 300 = 700 to scroll, and the wheel stops
        // there however far it turns.
        Assert.Equal((700, 0), (view.Offset, view.NormalizedPosition));
    }

    [Fact]
    public void A_swipe_comes_to_rest_on_the_next_page()
    {
        var pages = new SceneObject().With(new LayoutGroup { FitsWidth = true }).With(Key(), Key(), Key());
        var view = new SnapScrollView { Content = pages };
        _canvas.With(new SceneObject().Sized(200, 100).With(view).With(pages));
        Send(new(InputKind.Press, Middle), new(InputKind.Release, Middle - new Vector2(130, 0)));
        Frames(100);
        // Pages are 200 wide, so page 1 rests at offset 200, not at the 130 swiped.
        Assert.Equal((1, 200), (view.SelectedPage, view.Offset));
    }

    [Fact]
    public void A_text_field_takes_whole_characters_up_to_its_limit()
    {
        var label = new Label();
        var field = new TextField { Label = label, CharacterLimit = 3 };
        _canvas.With(new SceneObject().With(label).With(field));
        // The newline is dropped and the limit cuts the tail. The emoji is two chars in UTF-16, so
        // neither the limit nor the backspace may leave half of it.
        Send(new(InputKind.Text, Text: "a\n塔😀xyz"), new(InputKind.Backspace));
        Assert.Equal("a塔", field.Text);
        field.Object.SetActive(false);
        Assert.Null(Runtime.Input.Focus);
    }

    private static InputEvent[] Click(Vector2 point) => [new(InputKind.Press, point), new(InputKind.Release, point)];

    private void Send(params InputEvent[] events)
    {
        // Everything is queued first, then one frame runs per event, which leaves time for events
        // that are handed out over several frames.
        foreach (var input in events)
            Runtime.Input.Enqueue(input);
        Frames(events.Length);
    }

    private SceneObject Key()
    {
        var button = new Button();
        button.Pressed += () => Heard.Add("press");
        button.Released += () => Heard.Add("release");
        button.Clicked += () => Heard.Add("click");
        return new SceneObject().Sized(200, 100).With(button);
    }
}
