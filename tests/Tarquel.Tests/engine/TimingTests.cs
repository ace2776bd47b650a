/*
 * Checks how delayed calls, repeats, routines, clips and steps follow game time. The constructor
 * adds a probe that owns the calls under test, and callbacks write words to the shared Heard list.
 * Tests schedule first, advance time with Frames, then compare. AssertHeard also empties the list,
 * so a check covers only what was heard since the one before.
 */
namespace Tarquel.Tests;

public class TimingTests : EngineTest
{
    private readonly CallbackProbe _owner;

    public TimingTests() => _owner = Scenes.Add(Probed("owner", "")).Get<CallbackProbe>();

    [Fact]
    public void Calls_stack_use_scaled_time_and_are_cancelled_together_by_name()
    {
        _owner.Schedule(Ping, 0);
        _owner.Schedule(Ping, 1);
        _owner.Schedule(Ping, 2);
        _owner.Schedule(Ping, 3);
        _owner.Schedule(Pong, 3);
        AssertHeard("");

        Time.Scale = 2;
        // At double speed 24 frames fall just short of 1 second of game time and the next frame
        // reaches it, so the second ping is heard only then.
        Frames(24);
        AssertHeard("ping");
        Frames(1);
        AssertHeard("ping");
        _owner.Cancel(Ping);
        Frames(100);
        AssertHeard("pong");
    }

    [Theory]
    [InlineData(0.007f)]
    [InlineData(0.3f)]
    public void Repeats_do_not_drift_at_any_frame_rate(float frame)
    {
        // Calls fall due at 0.05, 0.15 and so on up to 20.95, which makes 210 in 21 seconds. The
        // end lies half an interval from the nearest call, so rounding cannot change the count,
        // and a frame of 0.3 has to run three calls.
        _owner.Repeat(Ping, 0.05f, 0.1f);
        Frames((int)MathF.Round(21 / frame), frame);
        Assert.Equal(210, Heard.Count);
    }

    [Theory]
    [InlineData(false, true, "ping")]
    [InlineData(true, true, "")]
    [InlineData(true, false, "")]
    public void Deactivation_cancels_calls_only_for_those_who_ask(bool asks, bool enabled, string expected)
    {
        (_owner.CancelsCalls, _owner.Enabled) = (asks, enabled);
        _owner.Schedule(Ping, 0.1f);
        _owner.Object.SetActive(false);
        Frames(10);
        AssertHeard(expected);
    }

    [Fact]
    public void A_crowd_of_calls_runs_by_due_time_and_then_by_scheduling_order()
    {
        // Enough calls for a deep queue, many due in the same frame, and some cancelled.
        var random = new Random(5);
        var expected = new List<(int Frame, int Order, string Name)>();
        for (int order = 0; order < 600; order++)
        {
            int frame = random.Next(1, 40);
            string name = $"c{order}";
            Action call = () => Heard.Add(name);
            if (order % 7 == 0)
            {
                _owner.Schedule(call, frame * Tick - Tick / 2);
                _owner.Cancel(call);
                continue;
            }

            // Due half a Tick before the frame's end, so rounding cannot push the call into a
            // neighbouring frame.
            _owner.Schedule(call, frame * Tick - Tick / 2);
            expected.Add((frame, order, name));
        }

        Frames(45);
        Assert.Equal(expected.OrderBy(c => c.Frame).ThenBy(c => c.Order).Select(c => c.Name), Heard);
    }

    [Fact]
    public void Calls_cancelled_while_they_wait_and_calls_that_stop_themselves_leave_the_rest_in_order()
    {
        // Every frame schedules calls, some of them repeating until they cancel themselves and schedule one more, and cancels
        // some that wait, so that places in the queue are given up and taken again. What runs is checked against a plain list.
        var random = new Random(11);
        // Left counts the runs a repeating call still has, and an Interval of 0 marks a call that
        // runs once. Order breaks ties between equal due times.
        var model = new List<(double Due, long Order, string Name, float Interval, int Left)>();
        // Calls scheduled with no delay from inside a running call. They enter the model only
        // after the next frame has run, because such a call must not run in the frame that
        // scheduled it.
        var joining = new List<(double Due, long Order, string Name, float Interval, int Left)>();
        var waiting = new List<(Action Call, long Order)>();
        var expected = new List<string>();
        long order = 0;

        Action Call(string name, int left)
        {
            Action? call = null;
            call = () =>
            {
                Heard.Add(name);
                // A call that runs once starts with 0 left, so this gives -1 and it never cancels
                // itself. A repeating one that starts with 3 gets past here on its third run.
                if (--left != 0)
                    return;
                _owner.Cancel(call!);
                string after = name + "+";
                _owner.Schedule(() => Heard.Add(after), 0);
            };
            return call;
        }

        for (int frame = 0; frame < 80; frame++)
        {
            for (int n = 0; n < 12; n++)
            {
                float delay = random.Next(0, 40) * Tick + (float)random.NextDouble() * Tick;
                bool repeats = n % 4 == 0;
                float interval = repeats ? random.Next(1, 5) * Tick : 0;
                int left = repeats ? random.Next(1, 4) : 0;
                string name = $"c{order}";
                var call = Call(name, left);
                if (repeats)
                    _owner.Repeat(call, delay, interval);
                else
                    _owner.Schedule(call, delay);
                model.Add((Time.Now + delay, order, name, interval, left));
                waiting.Add((call, order++));
            }

            for (int n = 0; n < 5; n++)
            {
                // Picks among all calls scheduled so far, so it may hit one that has already run
                // or been cancelled, and then nothing may change.
                var (call, cancelled) = waiting[random.Next(waiting.Count)];
                _owner.Cancel(call);
                model.RemoveAll(c => c.Order == cancelled);
            }

            Frames(1);
            model.AddRange(joining);
            joining.Clear();
            // Takes the earliest due call and searches again after each, since a repeating one
            // goes back in. The margin absorbs rounding, and an empty result has a null Name,
            // which ends the loop.
            while (model.Where(c => c.Due <= Time.Now + 1e-6).OrderBy(c => c.Due).ThenBy(c => c.Order).FirstOrDefault() is { Name: not null } due)
            {
                model.Remove(due);
                expected.Add(due.Name);
                if (due.Interval == 0)
                    continue;
                if (due.Left > 1)
                    model.Add(due with { Due = due.Due + MathF.Max(due.Interval, 0.001f), Left = due.Left - 1 });
                else
                    joining.Add((Time.Now, order++, due.Name + "+", 0, 0));
            }

            Assert.Equal(expected, Heard);
        }
    }

