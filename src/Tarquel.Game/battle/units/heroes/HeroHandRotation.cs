using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>Points a hero's hand, and the staff in it, at the hero's marker.</summary>
public sealed class HeroHandRotation : HeroBase
{
    private SceneObject heroTarget = null!;

    protected override void OnCreate() => heroTarget = Object.Parent!.Child(HeroStands.HeroChild).Get<Hero>().heroTarget;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnStep() => Object.Rotation = Maths.AimAngle(Object.Position, heroTarget.Position);
}
