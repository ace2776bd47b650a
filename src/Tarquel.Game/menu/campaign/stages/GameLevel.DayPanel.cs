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

    /// <summary>Each enemy's pieces, then its items, each shown once, in the order first met.</summary>
    /// <remarks>Plain loops: queries over the goods would be compiled on the spot, in the frame that opens the day.</remarks>
    private void ShowPossibleRewards()
    {
        var row = uI_MainMenu.UI_PnlListOfPossibleRewardContainer;
        InfoIcon.Clear(row, FixedRewardIcons);
        var shown = new List<Goods>();
        foreach (var enemy in EnemiesOfChosenDay)
        {
            foreach (int piece in enemy.equipsDrop)
                ShowOnce(Goods.OfEquipment(piece));
            foreach (int item in enemy.itemsDrop)
                ShowOnce(Goods.OfItem(item));
        }

        void ShowOnce(Goods goods)
        {
            if (goods.Id == 0)
                return;
            for (int index = 0; index < shown.Count; index++)
            {
                var other = shown[index];
                if (other.Kind == goods.Kind && other.Id == goods.Id && other.Amount == goods.Amount)
                    return;
            }

            shown.Add(goods);
            InfoIcon.AddGoods(possibleRewardObjectPooler, row, goods);
        }
    }

    private void ShowQuestOnPanelListOfEnemies()
    {
        var lines = uI_MainMenu.UI_PnlQuestContainer.Children;
        for (int line = 0; line < Math.Min(lines.Count, DayPanelQuests.Length); line++)
            lines[line].Child(DoneMarkChild).SetActive(playerPref_Player.isQuestCompleted[DayPanelQuests[line]]);
    }
}
