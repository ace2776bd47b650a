/*
 * Builds the spell cards out of pieces that are addressed by child index. ListRow lays a learned
 * card, a "New" mark and a locked card over each other in one box, while SlotRow makes a lower
 * card that acts as a single button. Both take their figures from Texts, which pairs each piece
 * with the index given by a SpellCardTexts. Code that later fills or switches a card relies on
 * those indices, so pieces may move on the card but not change number.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>A spell's card in its three forms: learned, still to be learned, and offered for a slot.</summary>
public static class SpellCardLayout
{
    private const float Height = 264, SlotHeight = 212, TextLeft = 136, ButtonWidth = 188, ButtonHeight = 80;

    private static readonly TextLook Small = TextLook.Strong with { Size = 24 };

    public static SceneObject ListRow(MenuScene scene, int spell, float width)
    {
        var (upgrade, unlock) = (scene.Buttons.UpgradeSpellHandlers[spell], scene.Buttons.UnlockSpellHandlers[spell]);
        // Starts hidden, as the locked card is the one shown at first. The sparkle is centred on
        // the emblem, whose middle lies 16 + 104 / 2 = 68 from the left and top; a width of 672
        // gives At(-268, 64), counted from the card's centre.
        var learned = Card(width, Height).Hidden().Holding(
        [
            .. Texts(SpellCardTexts.Learned, width),
            (LearnedSpellChild.Picture, Emblem(spell)),
            (LearnedSpellChild.UnlockEffect, Sparkle.Build(360).At(68 - width / 2, Height / 2 - 68)),
            (LearnedSpellChild.CannotUpgrade, Corner(GreyedButton("Upgrade", ButtonWidth, ButtonHeight))),
            (LearnedSpellChild.Upgrade, Corner(Button("Upgrade", upgrade, Tone.Go, ButtonWidth, ButtonHeight)).Named($"UpgradeSpell{spell}")
                .With(scene.Badges.SpellUpgrade(spell))),
        ]);
        // The greyed button carries the same handler as the gold one, so a press on it is still
        // answered.
        var locked = Inset(width, Height).Holding(
        [
            .. Texts(SpellCardTexts.Locked, width),
            (LockedSpellChild.Picture, Emblem(spell).Tinted(Theme.Quiet).With(Glyph("lock", 40).Top(-6).Left(-6))),
            (LockedSpellChild.CannotUnlock, Corner(GreyedButton("Learn", ButtonWidth, ButtonHeight))
                .Named($"CannotUnlockSpell{spell}").OnClick(unlock)),
            (LockedSpellChild.Unlock, Corner(Button("Learn", unlock, Tone.Gold, ButtonWidth, ButtonHeight)).Named($"UnlockSpell{spell}")
                .With(scene.Badges.SpellUnlock(spell))),
        ]);

        var row = Box($"Spell{spell}", width, Height)
            .Holding((SpellRowChild.Learned, learned), (SpellRowChild.New, NewMark()), (SpellRowChild.Locked, locked));
        // The last spell's row gets a cover on top. It is added after the three numbered parts, so
        // their indices stay as they are.
        return spell < SpellId.Count - 1 ? row : row.With(Inset(width, Height).With(
            Glyph("lock", 88).Top(40),
            Caption("One last spell awaits whoever learns all the others.", width - 96, 80, TextLook.Quiet).Bottom(32)));
    }

    /// <summary>The whole card is the button. It has no room for the costs, which stay hidden.</summary>
    public static SceneObject SlotRow(UI_MainMenuButtonController buttons, int spell, float width)
    {
        // Using the learned card's numbering lets the same child indices serve both list cards and
        // slot cards.
        var texts = SpellCardTexts.Learned;
        var card = Card(width, SlotHeight).Holding(
        [
            .. Texts(texts, width),
            (LearnedSpellChild.Picture, Emblem(spell)),
            (LearnedSpellChild.CannotUpgrade, Corner(Glyph("up", 44)).Faded(0.2f)),
            (LearnedSpellChild.Upgrade, Corner(Glyph("up", 44))),
        ]);
        // Costs start at 210 and are 36 high, so they end at 246: inside a list card of 264, but
        // beyond this one of 212. They are hidden rather than left out, so the numbering keeps no
        // gaps.
        for (int element = 0; element < Element.BasicCount; element++)
            card.Child(texts.FirstCost + element).Hidden();
        return Box($"SlotSpell{spell}", width, SlotHeight).OnClick(buttons.SlotSpellHandlers[spell]).With(card, NewMark());
    }

    /// <summary>
    /// Yields pairs of child index and piece. The parameter decides only the indices; the places on
    /// the card are the same for learned and locked spells.
    /// </summary>
    private static IEnumerable<(int, SceneObject)> Texts(SpellCardTexts at, float width)
    {
        // The 160 kept free on the right holds the mana figure: 104 wide, 12 from the edge, with
        // its icon reaching 36 further left, 152 in all.
        yield return (at.Name, Value(width - TextLeft - 160, 40, TextLook.Heading with { Size = 28 }).AlignLeft().Top(12).Left(TextLeft));
        yield return (at.Mana, Figure("icons/ui/mana", 104).Top(14).Right(12));
        yield return (at.Description, Value(width - TextLeft - 16, 68, TextLook.Quiet).AlignLeft().Top(50).Left(TextLeft));
        // Figure hangs its icon 36 to the left of the number, so this offset brings the icon into
        // line with the text column.
        yield return (at.CoolDown, Figure("icons/ui/clock", 140).Top(120).Left(TextLeft + 36));
        yield return (at.BuffDuration, Value(width - TextLeft - 200, 36, TextLook.Body with { Size = 24 }).AlignRight().Top(120).Right(16));
        for (int element = 0; element < Element.BasicCount; element++)
        {
            // Columns start at 52, 164, 276 and so on. With its icon the first spans 16 to 126 and
            // the second begins at 128, so neighbours just clear each other. Damage and cost share
            // the columns, one above the other.
            float left = 52 + element * 112;
            yield return (at.FirstDamage + element, Figure($"icons/element/{element}", 74).Top(164).Left(left));
            yield return (at.FirstCost + element, Figure($"icons/item/{ItemId.ElementMaterial(element)}", 74).Top(210).Left(left));
        }
    }

    /// <summary>A number with an icon before it.</summary>
    private static SceneObject Figure(string icon, float width) =>
        Value(width, 36, Small).AlignLeft().OneLine().With(Icon(icon, 34).Left(-36));

    /// <summary>The spell's picture over the four element presses that cast it.</summary>
    private static SceneObject Emblem(int spell)
    {
        // Turns counts by element into a flat run of icons: counts of 2, 0, 1 give element 0
        // twice, then element 2 once.
        var presses = GameData.SpellPresses(spell).SelectMany((count, element) => Enumerable.Repeat($"icons/element/{element}", count));
        return Icon($"icons/spell/{spell}", 104).Top(16).Left(16).With(Row(0).Bottom(-32).With(presses.Select(icon => Icon(icon, 27))));
    }

    private static SceneObject NewMark() =>
        ButtonFace(Tone.Danger, 88, 44).Top(0).Left(0).Hidden().With(Caption("New", 72, 32, Small).At(0, 3));

    private static SceneObject Corner(SceneObject control) => control.Bottom(14).Right(14);
}
