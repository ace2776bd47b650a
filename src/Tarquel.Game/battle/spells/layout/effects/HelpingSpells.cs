/*
 * Layers the healing effect and the buffs' auras onto a SpellStage. None of them calls a strike
 * method, so they carry no collider and hit nothing. The three buffs differ only in the emblem and
 * motes they hand to Aura.
 */
namespace Tarquel.Game;

/// <summary>How the spells look that help the wizards and the tower. A buff's effect is placed on each wizard.</summary>
public static class HelpingSpells
{
    private const float TowerY = -3;

    public static void Power(SpellStage stage) => Aura(stage, "power", "flame");

    public static void Haste(SpellStage stage) => Aura(stage, "haste", "chevron");

    public static void Barrier(SpellStage stage) => Aura(stage, "barrier", "spark");

    public static void Heal(SpellStage stage)
    {
        stage.Glow(7).At(0, TowerY).Stretched(1, 0.6f).During(0, stage.End).Throbs(0.08f, 1);
        stage.Shape("rays", 5).At(0, -1).Faded(0.5f).During(0, 2.4f).Spins(25);
        stage.Piece("heal", 1.3f).At(0, -2.3f).During(0, stage.End).PopsUp(0).Throbs(0.03f, 1);
        stage.Impact("drop", 0.1f, 0, -1.2f, 2);
        // Changed last, so only the plus signs turn to this colour.
        stage.Color = Theme.Go;
        stage.Drift("plus", 0, stage.End, Rect.Around(new(0, TowerY + 0.4f), new(5.4f, 1.4f)), new(0, 1.4f), 24, 44);
    }

    private static void Aura(SpellStage stage, string emblem, string motes)
    {
        const float feet = -0.42f;
        // The circle and the glow have no During, so they stay until the effect is removed, while
        // the beam and emblem are gone after 1.6 and 2 s.
        stage.Shape("rune-circle", 1.2f).At(0, feet).Stretched(1, 0.4f).PopsUp(0).Spins(90);
        stage.Glow(1.6f).Faded(0.5f).Throbs(0.15f, 0.8f);
        stage.Shape("beam", 1.1f).At(0, 1.4f).Faded(0.6f).During(0, 1.6f).Widens((0, 0.2f), (0.2f, 1), (1.6f, 0.3f));
        stage.Piece(emblem, 1.25f).During(0, 2).PopsUp(0).Y((0, feet), (0.8f, 0.7f));
        stage.Impact("spark", 0, 0, 0, 0.8f);
        stage.Drift(motes, 0, stage.End, Rect.Around(new(0, 0.2f), new(0.9f, 0.5f)), new(0, 1.1f), 5, 26);
    }
}
