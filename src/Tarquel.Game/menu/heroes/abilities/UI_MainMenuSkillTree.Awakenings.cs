/*
 * Draws, sells and applies the awakenings, which come in tiers of two choices. CheckLockAwakening
 * opens tiers by hero level and draws the choices; UnlockAwakening shows one and remembers its id;
 * ConfirmUnlockAwakening takes the items, grants the effect and commits the change. They all
 * resolve a choice through SetAwakeningTextAndButton, whose answer depends on the shown hero and
 * that hero's current class, so the same id can mean another ability after a class change.
 */
using static Tarquel.Game.Awakening;

namespace Tarquel.Game;

public sealed partial class UI_MainMenuSkillTree
{
    /// <summary>
    /// An awakening id is tier * 2 + choice, so tier 2, choice 1 is id 5. The bought flags are
    /// indexed by that id.
    /// </summary>
    public const int ChoicesPerTier = 2;

    /// <summary>
    /// Marks a choice that raises attack and has no ability index. It lies outside the eight
    /// abilities of a hero, so it must be caught before Describe, which would use it as an index.
    /// </summary>
    private const int AttackChoice = 100;

    private static readonly Color AwakeningGrey = Color.Hex("#5a5a5a");

    /// <summary>
    /// Indexed by hero id, so the order must follow the ids.
    /// </summary>
    private static readonly int[] CostItemByHero =
        [ItemId.FireElement, ItemId.WaterElement, ItemId.WindElement, ItemId.EarthElement, ItemId.ZizivAwakening, ItemId.RavizeAwakening];

    public List<int> unlockAwakeningLevels = [];
    public List<SceneObject> UI_PnlAwakeningLocked = [];
    public List<SceneObject> Obj_TxtAwakeningAbilities = [];
    public List<SceneObject> Obj_BtnAwakeningAbilities = [];
    /// <summary>
    /// Indexed by awakening id, unlike the lists above, which have one entry a tier.
    /// </summary>
    public List<SceneObject> unlockFXs = [];
    public SceneObject UI_PnlAwakeningAbilityDetail = null!;
    public Image UI_ImgAwakeningDetail = null!;
    public Label UI_txtAwakeningItemsOwned = null!;
    public SceneObject UI_BtnAwakening = null!;

    /// <summary>
    /// Set by UnlockAwakening and read by ConfirmUnlockAwakening, so the details must have been
    /// shown before a purchase is confirmed.
    /// </summary>
    private int awakeningAbilityToUnlock;

    private Item CostItem => definitionsList.allItems[CostItemByHero[Hero]];

    /// <summary>Opens, for good, the tiers that the hero's level has reached, and draws every choice.</summary>
    public void CheckLockAwakening(int heroID)
    {
        // The flags and levels come from heroID, but ShowChoice resolves its data for the shown
        // hero. The caller must therefore make heroID the shown hero first, as
        // SetPlayerPrefToUpgradePanel does.
        var isOpen = playerPref_Player.Awakenings(heroID);
        for (int tier = 0; tier < unlockAwakeningLevels.Count; tier++)
        {
            // The |= keeps a tier open once it has been reached, even if the level is later below
            // the threshold.
            isOpen[tier] |= playerPref_Player.heroLevel[heroID] >= unlockAwakeningLevels[tier];
            var cover = UI_PnlAwakeningLocked[tier];
            cover.SetActive(!isOpen[tier]);
            cover.Child(0).Get<Label>().Text = Strings.Menu(MenuText.RequireWizardLevel) + unlockAwakeningLevels[tier];
            for (int choice = 0; choice < ChoicesPerTier; choice++)
                ShowChoice(tier, choice, playerPref_Player.AwakeningAbilities(heroID)[tier * ChoicesPerTier + choice]);
        }
    }

