namespace Tarquel.Game;

// What composing and casting do to the spell bar and the screen.
public sealed partial class PlayerSkill
{
    public const string NoTint = "DefaultColor";

    private const int Toggle = 0;
    private const int GreyedToggle = 1;

    /// <summary>A spell is playing, and the greyed twins swallow every press on the bar.</summary>
    public bool IsBarGreyed => ui_GamePlay.UI_BtnShowSkillElement[GreyedToggle].ActiveSelf;

    /// <summary>The tint panel's state for an element.</summary>
    public static string TintState(int element) => $"Color{element}";

    /// <summary>Restarts the object's animation even when it is on show already.</summary>
    private static void ShowAnew(SceneObject target)
    {
        target.SetActive(false);
        target.SetActive(true);
    }

    private void ShowMessage(string english)
    {
        ui_GamePlay.UI_txtSkillValidation.Text = LangManager.Translate(english);
        ShowAnew(ui_GamePlay.UI_txtSkillValidation.Object);
    }

    private void ShowName(string name)
    {
        ui_GamePlay.UI_PnlSkillName.Child(NameTextChild).Get<Label>().Text = name;
        ShowAnew(ui_GamePlay.UI_PnlSkillName);
    }

    private void PlayTint(string state) => ui_GamePlay.UI_PnlChangeColor.Get<Animator>().Play(state);

    private void OfferComposedSpell()
    {
        foreach (var toggle in ui_GamePlay.UI_BtnShowSkillElement)
            toggle.SetActive(false);
        ui_GamePlay.UI_BtnSkillSlots[ComposedSlot].SetActive(true);
        ShowAnew(ui_GamePlay.UI_PlayerSkillElementFX);
    }

    // A composed spell hides the book until a cast. The buffs and Heal leave the bar alone, and without this the book could stay
    // hidden for the rest of the battle.
    private void BringBackTheBook()
    {
        if (!ui_GamePlay.UI_BtnShowSkillElement.Any(toggle => toggle.ActiveSelf))
            ui_GamePlay.UI_BtnShowSkillElement[Toggle].SetActive(true);
    }

    private void ClearComposition()
    {
        skillElementAddedID = 0;
        Array.Clear(skillElement);
        foreach (var press in ui_GamePlay.UI_ImgSkillElements)
            press.Sprite = ui_GamePlay.defaultSkillElementSprite;
        ui_GamePlay.UI_PnlPlayerSkill.SetActive(false);
    }

    private void ShowCooldownIcon(int spell, Skill definition)
    {
        var icon = ObjectPooler.At(Pools.CooldownIcons, 0).GetPooledObject()!;
        icon.SetParent(ui_GamePlay.UI_PnlRight);
        icon.Get<Image>().Sprite = definition.sprite;
        icon.Get<PlayerSkillsColdDown>().Follow(spell, _coolDownLength[spell]);
        icon.SetActive(true);
    }

    private void UpdateCover(int slot, int spell)
    {
        var cover = ui_GamePlay.UI_BtnSkillSlots[slot].Child(CoverChild);
        cover.SetActive(false);
        cover.Get<PlayerSkillsColdDown>().Follow(spell, _coolDownLength[spell]);
        cover.SetActive(isOnColdDownSkill[spell]);
    }

    private void ShowCastingLayout(bool hidesComposedSlot = true)
    {
        SetGreyed(true);
        if (hidesComposedSlot)
            ui_GamePlay.UI_BtnSkillSlots[ComposedSlot].SetActive(false);
    }

    private void ShowRestingLayout(bool showsComposedSlot)
    {
        SetGreyed(false);
        for (int slot = 0; slot < ui_GamePlay.UI_BtnSkillSlots.Length; slot++)
            ui_GamePlay.UI_BtnSkillSlots[slot].SetActive(slot != ComposedSlot || showsComposedSlot);
    }

    private void SetGreyed(bool isGreyed)
    {
        ui_GamePlay.UI_BtnShowSkillElement[Toggle].SetActive(!isGreyed);
        ui_GamePlay.UI_BtnShowSkillElement[GreyedToggle].SetActive(isGreyed);
        for (int slot = 0; slot < ui_GamePlay.UI_BtnSkillSlotsDeactive.Length; slot++)
            ui_GamePlay.UI_BtnSkillSlotsDeactive[slot].SetActive(isGreyed && slot != ComposedSlot);
    }
}
