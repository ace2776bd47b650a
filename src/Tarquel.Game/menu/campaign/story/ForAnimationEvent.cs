namespace Tarquel.Game;

public sealed class ForAnimationEvent : Behaviour
{
}
