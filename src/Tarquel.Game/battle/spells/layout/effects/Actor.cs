namespace Tarquel.Game;

/// <summary>One picture on a <see cref="SpellStage"/>, and what it does over the spell's time. Places are world units.</summary>
public sealed class Actor
{
    private const float Fade = 0.25f, Thinning = 0.5f, ThinAlpha = 0.4f;

    private readonly Clip _clip;

    // Placing, growing and wobbling each have an object of their own, so that they add up.
    private readonly SceneObject _growth = new();
    private readonly SceneObject _wobble = new();
    private readonly SceneObject _picture;

    public Actor(Clip clip, SceneObject picture)
    {
        (_clip, _picture) = (clip, picture);
        Object = new SceneObject().With(_growth.With(_wobble.With(picture)));
    }

    public SceneObject Object { get; }

    public Actor At(float x, float y) => After(Object.At(x, y));

    public Actor Turned(float degrees) => After(Object.Rotated(degrees));

    /// <summary>A negative factor mirrors the picture.</summary>
    public Actor Stretched(float x, float y) => After(Object.Scaled(x, y));

    public Actor Faded(float alpha) => After(_picture.Faded(alpha));

    /// <summary>Appears quickly at the first time and has faded by the second.</summary>
    public Actor During(float from, float to)
    {
        float fade = MathF.Min(Fade, (to - from) / 2);
        return After(_clip.Show(Object, from, to).Alpha(Object, (from, 0), (from + fade / 2, 1), (to - fade, 1), (to, 0)));
    }

    /// <summary>Turns see-through from this time on, so that a picture that lingers does not hide the enemies.</summary>
    public Actor Thins(float time) => After(_clip.Alpha(_wobble, (time, 1), (time + Thinning, ThinAlpha)));

    /// <summary>Goes at a steady pace from where it was placed.</summary>
    public Actor Flies(float from, float to, float x, float y) => After(_clip.Move(Object, from, to, Object.LocalPosition.XY(), new(x, y)));

    public Actor X(params Key[] keys) => After(_clip.X(Object, keys));

    public Actor Y(params Key[] keys) => After(_clip.Y(Object, keys));

    public Actor Turns(params Key[] keys) => After(_clip.Rotate(Object, keys));

    public Actor Grows(params Key[] keys) => After(_clip.Scale(_growth, keys));

    public Actor Widens(params Key[] keys) => After(_clip.ScaleX(_growth, keys));

    public Actor PopsUp(float time) => Grows((time, 0.2f), (time + 0.16f, 1.15f), (time + 0.3f, 1));

    /// <summary>Shoots up from its foot, and sinks back as it goes.</summary>
    public Actor Erupts(float from, float to) =>
        During(from, to).After(_clip.ScaleY(_growth, (from, 0), (from + 0.14f, 1.2f), (from + 0.28f, 1), (to - 0.35f, 1), (to, 0.2f)));

    public Actor Spins(float degreesPerSecond) => After(_clip.Spin(_wobble, degreesPerSecond * _clip.Length));

    public Actor Throbs(float depth, float period) =>
        Oscillates(period, wave => _wobble.LocalScale = new(1 + depth * wave, 1 + depth * wave, 1));

    /// <summary>Squeezes in width as it gains in height: flames, wings and whirlwinds.</summary>
    public Actor Flickers(float depth, float period) =>
        Oscillates(period, wave => _wobble.LocalScale = new(1 - depth * wave, 1 + depth * wave / 2, 1));

    private Actor Oscillates(float period, Action<float> apply) =>
        After(_clip.Linear(time => apply(MathF.Sin(time * MathF.Tau / period)), (0, 0), (_clip.Length, _clip.Length)));

    /// <summary>Carries the chain on past a step that was taken on an object or on the clip.</summary>
    private Actor After(object _) => this;
}
