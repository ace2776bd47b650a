/*
 * Builds the spell bar and the element panel and hands their parts to UI_GamePlay. Build fills the
 * slot arrays first, because the scene tree is then put together from those same objects. Each
 * slot and the book exist twice, as a live button that starts hidden and a greyed twin that
 * blocks. Array positions are slot numbers, so PlayerSkill can reach a slot's image by the index
 * it uses in playerSkillSlots.
 */
namespace Tarquel.Game;

/// <summary>The bar at the foot of a battle: four equipped spells, the composed one, and the book that opens the element panel.</summary>
public static class SpellBarLayout
{
    /// <summary>
    /// Also lifts the element panel, which sits 56 above this height.
    /// </summary>
    private const float Height = 140;
    private const float SlotSize = 104;
    private const float ToggleX = 296;

    /// <summary>
    /// Steps of 114 leave a gap of 10 between slots 104 wide. The wider step before the last entry
    /// sets the composed slot apart, next to the book. There must be one entry per cast action.
    /// </summary>
    private static readonly float[] SlotX = [-296, -182, -68, 46, 182];
    private static readonly Color Dimmed = new(0.45f, 0.43f, 0.52f);

    private static Sprite EmptySlot => Art.Get("spell-bar/empty");

    public static void Build(BattleScene scene)
    {
        var (ui, buttons) = (scene.Ui, scene.Buttons);
        // The position in this list becomes the slot number, and the last must be the composed
        // slot, index 4.
        Action[] casts = [buttons.BtnSlotSkill0, buttons.BtnSlotSkill1, buttons.BtnSlotSkill2, buttons.BtnSlotSkill3, buttons.BtnSlotSkill4];
        ui.UI_SprSkillSlotEmpty = [.. casts.Select(_ => EmptySlot)];
        ui.UI_BtnSkillSlots = [.. casts.Select(Slot)];
        ui.UI_BtnSkillSlotsDeactive = [.. casts.Select((_, slot) => GreyedSlot(slot))];
        // Index 0 is the live book and index 1 its greyed twin.
        ui.UI_BtnShowSkillElement =
        [
            Book(Color.White).Named("Elements").OnClick(buttons.BtnShowPlayerSkillPanel).Hidden(),
            Book(Dimmed).Named("ElementsGreyed").Blocking(),
        ];

        // The strip is 8 taller than the bar and starts 8 below the edge, so its top still lies at
        // 140. The pill is centred at 239, midway between the composed slot and the book, and
        // backs both.
        scene.Spells.With(
            Kit.Strip(Height + 8).Named("SpellBar").Bottom(-8)
                .With(
                    Kit.Pill(236, SlotSize + 12).At((SlotX[PlayerSkill.ComposedSlot] + ToggleX) / 2, 0),
                    Kit.Icon(EmptySlot, SlotSize).At(SlotX[PlayerSkill.ComposedSlot], 0).Faded(0.35f),
                    Book(Dimmed).Faded(0.35f))
                .With(ui.UI_BtnSkillSlots)
                .With(ui.UI_BtnSkillSlotsDeactive)
                .With(ui.UI_BtnShowSkillElement)
                .With(ReadyFlash().As(out ui.UI_PlayerSkillElementFX)),
            ElementPanel(ui, buttons).As(out ui.UI_PnlPlayerSkill));
    }

    // Until the first wizard stands on the tower only the greyed twins show.
    private static SceneObject Slot(Action cast, int slot) =>
        Kit.Icon(EmptySlot, SlotSize).Named($"SpellSlot{slot}").At(SlotX[slot], 0).OnClick(cast).Hidden().With(
            Kit.Icon("spell-bar/cover", SlotSize).Named("Cover").Hidden()
                .Set<Image>(image => image.FillMode = FillMode.Radial)
                .With(new PlayerSkillsColdDown { isButtonColdDownImage = true }));

    /// <summary>
    /// The composed slot's twin starts switched off, leaving only the faded placeholder there until
    /// a spell is composed.
    /// </summary>
    private static SceneObject GreyedSlot(int slot) =>
        Kit.Icon(EmptySlot, SlotSize).Named($"SpellSlotGreyed{slot}").At(SlotX[slot], 0).Tinted(Dimmed).Blocking()
            .Do(twin => twin.SetActive(slot != PlayerSkill.ComposedSlot));

    private static SceneObject Book(Color tint) =>
        Kit.Icon("kit/round", SlotSize).At(ToggleX, 0).Tinted(tint).With(Kit.Glyph("spellbook", 64).Tinted(tint));

    /// <summary>
    /// Hides itself when its 0.7 second clip ends, which is also the life of its sparks.
    /// </summary>
    private static SceneObject ReadyFlash() => Kit.Box("SpellReady").At(SlotX[PlayerSkill.ComposedSlot], 0).Hidden()
        .With(
            Fx.Shape("ring", Theme.Trim, 150).As(out var ring),
            Fx.Emit("spark", Theme.Text, new Particles { Count = 14, Speed = (120, 240), Size = (36, 8), Life = 0.7f }))
        .Animated(flash => new Clip(0.7f).Scale(ring, (0, 0.6f), (0.5f, 1.5f)).Alpha(ring, (0.1f, 1), (0.5f, 0)).HideAtEnd(flash));

    /// <summary>
    /// The sprites are assigned before the tree is built, since the press images and the buttons
    /// read them.
    /// </summary>
    private static SceneObject ElementPanel(UI_GamePlay ui, UI_GamePlayButtonController buttons)
    {
        // The position is the element number, used for both the icon and the button's name.
        Action[] presses = [buttons.BtnPlayerSkill0, buttons.BtnPlayerSkill1, buttons.BtnPlayerSkill2, buttons.BtnPlayerSkill3];
        ui.skillElementSprites = [.. presses.Select((_, element) => Art.Get($"icons/element/{element}"))];
        ui.defaultSkillElementSprite = Art.Get("spell-bar/press");
        // One image per press, not per element. Skill fills them from the left in the order of
        // pressing, so fewer images than PressesPerSpell would put its index out of range.
        ui.UI_ImgSkillElements =
            [.. Enumerable.Range(0, PlayerSkill.PressesPerSpell).Select(_ => Kit.Icon(ui.defaultSkillElementSprite, 44).Get<Image>())];

        return Kit.Frame(520, 232).Named("ElementPanel").Right(8).Bottom(Height + 56).Hidden().PopsIn().With(
            Kit.Caption("Mix four elements", 224, 56, TextLook.Quiet).AlignLeft().Left(40).Top(28),
            Kit.Pill(220, 56).Right(32).Top(28).With(Kit.Row(4).With(ui.UI_ImgSkillElements.Select(image => image.Object))),
            Kit.Row(12).Bottom(28).With(presses.Select((press, element) =>
                Kit.Icon("kit/round", SlotSize).Named($"Element{element}").OnClick(press)
                    .With(Kit.Icon(ui.skillElementSprites[element], 68)))));
    }
}
