namespace Tarquel.Game;

// What the main menu tells about the chosen day before it is played.
public sealed partial class GameLevel
{
    /// <summary>The icons that lead the row of possible rewards and belong to no pool.</summary>
    public const int FixedRewardIcons = 4;

    /// <summary>Within a task or quest line.</summary>
    private const int DoneMarkChild = 1;

    /// <summary>The daily quest of each line of the panel.</summary>
    public static readonly int[] DayPanelQuests = [QuestId.KillEnemies, QuestId.CollectStars, QuestId.Defend, QuestId.Hunting];

    /// <summary>The row after the campaign's last day is the prologue, which is never played from the list.</summary>
    public bool IsChosenDayPlayable => day < days.Count;

    private IEnumerable<EnemyDefinition> EnemiesOfChosenDay =>
        IsChosenDayPlayable ? currentDays[day - 1].kindOfEnemiesID.Select(kind => uI_MainMenu.enemies[kind]) : [];

    public void ShowEnemyListOnPanel()
    {
        InfoIcon.Clear(uI_MainMenu.UI_PnlListOfEnemyContainer);
        foreach (var enemy in EnemiesOfChosenDay)
            InfoIcon.AddEnemy(pnlEnemyObjectPooler, uI_MainMenu.UI_PnlListOfEnemyContainer, enemy);
        uI_MainMenu.UI_NoEnemiesLeft.SetActive(!IsChosenDayPlayable);
        ShowPossibleRewards();
        ShowQuestOnPanelListOfEnemies();
    }

    public void ShowStarAndTaskOnListOfEnemyPanel()
    {
        for (int task = 0; task < PlayerPref_Player.numberOfTasks; task++)
        {
            uI_MainMenu.UI_PnlStar.Child(task).Get<Image>().Sprite = TaskStarSprite(task, day - 1);
            uI_MainMenu.UI_PnlTaskContainer.Child(task).Child(DoneMarkChild).SetActive(HasTaskStar(task, day - 1));
        }
    }

    private void ShowPossibleRewards()
    {
        var row = uI_MainMenu.UI_PnlListOfPossibleRewardContainer;
        InfoIcon.Clear(row, FixedRewardIcons);
        var drops = EnemiesOfChosenDay.SelectMany(enemy =>
            enemy.equipsDrop.Select(id => Goods.OfEquipment(id)).Concat(enemy.itemsDrop.Select(id => Goods.OfItem(id))));
        foreach (var goods in drops.Where(drop => drop.Id != 0).Distinct())
            InfoIcon.AddGoods(possibleRewardObjectPooler, row, goods);
    }

    private void ShowQuestOnPanelListOfEnemies()
    {
        foreach (var (line, quest) in uI_MainMenu.UI_PnlQuestContainer.Children.Zip(DayPanelQuests))
            line.Child(DoneMarkChild).SetActive(playerPref_Player.isQuestCompleted[quest]);
    }
}
