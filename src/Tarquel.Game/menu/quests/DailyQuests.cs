namespace Tarquel.Game;

/// <summary>Positions in the record's quest arrays.</summary>
public static class QuestId
{
    public const int SignIn = 0;
    public const int CollectStars = 1;
    public const int Defend = 2;
    public const int KillEnemies = 3;
    public const int Hunting = 4;
    public const int UpgradeTower = 5;

    /// <summary>It counts towards <see cref="CompleteAll"/>, but is never shown or paid.</summary>
    public const int UpgradeSpell = 6;

    public const int UpgradeWizard = 7;
    public const int CompleteAll = 8;
}

/// <summary>How play advances the daily quests.</summary>
public static class DailyQuests
{
    /// <summary>By <see cref="QuestId"/>, in English.</summary>
    public static readonly IReadOnlyList<string> Tasks =
    [
        "Visit the tower", "Earn new stars", "Win battles", "Defeat enemies", "Send expeditions",
        "Upgrade a tower", "Upgrade a spell", "Upgrade a wizard's status", "Complete the daily quests",
    ];

    /// <summary>The progress at which each quest but the last counts as completed.</summary>
    private static readonly int[] Goals = [1, 3, 4, 100, 2, 1, 1, 1];

    public static void Advance(PlayerPref_Player record, int quest)
    {
        if (record.isQuestReadyToClaim[quest] || IsIdle(record, quest))
            return;
        if (++record.questProgress[quest] < Goals[quest] || (quest == QuestId.KillEnemies && record.isQuestCompleted[quest]))
            return;

        record.isQuestReadyToClaim[quest] = true;
        record.isQuestCompleted[quest] = true;
        CheckAllCompletedQuest(record);
    }

    private static void CheckAllCompletedQuest(PlayerPref_Player record) =>
        record.questProgress[QuestId.CompleteAll] = record.isQuestCompleted.AsSpan().Count(true);

    private static bool IsIdle(PlayerPref_Player record, int quest) => quest switch
    {
        QuestId.KillEnemies => false,
        QuestId.CollectStars or QuestId.Defend or QuestId.Hunting => record.isQuestClaimed[quest],
        _ => record.questProgress[quest] >= 1,
    };
}
