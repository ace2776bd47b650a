namespace Tarquel.Game;

public sealed class TouchEffect : Behaviour
{
}
