/*
 * Names positions in the table of main menu texts and supplies that table in English. A constant
 * and its text are tied only by position, so inserting or removing an entry in the middle shifts
 * the later ones, and the constants must move with them. Many entries are fragments that are
 * joined to a number or a name, so their leading and trailing spaces count. Some entries have no
 * constant but still hold their place.
 */
namespace Tarquel.Game;

/// <summary>The entries of <see cref="Strings.txtFromScriptsMainMenu"/>: the main menu's messages and labels.</summary>
public static class MenuText
{
    public const int FreeCoupon = 0;
    /// <summary>
    /// A format string, not a label: Countdown passes hours as the first argument and minutes as
    /// the second. The letters stand inside the number formats as literal text, so 5 and 7 give
    /// 05h:07min.
    /// </summary>
    public const int HoursMinutesFormat = 1;
    /// <summary>
    /// Position 3, the text "1min", has no constant here; Countdown takes its last-minute text from
    /// Strings.lastMinute.
    /// </summary>
    public const int CompleteStoryLevel = 2;
    public const int Free = 4;
    public const int WizardHasNoCoupon = 5;
    public const int EquipInventoryAlmostFull = 6;
    public const int ItemInventoryAlmostFull = 7;
    public const int Minutes = 8;
    public const int Attempt = 9;
    public const int NoCoupon = 10;
    public const int CannotRefreshNow = 11;
    public const int CompleteDay = 12;
    public const int Collect = 13;
    /// <summary>
    /// The bare word. StarsSuffix at 92 has a leading space and is the one to put straight after a
    /// number.
    /// </summary>
    public const int Stars = 14;
    public const int ReachPlayerLevel = 15;
    public const int Unlock = 16;
    public const int PlayerSpells = 17;
    /// <summary>
    /// The four wizard levels follow the order of Element, so element k has its text at 18 + k:
    /// earth, 3, is at 21. The English text for water says Ice.
    /// </summary>
    public const int ReachFireWizardLevel = 18;
    public const int ReachIceWizardLevel = 19;
    public const int ReachWindWizardLevel = 20;
    public const int ReachEarthWizardLevel = 21;
    /// <summary>
    /// Right comes before left, and base last.
    /// </summary>
    public const int UpgradeRightTower = 22;
    public const int UpgradeLeftTower = 23;
    public const int UpgradeBaseTower = 24;
    /// <summary>
    /// Five entries write a level, and they are not interchangeable: this one is "Lv. " with a
    /// trailing space, Level at 34 is the full word, LevelInfix at 66 has a space on both sides,
    /// LevelShortCaps at 71 has none, and LevelCaps at 91 is the full word in capitals.
    /// </summary>
    public const int LevelShort = 25;
    public const int PremiumSuffix = 26;
    public const int Cleared = 27;
    public const int EstimatedTime = 28;
    public const int FillUpIn = 29;
    public const int SkillPoints = 30;
    /// <summary>
    /// Goes after a number that the caller supplies, while the next two entries already contain
    /// theirs, 5 and 0.
    /// </summary>
    public const int OfMax = 31;
    public const int FiveOfMax = 32;
    public const int ZeroOfMax = 33;
    public const int Level = 34;
    public const int Max = 35;
    public const int WizardHasNoSkillPoint = 36;
    public const int StatusLevelIsMax = 37;
    public const int MultiAttackIsMax = 38;
    /// <summary>
    /// Positions 39 to 41 hold the attack, attack speed and multi attack prefixes without
    /// constants; this one continues that run.
    /// </summary>
    public const int DefensePlus = 42;
    public const int HpPlus = 43;
    public const int MpPlus = 44;
    public const int WizardLevelNeeded = 45;
    public const int EquipInventoryFull = 46;
    public const int HeroLevelNeeded = 47;
    /// <summary>
    /// The four damage suffixes, at 48, 51, 54 and 57, cover fire, wind, light and dark. Water and
    /// earth have none, and other texts lie between, so the position cannot be computed from an
    /// element id.
    /// </summary>
    public const int PercentFireDamage = 48;
    /// <summary>
    /// The singular; the plural is at 56.
    /// </summary>
    public const int Second = 49;
    public const int NotUpgradeable = 50;
    public const int PercentWindDamage = 51;
    public const int Hit = 52;
    public const int Hp = 53;
    public const int PercentLightDamage = 54;
    public const int PercentTowerMaxHp = 55;
    public const int Seconds = 56;
    public const int PercentDarkDamage = 57;
    public const int PercentChance = 58;
    public const int NoSkillPoint = 59;
    public const int NoGems = 60;
    /// <summary>
    /// The two refusals differ: this one tells the player that the wizard is still in the first or
    /// second class, the next one gives no reason.
    /// </summary>
    public const int EarlyClassNeedsNoReset = 61;
    public const int ClassNeedsNoReset = 62;
    public const int NoExpScroll = 63;
    public const int TowerLevelIsMax = 64;
    public const int NoGold = 65;
    public const int LevelInfix = 66;
    public const int Mp = 67;
    public const int BuffDuration = 68;
    public const int NoElementsOrScroll = 69;
    public const int AttackAndMaxAttackPlus = 70;
    public const int LevelShortCaps = 71;
    public const int HpRegenPlus = 72;
    public const int MpRegenPlus = 73;
    public const int AttackSpeedPlus = 74;
    public const int MultiAttackChancePlus = 75;
    public const int GateKeyFull = 76;
    /// <summary>
    /// Has its own wording, apart from EnergyFull at 88, so a change to one leaves the other as it
    /// was.
    /// </summary>
    public const int EnergyFullForItem = 77;
    /// <summary>
    /// Rare and Legend follow at 79 and 80 without constants, so Normal + 1 and Normal + 2 reach
    /// them.
    /// </summary>
    public const int Normal = 78;
    /// <summary>
    /// A complete text that already includes "1min", whereas ResetTime is only a prefix and needs
    /// the time added.
    /// </summary>
    public const int ResetTimeLastMinute = 81;
    public const int ResetTime = 82;
    public const int Purchased = 83;
    public const int SpellUnlocked = 84;
    public const int DailyLimitReached = 87;
    public const int EnergyFull = 88;
    public const int LevelCaps = 91;
    public const int StarsSuffix = 92;
    public const int NoEnergy = 93;
    /// <summary>
    /// The entry after this one, 95, has no constant; its text sets player level 4 as a condition.
    /// </summary>
    public const int VurizByLogin = 94;
    public const int Claim = 96;
    public const int AlreadyClaimed = 97;
    public const int PleaseRestart = 98;
    public const int SignInFirst = 99;
    /// <summary>
    /// The texts from here to 115, except GradeMax, end in an open colour tag, so what is appended
    /// appears in that colour and the caller has to close the tag.
    /// </summary>
    public const int SuccessRate = 100;
    public const int ToGrade = 101;
    public const int EquipAtkIncrease = 102;
    public const int EquipAspdIncrease = 103;
    public const int EquipMultiAttackIncrease = 104;
    /// <summary>
    /// The entries for the top grade repeat the English wording of the ordinary ones but have
    /// positions of their own. Attack, attack speed and multi attack lie 5 further on (102 and
    /// 107), while defense, HP and MP lie only 3 further on (110 and 113), so no single offset
    /// serves both groups.
    /// </summary>
    public const int SuccessRateAtMax = 105;
    /// <summary>
    /// Complete as it stands: it contains the word MAX and closes its own colour tag.
    /// </summary>
    public const int GradeMax = 106;
    public const int EquipAtkIncreaseAtMax = 107;
    public const int EquipAspdIncreaseAtMax = 108;
    public const int EquipMultiAttackIncreaseAtMax = 109;
    public const int EquipDefIncrease = 110;
    public const int EquipHpIncrease = 111;
    public const int EquipMpIncrease = 112;
    public const int EquipDefIncreaseAtMax = 113;
    public const int EquipHpIncreaseAtMax = 114;
    public const int EquipMpIncreaseAtMax = 115;
    public const int SlotAtMaxLevel = 116;
    public const int NoMaterialOrGold = 117;
    public const int Success = 118;
    public const int Failed = 119;
    public const int TimeLeft = 120;
    /// <summary>
    /// A whole text with its zero included, while DaysLeft is a suffix that starts with a space and
    /// follows a number.
    /// </summary>
    public const int NoDaysLeft = 121;
    public const int DaysLeft = 122;
    public const int Claimed = 123;
    public const int TowerSuffix = 124;
    public const int ItemInventoryEmpty = 125;
    public const int EquipInventoryEmpty = 126;
    public const int MaxLevel = 127;
    public const int RequireWizardLevel = 128;

