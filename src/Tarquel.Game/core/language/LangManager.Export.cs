/*
 * Turns the texts now in use back into a language resource of the kind Load reads.
 * GenerateJsonLang leads the way: Gather refills this instance's lists from the story, the
 * definitions and the string tables, SetCaptions adds the active scene's captions, and
 * SerializeData writes the instance as JSON. These are the same lists that Load fills, so an
 * export also replaces the loaded texts in memory.
 */
namespace Tarquel.Game;

public sealed partial class LangManager
{
    /// <summary>For translators: writes the texts now in use, with the active scene's captions, to the data folder.</summary>
    public void GenerateJsonLang()
    {
        var definitions = DefinitionsList.Current;
        Gather(Story.Current, definitions, LoadingSceneManager.Current.UI_Tips);
        // Has to follow Gather, which empties all three caption sets. Just the active scene's set
        // is filled again, so the other two are written empty.
        if (CaptionsOf(Scenes.ActiveIndex) is { } holder)
            SetCaptions(Scenes.ActiveIndex, holder.Copy(label => label.Text));
        SerializeData();
    }

    public void SerializeData() => Outside.Files.WriteAtomically(Strings.lang_path, Json.Write(this, indented: true));

    /// <summary>Replaces the lists by the texts of these holders, the enemies and the message tables. No caption is kept.</summary>
    public void Gather(Story story, DefinitionsList definitions, List<string> loadingTips)
    {
        tips = [.. loadingTips];
        mainMenuDialogues = LinesOf(story.mainMenuDialogues);
        majorMainMenuDialogues = LinesOf(story.majorMainMenuDialogues);
        tutorialMainMenuDialogues = LinesOf(story.tutorialMainMenuDialogues);
        gamePlayDialogues = LinesOf(story.gamePlayDialogues);
        storyTitles = [.. story.storyTitle];
        heroStoryName = [.. story.listHeroName];
        additionalHeroStoryName = [.. story.listAdditionalHeroName];

        // Entry 0 is the empty cell and is written blank. It holds the place, so that entry 5
        // still meets definition 5 when HandTo pairs the two lists by position.
        equipment = [new(), .. definitions.allEquips.Skip(1).Select(TextsOf)];
        items = [new(), .. definitions.allItems.Skip(1).Select(TextsOf)];
        skills = definitions.allSkills.ConvertAll(TextsOf);
        foreach (var (hero, texts) in Abilities.Index())
        {
            // Abilities builds a new array at each call, but its elements are the lists of the
            // fields themselves. They are refilled in place, since assigning to a slot would leave
            // the fields unchanged.
            texts.Clear();
            texts.AddRange(definitions.AbilitiesOf(hero).Select(TextsOf));
        }

        (txtGameStartMenu, txtMainMenu, txtGamePlay) = (new(), new(), new());
        txtFromScripts = [.. Strings.txtFromScripts];
        txtFromScriptsMainMenu = [.. Strings.txtFromScriptsMainMenu];
        txtHeroesName = [.. Strings.heroName];
        txtEnemyNames = GameData.Enemies().ConvertAll(enemy => enemy.enemyName);
    }

    public void SetCaptions(int sceneID, UITexts captions)
    {
        switch (sceneID)
        {
            case SceneIndex.Start:
                txtGameStartMenu = captions;
                break;
            case SceneIndex.MainMenu:
                txtMainMenu = captions;
                break;
            case SceneIndex.Battle:
                txtGamePlay = captions;
                break;
        }
    }

    /// <summary>
    /// Copies the lines, so a later change to the exported lists does not reach the story.
    /// </summary>
    private static List<Story_LangData> LinesOf(List<StoryData> rows) =>
        rows.ConvertAll(row => new Story_LangData { dialogues = { dialogue = [.. row.dialogues.dialogue] } });

    private static EquipData TextsOf(Equip equip) => new() { data = { equipName = equip.equipName, description = equip.description } };

    private static ItemData TextsOf(Item item) => new() { data = { itemName = item.itemName, description = item.description } };

    private static SkillData TextsOf(Skill spell) => new() { data = { skillName = spell.skillName, description = spell.description } };

    private static HeroAbilityData TextsOf(HeroAbility ability) =>
        new() { data = { abilityName = ability.skillName, description = ability.description } };
}