    /// <summary>Shows what a choice does and costs. One that names no ability for the hero's class does nothing.</summary>
    public void UnlockAwakening(int awakeningAbilityID)
    {
        // Also returns before the id is remembered, so a choice that does nothing leaves the
        // earlier selection in place.
        if (Resolve(awakeningAbilityID) is not { heroAbility: { } ability, awakening: { } awakening } choice)
            return;

        awakeningAbilityToUnlock = awakeningAbilityID;
        string description = choice.abilityID == AttackChoice
            ? LangManager.Translate($"Increase Atk by {Figures.Format(awakening.awakeningValue)}%")
            : Describe(choice.abilityID);
        string effect = awakening.awakeningFunctionality == awakeningType.UnlockNewAbility
            ? LangManager.Translate("Unlock new ability")
            : choice.textData;
        ShowDetails(UI_PnlAwakeningAbilityDetail, LangManager.Translate(ability.skillName), description, Green(effect));

        var frame = UI_PnlAwakeningAbilityDetail.Child(0);
        // A choice already bought can still be read, but it offers no confirm button.
        frame.Child(AbilityDetailChild.Confirm).SetActive(!playerPref_Player.AwakeningAbilities(Hero)[awakeningAbilityID]);
        frame.Child(AbilityDetailChild.Cost).Get<Label>().Text = LangManager.Translate($"Cost = {awakening.costToUnlock}");
        frame.Child(AbilityDetailChild.CostIcon).Get<Image>().Sprite = CostItem.sprite;
        UI_ImgAwakeningDetail.Sprite = choice.heroAbilitiesSprite;
        UI_txtAwakeningItemsOwned.Text = LangManager.Translate($"You have {playerPref_Player.GetItemsFromPlayerInventory(CostItem.id)}");
    }

    public void ConfirmUnlockAwakening()
    {
        // Resolved again from the id, so the price and effect belong to the hero and class of this
        // moment.
        var choice = Resolve(awakeningAbilityToUnlock);
        int cost = choice.awakening!.costToUnlock;
        if (playerPref_Player.GetItemsFromPlayerInventory(CostItem.id) < cost)
        {
            UI_MainMenu.ShowMessage(LangManager.Translate("Not enough ") + CostItem.itemName);
            return;
        }

        // The flag, the payment and the grant all come before CommitHeroChange, which redraws and
        // saves them as one change. The shortage check above returns before any of them.
        playerPref_Player.AwakeningAbilities(Hero)[awakeningAbilityToUnlock] = true;
        playerPref_Player.RemoveItemFromInventoryByItemID(CostItem.id, cost);
        Grant(choice.awakening, choice.abilityID);
        UI_PnlAwakeningAbilityDetail.SetActive(false);
        unlockFXs[awakeningAbilityToUnlock].Replay();
        UI_MainMenu.CommitHeroChange();
    }

    /// <summary>
    /// The casts to int drop a fraction, so a value of 2.5 would add 2. The ability id is used only
    /// by the last two kinds, which is why an attack choice can pass its marker here.
    /// </summary>
    private void Grant(Awakening awakening, int ability)
    {
        var record = playerPref_Player;
        switch (awakening.awakeningFunctionality)
        {
            case awakeningType.IncreaseATK:
                record.AdditionalAtk(Hero) += (int)awakening.awakeningValue;
                break;
            case awakeningType.IncreaseAbilityMaxLevel:
                record.AbilityAdditionalMaxLevels(Hero)[ability] += (int)awakening.awakeningValue;
                break;
            case awakeningType.UnlockNewAbility:
                Learn(ability);
                break;
        }
    }

    private void Learn(int ability)
    {
        // The test protects progress: an ability already at level 4 stays there, while a new one
        // starts at level 1.
        if (!playerPref_Player.Abilities(Hero)[ability])
            (playerPref_Player.Abilities(Hero)[ability], playerPref_Player.AbilityLevels(Hero)[ability]) = (true, 1);
    }

    /// <summary>
    /// A bought "unlock" outlives a class reset: the ability that it taught stays learned, and on the hero's next
    /// final class the choice teaches what it names for that class, so what was paid for is never lost.
    /// </summary>
    public IEnumerable<int> AbilitiesTaughtByAwakenings()
    {
        var isBought = playerPref_Player.AwakeningAbilities(Hero);
        var tiers = Hero == HeroId.Ravize ? definitionsList.allRavizeAwakenings : definitionsList.allAwakenings;
        // The smaller count wins, so a flag list longer than the defined tiers cannot send Resolve
        // past their end. Three tiers give ids 0 to 5 at most.
        for (int id = 0; id < Math.Min(isBought.Count, tiers.Count * ChoicesPerTier); id++)
        {
            if (isBought[id] && Resolve(id) is { awakening.awakeningFunctionality: awakeningType.UnlockNewAbility, heroAbility: not null } choice)
                yield return choice.abilityID;
        }
    }