    [Fact]
    public void Calls_die_with_their_component()
    {
        _owner.Repeat(Ping, 0.1f, 0.1f);
        _owner.Object.Destroy();
        Frames(10);
        AssertHeard("");
    }

    [Fact]
    public void A_routine_begins_at_once_and_ends_when_stopped_or_deactivated()
    {
        var first = _owner.StartRoutine(Chant("a"));
        _owner.StartRoutine(Chant("b"));
        AssertHeard("a b");

        // Stopping one routine leaves the other, and a disabled owner goes on running it, so b is
        // heard once more.
        first.Stop();
        _owner.Enabled = false;
        Frames(5);
        AssertHeard("b");

        _owner.Object.SetActive(false);
        _owner.Object.SetActive(true);
        _owner.StartRoutine(Chant("c"));
        _owner.StopAllRoutines();
        Frames(20);
        AssertHeard("c");
    }

    [Fact]
    public void A_pause_holds_the_game_but_not_frames_or_the_interface()
    {
        static Clip Slide(SceneObject o) => new Clip(0.01f).X(o, (0, 0), (0.01f, 5));
        static SceneObject Slider() => new SceneObject().Animated(Slide);
        var (inWorld, onCanvas) = (Scenes.Add(Slider()), Slider());
        var onRealTime = new SceneObject();
        Scenes.Add(onRealTime.With(new Animator(Slide(onRealTime)) { UsesRealTime = true }));
        Scenes.Add(Canvas.Create("canvas").With(onCanvas));
        Scenes.Add(Probed("probe", "step frame"));
        _owner.Schedule(Ping, 0.01f);
        // With no game time passing, the world clip, the step and the ping stand still. The clips
        // last 0.01 seconds, less than a frame, so one frame brings the other two to 5.
        Time.Scale = 0;
        Frames(1);
        AssertHeard("probe.frame");
        Assert.Equal((0, 5, 5), (inWorld.LocalPosition.X, onCanvas.LocalPosition.X, onRealTime.LocalPosition.X));
    }

    [Fact]
    public void Clip_events_are_not_lost_in_a_long_frame()
    {
        Scenes.Add(new SceneObject().With(new Animator(new Clip(0.1f).Looping().At(0.08f, Pong).At(0.02f, Ping))));
        // The frame covers two and a half loops, with events at 0.02, 0.08, 0.12, 0.18 and 0.22.
        // They come in order of time, though Pong was added first.
        Frames(1, 0.25f);
        AssertHeard("ping pong ping pong ping");
    }

    [Fact]
    public void A_long_stall_runs_only_a_few_steps()
    {
        Scenes.Add(Probed("probe", "step"));
        Frames(1, 3600);
        Frames(1);
        Assert.InRange(Heard.Count, 2, 20);
    }

    [Fact]
    public void Draws_keep_to_their_bounds_and_moves_land_exactly()
    {
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => Rng.Game.Range(-1, 2)).Distinct().Order());
        Assert.Equal(4, Rng.Game.Range(4, 4));
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(Rng.Game.Range(0.5f, 0.75f), 0.5f, 0.75f));

        var target = new Vector3(0.1f, 0.7f, 3.3f);
        Assert.Equal(1, Maths.MoveTowards(default, target, 1).Length(), 4);
        // The target is about 3.03 away, within the reach of 5, so the result is the target itself
        // with no rounding.
        Assert.Equal(target, Maths.MoveTowards(new Vector3(0.3f), target, 5));
    }

    private void Ping() => Heard.Add("ping");

    private void Pong() => Heard.Add("pong");

    private IEnumerator<Wait> Chant(string word)
    {
        while (true)
        {
            Heard.Add(word);
            yield return Wait.Seconds(0.1f);
        }
    }
}
