namespace Tarquel.Game;

public sealed class HeroCollider : HeroBase
{
}
