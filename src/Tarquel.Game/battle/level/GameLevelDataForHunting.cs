namespace Tarquel.Game;

/// <summary>One expedition map.</summary>
public sealed class GameLevelDataForHunting
{
    public List<MapDifficulty> mapsDifficulty = [];

    /// <summary>The loot and the durations at one difficulty. A maximum count is never rolled itself; times are in seconds.</summary>
    public sealed class MapDifficulty
    {
        public int[] resourcesID = [];
        public int[] resourcesMinNumbers = [];
        public int[] resourcesMaxNumbers = [];
        public float[] resourcesPercentanges = [];
        public int[] itemID = [];
        public int[] itemMinNumbers = [];
        public int[] itemMaxNumbers = [];
        public float[] itemPercentanges = [];
        public int[] equipID = [];
        public int[] equipMinNumbers = [];
        public int[] equipMaxNumbers = [];
        public float[] equipPercentanges = [];
        public float minEstimatedTime;
        public float normalEstimatedTime;
        public float maxEstimatedTime;
    }
}
