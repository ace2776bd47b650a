namespace Tarquel.Game;

public sealed class BGScaler : Behaviour
{
}
