/*
 * Draws the ability tab and raises abilities for skill points. A button leads to
 * UpgradeHeroAbility, which checks the points and the cap, changes the player record and calls
 * CommitHeroChange; that redraws the page through ShowHeroAbilityUI and saves. The row index is
 * the ability id throughout, for the scene children, the levels and the badges alike.
 */
namespace Tarquel.Game;

/// <summary>The children of a row on the ability tab.</summary>
public static class AbilityRowChild
{
    /// <summary>
    /// These are child positions in the scene, so reordering a row's children means changing them
    /// too. Position 6 is not used here.
    /// </summary>
    public const int Level = 0;
    public const int Icon = 1;
    public const int Upgrade = 2;
    public const int GreyedUpgrade = 3;
    public const int Description = 4;
    public const int Name = 5;
    public const int Effect = 7;
    public const int Price = 8;
    public const int ValueMark = 9;
    public const int Value = 10;
}

public sealed partial class UI_MainMenu
{
    public SceneObject UI_PnlHeroAbilityContainer = null!;

    public void BtnUpgradeHeroAbility0() => UpgradeHeroAbility(0);

    public void BtnUpgradeHeroAbility1() => UpgradeHeroAbility(1);

    public void BtnUpgradeHeroAbility2() => UpgradeHeroAbility(2);

    public void BtnUpgradeHeroAbility3() => UpgradeHeroAbility(3);

    public void BtnUpgradeHeroAbility4() => UpgradeHeroAbility(4);

    public void BtnUpgradeHeroAbility5() => UpgradeHeroAbility(5);

    public void BtnUpgradeHeroAbility6() => UpgradeHeroAbility(6);

    public void BtnUpgradeHeroAbility7() => UpgradeHeroAbility(7);

    /// <summary>Both forms of a row's button lead here; the greyed one is told why not.</summary>
    private void UpgradeHeroAbility(int abilityID)
    {
        // Points are tested before the cap, so a hero with no points hears about the points even
        // if the ability is already at its cap.
        if (!playerPref_Player.CheckHeroStatusPoint(1, ShownHero))
        {
            ShowMessage(MenuText.NoSkillPoint);
            Services_SavedGame.Current.SaveLocalGame();
            return;
        }

        if (IsAbilityAtCap(abilityID))
        {
            ShowMessage(MenuText.StatusLevelIsMax);
            return;
        }

        playerPref_Player.ReduceHeroSkillPoint(ShownHero);
        playerPref_Player.AbilityLevels(ShownHero)[abilityID]++;
        // Comes after both the point and the level have changed, so that the redraw and the save
        // see them together. The effect is replayed last, on the redrawn row.
        CommitHeroChange();
        UI_PnlHeroAbilityContainer.Child(abilityID).Child(AbilityRowChild.Effect).Replay();
    }

    /// <summary>
    /// Reaching the cap counts as being at it: with a cap of 5, level 4 can still rise and level 5
    /// cannot.
    /// </summary>
    private bool IsAbilityAtCap(int abilityID) =>
        playerPref_Player.AbilityLevels(ShownHero)[abilityID] >= playerPref_Player.GetHeroAbilityMaxLevel(ShownHero, abilityID);

    private void ShowHeroAbilityUI()
    {
        var badges = Badges.heroAbilityIndicators[ShownHero].heroes.heroAbility;
        for (int id = 0; id < UI_PnlHeroAbilityContainer.ChildCount; id++)
        {
            var row = UI_PnlHeroAbilityContainer.Child(id);
            bool isLearned = playerPref_Player.Abilities(ShownHero)[id];
            row.SetActive(isLearned);
            if (isLearned)
                ShowAbilityRow(row, id);
            // Reads the button state that ShowAbilityRow has just set, so the row must be drawn
            // first. An unlearned row is not redrawn and may keep an old state, which is why
            // isLearned is tested as well.
            badges[id] = isLearned && row.Child(AbilityRowChild.Upgrade).ActiveSelf;
        }
    }

    private void ShowAbilityRow(SceneObject row, int id)
    {
        var (ability, unit) = (definitionsList.AbilitiesOf(ShownHero)[id], AbilityUnit.Of(ShownHero, id));
        int level = playerPref_Player.AbilityLevels(ShownHero)[id];
        bool canPay = ability.isCanUpgrade && playerPref_Player.CheckHeroStatusPoint(1, ShownHero);
        bool canRaise = canPay && !IsAbilityAtCap(id);

        // The first condition can hold only at the cap. At level 5 of 5 with a point in hand,
        // canPay is true and canRaise false, so the row reads Max; with no point, canPay is false
        // and it reads the level number.
        Write(AbilityRowChild.Level, canPay && !canRaise ? Strings.Menu(MenuText.Max) : Strings.Menu(MenuText.Level) + level);
        Write(AbilityRowChild.Name, ability.skillName);
        Write(AbilityRowChild.Description, ability.description);
        Write(AbilityRowChild.Value, unit.Value(ability, level));
        row.Child(AbilityRowChild.Icon).Get<Image>().Sprite = ability.sprite;
        row.Child(AbilityRowChild.Upgrade).SetActive(canRaise);
        // An ability that cannot be upgraded shows neither button; one that can shows exactly one
        // of the two.
        row.Child(AbilityRowChild.GreyedUpgrade).SetActive(ability.isCanUpgrade && !canRaise);
        row.Child(AbilityRowChild.Price).SetActive(!unit.IsFixed);
        row.Child(AbilityRowChild.ValueMark).SetActive(!unit.IsFixed);

        void Write(int child, string text) => row.Child(child).Get<Label>().Text = text;
    }
}
