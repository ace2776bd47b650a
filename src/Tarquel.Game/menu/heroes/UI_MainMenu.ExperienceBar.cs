/*
 * Animates a gain of experience on the hero page. InvokeAddWizardExperiencesAnimation credits the
 * hero, blocks clicks and starts a repeating timer; each tick drops one portion and redraws
 * through ShowHeroExperience. The tick after the last portion stops the timer, refreshes the page
 * and celebrates a new level if one was noted.
 */
namespace Tarquel.Game;

// The hero is credited at once, so that quitting loses nothing; only the bar and its texts catch up, in ten portions.
public sealed partial class UI_MainMenu
{
    private const int ExperiencePortions = 10;
    private const float SkillPointTutorialDelay = 1;

    public SceneObject UI_ImgHeroExperienceBarGreen = null!;
    public bool isWizardLevelUpFX;

    /// <summary>
    /// The hero whose gain is running. For another hero on the page, heroExperiencesToAdd is 0 and
    /// the full stored figure appears.
    /// </summary>
    private int _experienceHero;
    private int _experiencePortionsLeft;
    private float heroExperiencesToAddAfterSplit;

    /// <summary>What the bar has yet to show for the hero on the page.</summary>
    private float heroExperiencesToAdd => ShownHero == _experienceHero ? _experiencePortionsLeft * heroExperiencesToAddAfterSplit : 0;

    /// <param name="speed">The seconds between two portions.</param>
    public void InvokeAddWizardExperiencesAnimation(float totalExperiencesToAdd, float speed)
    {
        if (!IsScheduled(AddWizardExperiencesAnimation))
        {
            // Cleared only when a new run starts, and before the credit below, so a level noted
            // during a run survives further gains until the run ends.
            isWizardLevelUpFX = false;
            Repeat(AddWizardExperiencesAnimation, speed, speed);
        }

        // What is still unshown joins the new gain, so this must come before the portions are
        // reset. After 100 and four ticks, 6 × 10 = 60 remain; a further 40 gives (60 + 40) / 10 =
        // 10 for each of ten new portions.
        heroExperiencesToAddAfterSplit = (heroExperiencesToAdd + totalExperiencesToAdd) / ExperiencePortions;
        (_experienceHero, _experiencePortionsLeft) = (ShownHero, ExperiencePortions);
        playerPref_Player.AddHeroExperiences(ShownHero, totalExperiencesToAdd);
        UI_PnlPreventClick.SetActive(true);
    }

    private void AddWizardExperiencesAnimation()
    {
        // Ten ticks show portions and the eleventh finishes, so a run lasts eleven intervals.
        if (_experiencePortionsLeft > 0)
        {
            _experiencePortionsLeft--;
            ShowHeroExperience();
            return;
        }

        Cancel(AddWizardExperiencesAnimation);
        SetPlayerPrefToUpgradePanel(_experienceHero);
        if (isWizardLevelUpFX)
        {
            MarkRaisedFigures(HeroStat.Level, HeroStat.Attack, HeroStat.MaxAttack);
            CelebrateOnStage(StageEffect.LevelUp);
        }

        // The story lifts the blocker when it appears.
        if (playerPref_Player.mainMenuTutorials[MenuLesson.SkillPoint])
            UI_PnlPreventClick.SetActive(false);
        else
            UI_MainMenuStoryController.InvokeShowTutorialStory(SkillPointTutorialDelay, MenuLesson.SkillPoint, 0);
    }

    private void ShowHeroExperience()
    {
        var record = playerPref_Player;
        var (level, needed) = (record.heroLevel[ShownHero], record.heroBaseExperience[ShownHero]);
        float gathered = record.heroExperience[ShownHero] - heroExperiencesToAdd;
        // A negative value means that the bar has not yet reached the stored level, so the loop
        // steps back through earlier ones. With 20 gathered at level 5 and 50 still to show, the
        // value is -30; if level 4 needed 200, the page would show 170 of 200 at level 4.
        // Remainders between -1 and 0 do not step back and are shown as 0.
        while (gathered <= -1 && level > 1)
        {
            needed = GrowthCurves.HeroExperience(--level);
            gathered += needed;
        }

        WriteFigure(HeroStat.Experience, (int)Math.Max(0, gathered));
        WriteFigure(HeroStat.ExperienceNeeded, (int)needed);
        WriteFigure(HeroStat.Level, Strings.Menu(MenuText.LevelShort) + Figures.Format(level), Color.White);
        UI_ImgHeroExperienceBarGreen.LocalScale = UI_ImgHeroExperienceBarGreen.LocalScale with { X = Maths.Clamp01(gathered / needed) };
    }
}
