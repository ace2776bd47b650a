namespace Tarquel.Game;

/// <summary>
/// Everything the player owns and has done. The public fields, by name and in this order, are the save file, so renaming one
/// loses what players have stored in it. The operations are in the sibling files; none of them saves.
/// </summary>
public sealed partial class PlayerPref_Player : Behaviour
{
    public const int numberOfHeroes = 6;

    /// <summary>The most characters that the name field takes, and so the most that a save may bring.</summary>
    public const int MostNameLength = 12;

    // Flags and settings
    public bool isUnlimitedEnergy;
    public List<bool> isCodeRedeemed = [];
    /// <summary>The hero on each tower position; 10 or more marks an empty one.</summary>
    public List<int> heroesOnField = [];
    public bool isFirstTime = true;
    public bool isClosedBetaTester;
    public bool isOpenBetaTester;
    public bool isCloseBetaTesterClaimed;
    public bool isOpenBetaTesterClaimed;
    public bool isOpenBetaV2;
    public bool isOpenBetaV2Claimed;
    public bool isWriteReview;
    public bool isPreregisterUser;
    public bool isPreregisterRewardClaimed;
    public bool isBGMOn = true;
    public bool isSFXOn = true;
    public bool isNotifOn = true;
    public bool isHeroAutoAttack;

    // Unlock lists
    public List<bool> unlockByPlayerLevel = [];
    public List<bool> unlockHeroByStars = [];
    public List<bool> unlockDefendDifficultlyByStars = [];
    public List<bool> unlockHuntingDifficultlyByStars = [];
    public List<bool> unlockHuntingByStoryLevel = [];

    // Account and synchronisation
    /// <summary>The account that owns this save; empty until the first sign-in.</summary>
    public string googlePlayID = "";
    /// <summary>Rises with every local save; the higher of the local and the cloud copy wins.</summary>
    public float dataVersion;
    public string googlePlayAccount = "";
    public string lastSynchrone = "";

    // Player
    public string playerName = "";
    /// <summary>Experience needed for the next level.</summary>
    public float baseExperience;
    public float experience;
    public float level;
    public bool isPlayerUpFx;
    public bool isAddExperience;
    public float numberExperiencesToAdd;
    /// <summary>Seconds until the next energy point.</summary>
    public float huntingKeyResetTimer;
    public int huntingKeyRewardAdsChance;
    public float huntingKeyRewardAdsChanceResetTime;

    // Resources
    public int[] playerResources = new int[5];
    public int playerMaxEnergy;

    // Inventories
    public int[] playerEquipInventory = new int[36];
    public int[] playerNewEquipNumbers = new int[121];
    public bool[] playerNewEquipTracker = new bool[121];
    public int[] playerItemsInventory = new int[36];
    /// <summary>Indexed by item identifier minus 1.</summary>
    public int[] playerItemsInventoryNumbers = new int[36];
    public bool[] playerNewItemTracker = new bool[56];

    // Player spells
    public bool[] playerSkills = new bool[36];
    public int[] playerSkillLevel = new int[36];
    public bool[] playerNewSkillTracker = new bool[36];
    public int[] playerSkillSlots = new int[5];

    // Tower
    public int[] towerLevel = new int[3];
    public int towerMaxLevel = 70;
    public float towerMaxHp;
    public float towerHp;
    public float towerMaxMp;
    public float towerMp;
    public float towerHpRegen;
    public float towerMpRegen;
    public int towerDef;
    public int[] towerElementResist = new int[4];
    public int towerElementResistMaxLevel = 50;
    public int[] towerBaseAtk = new int[2];
    public int[] towerMaxAtk = new int[2];
    public float[] towerAtkSpeed = new float[2];
    public float[] towerAtkRadius = new float[2];

