namespace Tarquel.Game;

/// <summary>Holds the nine daily quests.</summary>
public sealed class Quest : Behaviour
{
    public List<QuestData> quests = [];
}

public sealed class QuestData
{
    public Row quests = new();

    /// <summary>A target and three pairs of parallel lists: amounts beside ids.</summary>
    public sealed class Row
    {
        public float quest;
        public List<int> questResourcesReward = [];
        public List<int> questResourcesRewardID = [];
        public List<int> questEquipsReward = [];
        public List<int> questEquipsRewardID = [];
        public List<int> questItemsReward = [];
        public List<int> questItemsRewardID = [];
    }
}
