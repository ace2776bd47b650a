/*
 * Builds one card for each entry of the unlock levels, and the dialog that confirms a purchase.
 * Both write the objects they make into the fields and lists of UI_MainMenuSkillTree, which also
 * supplies the click handlers.
 */
namespace Tarquel.Game;

/// <summary>The three tiers of awakening, and the dialog in which a choice is bought.</summary>
public static class AwakeningLayout
{
    private const float IconSize = 128, IconY = 4, ChoiceX = 144;

    public static SceneObject Page(UI_MainMenuSkillTree tree)
    {
        // Set first, because the cards below are made from it, one for each entry.
        tree.unlockAwakeningLevels = [.. GameData.Heroes.UnlockAwakeningLevels];
        return Kit.Group().With(Kit.Column(12).With(tree.unlockAwakeningLevels.Select((_, tier) => Tier(tree, tier))));
    }

    public static SceneObject Details(UI_MainMenuSkillTree tree) =>
        SkillTreeLayout.Details("UI_PnlAwakeningAbilityDetail", 760, out tree.UI_ImgAwakeningDetail,
            Kit.Button("Awaken", tree.ConfirmUnlockAwakening, Tone.Gold, 320).Bottom(48),
            Kit.Value(240, 44, TextLook.Action).AlignLeft().At(80, 0).Top(520),
            Kit.Icon(88).At(-96, 0).Top(516),
            Kit.Value(240, 36, TextLook.Quiet).AlignLeft().At(80, 0).Top(564).As(out tree.UI_txtAwakeningItemsOwned))
        .As(out tree.UI_PnlAwakeningAbilityDetail);

    private static SceneObject Tier(UI_MainMenuSkillTree tree, int tier)
    {
        // Into is called on the whole pair for buttons and names, but on the single part for
        // effects, so those two lists gain one entry a tier and unlockFXs one for each choice.
        return Kit.Card(600, 280).With(
            Kit.Row(4).Top(14).With(Enumerable.Range(0, tier + 1).Select(_ => Kit.Glyph("star", 44))),
            Pair(_ => Kit.Icon("fx/basic/glow", 220).Tinted(Theme.Trim.WithAlpha(0.35f)), IconY),
            Pair(id => Kit.Icon(IconSize).Named($"Awakening{id}").OnClick(() => tree.UnlockAwakening(id)), IconY)
                .Into(tree.Obj_BtnAwakeningAbilities),
            Pair(_ => Kit.Value(272, 48, TextLook.Strong), -96).Into(tree.Obj_TxtAwakeningAbilities),
            Pair(_ => HeroEffects.Empowered(IconSize).Into(tree.unlockFXs), IconY),
            Kit.Wash(Theme.Outline.WithAlpha(0.9f), 16).Blocking().Into(tree.UI_PnlAwakeningLocked).With(
                Kit.Value(540, 56, TextLook.Action).At(0, -40),
                Kit.Glyph("lock", 80).At(0, 36)));

        // Gives both parts an id that runs on across the tiers: with two choices a tier, tier 2
        // passes 4 and 5.
        SceneObject Pair(Func<int, SceneObject> part, float y) => Kit.Group().With(
            part(tier * UI_MainMenuSkillTree.ChoicesPerTier).At(-ChoiceX, y),
            part(tier * UI_MainMenuSkillTree.ChoicesPerTier + 1).At(ChoiceX, y));
    }
}
