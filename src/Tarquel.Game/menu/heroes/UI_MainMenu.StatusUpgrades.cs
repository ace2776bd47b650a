/*
 * Lets the player spend skill points on attack, attack speed or multi-attack chance.
 * StatusUpgradeRefusal alone decides whether a raise is possible; both the button display and the
 * answer to a press ask it, so the two agree. An accepted press goes to SubmitUpgradedHeroStatus,
 * which changes the record, plays the effects and commits.
 */
namespace Tarquel.Game;

/// <summary>What a skill point can raise on the status tab.</summary>
public static class HeroStatus
{
    /// <summary>
    /// These numbers index the maximum levels, the labels, both button lists and
    /// FiguresRaisedByStatus, so a new status needs an entry in each.
    /// </summary>
    public const int Attack = 0;
    public const int AttackSpeed = 1;
    public const int MultiAttackChance = 2;
    public const int Count = 3;
}

public sealed partial class UI_MainMenu
{
    /// <summary>
    /// What each level above the first adds; the status tab multiplies these by level - 1.
    /// </summary>
    public const int atkToAdd = 8;
    public const float aspdToAdd = 0.05f;
    public const int multiAtkToAdd = 1;

    /// <summary>
    /// One row for each HeroStatus, in its order. Attack has two entries because a raise adds to
    /// both the attack and the maximum attack.
    /// </summary>
    private static readonly int[][] FiguresRaisedByStatus =
        [[HeroStat.Attack, HeroStat.MaxAttack], [HeroStat.AttackSpeed], [HeroStat.MultiAttackChance]];

    public List<int> maxUpgradeStatus = [];
    public List<Label> UI_txtStatusUpgradedLevels = [];
    public List<SceneObject> UI_BtnUpgradedStatusActive = [];
    public List<SceneObject> UI_BtnUpgradedStatusDeActive = [];

    /// <summary>Answers a press on the upgrade button of a <see cref="HeroStatus"/>.</summary>
    public void CalculateHeroUpgradedStatusCost(int heroUpgradedStatusID)
    {
        if (StatusUpgradeRefusal(heroUpgradedStatusID) is { } refusal)
            ShowMessage(refusal);
        else
            SubmitUpgradedHeroStatus(heroUpgradedStatusID);
    }

    private void SubmitUpgradedHeroStatus(int status)
    {
        // Has no check of its own, so it may only run after StatusUpgradeRefusal has returned
        // null. The commit comes last, when both the level and the points have changed.
        StatusLevels(status)[ShownHero]++;
        playerPref_Player.ReduceHeroSkillPoint(ShownHero);
        MarkRaisedFigures(FiguresRaisedByStatus[status]);
        // The status number is passed on as the stage effect, so the HeroStatus values must match
        // the effects meant for them.
        CelebrateOnStage(status);
        QuestUpgradeWizard();
        CommitHeroChange();
    }

    private void ShowStatusUpgrades()
    {
        for (int status = 0; status < HeroStatus.Count; status++)
        {
            int level = StatusLevels(status)[ShownHero];
            UI_txtStatusUpgradedLevels[status].Text =
                level < maxUpgradeStatus[status] ? Strings.Menu(MenuText.Level) + level : Strings.Menu(MenuText.Max);
            // Exactly one of the two buttons is active: the working one if a raise is possible,
            // otherwise the locked one.
            bool isPossible = StatusUpgradeRefusal(status) == null;
            UI_BtnUpgradedStatusActive[status].SetActive(isPossible);
            UI_BtnUpgradedStatusDeActive[status].SetActive(!isPossible);
        }
    }

    /// <summary>The <see cref="MenuText"/> that says why the shown hero cannot raise the status, if it cannot.</summary>
    private int? StatusUpgradeRefusal(int status)
    {
        // The order decides the message: without a skill point the player hears of that first,
        // even if the status is also at its maximum.
        if (!playerPref_Player.CheckHeroStatusPoint(1, ShownHero))
            return MenuText.WizardHasNoSkillPoint;
        if (StatusLevels(status)[ShownHero] >= maxUpgradeStatus[status])
            return MenuText.StatusLevelIsMax;
        // Only multi-attack has this extra limit, because equipment can bring the hero to the cap
        // before the upgrade level reaches its own maximum.
        return status == HeroStatus.MultiAttackChance && IsMultiAttackCapped(ShownHero) ? MenuText.MultiAttackIsMax : null;
    }

    /// <summary>Counts the hero's own points and its equipment, but not the points already bought.</summary>
    private bool IsMultiAttackCapped(int hero)
    {
        var gear = GearOf(hero);
        // Integer division counts full groups only: if an attack took 10 points, 7 + 5 = 12 would
        // carry one attack and 9 none.
        int carry = (playerPref_Player.heroMultiAttackChance[hero] + gear.MultiAttackChance) / PlayerPref_Player.pointsPerMultiAttack;
        return playerPref_Player.heroMultiAttack[hero] + gear.MultiAttack + carry >= PlayerPref_Player.maxMultiAttack;
    }

    /// <summary>
    /// Callers write through the returned array, so it must be the record's own and not a copy. The
    /// last arm takes multi-attack chance and also any number outside HeroStatus.
    /// </summary>
    private int[] StatusLevels(int status) => status switch
    {
        HeroStatus.Attack => playerPref_Player.heroAtkUpgradedStatusLevel,
        HeroStatus.AttackSpeed => playerPref_Player.heroAspdUpgradedStatusLevel,
        _ => playerPref_Player.heroMultiAttackChanceUpgradedStatusLevel,
    };
}
