namespace Tarquel.Game;

public sealed class UI_HuntingHero : Behaviour
{
}
