/*
 * Paints the battle screen's spell slots from the spell ids in the player's record, and holds the
 * objects of the spell panels. Player.OnStart asks for the painting through GameLevel's
 * ui_GamePlay, which AttachObjects must have set by then.
 */
namespace Tarquel.Game;

public sealed partial class UI_GamePlay
{
    public SceneObject UI_PnlPlayerSkill = null!;
    public SceneObject UI_PlayerSkillElementFX = null!;
    public Sprite[] skillElementSprites = [];
    public Sprite defaultSkillElementSprite = null!;
    public Image[] UI_ImgSkillElements = [];
    public SceneObject[] UI_BtnShowSkillElement = [];

    public List<Sprite> UI_SprSkillSlotEmpty = [];
    public SceneObject[] UI_BtnSkillSlots = [];
    public SceneObject[] UI_BtnSkillSlotsDeactive = [];

    public SceneObject UI_PnlSkillName = null!;
    public SceneObject UI_PnlChangeColor = null!;
    public SceneObject UI_PnlRight = null!;
    public Label UI_txtSkillValidation = null!;

    /// <summary>
    /// The buttons set the number of rounds, so the record's slots and the deactivated buttons need
    /// at least as many entries, in the same order.
    /// </summary>
    public void UpdatePlayerSkillSlotsButtonUI()
    {
        int[] spells = PlayerPref_Player.ForBattle.playerSkillSlots;
        for (int slot = 0; slot < UI_BtnSkillSlots.Length; slot++)
        {
            // An id below emptySpellSlot is an index into allSkills. From that value up there is
            // no skill to look up, and the slot shows its own empty picture.
            var picture = spells[slot] < PlayerPref_Player.emptySpellSlot
                ? gameLevel.definitionsList.allSkills[spells[slot]].skillSlotSprite
                : UI_SprSkillSlotEmpty[slot];
            // Both versions of the button get the same picture, so swapping one for the other does
            // not change the spell shown.
            UI_BtnSkillSlots[slot].Get<Image>().Sprite = UI_BtnSkillSlotsDeactive[slot].Get<Image>().Sprite = picture;
        }
    }
}
