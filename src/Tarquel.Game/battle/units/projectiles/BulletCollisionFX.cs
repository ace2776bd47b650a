namespace Tarquel.Game;

public sealed class BulletCollisionFX : Behaviour
{
}