    // Heroes
    public bool isRavizePurchased;
    public bool isZizivPurchased;
    /// <summary>Entry k is hero k + 1: hero 0 is always owned.</summary>
    public bool[] isHeroUnlocked = new bool[numberOfHeroes];
    /// <summary>The class tier reached; <see cref="heroClassID"/> is the place in the hero's ladder of class names.</summary>
    public List<int> heroClass = [];
    public List<int> heroClassID = [];
    public List<bool> heroIsResetClass = [];
    public int[] heroElement = new int[numberOfHeroes];
    public float[] heroLevel = new float[numberOfHeroes];
    public float[] heroExperience = new float[numberOfHeroes];
    public float[] heroBaseExperience = new float[numberOfHeroes];
    public float[] heroAtkSpeed = new float[numberOfHeroes];
    public float[] heroBaseAtk = new float[numberOfHeroes];
    public float[] heroMaxAtk = new float[numberOfHeroes];
    public int[] heroMultiAttack = new int[numberOfHeroes];
    /// <summary>Points, of which every ten become one more projectile.</summary>
    public int[] heroMultiAttackChance = new int[numberOfHeroes];
    public float[] heroMaxHp = new float[numberOfHeroes];
    public float[] heroHp = new float[numberOfHeroes];
    public float[] heroMaxMp = new float[numberOfHeroes];
    public float[] heroMp = new float[numberOfHeroes];
    public int[] heroDef = new int[numberOfHeroes];
    public int[] heroHpRegen = new int[numberOfHeroes];
    public int[] heroMpRegen = new int[numberOfHeroes];
    public List<bool> hero0Ability = [];
    public List<bool> hero1Ability = [];
    public List<bool> hero2Ability = [];
    public List<bool> hero3Ability = [];
    public List<bool> hero4Ability = [];
    public List<bool> hero5Ability = [];
    public List<int> hero0AbilityLevel = [];
    public List<int> hero1AbilityLevel = [];
    public List<int> hero2AbilityLevel = [];
    public List<int> hero3AbilityLevel = [];
    public List<int> hero4AbilityLevel = [];
    public List<int> hero5AbilityLevel = [];
    public List<int> hero0AbilityAdditionalMaxLevel = [];
    public List<int> hero1AbilityAdditionalMaxLevel = [];
    public List<int> hero2AbilityAdditionalMaxLevel = [];
    public List<int> hero3AbilityAdditionalMaxLevel = [];
    public List<int> hero4AbilityAdditionalMaxLevel = [];
    public List<int> hero5AbilityAdditionalMaxLevel = [];
    public List<bool> hero0Awakening = [];
    public List<bool> hero1Awakening = [];
    public List<bool> hero2Awakening = [];
    public List<bool> hero3Awakening = [];
    public List<bool> hero4Awakening = [];
    public List<bool> hero5Awakening = [];
    /// <summary>Entry tier * 2 + choice.</summary>
    public List<bool> hero0AwakeningAbility = [];
    public List<bool> hero1AwakeningAbility = [];
    public List<bool> hero2AwakeningAbility = [];
    public List<bool> hero3AwakeningAbility = [];
    public List<bool> hero4AwakeningAbility = [];
    public List<bool> hero5AwakeningAbility = [];
    public int hero0AdditionalAtk;
    public int hero1AdditionalAtk;
    public int hero2AdditionalAtk;
    public int hero3AdditionalAtk;
    public int hero4AdditionalAtk;
    public int hero5AdditionalAtk;
    public int[] heroAtkUpgradedStatusLevel = new int[numberOfHeroes];
    public int[] heroAspdUpgradedStatusLevel = new int[numberOfHeroes];
    public int[] heroMultiAttackChanceUpgradedStatusLevel = new int[numberOfHeroes];
    public int[] heroEquipSlot1 = new int[numberOfHeroes];
    public int[] heroEquipSlot2 = new int[numberOfHeroes];
    public int[] heroEquipSlot3 = new int[numberOfHeroes];
    public int[] heroEquipSlot4 = new int[numberOfHeroes];
    public int[] heroSlotUpgrades1 = new int[numberOfHeroes];
    public int[] heroSlotUpgrades2 = new int[numberOfHeroes];
    public int[] heroSlotUpgrades3 = new int[numberOfHeroes];
    public int[] heroSlotUpgrades4 = new int[numberOfHeroes];
    /// <summary>Skill points to spend.</summary>
    public int[] heroStatusPoint = new int[numberOfHeroes];

    // Campaign and story
    /// <summary>The year of <see cref="savedDay"/>; 0 in a save that keeps none.</summary>
    public int year;
    /// <summary>The highest day unlocked on Normal. The next three counters are named one difficulty too low.</summary>
    public int day;
    /// <summary>The last chapter story seen.</summary>
    public int majorDay;
    /// <summary>The highest day unlocked on Hard.</summary>
    public int normalDay;
    /// <summary>The highest day unlocked on Abyss.</summary>
    public int hardDay;
    /// <summary>The highest day unlocked on Hell.</summary>
    public int veryHardDay;
    public List<bool> majorStoryShowed = [];
    public int[] normalStoredDays = new int[100];
    public int[] hardStoredDays = new int[100];
    public int[] abyssStoredDays = new int[100];
    public int[] hellStoredDays = new int[100];
    public bool[] normalTask0Stars = new bool[100];
    public bool[] normalTask1Stars = new bool[100];
    public bool[] normalTask2Stars = new bool[100];
    public bool[] normalTask3Stars = new bool[100];
    public bool[] hardTask0Stars = new bool[100];
    public bool[] hardTask1Stars = new bool[100];
    public bool[] hardTask2Stars = new bool[100];
    public bool[] hardTask3Stars = new bool[100];
    public bool[] abyssTask0Stars = new bool[100];
    public bool[] abyssTask1Stars = new bool[100];
    public bool[] abyssTask2Stars = new bool[100];
    public bool[] abyssTask3Stars = new bool[100];
    public bool[] hellTask0Stars = new bool[100];
    public bool[] hellTask1Stars = new bool[100];
    public bool[] hellTask2Stars = new bool[100];
    public bool[] hellTask3Stars = new bool[100];
    /// <summary>These four are Normal, Hard, Abyss and Hell, in that order.</summary>
    public bool[] is4StarsRewardClaimedEasy = new bool[200];
    public bool[] is4StarsRewardClaimedNormal = new bool[200];
    public bool[] is4StarsRewardClaimedHard = new bool[200];
    public bool[] is4StarsRewardClaimedVeryHard = new bool[200];

