/*
 * Keeps the game's shared texts in static fields: constants and readonly arrays beside a few
 * fields that change during a run. Menu and Status read whichever table is current, so callers
 * should ask again after a language change and not hold on to a text. UI_GameStartMenu sets the
 * connection flag once its time request has ended. Reset puts the changeable fields back to their
 * English or empty start values.
 */
namespace Tarquel.Game;

/// <summary>Fixed names and texts, the tables that the language choice replaces, and the state of the connection.</summary>
public static class Strings
{
    public const string applicationId = "com.korvanth.tarquel";
    public const string dataName = "data2.json";
    public const string cloudSaveName = "data2";
    public const string langName = "lang_en.json";
    public const string lastMinute = "1min";
    public const string adsPlacementID = "rewardedVideo";
    public const string Connected = "CONNECTED";
    public const string Disconnected = "DISCONNECTED";

    public static readonly string[] animatorFrames = ["Frame0", "Frame1", "Frame2", "Frame3"];
    public static readonly string[] shopPanelAnimationState = ["isRecharge", "isEquipment", "isResources", "isSpellRunes"];
    public static readonly string[] buffEffects = ["SLOW", "FREEZE", "STUN", "BURN", "RESIST", "INSTAN KILL", "MISS", "ABSORB", "BLOCK"];
    public static readonly string[] validationText = ["Skill Not Learned"];

    public static readonly string[] cCHeroClassName =
        ["Mage", "Socerer", "Time Mage", "Shaman", "Diviner", "Geomancer", "Necromancer", "Magus"];

    public static readonly string[] burstHeroClassName =
        ["Mage", "Wizard", "High Wizard", "Enchanter", "Warlock", "Elemental Lord", "Invoker", "Summoner"];

    public static readonly string[] burstDarkHeroClassName = ["Mage", "Wizard", "High Wizard", "Enchanter", "Reaper", "Satan"];

    public static readonly string[] supportHeroClassName =
        ["Mage", "Acolyte", "Cleric", "High Priestess", "Cardinal", "Holy Exarch", "Holy Exarch", "Saint"];

    /// <summary>
    /// Indexed by hero, 0 to 5. Heroes 0 and 2 share one ladder and heroes 1 and 3 another. Hero
    /// 5's ladder has six steps where the others have eight, so a step must be checked against the
    /// length of the hero's own ladder. Static fields are initialised in the order they are
    /// written, so this must stay below the arrays it refers to, or it would hold nulls.
    /// </summary>
    private static readonly string[][] ClassLadders =
        [burstHeroClassName, cCHeroClassName, burstHeroClassName, cCHeroClassName, supportHeroClassName, burstDarkHeroClassName];

    private static readonly string[] iAPField =
    [
        "gems2", "gems10", "gems20", "gems50", "ravizepack", "zizivpack", "beginnerpack1", "beginnerpack2", "premium",
        "limitedoffer1", "limitedoffer2", "limitedoffer3", "limitedoffer4", "pre_register_rewards",
        "dailypack1", "dailypack2", "dailypack3", "unlimitenergy",
    ];

    /// <summary>
    /// Largest first, because ConvertToText stops at the first size that fits; with "K" in front,
    /// 2,500,000 would come out as 2500.0K.
    /// </summary>
    private static readonly (float Size, string Letter)[] Magnitudes = [(1e12f, "T"), (1e9f, "B"), (1e6f, "M"), (1e3f, "K")];

    /// <summary>
    /// This table and the next two can be replaced as a whole when the language changes, so they
    /// are not readonly.
    /// </summary>
    public static string[] txtFromScripts = StatusText.English();
    public static string[] txtFromScriptsMainMenu = MenuText.English();
    public static string[] heroName = EnglishHeroNames();

    /// <summary>
    /// True when the time service sent any reply at all, even one that could not be read as a time.
    /// </summary>
    public static bool isConnectedToInternet;

    /// <summary><see cref="Connected"/> or <see cref="Disconnected"/>; empty until a sign-in has ended.</summary>
    public static string connectionStatus = "";

    public static string gameServicesUserEmail = "";

    public static string[] IAPField => iAPField;
    /// <summary>
    /// Worked out at each use, as are the properties below it, so a change in Outside takes effect
    /// at once.
    /// </summary>
    public static string path => Outside.PathOf(dataName);
    public static string lang_path => Outside.PathOf(langName);
    public static string chatGroupUrl => Outside.Services.Config.ChatGroupUrl;
    public static string adsGameID => Outside.Services.Config.AdsGameId;

    /// <summary>A <see cref="MenuText"/> in the chosen language.</summary>
    public static string Menu(int menuText) => txtFromScriptsMainMenu[menuText];

    /// <summary>
    /// A day's title after a table entry that calls the day a level in English ("Lv. 8", "LEVEL 8"). The other languages give those
    /// entries to wizards' and towers' levels, so there the title says the day, as the map does.
    /// </summary>
    public static string DayTitle(int menuText, int day) =>
        LangManager.lang == Language.English ? Menu(menuText) + day : LangManager.Translate($"Day {day}");

    /// <summary>A <see cref="StatusText"/> in the chosen language.</summary>
    public static string Status(int statusText) => txtFromScripts[statusText];

    /// <summary>
    /// Returns the shared array and not a copy: a write through hero 0's ladder would show up in
    /// hero 2's as well. A hero outside 0 to 5 throws.
    /// </summary>
    public static string[] ClassLadder(int hero) => ClassLadders[hero];

    public static List<StringExtendHeroclassName> HeroClassName() =>
        [.. ClassLadders.Select(ladder => new StringExtendHeroclassName { listOfHeroClassName = ladder })];

    /// <summary>Shortens an amount: 999, 1.5K, 2.5M.</summary>
    public static string ConvertToText(float value)
    {
        // For 1500 the sizes for T, B and M are too large, then 1500 / 1000 gives "1.5K". The
        // comparison includes the size itself, so exactly 1000 becomes "1.0K". The decimal mark
        // follows the current culture.
        foreach (var (size, letter) in Magnitudes)
        {
            if (value >= size)
                return (value / size).ToString("F1") + letter;
        }

        // Reached by amounts under 1000, and by negative ones of any size: -1500 stays "-1500".
        return value.ToString("F0");
    }

    /// <summary>
    /// Static fields outlive a scene, so a new changeable field here needs its line in this method
    /// too. The language tables return to English whatever LangManager.lang says.
    /// </summary>
    public static void Reset()
    {
        txtFromScripts = StatusText.English();
        txtFromScriptsMainMenu = MenuText.English();
        heroName = EnglishHeroNames();
        isConnectedToInternet = false;
        connectionStatus = "";
        gameServicesUserEmail = "";
    }

    private static string[] EnglishHeroNames() =>
        ["ROZUR DIVEZU", "VIZO DUZIZ", "ZEDODEDU ZAZIVAR", "VURIZ ZAZIDE", "ZIZIV VIREV", "RAVIZE DUVUZOZI"];
}

/// <summary>
/// Wraps one class ladder for HeroClassName, which makes new wrappers at each call around the same
/// shared arrays.
/// </summary>
public class StringExtendHeroclassName
{
    public string[] listOfHeroClassName = [];
}
