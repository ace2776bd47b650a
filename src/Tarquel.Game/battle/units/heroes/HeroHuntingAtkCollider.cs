/*
 * Copies the effect's position each frame while isMovingCollider is set; without the flag or an
 * effect, the object's position is left alone.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>Keeps an attack's collider on its effect.</summary>
public sealed class HeroHuntingAtkCollider : HeroBase
{
    public bool isMovingCollider;
    public SceneObject? effectPosition;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnFrame()
    {
        if (isMovingCollider && effectPosition != null)
            Object.Position = effectPosition.Position;
    }
}
