/*
 * Gives names to positions in the analytics event list, so that callers need no bare numbers.
 * Larger families have only their first position named, and the methods at the end compute the
 * others from a chapter, story, hero or day. The gaps between constants are the room of such
 * families, so a new event must not take a number from a gap.
 */
namespace Tarquel.Game;

/// <summary>Positions in <see cref="Services_AnalyticsEvents.Events"/>. A numbered family is named by its first member.</summary>
public static class AnalyticsEvent
{
    public const int CutSceneStart = 0;
    public const int CutSceneSkip = 1;
    public const int CutSceneEnd = 2;
    public const int PrologueStart = 3;
    public const int PrologueDialog1Start = 4;
    public const int PrologueDialog1Skip = 5;
    public const int PrologueTutorial1Start = 6;
    public const int PrologueDialog2Skip = 10;
    public const int PrologueEnd = 11;
    public const int InsertNameDialogue1Start = 12;
    public const int InsertNameDialogue1Skip = 13;
    public const int NameInserted = 14;
    public const int Chapter1Begin = 15;
    public const int Chapter1End = 16;
    public const int Tutorial1DialogueStart = 61;
    public const int Tutorial1DialogueSkip = 62;
    public const int Tutorial1Start = 81;
    public const int TutorialCompleted = 91;
    /// <summary>
    /// Each difficulty takes three positions in the order start, lose, win, so the next difficulty
    /// lies 3 further on: 92, 95, 98, 101.
    /// </summary>
    public const int TotalDefendEasyStart = 92;
    public const int TotalDefendEasyLose = 93;
    public const int TotalDefendEasyWin = 94;
    public const int TotalDefendNormalStart = 95;
    public const int TotalDefendNormalLose = 96;
    public const int TotalDefendNormalWin = 97;
    public const int TotalDefendHardStart = 98;
    public const int TotalDefendHardLose = 99;
    public const int TotalDefendHardWin = 100;
    public const int TotalDefendVeryHardStart = 101;
    public const int TotalDefendVeryHardLose = 102;
    public const int TotalDefendVeryHardWin = 103;
    public const int TotalDefend = 104;
    public const int TotalLose = 105;
    public const int TotalPutYourHero = 107;
    public const int GotStar1 = 108;
    public const int MainDialogueStart = 112;
    public const int MainDialogueSkip = 113;
    public const int MajorDialogueStart = 114;
    public const int MajorDialogueSkip = 115;
    public const int GamePlayContinueDialogueStart = 116;
    public const int GamePlayContinueDialogueSkip = 117;
    public const int QuestOpened = 118;
    public const int AchievementOpened = 119;
    public const int AllDailyQuestCompleted = 120;
    public const int AdsDoubleReward = 123;
    public const int NextWave = 124;
    public const int AutoCombatActivated = 125;
    public const int VizoCollected = 126;
    public const int RozurLevelUp = 131;
    public const int RozurUsedOnGamePlay = 137;
    public const int ShopOpened = 149;
    public const int RechargeOpened = 150;
    public const int RechargeClicked = 151;
    public const int FirstRecharged = 152;
    public const int ShopGemsOpened = 153;
    public const int ShopEquipmentOpened = 154;
    public const int ShopResourcesOpened = 155;
    public const int ShopSpellRuneOpened = 156;
    public const int ShopRefreshNow = 157;
    public const int ShopGems1Purchased = 162;
    public const int ShopResources1Opened = 172;
    public const int TotalGemsPurchased = 216;
    public const int Level1 = 249;

    /// <summary>
    /// Stories count from 1, and start and skip alternate, hence the step of 2: story 3 starts at
    /// 65 and skips at 66. Story 10 takes 79 and 80, the last pair before Tutorial1Start.
    /// </summary>
    public static int TutorialDialogueStart(int story) => Tutorial1DialogueStart + 2 * (story - 1);

    public static int TutorialDialogueSkip(int story) => Tutorial1DialogueSkip + 2 * (story - 1);

    /// <summary>
    /// Chapters count from 1 and alternate begin and end: chapter 2 has 17 and 18. Chapter 23 takes
    /// 59 and 60, the last pair before the tutorial dialogues.
    /// </summary>
    public static int ChapterBegin(int chapter) => Chapter1Begin + 2 * (chapter - 1);

    public static int ChapterEnd(int chapter) => Chapter1End + 2 * (chapter - 1);

    /// <summary>
    /// Heroes count from 0, unlike chapters and days, so the six ids give 131 to 136, just below
    /// RozurUsedOnGamePlay.
    /// </summary>
    public static int HeroLevelUp(int hero) => RozurLevelUp + hero;

    /// <summary>
    /// Days count from 1: day 1 gives 249 and day 5 gives 253. No constant here lies above this
    /// family.
    /// </summary>
    public static int Level(int day) => Level1 + day - 1;
}
