namespace Tarquel.Tests;

/// <summary>A behaviour that rests from its frame callback keeps its turn, so that resting changes nothing but the calls saved.</summary>
public class RestingTests : EngineTest
{
    [Fact]
    public void Resting_behaviours_are_called_exactly_when_and_in_the_order_that_idle_ones_would_do_something()
    {
        var (rested, restedCalls) = Play(rests: true);
        var (idled, idledCalls) = Play(rests: false);

        Assert.Equal(idled, rested);
        Assert.True(restedCalls < idledCalls / 2, $"{restedCalls} calls resting against {idledCalls}");
    }

    /// <summary>
    /// Twelve behaviours that go idle and wake each other, also later and earlier in the same frame's turn, from a step and from
    /// their own frame callbacks, while they are hidden and shown so that their list leaves gaps and closes them.
    /// </summary>
    private (List<string> Heard, int Calls) Play(bool rests)
    {
        Runtime = new Runtime(seed: 1) { Strict = true };
        var heard = new List<string>();
        int frame = 0;
        var sleepers = new List<Sleeper>();
        for (int i = 0; i < 12; i++)
        {
            int me = i;
            sleepers.Add(new Sleeper(rests, () =>
            {
                heard.Add($"{frame}:{me}");
                int other = (frame * 7 + me * 5) % 12;
                sleepers[other].Idle = (frame + me) % 3 != 0;
            }));
        }

        var driver = new Driver(() =>
        {
            int other = frame * 5 % 12;
            sleepers[other].Idle = !sleepers[other].Idle;
            if (frame % 4 == 0)
                sleepers[(frame * 3 + 1) % 12].Object.SetActive(frame % 8 == 0);
        });
        Scenes.Add(new SceneObject().With(driver));
        foreach (var sleeper in sleepers)
            Scenes.Add(new SceneObject().With(sleeper));

        for (frame = 0; frame < 200; frame++)
            Runtime.Frame(Tick);
        return (heard, sleepers.Sum(s => s.Calls));
    }

    private sealed class Sleeper(bool rests, Action act) : Behaviour
    {
        public int Calls { get; private set; }

        public bool Idle
        {
            get;
            set
            {
                field = value;
                if (rests)
                    RestFrames(value);
            }
        }

        protected override void OnEnable() => Idle = false;

        protected override void OnFrame()
        {
            Calls++;
            if (!Idle)
                act();
        }
    }

    private sealed class Driver(Action step) : Behaviour
    {
        protected override void OnStep() => step();
    }
}
