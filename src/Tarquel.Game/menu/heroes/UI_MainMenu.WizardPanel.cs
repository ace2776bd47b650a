namespace Tarquel.Game;

/// <summary>The lower tabs of the wizard page.</summary>
public static class HeroTab
{
    public const int Status = 0;
    public const int Ability = 1;
    public const int Equipment = 2;
}

/// <summary>The children of the figure on the stage. The first three are the effects of the <see cref="HeroStatus"/> upgrades.</summary>
public static class StageEffect
{
    public const int LevelUp = 3;
}

public sealed partial class UI_MainMenu
{
    private static readonly Vector3 ChosenFaceScale = new(1.16f, 1.16f, 1), OtherFaceScale = new(0.88f, 0.88f, 1);

    public int selectedHeroElementIDForUpgradedStatus;

    public List<Image> UI_ImgBtnHeroesUpgradeMenu = [];
    public List<SceneObject> UI_PnlHeroStatus = [];
    public List<SceneObject> UI_BtnHeroStatusActive = [];
    public List<SceneObject> UI_BtnHeroStatusDeactive = [];
    public Label UI_txtPlayerSkillPoint = null!;
    public Label UI_txtHeroName = null!;
    public Label UI_txtHeroClassName = null!;
    public Rig UI_ImgSelectedHeroOnUpgrade = null!;
    public Image UI_ImgBtnChacterPotraits = null!;
    public Image UI_ImgHeroNamePanel = null!;
    public List<Sprite> UI_SprWizardNamePanel = [];
    public List<SpriteArrayList> UI_SprSelectedHeroForclass = [];

    /// <summary>Whatever takes the colour of the shown hero's element.</summary>
    public List<Graphic> UI_ElementColored = [];

    /// <summary>By hero, the motes that drift over the stage.</summary>
    public List<SceneObject> UI_HeroAuras = [];

    private int ShownHero => selectedHeroElementIDForUpgradedStatus;

    /// <summary>Redraws the whole wizard page for a hero, who becomes the one that its buttons act on.</summary>
    public void SetPlayerPrefToUpgradePanel(int heroID)
    {
        selectedHeroElementIDForUpgradedStatus = heroID;
        ShowHeroLook(heroID);
        ShowHeroExperience();
        UI_txtPlayerSkillPoint.Text = Strings.Menu(MenuText.SkillPoints) + playerPref_Player.heroStatusPoint[heroID];
        ShowHeroStatistics(heroID);
        ShowWornEquipment();
        if (HasReachedLevelFor(MenuUnlock.Wizards))
        {
            CheckHeroLevelForChangeClass();
            ShowHeroAbilityUI();
            ShowStatusUpgrades();
            Badges.CheckHeroAbilityEventIndicator(heroID);
        }

        UI_MainMenuSkillTree.OpenAbilityPanel(heroID);
        UI_MainMenuSkillTree.CheckLockAwakening(heroID);
    }

    /// <summary>Recomputes every badge and leaves the page on this hero.</summary>
    public void ShowHeroWithBadges(int hero)
    {
        Badges.GetAllIndicatorData(true, hero, 0);

        // The badges pass over a hero who was bought but is not yet marked as unlocked.
        if (ShownHero != hero)
            SetPlayerPrefToUpgradePanel(hero);
    }

    /// <summary>Ends every change to the shown hero: redraws what may have changed, and saves.</summary>
    public void CommitHeroChange()
    {
        RefreshResources();
        ShowHeroWithBadges(ShownHero);
        Services_SavedGame.Current.SaveLocalGame();
    }

    public Sprite ClassFigure(int hero, int classID) => UI_SprSelectedHeroForclass[hero].sprite[classID];

    public static string ClassName(int hero, int classID) => LangManager.Translate(Strings.ClassLadder(hero)[classID]);

    private void ShowHeroLook(int hero)
    {
        int classID = playerPref_Player.heroClassID[hero];
        UI_txtHeroName.Text = LangManager.Translate(Strings.heroName[hero]);
        UI_txtHeroClassName.Text = ClassName(hero, classID);
        UI_ImgHeroNamePanel.Sprite = UI_SprWizardNamePanel[hero];
        UI_ImgSelectedHeroOnUpgrade.Sprite = ClassFigure(hero, classID);
        UI_ImgBtnChacterPotraits.Sprite = UI_SprCharacterPotraits[hero];
        foreach (var graphic in UI_ElementColored)
            graphic.Color = Theme.Elements[hero];
        for (int other = 0; other < PlayerPref_Player.numberOfHeroes; other++)
        {
            UI_HeroAuras[other].Alpha = other == hero ? 1 : 0;
            var face = UI_ImgBtnHeroesUpgradeMenu[other];
            face.Color = other == hero ? Color.White : Theme.Quiet;
            face.Object.LocalScale = other == hero ? ChosenFaceScale : OtherFaceScale;
        }
    }

    private void CelebrateOnStage(int effect)
    {
        UI_ImgSelectedHeroOnUpgrade.Object.Child(effect).Replay();
        UI_ImgSelectedHeroOnUpgrade.Play(effect == StageEffect.LevelUp ? "Skill0" : $"Attack{effect}", restart: true);
    }
}
