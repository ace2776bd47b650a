/*
 * Lets the shown hero move up its class ladder. ChangeClass checks tier and level, fills the cards
 * and opens the panel; SelectClassChoice stores the chosen step in selectedChangeClassID and
 * previews the abilities it brings; CommitChangeClass writes the result to the player record.
 * There heroClass goes up by one with each change, while heroClassID is the place in the ladder.
 * The properties read the record afresh on each use, so the order of reads and writes in the
 * commit matters.
 */
namespace Tarquel.Game;

/// <summary>The children of an ability's preview in the change-class panel.</summary>
public static class AbilityPreviewChild
{
    public const int Icon = 0;
    public const int Description = 1;
    public const int Name = 2;
}

public sealed partial class UI_MainMenu
{
    public const int skillPointsPerClass = 5;

    /// <summary>The tier at which the ladder forks.</summary>
    private const int ForkTier = 1;

    /// <summary>From this tier on, a class brings two abilities.</summary>
    private const int TwoAbilityTier = 3;

    /// <summary>
    /// Indexed by tier: entry n is the level needed to leave tier n, so the count is also the
    /// number of changes a hero can make.
    /// </summary>
    public List<int> heroChangeClassLevelRequirement = [];
    public List<int> changeClassParameter = [];

    /// <summary>The change-class button, then its locked form.</summary>
    public List<SceneObject> UI_BtnsChangeClass = [];
    public SceneObject UI_PnlChangeClass = null!;
    public List<ClassChoice> UI_ClassChoices = [];
    public SceneObject UI_PnlChangeClassAdditionalSkill = null!;
    public SceneObject UI_PnlChangeClassAdditionalSkill2Column = null!;
    public SceneObject UI_ClassSkillPointBonus = null!;
    public List<UI_ChangeClassForAnimator> UI_PnlchangeClassFX = [];

    /// <summary>How far the chosen class lies from the present one in the hero's ladder.</summary>
    private int selectedChangeClassID = 1;

    private int ShownTier => playerPref_Player.heroClass[ShownHero];

    private int ShownClassID => playerPref_Player.heroClassID[ShownHero];

    private bool HasClassChangeLeft => ShownTier < heroChangeClassLevelRequirement.Count;

    /// <summary>
    /// The first test must stay first: at the last tier ShownTier equals the count, and the index
    /// would be out of range.
    /// </summary>
    private bool MayChangeClass => HasClassChangeLeft && playerPref_Player.heroLevel[ShownHero] >= heroChangeClassLevelRequirement[ShownTier];

    public void BtnChangeClassLocked() => ShowMessage(Strings.Menu(MenuText.HeroLevelNeeded) + heroChangeClassLevelRequirement[ShownTier]);

    public void BtnChangeClass() => ChangeClass();

    public void SelectChangeClassButton0() => SelectClassChoice(0);

    public void SelectChangeClassButton1() => SelectClassChoice(1);

    public void BtnCloseChangeClassPanel() => UI_PnlChangeClass.SetActive(false);

    public void BtnCommitChangeClass() => CommitChangeClass();

    public void ChangeHeroImageOnFX() =>
        UI_PnlchangeClassFX[ShownHero].Reveal(ClassFigure(ShownHero, ShownClassID), ClassName(ShownHero, ShownClassID));

    private void ChangeClass()
    {
        if (!HasClassChangeLeft)
            return;
        if (!MayChangeClass)
        {
            ShowMessage(Strings.Menu(MenuText.WizardLevelNeeded) + heroChangeClassLevelRequirement[ShownTier]);
            return;
        }

        // With a single step the second card is hidden, and Zip stops at the shorter list, so only
        // cards with a step are filled.
        int[] steps = ClassSteps();
        for (int choice = 0; choice < UI_ClassChoices.Count; choice++)
            UI_ClassChoices[choice].Object.SetActive(choice < steps.Length);
        foreach (var (view, step) in UI_ClassChoices.Zip(steps))
            view.Show(ClassFigure(ShownHero, ShownClassID + step), ClassName(ShownHero, ShownClassID + step));
        UI_ClassSkillPointBonus.SetActive(!playerPref_Player.heroIsResetClass[ShownHero]);
        UI_PnlChangeClass.SetActive(true);
        // Choosing the first card on each opening replaces a step left from another hero or tier,
        // which the commit would otherwise add.
        SelectChangeClassButton0();
    }

