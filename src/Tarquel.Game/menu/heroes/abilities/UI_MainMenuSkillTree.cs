namespace Tarquel.Game;

/// <summary>The pages of the skill-tree panel.</summary>
public static class SkillTreeTab
{
    public const int Abilities = 0;
    public const int Classes = 1;
    public const int Awakening = 2;
}

/// <summary>The children of the frames that describe an ability or an awakening.</summary>
public static class AbilityDetailChild
{
    public const int Name = 0;
    public const int Description = 1;

    /// <summary>An ability's level cap, or what an awakening does.</summary>
    public const int Effect = 2;

    public const int Confirm = 3;
    public const int Cost = 4;
    public const int CostIcon = 5;
}

/// <summary>A hero's ability tree, the classes along it, and the awakenings.</summary>
public sealed partial class UI_MainMenuSkillTree : UI_MainMenuBase
{
    /// <summary>The class at each stop of the tree: the trunk, the fork, then the end of either branch.</summary>
    public static readonly IReadOnlyList<int> ClassAtStop =
        [BaseClass, TrunkClass, FirstForkClass, SecondForkClass, FirstFinalClass, SecondFinalClass];

    // A class shares its id with the ability that it brings.
    private const int BaseClass = 0;
    private const int TrunkClass = 1;
    private const int FirstForkClass = 2;
    private const int SecondForkClass = 3;
    private const int FirstFinalClass = 4;
    private const int SecondFinalClass = 6;

    private static readonly Color TreeGrey = Color.Hex("#414141");
    private static readonly int[] SecondBranch = [SecondForkClass, SecondFinalClass, SecondFinalClass + 1];

    public SceneObject UI_PnlSkillTree = null!;
    public List<SceneObject> UI_BtnSkillTreeActive = [];
    public List<SceneObject> UI_BtnSkillTreeDeActive = [];
    public List<SceneObject> UI_PnlSkillTreeDeActive = [];

    public List<Image> UI_ImgAbilityTree = [];
    public List<Label> UI_txtClassNames = [];
    public List<SceneObject> UI_ObjLines = [];
    public List<ClassChoice> UI_ClassCards = [];
    public SceneObject UI_PnlAbilityTreeDetails = null!;
    public Image UI_ImgAbilityTreeDetails = null!;

    private PlayerPref_Player playerPref_Player => UI_MainMenu.playerPref_Player;

    private DefinitionsList definitionsList => UI_MainMenu.definitionsList;

    private int Hero => UI_MainMenu.selectedHeroElementIDForUpgradedStatus;

    /// <summary>The class whose figure stands for a place in the ladder: a final class fills two places, and Ravize skips one.</summary>
    public static int StopOf(int hero, int classID) => ClassAtStop.Last(stop => stop <= classID && IsInTree(hero, stop));

    /// <param name="pnlID">A <see cref="SkillTreeTab"/>.</param>
    public void OpenPanelSkillTree(int pnlID)
    {
        Tabs.Select(pnlID, UI_PnlSkillTreeDeActive, UI_BtnSkillTreeActive, UI_BtnSkillTreeDeActive);
        UI_PnlSkillTree.SetActive(true);
    }

    public void ClosePanelSkillTree() => UI_PnlSkillTree.SetActive(false);

    public void OpenAbilityPanel(int heroID)
    {
        for (int id = 0; id < UI_ImgAbilityTree.Count; id++)
        {
            var node = UI_ImgAbilityTree[id];
            node.Object.SetActive(IsInTree(heroID, id));
            if (!node.Object.ActiveSelf)
                continue;
            node.Sprite = definitionsList.AbilitiesOf(heroID)[id].sprite;
            node.Color = playerPref_Player.Abilities(heroID)[id] ? Color.White : TreeGrey;
        }

        for (int stop = 0; stop < ClassAtStop.Count; stop++)
            ShowStop(heroID, stop);
    }

    public void BtnShowAbilityDetails(int abilityID)
    {
        var (ability, unit) = (definitionsList.AbilitiesOf(Hero)[abilityID], AbilityUnit.Of(Hero, abilityID));
        string cap = unit.IsFixed ? Strings.Menu(MenuText.NotUpgradeable) : $"{playerPref_Player.GetHeroAbilityMaxLevel(Hero, abilityID)}";
        UI_ImgAbilityTreeDetails.Sprite = ability.sprite;
        ShowDetails(UI_PnlAbilityTreeDetails, ability.skillName, Describe(abilityID), Strings.Menu(MenuText.MaxLevel) + Green(cap));
    }

    /// <summary>Ravize's tree has no second branch.</summary>
    private static bool IsInTree(int hero, int ability) => hero != HeroId.Ravize || !SecondBranch.Contains(ability);

    private static string Green(string text) => $"<color=green>{text}</color>";

    private static void ShowDetails(SceneObject panel, string name, string description, string effect)
    {
        var frame = panel.Child(0);
        frame.Child(AbilityDetailChild.Name).Get<Label>().Text = name;
        frame.Child(AbilityDetailChild.Description).Get<Label>().Text = description;
        frame.Child(AbilityDetailChild.Effect).Get<Label>().Text = effect;
        panel.SetActive(true);
    }

    private string Describe(int abilityID) => AbilityUnit.Of(Hero, abilityID)
        .Describe(definitionsList.AbilitiesOf(Hero)[abilityID], playerPref_Player.AbilityLevels(Hero)[abilityID]);

    private void ShowStop(int hero, int stop)
    {
        int classID = ClassAtStop[stop];
        var (lines, label, card) = (UI_ObjLines[stop], UI_txtClassNames[stop], UI_ClassCards[stop]);
        bool exists = IsInTree(hero, classID);
        lines.SetActive(exists);
        label.Object.Parent!.SetActive(exists);
        card.Object.SetActive(exists);
        if (!exists)
            return;

        // An awakening can teach both final abilities, but only one path is lit.
        var learned = playerPref_Player.Abilities(hero);
        bool isLit = learned[classID] && !(classID == SecondFinalClass && learned[FirstFinalClass]);
        (label.Text, label.Color) = (UI_MainMenu.ClassName(hero, classID), isLit ? Color.White : Theme.Greyed);
        foreach (var line in lines.Children)
            line.Get<Image>().Color = isLit ? Color.White : TreeGrey;

        // The branch that was not taken comes away from the trunk.
        if (!isLit && classID is FirstForkClass or SecondForkClass && playerPref_Player.heroClass[hero] > 1)
            lines.Child(0).Get<Image>().Color = TreeGrey.WithAlpha(0);

        card.Show(UI_MainMenu.ClassFigure(hero, classID), label.Text);
        card.Select(classID == playerPref_Player.heroClassID[hero]);
    }
}
