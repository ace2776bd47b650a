/*
 * Assembles the spell page and its dialogs, and hands the parts to UI_MainMenuPlayerSkill through
 * Into, As and out parameters as they are created. Build returns only the page; the three dialogs
 * go straight into scene.Dialogs. Clicks are wired to the handlers of UI_MainMenuButtonController.
 * Much of the order here is binding, because the controller finds spell rows, slots and the parts
 * of the confirmation by position.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>The spell page: the essences in stock, the filters, the list, and the dialogs for learning and for the slots.</summary>
public static class SpellPageLayout
{
    private const float ToolTop = 68, ToolHeight = 76, FilterWidth = 176, ListWidth = 704, SlotCardWidth = 608;

    /// <summary>
    /// Ascending from 0, so that a row's child index equals its spell's id in both lists.
    /// </summary>
    private static IEnumerable<int> AllSpells => Enumerable.Range(0, SpellId.Count);

    public static SceneObject Build(MenuScene scene)
    {
        var (spells, b) = (scene.Controller<UI_MainMenuPlayerSkill>(), scene.Buttons);
        var page = Group().With(
            Row(16).Top(8).With(UI_MainMenuPlayerSkill.CountedItems
                .Select(item => Chip($"icons/item/{item}", 124).Into(spells.UI_txtTotalElements))),
            Row(8).Top(ToolTop).Left(16).With(
                Filter(spells, "All", b.BtnSortAllPlayerSkill),
                Filter(spells, "Learned", b.BtnSortUnlockedPlayerSkill),
                RoundButton("sort", b.BtnSortSkill, ToolHeight).Named("SortSpells")),
            Button("Slots", b.BtnSetSkill, Tone.Gold, 224, ToolHeight).Named("SpellSlots").WithIcon("icons/ui/spellbook")
                .Top(ToolTop).Right(16),
            List(ListWidth, 844, out spells.UI_PlayerSkillContainer).Bottom(4).As(out spells.UI_PnlScrollRectPlayerSkill),
            EmptyNotice("No spell fits this filter yet.").As(out spells.UI_NoSpellListed),
            SortMenu(b).As(out spells.UI_PnlSortSkill));
        // Possible only now, as the List call above is what sets the container. CommitUnlockSkill
        // later looks up a row here by spell id.
        spells.UI_PlayerSkillContainer.With(AllSpells.Select(spell => SpellCardLayout.ListRow(scene, spell, ListWidth - 32)));

        scene.Dialogs.With(
            Confirmation(b).As(out spells.UI_PnlValidationUnlockSkill),
            Slots(spells, b).As(out spells.UI_PnlSetSkillMenu),
            SlotList(spells, b).As(out spells.UI_PnlScrollListOfSkillToSet));
        return page;
    }

    /// <summary>
    /// Starts hidden; the field that receives it lets the controller show it when a list has no
    /// rows to offer.
    /// </summary>
    private static SceneObject EmptyNotice(string english) =>
        Caption(english, 520, 80, TextLook.Quiet).At(0, -60).Hidden().With(Glyph("spellbook", 128).At(0, 112).Faded(0.5f));

    /// <summary>
    /// Two tabs lie on each other: a plain one that can be pressed, and a selected look that starts
    /// hidden and has no handler. Each call feeds both lists, so one index names the same filter in
    /// both: 0 for All, 1 for Learned.
    /// </summary>
    private static SceneObject Filter(UI_MainMenuPlayerSkill spells, string english, Action show) => Box("", FilterWidth, ToolHeight).With(
        Tab(english, false, FilterWidth, ToolHeight).OnClick(show).Into(spells.UI_BtnSortPlayerSkill),
        Tab(english, true, FilterWidth, ToolHeight).Hidden().Into(spells.UI_BtnSortPlayerSkillSelected));

    /// <summary>A choice, or a press anywhere else on the page, folds it away again.</summary>
    private static SceneObject SortMenu(UI_MainMenuButtonController b)
    {
        (string Name, Action Show)[] choices =
        [
            ("All", b.BtnSortAllPlayerSkill), ("Learned", b.BtnSortUnlockedPlayerSkill),
            ("Not learned", b.BtnSortLockedAllPlayerSkill), ("Ready to learn", b.BtnSortCanBeUnlockedPlayerSkill),
        ];
        // The same handler sits on the toolbar's sort button, on this backdrop and on each choice,
        // where it follows the filter's own handler. The frame opens at 68 + 76 = 144, just under
        // the tools, and its four buttons with three gaps take 4 * 76 + 3 * 8 = 328 of its 396.
        return Group("SortMenu").Hidden().ClosesOnBack().OnClick(b.BtnSortSkill, reacts: false).With(
            Frame(400, 396).Top(ToolTop + ToolHeight).Left(220).PopsIn().With(Column(8).With(
                choices.Select(choice => Button(choice.Name, choice.Show, Tone.Plain, 336, 76).OnClick(b.BtnSortSkill)))));
    }

    /// <summary>
    /// The order of the contents matters: UnlockSkill writes to children 3 and 4 of the frame,
    /// which are the icon and the name after the caption and two buttons. Anything new belongs at
    /// the end.
    /// </summary>
    private static SceneObject Confirmation(UI_MainMenuButtonController b) => Dialog("LearnSpell", "Learn a spell", 600, 560, null,
        Caption("Spend the essences and learn it?", 520, 72).Top(328),
        Button("Cancel", b.BtnCancelUnlockSkill, Tone.Plain, 248).Bottom(44).Left(44),
        Button("Learn", b.BtnCommitUnlockSkill, width: 248).Named("CommitUnlockSpell").Bottom(44).Right(44),
        Icon(176).Top(84),
        Value(520, 52, TextLook.Heading).Top(272));

    private static SceneObject Slots(UI_MainMenuPlayerSkill spells, UI_MainMenuButtonController b)
    {
        // A handler's place in this array is its slot number, and so also the index of its button
        // and its empty sprite.
        Action[] choose = [b.BtnSetSkillSlot0, b.BtnSetSkillSlot1, b.BtnSetSkillSlot2, b.BtnSetSkillSlot3];
        // One entry for each slot, even though the picture is the same, because ShowSkillSlots
        // indexes this list by slot.
        spells.UI_SprSkillSlotEmpty = [.. choose.Select(_ => Art.Get("map/empty-slot"))];
        return Dialog("SpellSlotsPanel", "Spell slots", 672, 400, b.BtnCancelSetSkillMenu,
            Caption("In battle, one press casts a spell that stands in a slot.", 584, 80).Top(80),
            Row(20).Bottom(64).With(choose.Select((handler, slot) =>
                Icon(132).Named($"SpellSlot{slot}").OnClick(handler).Into(spells.UI_BtnSkillSlots))))
            .Do(panel => panel.FindChild("Close")!.Named("CloseSpellSlots"));
    }

    /// <summary>
    /// Every spell gets a row, learned or not, so that the row's index can stay the spell's id.
    /// </summary>
    private static SceneObject SlotList(UI_MainMenuPlayerSkill spells, UI_MainMenuButtonController b)
    {
        // List sets the container that the next line fills. It is 32 wider than the cards, as on
        // the page itself.
        var list = List(SlotCardWidth + 32, 880, out spells.UI_PnlListOfSkillToSetContainer).Top(68);
        spells.UI_PnlListOfSkillToSetContainer.With(AllSpells.Select(spell => SpellCardLayout.SlotRow(b, spell, SlotCardWidth)));
        return Dialog("SlotSpells", "Choose a spell", 680, 1096, b.BtnCancelListOfSkillToSet,
            list,
            EmptyNotice("Learn a spell first.").As(out spells.UI_NoSpellToSet),
            Button("Leave empty", b.BtnListOfSkillToSetEmpty, Tone.Plain, 360).Bottom(40));
    }
}
