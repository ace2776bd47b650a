/*
 * Builds the marks for effects that others put on an enemy, in two groups that are hidden in
 * different ways. Timed marks are children that EnemyBuffEffects finds by index, gives a duration
 * and switches on. Lasting marks are paired with a condition on EnemyBuffEffects through
 * ShownWhile, which stores the pair in the enemy's EnemyMarks.
 */
namespace Tarquel.Game;

/// <summary>What an enemy wears while it is under an effect.</summary>
internal static class EnemyStatusMarks
{
    /// <summary>The slow, freeze and stun children, in the order of <see cref="EnemyChild"/>. Each hides itself when its time is up.</summary>
    public static SceneObject[] Timed(EnemyFigure figure, EnemyMarks marks) =>
    [
        Timer(
            "Slow",
            figure.Worn("slow", figure.Feet, 0.9f).ShownWhile(marks, e => e.isSlow),
            figure.Worn("mind-control", figure.Head * 0.8f, 0.7f).Spinning(1).ShownWhile(marks, e => e.isMindControl)),
        Timer("Freeze", figure.Worn("freeze").Faded(0.85f).Animated(o => new Clip(0.12f).Pop(o, (0, 0.6f), (0.12f, 1)))),
        Timer("Stun", figure.Worn("stun", figure.Head * 0.85f, 0.85f)
            .Animated(o => new Clip(0.6f).Looping().Rotate(o, (0, -10), (0.3f, 10), (0.6f, -10)))),
    ];

    /// <summary>The marks of the effects that have no child of their own.</summary>
    public static SceneObject[] Lasting(EnemyFigure figure, EnemyMarks marks) =>
    [
        Flames(figure).ShownWhile(marks, e => e.isBurn),
        figure.Worn("curse", 0, 1.1f).Pulsing().ShownWhile(marks, e => e.IsCursed),
        figure.Sign("arcane", -1).ShownWhile(marks, e => e.isArcaneEnergy),
        figure.Sign("diviner-eye", 0).ShownWhile(marks, e => e.isDivinerEye),
        figure.Badge("invisible", 0).ShownWhile(marks, e => e.isInvisible),
    ];

    /// <summary>
    /// Hides the mark and registers it with the condition under which it is due. The marks object
    /// must be the one that EnemyTemplate adds to the same enemy, or the condition would be tied to
    /// another enemy's list.
    /// </summary>
    public static SceneObject ShownWhile(this SceneObject mark, EnemyMarks marks, Func<EnemyBuffEffects, bool> isDue) =>
        mark.Hidden().Do(o => marks.marks.Add((o, isDue)));

    /// <summary>
    /// The duration is not set here: ShowEffectChild writes it to ObjectsAutoDeactiveSelf just
    /// before it activates the child. Slow and mind control share one such child, so the conditions
    /// on its two looks decide which is seen.
    /// </summary>
    private static SceneObject Timer(string name, params SceneObject[] looks) =>
        new SceneObject(name).Hidden().With<ObjectsAutoDeactiveSelf>().With(looks);

    /// <summary>
    /// The parent sits just above the feet, so the burn look inside it needs no offset of its own,
    /// and hiding the parent hides look and sparks together.
    /// </summary>
    private static SceneObject Flames(EnemyFigure figure) => new SceneObject("Burn").At(0, figure.Feet + (0.1f * figure.Scale)).With(
        figure.Worn("burn", 0, 0.5f).Pulsing(0.4f),
        Fx.Emit("flame", Theme.Elements[Element.Fire], new Particles
        {
            Count = 3,
            Duration = float.PositiveInfinity,
            Life = 0.7f,
            Area = new(figure.Pixels.X * 0.45f, 16),
            Speed = (60, 100),
            Spread = 16,
            Size = (20, 6),
            EndColor = Theme.Trim,
        }, DrawOrder.StatusMarks));
}
