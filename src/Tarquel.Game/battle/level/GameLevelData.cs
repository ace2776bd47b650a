namespace Tarquel.Game;

/// <summary>One day of the campaign, or one level of the cave or the bounty hunt.</summary>
public sealed class GameLevelData
{
    public List<Wave> wave = [];

    /// <summary>Seconds between the end of one wave's spawning and the start of the next.</summary>
    public float waveTime;

    /// <summary>The enemy id of each kind that the waves count.</summary>
    public List<int> kindOfEnemiesID = [];

    /// <summary>What this battle does to the hit points and the attack of every enemy kind that its waves bring.</summary>
    public float enemyHpFactor = 1, enemyAttackFactor = 1;
    public int energyConsume = 1;
    public List<int> kindOfResourcesID = [];
    public List<ResourceLoot> kindResourcesLoots = [];
    public List<int> kindOfItemID = [];
    public List<ItemLoot> kindItemLoots = [];
    public List<int> kindOfEquipID = [];
    public List<EquipLoot> kindEquipLoots = [];
    public float Experiences;
    public List<int> kindOfResourcesIDDefeat = [];
    public List<ResourceLoot> kindResourcesLootsDefeat = [];
    public List<int> kindOfItemIDDefeat = [];
    public List<ItemLoot> kindItemLootsDefeat = [];
    public List<int> kindOfEquipIDDefeat = [];
    public List<EquipLoot> kindEquipLootsDefeat = [];

    public sealed class Wave
    {
        /// <summary>How many enemies of each kind the wave spawns.</summary>
        public int[] kindOfEnemies = [];

        /// <summary>Seconds between two spawns.</summary>
        public float generateTime;
    }

    public sealed class ResourceLoot
    {
        public int numberOfResource;
    }

    public sealed class ItemLoot
    {
        public int numberOfItem;
    }

    public sealed class EquipLoot
    {
        public int numberOfEquip;
    }
}
