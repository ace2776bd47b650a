namespace Tarquel.Game;

/// <summary>The chosen hero in front of the chosen map, with the figures that the menu has just worked out for that hero.</summary>
public sealed class ExpeditionPreview : Behaviour
{
    /// <summary>By map.</summary>
    public List<SceneObject> sceneries = [];

    /// <summary>By hero, the outline around its button.</summary>
    public List<SceneObject> selections = [];

    public Rig figure = null!;
    public Label heroName = null!;
    public Label attack = null!;
    public Label attackSpeed = null!;
    public Label multiAttack = null!;

    public void Show(UI_MainMenu menu, int map, int hero)
    {
        for (int i = 0; i < sceneries.Count; i++)
            sceneries[i].SetActive(i == map);
        for (int i = 0; i < selections.Count; i++)
            selections[i].SetActive(i == hero);

        figure.Sprite = menu.UI_SprSelectedHeroForclass[hero].sprite[menu.playerPref_Player.heroClassID[hero]];
        heroName.Text = Strings.heroName[hero];
        attack.Text = $"{(int)menu.heroBaseAtk} - {(int)menu.heroMaxAtk}";
        attackSpeed.Text = Figures.Format(MathF.Round(menu.heroAtkSpeed, 2));
        multiAttack.Text = Figures.Format(menu.heroMultiAttack);
    }
}
