namespace Tarquel.Game;

public sealed class HeroHuntingAtkCollider : HeroBase
{
    public bool isMovingCollider;
    public SceneObject effectPosition = null!;
}
