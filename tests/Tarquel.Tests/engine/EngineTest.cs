using System.Runtime.CompilerServices;

namespace Tarquel.Tests;

/// <summary>A bare runtime with no game in it, and a record of what its probes hear.</summary>
public abstract class EngineTest
{
    /// <summary>One physics step a frame.</summary>
    protected const float Tick = 0.02f;

    protected Runtime Runtime { get; set; } = new(seed: 1) { Strict = true };

    protected List<string> Heard { get; } = [];

    /// <summary>An object whose probe records the roles named in <paramref name="roles"/> as "name.role".</summary>
    protected SceneObject Probed(string name, string roles, Action<CallbackProbe, string>? react = null) =>
        new SceneObject(name).With(new CallbackProbe((probe, role) =>
        {
            if (roles.Split(' ').Contains(role))
                Heard.Add($"{name}.{role}");
            react?.Invoke(probe, role);
        }));

    protected static Action<CallbackProbe, string> On(string role, Action<CallbackProbe> action) => (probe, heard) =>
    {
        if (heard == role)
            action(probe);
    };

    protected void Frames(int count, float seconds = Tick)
    {
        for (int i = 0; i < count; i++)
            Runtime.Frame(seconds);
    }

    protected void Load(Func<IEnumerable<SceneObject>> build)
    {
        Scenes.Define(0, new SceneDefinition(build));
        Scenes.Load(0);
        Frames(1);
    }

    /// <summary>Checks what was heard since the last check.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }

    protected sealed class CallbackProbe(Action<CallbackProbe, string> hear) : Behaviour
    {
        public bool CancelsCalls { get; set; }

        public SceneObject? Other { get; private set; }

        protected override bool CancelsCallsWhenDeactivated => CancelsCalls;

        protected override void OnCreate() => hear(this, "create");

        protected override void OnEnable() => hear(this, "enable");

        protected override void OnStart() => hear(this, "start");

        protected override void OnStep() => hear(this, "step");

        // Kept out of line, so that a logged failure names the callback however warm the runtime is.
        [MethodImpl(MethodImplOptions.NoInlining)]
        protected override void OnFrame() => hear(this, "frame");

        protected override void OnUnseen() => hear(this, "unseen");

        protected override void OnDisable() => hear(this, "disable");

        protected override void OnDestroy() => hear(this, "destroy");

        protected override void OnContactExit(SceneObject other)
        {
            Other = other;
            hear(this, "exit");
        }

        protected override void OnContactEnter(SceneObject other)
        {
            Other = other;
            hear(this, "enter");
        }
    }
}