    public void TeachAwakenedAbilities()
    {
        // The list is completed first, so each choice is resolved before Learn changes the record.
        foreach (int ability in AbilitiesTaughtByAwakenings().ToList())
            Learn(ability);
    }

    private void ShowChoice(int tier, int choice, bool isBought)
    {
        // With no ability to show, the icon falls back on the awakening's own sprite, so a choice
        // is drawn even when it would do nothing for the current class.
        var data = SetAwakeningTextAndButton(tier, choice);
        var label = Obj_TxtAwakeningAbilities[tier].Child(choice).Get<Label>();
        var icon = Obj_BtnAwakeningAbilities[tier].Child(choice).Get<Image>();
        (label.Text, label.Color) = (data.textData, isBought ? Color.White : Theme.Quiet);
        (icon.Sprite, icon.Color) = (data.heroAbilitiesSprite ?? data.awakening!.sprite, isBought ? Color.White : AwakeningGrey);
    }

    /// <summary>
    /// Reverses the id formula: 5 / 2 gives tier 2 and 5 % 2 gives choice 1.
    /// </summary>
    private AwakeningTextAndButtonData Resolve(int id) => SetAwakeningTextAndButton(id / ChoicesPerTier, id % ChoicesPerTier);

    private AwakeningTextAndButtonData SetAwakeningTextAndButton(int tier, int choice)
    {
        var tiers = Hero == HeroId.Ravize ? definitionsList.allRavizeAwakenings : definitionsList.allAwakenings;
        var awakening = tiers[tier].allAwakenings[choice];
        var kind = awakening.awakeningFunctionality;
        var data = new AwakeningTextAndButtonData { awakening = awakening, textData = Caption(awakening) };
        // Only a first-tier attack raise gets a heroAbility of its own. If neither branch applies,
        // heroAbility stays null, which UnlockAwakening and AbilitiesTaughtByAwakenings take to
        // mean that the choice does nothing; the awakening and caption are filled in regardless.
        if (kind == awakeningType.IncreaseATK && tier == 0)
        {
            (data.heroAbility, data.heroAbilitiesSprite, data.abilityID) = (awakening.heroAbility, awakening.sprite, AttackChoice);
        }
        else if (AwakenedAbility(kind, tier, choice) is { } id)
        {
            var ability = definitionsList.AbilitiesOf(Hero)[id];
            (data.heroAbility, data.heroAbilitiesSprite, data.abilityID) = (ability, ability.sprite, id);
        }

        return data;
    }

    private static string Caption(Awakening awakening) => LangManager.Translate(awakening.awakeningFunctionality switch
    {
        awakeningType.IncreaseATK => $"Atk + {Figures.Format(awakening.awakeningValue)}",
        awakeningType.IncreaseAbilityMaxLevel => $"Max Level + {Figures.Format(awakening.awakeningValue)}",
        _ => "Unlock",
    });

    /// <summary>A higher cap goes to an ability of the hero's own branch; a new ability comes from the other branch.</summary>
    private int? AwakenedAbility(awakeningType kind, int tier, int choice)
    {
        bool raisesCap = kind == awakeningType.IncreaseAbilityMaxLevel;
        // Attack raises name no ability, and neither do unlocks in the first tier or for Ravize.
        if (kind == awakeningType.IncreaseATK || (!raisesCap && (tier == 0 || Hero == HeroId.Ravize)))
            return null;
        if (tier == 0)
            return TrunkClass;
        // Ravize has a single branch, so a higher cap goes to ability 2 in tier 1, and after that
        // to 4 or 5 by choice.
        if (Hero == HeroId.Ravize)
            return tier == 1 ? FirstForkClass : FirstFinalClass + choice;

        int classID = playerPref_Player.heroClassID[Hero];
        // Before a final class there is no own or other branch to speak of, so the choice names
        // nothing yet.
        if (classID is not (FirstFinalClass or SecondFinalClass))
            return null;
        // For class 4, a higher cap goes to the first branch (ability 2 in tier 1, then 4), and an
        // unlock takes from the second (3, then 6). For class 6 the two are swapped.
        bool isFirstBranch = classID == (raisesCap ? FirstFinalClass : SecondFinalClass);
        var (forkAbility, finalAbility) = isFirstBranch ? (FirstForkClass, FirstFinalClass) : (SecondForkClass, SecondFinalClass);
        return tier == 1 ? forkAbility : finalAbility;
    }
}
