namespace Tarquel.Game;

/// <summary>Composes spells from the element buttons, pays for casts from the slots, and keeps every spell's cooldown.</summary>
public sealed partial class PlayerSkill : PlayerBase
{
    public const int PressesPerSpell = 4;

    /// <summary>The fifth slot, which holds the spell last composed.</summary>
    public const int ComposedSlot = 4;

    public const int CoverChild = 0;
    public const int NameTextChild = 0;

    public readonly int[] skillElement = new int[Element.BasicCount];
    public readonly bool[] isOnColdDownSkill = new bool[SpellId.Count];
    public readonly float[] spellCoolDownTime = new float[SpellId.Count];

    /// <summary>How long each spell's last cooldown was, from the cast: the measure of its covers.</summary>
    private readonly float[] _coolDownLength = new float[SpellId.Count];
    public int skillElementAddedID;

    /// <summary>Each spell's presses of fire, water, wind and earth, as in "3 0 0 1".</summary>
    public string[] slotSkillElements = [];

    private UI_GamePlay ui_GamePlay = null!;
    private PlayerPref_Player playerPref_Player = null!;
    private DefinitionsList definitionsList = null!;
    private TowerHealth towerHealth = null!;

    /// <summary>The spell that the presses so far add up to.</summary>
    private int ComposedSpell => Array.IndexOf(slotSkillElements, string.Join(' ', skillElement));

    /// <summary>One press of an element button. The fourth puts the spell into the fifth slot.</summary>
    public void Skill(int skillElementID)
    {
        skillElement[skillElementID]++;
        ui_GamePlay.UI_ImgSkillElements[skillElementAddedID++].Sprite = ui_GamePlay.skillElementSprites[skillElementID];
        if (skillElementAddedID < PressesPerSpell)
            return;

        int spell = ComposedSpell;
        Player.playerSkillSlots[ComposedSlot] = spell;
        ui_GamePlay.UI_BtnSkillSlots[ComposedSlot].Get<Image>().Sprite = definitionsList.allSkills[spell].skillSlotSprite;
        UpdateCover(ComposedSlot, spell);
        if (playerPref_Player.playerSkills[spell])
            OfferComposedSpell();
        else
            ShowMessage(Strings.validationText[0]);
        ClearComposition();
    }

    /// <summary>A press of a slot that holds the spell <paramref name="slotSkillID"/>.</summary>
    public void UseSkillWithSlot(int slotSkillID)
    {
        if (slotSkillID >= SpellId.Count)
        {
            ShowMessage("Slot is Empty");
            return;
        }

        UseSkill(slotSkillID);
        ClearComposition();
    }

    protected override void OnStart()
    {
        ui_GamePlay = UI_GamePlay.Current;
        definitionsList = DefinitionsList.Current;
        playerPref_Player = PlayerPref_Player.ForBattle;
        towerHealth = TowerHealth.Current;

        // Spells draw on every wizard's attack, so those off the tower need their statistics too.
        foreach (var hero in Player.heroes)
        {
            hero.Get<Hero>().GetScoreFromPlayerPref(1);
            hero.Get<HeroBuffEffects>().SetDefaultHeroStatusForBuffEffect();
        }
    }

    protected override void OnFrame() => UpdateSpellCoolDownTime();

    /// <summary>Only counts down: it is the spell's cooldown icon that makes the spell ready again.</summary>
    private void UpdateSpellCoolDownTime()
    {
        for (int spell = 0; spell < SpellId.Count; spell++)
        {
            if (isOnColdDownSkill[spell] && spellCoolDownTime[spell] >= 0)
                spellCoolDownTime[spell] -= Time.Delta;
        }
    }

    private void UseSkill(int spell)
    {
        if (Refusal(spell) is { } refusal)
        {
            ShowMessage(refusal);
            return;
        }

        if (playerPref_Player.isFirstTime && spell is SpellId.Meteor or SpellId.EagleStrike)
            TutorialController.Current.NextFrame();

        var definition = definitionsList.allSkills[spell];
        towerHealth.towerMp -= definition.mpCost;
        towerHealth.SetTowerMpBar();
        StartRoutine(Starters[spell]());
        BringBackTheBook();
        StartCooldown(spell, definition);
        ShowName(definition.skillName);
    }

    private string? Refusal(int spell)
    {
        if (!playerPref_Player.playerSkills[spell])
            return "Spell Not Learned";
        if (isOnColdDownSkill[spell])
            return "Spell On Cooldown";
        return towerHealth.towerMp < definitionsList.allSkills[spell].mpCost ? "Do Not Have Enough Mp" : null;
    }

    private void StartCooldown(int spell, Skill definition)
    {
        spellCoolDownTime[spell] = _coolDownLength[spell] = definition.coolDown * (1 - CooldownCutInPercent() / 100);
        isOnColdDownSkill[spell] = true;
        ShowCooldownIcon(spell, definition);
        for (int slot = 0; slot < Player.playerSkillSlots.Length; slot++)
        {
            if (Player.playerSkillSlots[slot] == spell)
                UpdateCover(slot, spell);
        }
    }

    private float CooldownCutInPercent()
    {
        var record = PlayerPref_Player.Live;
        bool applies = Player.heroes[HeroId.Vizo].ActiveInHierarchy && record.Abilities(HeroId.Vizo)[WaterAbility.Mastery];
        return applies ? record.AbilityValue(HeroId.Vizo, WaterAbility.Mastery) : 0;
    }
}
