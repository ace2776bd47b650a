namespace Tarquel.Game;

/// <summary>The language choice: loads a language's texts and hands them to the story, the definitions and the scenes.</summary>
public sealed partial class LangManager : Behaviour
{
    /// <summary>A <see cref="Language"/>. It is chosen at every start and never saved.</summary>
    public static int lang;

    private static readonly HashSet<string> Unknown = [];
    private static Phrasebook _phrasebook = new();

    public static LangManager Current => Scenes.Get<LangManager>(ObjectNames.LangManager);

    /// <summary>The texts that were asked for in another language and had to stay in English.</summary>
    public static IReadOnlySet<string> Untranslated => Unknown;

    /// <summary>Back to English, as at the start of a run.</summary>
    public static void Reset()
    {
        lang = Language.English;
        _phrasebook = new Phrasebook();
        Unknown.Clear();
    }

    /// <summary>An English caption, enemy name or designer's text in the chosen language; itself when it has no translation.</summary>
    public static string Translate(string english)
    {
        if (lang == Language.English)
            return english;
        string? text = _phrasebook.Find(english);
        if (text == null && Phrasebook.HasWords(english) && Unknown.Add(english))
            Log.Write($"No translation: {english}");
        return text ?? english;
    }

    public void BtnSelectLang(int langID)
    {
        var title = Scenes.Get<UI_GameStartMenu>(ObjectNames.GameStartMenuController);
        lang = langID;
        title.gameLogo.Sprite = title.spr_gameLogo[langID];
        SelectLang();
        title.mainCanvas.SetActive(true);
        title.langCanvas.SetActive(false);
    }

    public void SelectLang()
    {
        _phrasebook = Load(lang);
        HandTo(Story.Current);
        HandTo(DefinitionsList.Current);
        LoadingSceneManager.Current.UI_Tips = [.. tips.Count > 0 ? tips : LoadingSceneManager.Current.UI_Tips];
        Strings.txtFromScripts = Overlaid(Strings.txtFromScripts, txtFromScripts);
        Strings.txtFromScriptsMainMenu = Overlaid(Strings.txtFromScriptsMainMenu, txtFromScriptsMainMenu);
        Strings.heroName = Overlaid(Strings.heroName, txtHeroesName);
        SetUILang(SceneIndex.Start);
    }

    /// <summary>
    /// Writes a scene's captions. Each is found by its English and not by its position, so a resource that is older than a panel
    /// leaves the new captions in English and never shifts the others.
    /// </summary>
    public void SetUILang(int sceneID)
    {
        if (CaptionsOf(sceneID) is not { } holder)
            return;
        foreach (var label in holder.oldTxts.Concat(holder.richTexts))
            label.Text = Translate(label.Caption!);
        if (lang == Language.Chinese)
        {
            var font = Get<FontsManager>().fontAssets[FontsManager.ChineseFont];

            // Heavy labels keep their weight: thin strokes would drown in the outline.
            foreach (var label in holder.richTexts.Where(label => label.Font != FontAsset.Heavy))
                label.Font = font;
        }
    }

    public void SetEnemyNameLang()
    {
        foreach (var (enemy, name) in UI_MainMenu.Current.enemies.Zip(txtEnemyNames))
            enemy.enemyName = name;
    }

    protected override void OnCreate() => Label.Translator = Translate;

    protected override void OnStart()
    {
        Object.KeepAcrossScenes();
        Scenes.ActiveChanged += OnSceneChanged;
    }

    protected override void OnDestroy() => Scenes.ActiveChanged -= OnSceneChanged;

    private static UI_Texts? CaptionsOf(int sceneID)
    {
        var controller = sceneID switch
        {
            SceneIndex.Start => Scenes.Find(ObjectNames.GameStartMenuController),
            SceneIndex.MainMenu => Scenes.Find(ObjectNames.MainMenuController),
            SceneIndex.Battle => Scenes.Find(ObjectNames.GamePlayController),
            _ => null,
        };
        return controller == null ? null : (controller.Find<UI_Texts>() ?? controller.Add<UI_Texts>()).Collect(Runtime.Current.Graph.Roots);
    }

    /// <summary>A new table of the same length: code indexes these tables, so a resource must not be able to shorten one.</summary>
    private static string[] Overlaid(IEnumerable<string> table, List<string> texts) =>
        [.. table.Select((old, index) => texts.ElementAtOrDefault(index) ?? old)];

    private static void HandTo(List<StoryData> rows, List<Story_LangData> texts)
    {
        foreach (var (row, text) in rows.Zip(texts))
            row.dialogues.dialogue = [.. Overlaid(row.dialogues.dialogue, text.dialogues.dialogue)];
    }

    private void OnSceneChanged(int sceneID)
    {
        if (sceneID != SceneIndex.Start)
            SetUILang(sceneID);
    }

    private void HandTo(Story story)
    {
        HandTo(story.mainMenuDialogues, mainMenuDialogues);
        HandTo(story.majorMainMenuDialogues, majorMainMenuDialogues);
        HandTo(story.tutorialMainMenuDialogues, tutorialMainMenuDialogues);
        HandTo(story.gamePlayDialogues, gamePlayDialogues);
        story.storyTitle = [.. Overlaid(story.storyTitle, storyTitles)];
        story.listHeroName = [.. Overlaid(story.listHeroName, heroStoryName)];
        story.listAdditionalHeroName = [.. Overlaid(story.listAdditionalHeroName, additionalHeroStoryName)];
    }

    private void HandTo(DefinitionsList definitions)
    {
        // Entry 0 of the equipment and the items is the empty cell.
        foreach (var (equip, text) in definitions.allEquips.Zip(equipment).Skip(1))
            (equip.equipName, equip.description) = (text.data.equipName, text.data.description);
        foreach (var (item, text) in definitions.allItems.Zip(items).Skip(1))
            (item.itemName, item.description) = (text.data.itemName, text.data.description);
        foreach (var (spell, text) in definitions.allSkills.Zip(skills))
            (spell.skillName, spell.description) = (text.data.skillName, text.data.description);
        foreach (var (hero, texts) in Abilities.Index())
        {
            foreach (var (ability, text) in definitions.AbilitiesOf(hero).Zip(texts))
                (ability.skillName, ability.description) = (text.data.abilityName, text.data.description);
        }
    }
}