    // Hunting expeditions
    public float[] normalHuntingTime = new float[10];
    public float[] hardHuntingTime = new float[10];
    public float[] abyssHuntingTime = new float[10];
    public float[] hellHuntingTime = new float[10];
    public float[] normalHuntingTimeForReset = new float[10];
    public float[] hardHuntingTimeForReset = new float[10];
    public float[] abyssHuntingTimeForReset = new float[10];
    public float[] hellHuntingTimeForReset = new float[10];
    /// <summary>The hero sent on each expedition; 100 marks a free slot.</summary>
    public int[] normalHuntingHero = new int[10];
    public int[] hardHuntingHero = new int[10];
    public int[] abyssHuntingHero = new int[10];
    public int[] hellHuntingHero = new int[10];
    public bool[] isHeroOnHunting = new bool[20];
    /// <summary>Loot rolled for a finished expedition that had no room, by difficulty × 10 + map, kept until collected.</summary>
    public List<WaitingGoods> expeditionLootRolled = [];

    // Achievements
    public int achievementDay;
    public int achievementNormalStar;
    public int achievementHardStar;
    public int achievementAbyssStar;
    public int achievementHellStar;
    public int achievementPlayerLevel;
    public int achievementPlayerSkill;
    public int achievementHero0Level;
    public int achievementHero1Level;
    public int achievementHero2Level;
    public int achievementHero3Level;
    public int achievementRightTowerLevel;
    public int achievementLeftTowerLevel;
    public int achievementTowerLevel;

    // Daily quests
    public bool[] isQuestClaimed = new bool[9];
    public bool[] isQuestReadyToClaim = new bool[9];
    public int[] questProgress = new int[9];
    public bool[] isQuestCompleted = new bool[8];
    public float questResetTimer;

    // Daily gift, login and time
    public float dailyGifTimer;
    public bool isDailyGiftReadyToClaim;
    /// <summary>Seconds into the local day when the timers last caught up.</summary>
    public float savedTime;
    public int savedDay;
    public int dailyGiftCollected;
    public int loginRewardDay;
    public List<bool> isLoginRewardClaimed = [];
    public float loginRewardTimer;
    /// <summary>The daily gift as rolled when it had no room, kept until collected.</summary>
    public List<WaitingGoods> dailyGiftRolled = [];

    // Shop and premium
    public bool isRecharged;
    public bool isFirstRechargeGiftClaimed;
    public float shopResetTimer;
    public int[] shopLimitTime = new int[19];
    public int[] shopListID = new int[12];
    public int[] shopListDiscount = new int[12];
    public bool[] shopIsSoldOut = new bool[12];
    public bool[] shopPriceType = new bool[12];
    public bool[] shopType = new bool[12];
    /// <summary>Added to the price of a paid page refresh.</summary>
    public int shopRefreshed = 10;
    public List<int> listspellForSell = [];
    public bool isPremium;
    public int dayOfPremium;
    public float premiumTimer;
    public bool isClaimPremium;

    // Tutorials
    public List<bool> mainMenuTutorials = [];
    public List<bool> gamePlayTutorials = [];

    /// <summary>The hunts have no lessons of their own: see <see cref="MenuLesson.GiftsGiven"/>.</summary>
    public List<bool> huntingMenuTutorials = [];

    // Hunting modes
    public List<bool> isZuduCaveFree = [];
    public float zuduCaveTimer;
    public int freeZuduCaveByAds;
    public bool isBountyHunterFree;
    public float bountyHunterTimer;
    public int freeBountyHunterByAds;
    public bool isBountyBossRefresh;
    public int currentBossBountyID;
    public int currentBossBountyIndex;
    public int refreshAttemptCount;

    // Offers
    public List<bool> isLimitedOfferPurchased = [];
    public bool isBeginnerPackPurchased;
    public List<bool> isDailyPackPurchased = [];
    public bool isDailyPackRewardClaimed;
    public float dailyPackResetTimer;

    /// <summary>The record that is saved.</summary>
    public static PlayerPref_Player Live => Scenes.Get<PlayerPref_Player>(ObjectNames.PlayerRecord);

    /// <summary>The record that sets up a battle: the prologue has a preset of its own.</summary>
    public static PlayerPref_Player ForBattle => Live.isFirstTime ? Scenes.Get<PlayerPref_Player>(ObjectNames.FirstRunRecord) : Live;

    private static DefinitionsList Definitions => DefinitionsList.Current;
}
