namespace Tarquel.Game;

public sealed class HeroHandRotation : HeroBase
{
}