    private void CommitChangeClass()
    {
        var (record, hero) = (playerPref_Player, ShownHero);
        // Starts while the id is still the old one. The animation calls ChangeHeroImageOnFX later,
        // which by then reads the new id.
        ShowChnageClassFX(ShownClassID);
        // Must run before the tier and id move on, as AbilitiesOfChosenClass adds the step to the
        // present id itself.
        foreach (int ability in AbilitiesOfChosenClass())
            (record.Abilities(hero)[ability], record.AbilityLevels(hero)[ability]) = (true, 1);
        record.heroClass[hero]++;
        record.heroClassID[hero] += selectedChangeClassID;
        // A hero whose class was reset gets no points for this one change; the flag is then
        // cleared, so the next change pays again.
        if (!record.heroIsResetClass[hero])
            record.heroStatusPoint[hero] += skillPointsPerClass;
        record.heroIsResetClass[hero] = false;
        // Tests the raised tier: with three level requirements, going from tier 2 to 3 makes this
        // true.
        if (!HasClassChangeLeft)
            UI_MainMenuSkillTree.TeachAwakenedAbilities();

        UI_PnlChangeClass.SetActive(false);
        UI_MainMenuButtonController.BtnAbility();
        CommitHeroChange();
    }

    private void ShowChnageClassFX(int oldClassID) => UI_PnlchangeClassFX[ShownHero].Play(ClassFigure(ShownHero, oldClassID));

    private void CheckHeroLevelForChangeClass()
    {
        // Exactly one of the two class buttons and the awakening button is shown, so
        // BtnChangeClassLocked has a requirement to read.
        UI_BtnsChangeClass[0].SetActive(MayChangeClass);
        UI_BtnsChangeClass[1].SetActive(HasClassChangeLeft && !MayChangeClass);
        UI_MainMenuSkillTree.UI_BtnAwakening.SetActive(!HasClassChangeLeft);
        Badges.heroChangeClassIndicators[ShownHero] = MayChangeClass;
    }

    /// <summary>The class-id step of each choice on offer. Ravize's ladder has no second branch.</summary>
    private int[] ClassSteps() => ShownTier switch
    {
        0 => [1],
        ForkTier when ShownHero != HeroId.Ravize => [changeClassParameter[ShownClassID], changeClassParameter[ShownClassID + 1]],
        _ => [changeClassParameter[ShownClassID]],
    };

    /// <summary>A class brings the ability that has its id, and a final class the next one too.</summary>
    private int[] AbilitiesOfChosenClass()
    {
        // At tier 2 with class id 4 and step 2, the new id is 6 and the result is 6 and 7.
        int classID = ShownClassID + selectedChangeClassID;
        return ShownTier + 1 >= TwoAbilityTier ? [classID, classID + 1] : [classID];
    }

    private void SelectClassChoice(int choice)
    {
        // The choice must be below the number of steps; ChangeClass hides the cards beyond it.
        selectedChangeClassID = ClassSteps()[choice];
        for (int i = 0; i < UI_ClassChoices.Count; i++)
            UI_ClassChoices[i].Select(i == choice);

        int[] abilities = AbilitiesOfChosenClass();
        bool isSingle = abilities.Length == 1;
        UI_PnlChangeClassAdditionalSkill.SetActive(isSingle);
        UI_PnlChangeClassAdditionalSkill2Column.SetActive(!isSingle);
        var previews = isSingle ? [UI_PnlChangeClassAdditionalSkill] : UI_PnlChangeClassAdditionalSkill2Column.Children;
        foreach (var (preview, id) in previews.Zip(abilities))
        {
            var ability = definitionsList.AbilitiesOf(ShownHero)[id];
            preview.Child(AbilityPreviewChild.Icon).Get<Image>().Sprite = ability.sprite;
            preview.Child(AbilityPreviewChild.Description).Get<Label>().Text = ability.description;
            preview.Child(AbilityPreviewChild.Name).Get<Label>().Text = ability.skillName;
        }
    }
}
