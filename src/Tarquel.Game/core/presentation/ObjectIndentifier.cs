namespace Tarquel.Game;

/// <summary>A number for others to read, such as an inventory slot's index.</summary>
public sealed class ObjectIndentifier : Behaviour
{
    public int indentifier;
}
