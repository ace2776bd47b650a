namespace Tarquel.Game;

public sealed partial class BulletCollider : BulletBase
{
    public int attackedEnemyCount;
}
