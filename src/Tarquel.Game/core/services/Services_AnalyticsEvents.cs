/*
 * Sends analytics events whose names are looked up by position in one fixed table. A caller passes
 * RecordEvent an integer, and the name at that index in Events goes to the analytics service, so
 * callers depend on the position while the string is what gets reported. Families such as
 * chapters, shop items and levels are expanded by Numbered once, while the table is built. Adding
 * or removing an entry, or changing a family's count, shifts the entries behind it, so the numbers
 * that callers use must move with them.
 */
namespace Tarquel.Game;

/// <summary>Reports named events, chosen by their position (see <see cref="AnalyticsEvent"/>).</summary>
public sealed class Services_AnalyticsEvents : Behaviour
{
    // Reports are keyed by these exact names, so the misspelt ones stay as they are.
    public static readonly string[] Events =
    [
        "CutScene_Start", "CutScene_Skip", "CutScene_End", "Prologue_Start", "Prologue_Dialog_1_Start", "Prologue_Dialogie_1_Skip",
        "Prologue_Tutorial_1_Start", "Prologue_Tutorial_2_Start", "Prologue_Tutorial_3_Start", "Prologue_Tutorial_4_Start",
        "Prologue_Dialog_2_Skip", "Prologue_End", "InsertName_Dialogue_1_Start", "InsertName_Dialogue_1_Skip", "Name_Inserted",
        .. Numbered(23, n => $"Chapter_{n}").SelectMany(chapter => new[] { chapter + "_Begin", chapter + "_End" }),
        "Tutorial_1_Dialogue_Start", "Tutorial_1_Dialogue_Skip", "Tutorial_3_Dialogue_Start", "Tutorial_3_Dialogue_Skip",
        "Tutorial_4_Dialogue_Start", "Tutorial_4_Dialogue_Skip", "Tutorial_5_Dialogue_Start", "Tutorial_5_Dialogue_Skip",
        "Tutorial_6_Dialogue_Start", "Tutorial_6_Dialogue_Skip", "Tutorial_7_Dialogue_Start", "Tutorial_7_Dialogue_Skip",
        "Tutorial_8_Dialogue_Start", "Tutorial_8_Dialogue_Skip", "Tutorial_9_Dialogue_Start", "Tutorial_9_Dialogue_Skip",
        "Tutorial_10_Dialogue_Start", "Tutorial_10_Dialogue_Skip", "Tutorial_11_Dialogue_Start", "Tutorial_11_Dialogue_Skip",
        "Tutorial_1_Start", "Tutorial_2_Start", "Tutorial_3_Start", "Tutorial_4_Start", "Tutorial_5_Start", "Tutorial_6_Start",
        "Tutorial_7_Start", "Tutorial_8_Start", "Tutorial_9_Start", "Tutorial_10_Start", "Tutorial_Completed",
        "Total_Defend_Easy_Start", "Total_Defend_Easy_Lose", "Total_Defend_Easy_Win", "Total_Defend_Normal_Start",
        "Total_Defend_Normal_Lose", "Total_Defend_Normal_Win", "Total_Defend_Hard_Start", "Total_Defend_Hard_Lose",
        "Total_Defend_Hard_Win", "Total_Defend_VeryHard_Start", "Total_Defend_VeryHard_Lose", "Total_Defend_VeryHard_Win",
        "Total_Defend", "Total_Lose", "Total_Win", "Total_Put_YourHero", "Got_Star_1", "Got_Star_2", "Got_Star_3", "Got_Star_4",
        "Main_Dialogue_Start", "Main_Dialogue_Skip", "Major_Dialogue_Start", "Major_Dialogue_Skip", "GamePlay_Continue_Dialogue_Start",
        "GamePlay_Continue_Dialogue_Skip", "Quest_Opened", "Achievement_Openend", "All_Daily_Quest_Completed", "Quest_Claimed_All",
        "Achievement_Claimed_All", "Ads_Double_Reward", "Next_Wave", "Auto_Combat_Activated", "Vizo_Collected", "Zedodedu_Collected",
        "Vuriz_Collected", "Ziziv_Collected", "Ravize_Collected", "Rozur_Level_Up", "Vizo_Level_Up", "Zedodedu_Level_Up",
        "Vuriz_Level_Up", "Ziziv_Level_Up", "Ravize_Level_Up", "Rozur_Used_OnGamePlay", "Vizo_Used_OnGamePlay",
        "Zedodedu_Used_OnGamePlay", "Vuriz_Used_OnGamePlay", "Ziziv_Used_OnGamePlay", "Ravize_Used_OnGamePlay",
        "Rozur_Removed_OnGamePlay", "Vizo_Removed_OnGamePlay", "Zedodedu_Removed_OnGamePlay", "Vuriz_Removed_OnGamePlay",
        "Ziziv_Removed_OnGamePlay", "Ravize_Removed_OnGamePlay", "Shop_Opened", "Recharge_Opened", "Recharge_Clicked",
        "First_Recharged", "Shop_Gems_Openend", "Shop_Equipment_Opened", "Shop_Resources_Opened", "Shop_SpellRune_Opened",
        "Shop_Refresh_Now", "Shop_Gems_1_Clicked", "Shop_Gems_2_Clicked", "Shop_Gems_3_Clicked", "Shop_Gems_4_Clicked",
        "Shop_Gems_1_Purchased", "Shop_Gems_2_Purchased", "Shop_Gems_3_Purchased", "Shop_Gems_4_Purchased", "Shop_Gold_1_Clicked",
        "Shop_Gold_2_Clicked", "Shop_Gold_3_Clicked", "Shop_Gold_1_Purchased", "Shop_Gold_2_Purchased", "Shop_Gold_3_Purchased",
        .. Numbered(9, n => $"Shop_Resources_{n}_Opened"),
        .. Numbered(9, n => $"Shop_Resources_{n}_Purchased"),
        .. Numbered(13, n => $"Shop_SpellRune_{n}_Opened"),
        .. Numbered(13, n => $"Shop_SpellRune_{n}_Purchased"),
        "Total_Gems_Purchased", "Total_Gold_Purchased", "Total_Equipment_Purchased", "Total_Resources_Purchased",
        "Total_SpellAndRunes_Purchased", "Exp_Scroll_1_Used", "Exp_Scroll_2_Used", "Exp_Scroll_3_Used", "Exp_Scroll_4_Used",
        "Global_Spell_Unlocked", "Global_Spell_Upgraded", "Adventure_1_Easy", "Adventure_2_Easy", "Adventure_3_Easy",
        "Adventure_4_Easy", "Adventure_1_Normal", "Adventure_2_Normal", "Adventure_3_Normal", "Adventure_4_Normal", "Adventure_1_Hard",
        "Adventure_2_Hard", "Adventure_3_Hard", "Adventure_4_Hard", "Adventure_1_VeryHard", "Adventure_2_VeryHard",
        "Adventure_3_VeryHard", "Adventure_4_VeryHard", "Total_Adventure", "Setting_Opened", "Mail_Opened", "Credit_Opened",
        "Coupon_Opened", "Game_Paused",
        .. Numbered(136, n => $"Level_{n}"),
    ];

    /// <summary>A position past the table, such as a day that has no event, reports nothing.</summary>
    public static void RecordEvent(int eventID)
    {
        // The Level names close the table, so Level_1 sits at Events.Length - 136 and Level_136 at
        // Events.Length - 1. A day 137 counted on from there gives Events.Length, which fails the
        // test and sends nothing. That holds only while this family stays last: with names after
        // it, the same day would report one of them. A negative position is dropped as well. A
        // wrong position inside the table passes, and is reported under another event's name.
        if (eventID >= 0 && eventID < Events.Length)
            Outside.Services.Analytics.LogEvent(Events[eventID]);
    }

    /// <summary>
    /// Counts from 1 up to and including count. How the caller combines the names decides the
    /// layout. Chapters alternate, so Chapter_1_Begin is at 15, Chapter_1_End at 16 and
    /// Chapter_n_Begin at 15 + 2 * (n - 1), up to Chapter_23_End at 60. Shop resources come as nine
    /// Opened names and then nine Purchased, so a purchase lies 9 places past the opening of the
    /// same item; for spell runes the distance is 13.
    /// </summary>
    private static IEnumerable<string> Numbered(int count, Func<int, string> name) => Enumerable.Range(1, count).Select(name);
}
