/*
 * Sells two resets for gems: one for the bought status levels and one for the hero's class. The
 * Reset methods only open a confirmation panel; the Commit methods check again, change the record
 * of the shown hero and finish with PayForReset. A refusal returns before anything is changed or
 * paid.
 */
namespace Tarquel.Game;

public sealed partial class UI_MainMenu
{
    public const int resetPrice = 750;

    public SceneObject UI_PnlResetPanel = null!;
    public SceneObject UI_PnlValidationResetStatus = null!;
    public SceneObject UI_PnlValidationResetClass = null!;

    private bool CanAffordReset => playerPref_Player.CheckPlayerResources(Resource.Gems, resetPrice);

    public void OpenResetPanel() => UI_PnlResetPanel.SetActive(true);

    public void ResetStatus() => UI_PnlValidationResetStatus.SetActive(true);

    public void ResetClass() => UI_PnlValidationResetClass.SetActive(true);

    public void CommitResetStatus()
    {
        if (!CanAffordReset)
        {
            ShowMessage(MenuText.NoGems);
            return;
        }

        var (record, hero) = (playerPref_Player, ShownHero);
        // Level 1 means nothing bought, so it is the starting value rather than 0.
        for (int status = 0; status < HeroStatus.Count; status++)
            StatusLevels(status)[hero] = 1;
        ResetAbilityLevels(hero);
        // The points are set anew, not added: one for each level above the first and
        // skillPointsPerClass for each class step. A hero of level 10 and class 2 gets 9 + 2 ×
        // skillPointsPerClass. This includes points spent on abilities, which is why their levels
        // are reset as well.
        record.heroStatusPoint[hero] = (int)(record.heroLevel[hero] - 1) + skillPointsPerClass * record.heroClass[hero];
        UI_PnlValidationResetStatus.SetActive(false);
        UI_PnlResetPanel.SetActive(false);
        PayForReset();
    }

    public void CommitResetClass()
    {
        if (ClassResetRefusal() is { } refusal)
        {
            ShowMessage(refusal);
            return;
        }

        var (record, hero) = (playerPref_Player, ShownHero);
        // Must run before the levels are reset, or there would be nothing to refund. Levels 3, 1
        // and 0 give back 2 + 0 + 0 = 2 points.
        record.heroStatusPoint[hero] += record.AbilityLevels(hero).Sum(level => Math.Max(0, level - 1));
        ResetAbilityLevels(hero);
        var awakened = UI_MainMenuSkillTree.AbilitiesTaughtByAwakenings().ToHashSet();
        var learned = record.Abilities(hero);
        // Keeps an ability only if it was learned and is taught by an awakening; the &= cannot
        // teach a new one. Index 0 is left untouched.
        for (int ability = 1; ability < learned.Count; ability++)
            learned[ability] &= awakened.Contains(ability);
        (record.heroClass[hero], record.heroClassID[hero], record.heroIsResetClass[hero]) = (0, 0, true);
        UI_PnlValidationResetClass.SetActive(false);
        PayForReset();
    }

    /// <summary>
    /// Returns null when the reset may go ahead. The first failing check decides the message, so
    /// missing gems are reported before anything about the class.
    /// </summary>
    private int? ClassResetRefusal()
    {
        if (!CanAffordReset)
            return MenuText.NoGems;
        if (ShownTier <= ForkTier)
            return MenuText.EarlyClassNeedsNoReset;
        return ShownHero == HeroId.Ravize ? MenuText.ClassNeedsNoReset : null;
    }

    private void ResetAbilityLevels(int hero)
    {
        var levels = playerPref_Player.AbilityLevels(hero);
        for (int ability = 0; ability < levels.Count; ability++)
            levels[ability] = 1;
    }

    private void PayForReset()
    {
        playerPref_Player.ReducePlayerResources(Resource.Gems, resetPrice);
        CommitHeroChange();
    }
}
