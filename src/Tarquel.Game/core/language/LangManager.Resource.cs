using System.Collections;
using System.Text.Json;

namespace Tarquel.Game;

// The public lists are the members of a language resource, in its order.
public sealed partial class LangManager
{
    public List<string> tips = [];
    public List<Story_LangData> mainMenuDialogues = [];
    public List<Story_LangData> majorMainMenuDialogues = [];
    public List<Story_LangData> tutorialMainMenuDialogues = [];
    public List<Story_LangData> gamePlayDialogues = [];
    public List<string> storyTitles = [];
    public List<string> heroStoryName = [];
    public List<string> additionalHeroStoryName = [];
    public List<EquipData> equipment = [];
    public List<ItemData> items = [];
    public List<SkillData> skills = [];
    public List<HeroAbilityData> hero0Ability = [];
    public List<HeroAbilityData> hero1Ability = [];
    public List<HeroAbilityData> hero2Ability = [];
    public List<HeroAbilityData> hero3Ability = [];
    public List<HeroAbilityData> hero4Ability = [];
    public List<HeroAbilityData> hero5Ability = [];
    public UITexts txtGameStartMenu = new();
    public UITexts txtMainMenu = new();
    public UITexts txtGamePlay = new();
    public List<string> txtFromScripts = [];
    public List<string> txtFromScriptsMainMenu = [];
    public List<string> txtHeroesName = [];
    public List<string> txtEnemyNames = [];

    /// <summary>Texts that no scene holds when it is built: captions of templates, and what code writes through Translate.</summary>
    public List<string> txtOther = [];

    private List<HeroAbilityData>[] Abilities => [hero0Ability, hero1Ability, hero2Ability, hero3Ability, hero4Ability, hero5Ability];

    private List<string>[] Captions =>
    [
        txtGameStartMenu.oldTxts, txtGameStartMenu.richTxts, txtMainMenu.oldTxts, txtMainMenu.richTxts,
        txtGamePlay.oldTxts, txtGamePlay.richTxts,
    ];

    /// <summary>The lists whose entries <see cref="Translate"/> finds by their English; an earlier list wins.</summary>
    private List<string>[] Phrases => [.. Captions, txtOther, txtEnemyNames, txtHeroesName, heroStoryName, txtFromScriptsMainMenu];

    public static void Instance_Story_FromJson(string jsonString, LangManager instance) => Json.Overwrite(jsonString, instance);

    /// <summary>Reads a language over these lists, with English for whatever it lacks, and answers its phrases.</summary>
    public Phrasebook Load(int language)
    {
        var english = new LangManager();
        english.TryRead(Language.English);
        if (!TryRead(language))
            TryRead(Language.English);

        foreach (var field in Json.FieldsOf(typeof(LangManager)))
        {
            if (field.GetValue(this) is IList list && list.Count < ((IList)field.GetValue(english)!).Count)
            {
                Log.Write($"{Language.ResourceOf(language)}: {field.Name} is short; the rest stays in English");
                foreach (object entry in ((IList)field.GetValue(english)!).Cast<object>().Skip(list.Count))
                    list.Add(entry);
            }
        }

        var phrasebook = new Phrasebook();
        foreach (var (keys, translations) in english.Phrases.Zip(Phrases))
            phrasebook.AddPairs(keys, translations);

        // A text that is translated twice, such as a message made into a caption, must not count as unknown.
        foreach (var translations in Phrases)
            phrasebook.AddPairs(translations, translations);
        return phrasebook;
    }

    private bool TryRead(int language)
    {
        try
        {
            Instance_Story_FromJson(Content.ReadText(Language.ResourceOf(language)), this);
            return true;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Write($"Cannot read {Language.ResourceOf(language)}: {error.Message}");
            return false;
        }
    }
}
