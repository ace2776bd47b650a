using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>The marker that a hero aims at. It follows the nearest enemy by itself, or else the held pointer.</summary>
public sealed class HeroTarget : Behaviour
{
    /// <summary>The object whose height is the marker's lower limit.</summary>
    public const string TrackingPositionName = "Obj_HeroTargetTrackingPosition";

    public const float Lowest = -8.5f;

    private const float Highest = 18;
    private const float Widest = 11;
    private const float AutoAlpha = 0.1f;

    /// <summary>Set when the hero steps onto the tower.</summary>
    public SceneObject? hero;

    public bool isAuto;

    private SceneObject obj_HeroTargetTrackingPosition = null!;

    protected override void OnStart() => obj_HeroTargetTrackingPosition = Scenes.Find(TrackingPositionName)!;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnFrame()
    {
        KeepOnField();
        if (!isAuto)
            FollowPointer();
        else if (hero?.Get<Hero>().GetClosestEnemy() is { } enemy)
            (Object.Position, Object.Alpha) = (enemy.Position, AutoAlpha);
    }

    private void FollowPointer()
    {
        Object.Alpha = 1;
        if (Input.Held)
            Object.Position = new Vector3(Input.PointerInWorld, Object.Position.Z);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void KeepOnField()
    {
        var local = Object.LocalPosition;
        if (Object.Position.Y < obj_HeroTargetTrackingPosition.Position.Y)
            Object.LocalPosition = local with { Y = Lowest };
        else if (local.Y > Highest)
            Object.LocalPosition = local with { Y = Highest };
        else if (MathF.Abs(local.X) > Widest)
            Object.LocalPosition = local with { X = MathF.CopySign(Widest, local.X) };
    }
}
