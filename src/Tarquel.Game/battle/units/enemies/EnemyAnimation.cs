namespace Tarquel.Game;

public sealed class EnemyAnimation : EnemyBase
{
}
