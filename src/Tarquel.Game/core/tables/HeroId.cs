/*
 * Numbers the wizards in the order of StoryCast.Wizards, so an id also indexes its lists.
 */
namespace Tarquel.Game;

public static class HeroId
{
    public const int Rozur = 0;
    public const int Vizo = 1;
    public const int Zedodedu = 2;
    public const int Vuriz = 3;
    public const int Ziziv = 4;
    public const int Ravize = 5;
}
