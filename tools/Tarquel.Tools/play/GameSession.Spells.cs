using Tarquel.Game;

namespace Tarquel.Tools;

public sealed partial class GameSession
{
    /// <summary>Opens the element panel and presses the spell's four elements, which puts it into the fifth slot.</summary>
    public void ComposeSpell(int spell)
    {
        Click("Elements");
        foreach (var (element, presses) in GameData.SpellPresses(spell).Index())
        {
            for (int press = 0; press < presses; press++)
                Click($"Element{element}");
        }
    }
}
