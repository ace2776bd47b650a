using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>
/// What is seen of a hero. The hero's object turns all the way to its marker; this child stays upright, leans into the aim
/// and wears the marks of the effects that are running.
/// </summary>
public sealed class HeroFigure : Behaviour
{
    private const float LeanShare = 0.16f;
    private const float LeanDegreesPerSecond = 90;

    public SceneObject body = null!;
    public SceneObject powerMark = null!;
    public SceneObject hasteMark = null!;
    public SceneObject slowMark = null!;

    protected override void OnEnable() => OnLateFrame();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnLateFrame()
    {
        var hero = Object.Parent!;
        Object.Rotation = 0;
        float aim = MathF.IEEERemainder(hero.Rotation, 360);
        body.LocalRotation = Maths.MoveTowards(body.LocalRotation, aim * LeanShare, LeanDegreesPerSecond * Time.Delta);

        var effects = hero.Get<HeroBuffEffects>();
        powerMark.SetActive(effects.isPower);
        hasteMark.SetActive(effects.isHaste);
        slowMark.SetActive(effects.isSlow);

        // The aim line is as faint as the marker that it leads to.
        var line = hero.Get<LineRenderer>();
        line.Color = line.Color.WithAlpha(0.45f * effects.Hero.heroTarget.Alpha);
    }
}