    /// <summary>
    /// Builds a new array on each call, so a caller that changes its copy does not affect others.
    /// It holds 129 entries, 0 to 128, and a table in another language needs the same length and
    /// order. Check the neighbours when editing: RequireWizardLevel, 128, must still be the last
    /// entry.
    /// </summary>
    public static string[] English() =>
    [
        "Free Coupon :",
        "{0:00h}:{1:00min}",
        "COMPLETE STORY MODE LEVEL ",
        "1min",
        "Free",
        "SELECTED WIZARD DONT HAVE ENOUGH COUPON",
        "your equip inventory is almost full, your new equipment will be deleted if inventory was full",
        "your item inventory is almost full, your new item will be deleted if inventory was full",
        "min",
        "Attempt : ",
        "You Don't have enough Coupon",
        "Cannot refresh now, please wait",
        "Complete Day ",
        "Collect ",
        "Stars",
        "Reach Player Level to ",
        "Unlock ",
        "Player Spells",
        "Reach Fire Wizard Level To ",
        "Reach Ice Wizard Level To ",
        "Reach Wind Wizard Level To ",
        "Reach Earth Wizard Level To ",
        "Upgrade Right Tower Level To ",
        "Upgrade Left Tower Level To ",
        "Upgrade Base Tower Level To ",
        "Lv. ",
        " (Premium)",
        "Cleared!",
        "Estimated Time : ",
        "Fill up in ",
        "SP : ",
        " / MAX",
        "5 / MAX",
        "0 / MAX",
        "Level ",
        "Max",
        "SELECTED WIZARD DONT HAVE ENOUGH SKILL POINT",
        "STATUS LEVEL IS MAX",
        "YOUR MULTI ATTACK IS MAX",
        "Attack + ",
        "Aspd + ",
        "Multi Attack + ",
        "Defense + ",
        "Hp + ",
        "Mp + ",
        "Selected Wizard Level Need To Reach ",
        "Your equipment inventory is FULL",
        "Hero need to reach level ",
        "% Fire Damage",
        "Second",
        "Not Upgradeable",
        "% Wind Damage",
        "Hit",
        "Hp",
        "% Light Damage",
        "% Tower Max Hp",
        "Seconds",
        "% Dark Damage",
        "% Chance",
        "Do not have enough skill point to upgrade",
        "You don't have enough Gems",
        "You are on the first and second class no need to reset",
        "No need to reset the class",
        "Do not have enough exp scroll",
        "Tower Level Was Max",
        "No Enough Gold",
        " Lv ",
        "MP ",
        "Buff Duration ",
        "You don't have enough Elements or Spell Scroll",
        "Attack And Max Attack + ",
        "LV",
        "HP Regeneration + ",
        "MP Regeneration + ",
        "Attack Speed + ",
        "Multi Attack Chance + ",
        "your gate key was full",
        "your energy was full",
        "Normal",
        "Rare",
        "Legend",
        "Reset Time : 1min",
        "Reset Time : ",
        "You purchased!",
        "Global spell unlocked!",
        "Ravize already unlocked",
        "Ziziv already unlocked",
        "Reached Limit Time For Today",
        "Your energy was full",
        "you already have premium access",
        "you already have purchased this pack",
        "LEVEL ",
        " Stars",
        "No Enough Energy",
        "Unlock Vuriz at 7 Day Login Rewards",
        " Stars and Reach Player level to 4",
        "CLAIM",
        "Rewards already claimed. please wait",
        "Please restart your game",
        "Please sign in first, with the Sign in button of this panel",
        "Success Rate : <color=#00FF00>",
        "To grade : <color=#00FF00>",
        "Equipment Atk Increase : <color=#00FF00>",
        "Equipment Aspd Increase : <color=#00FF00>",
        "Equipment Multi Attack Increase : <color=#00FF00>",
        "Success Rate : <color=#00FF00>",
        "GRADE : <color=#00FF00>MAX</color>",
        "Equipment Atk Increase : <color=#00FF00>",
        "Equipment Aspd Increase : <color=#00FF00>",
        "Equipment Multi Attack Increase : <color=#00FF00>",
        "Equipment DEF Increase : <color=#00FF00>",
        "Equipment HP Increase : <color=#00FF00>",
        "Equipment MP Increase : <color=#00FF00>",
        "Equipment DEF Increase : <color=#00FF00>",
        "Equipment HP Increase : <color=#00FF00>",
        "Equipment MP Increase : <color=#00FF00>",
        "SELECTED SLOT ALREADY REACH MAX LEVEL",
        "NO ENOUGH MATERIAL OR GOLD",
        "SUCCESS",
        "FAILED",
        "Time left = ",
        "0 Days left",
        " Days left",
        "Claimed",
        "(Tower)",
        "Empty, Collect item by completing quest and levels",
        "Empty, Collect equip by completing quest and levels",
        "Max Level: ",
        "Require wizard level ",
    ];
}
