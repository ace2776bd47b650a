namespace Tarquel.Game;

/// <summary>Hero k fires element k. Spells and tower resistances use only the first four.</summary>
public static class Element
{
    public const int Fire = 0;
    public const int Water = 1;
    public const int Wind = 2;
    public const int Earth = 3;
    public const int Light = 4;
    public const int Dark = 5;
    public const int Count = 6;
    public const int BasicCount = 4;
}
