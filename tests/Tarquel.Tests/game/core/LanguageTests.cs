/*
 * Checks that choosing a language on the start screen reaches the story, equipment, enemies,
 * messages and captions, and that incomplete language resources are survived. Each test starts a
 * session on the shipped content and then clicks a language button; some switch to resources of
 * their own between the two with UseResources, since the click is what loads them. Content.Root,
 * LangManager and Strings are static, so Dispose puts them back for the tests that follow.
 */
using System.Text.Json.Nodes;
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class LanguageTests : IDisposable
{
    private readonly string _shippedContent = Content.Root;
    private readonly string _scratch = Directory.CreateTempSubdirectory("tarquel-").FullName;
    private readonly GameSession _game = new();

    public void Dispose()
    {
        // The root leaves the scratch folder before the folder is deleted.
        Content.Root = _shippedContent;
        LangManager.Reset();
        Strings.Reset();
        Directory.Delete(_scratch, recursive: true);
        _game.Dispose();
    }

    [Theory]
    [InlineData("English", "Pim", "Oak Wand", "Grey Wolf", "No Enough Energy", "Wizard")]
    [InlineData("简体中文", "皮姆", "橡木魔杖", "灰狼", "体力不足", "法师")]
    [InlineData("Português", "Pim", "Varinha de Carvalho", "Lobo Cinzento", "Energia insuficiente", "Mago")]
    public void TheChoiceReachesEveryHolderOfTexts(string button, string speaker, string equip, string enemy, string message, string caption)
    {
        _game.Start();

        _game.Click(button);

        var title = UI_GameStartMenu.Current!;
        Assert.True(title.mainCanvas.ActiveSelf && !title.langCanvas.ActiveSelf);
        Assert.Same(title.spr_gameLogo[LangManager.lang], title.gameLogo.Sprite);
        Assert.Equal(speaker, Story.Current.listAdditionalHeroName[1]);
        // The expected story is loaded afresh in the chosen language, and comparing its last
        // dialogue shows that the list was replaced to its end.
        Assert.Equal(
            StoryLoader.Load(StoryScript.Shipped, LangManager.lang).gamePlayDialogues[^1].dialogues.dialogue,
            Story.Current.gamePlayDialogues[^1].dialogues.dialogue);
        Assert.Equal(StoryScript.Shipped.Tips[0][LangManager.lang], LoadingSceneManager.Current.UI_Tips[0]);
        Assert.Equal(equip, _game.Get<DefinitionsList>().allEquips[1].equipName);
        Assert.Equal(enemy, GameData.EnemyKind(2).enemyName);
        Assert.Equal(message, Strings.Menu(MenuText.NoEnergy));
        // This caption is created after the choice, so new labels must be translated as well as
        // those already on screen.
        Assert.Equal(caption, Scenes.Add(Kit.Caption("Wizard", 100, 40)).Get<Label>().Text);
    }

    [Fact]
    public void AResourceOlderThanItsPanelNeverPutsATextOnTheWrongLabel()
    {
        _game.Start();
        string[] captions = ["Added since", "Two", "One", "Moon 7"];
        var labels = captions.Select(caption => Scenes.Add(Kit.Caption(caption, 100, 40)).Get<Label>()).ToList();
        // The two lists are paired by index, but a label finds its entry by its English text:
        // "Two" is second on the panel and third in the resource, and still becomes "Dois". "Moon
        // 7" matches "Moon {0}" and carries its 7 over to "Lua 7". "Added since" has no entry and
        // keeps its text.
        UseResources(
            """{"txtGameStartMenu": {"richTxts": ["One", "Removed since", "Two"]}, "txtOther": ["Moon {0}"]}""",
            """{"txtGameStartMenu": {"richTxts": ["Um", "Removido", "Dois"]}, "txtOther": ["Lua {0}"]}""");

        _game.Click("Português");

        Assert.Equal(["Added since", "Dois", "Um", "Lua 7"], labels.Select(label => label.Text));
    }

    [Theory]
    [InlineData(null, "first")]
    [InlineData("{ torn", "first")]
    [InlineData("""{"storyTitles": ["primeiro"]}""", "primeiro")]
    public void WhatAResourceLacksStaysInEnglishWithALineInTheLog(string? portuguese, string firstTitle)
    {
        _game.Start();
        UseResources("""{"storyTitles": ["first", "second"]}""", portuguese);

        _game.Click("Português");

        Assert.Equal([firstTitle, "second"], Story.Current.storyTitle[..2]);
        // The resource names two titles, yet the list keeps its length of 23, so a short resource
        // replaces entries and never shortens the list.
        Assert.Equal(23, Story.Current.storyTitle.Count);
        Assert.Equal("No Enough Energy", Strings.Menu(MenuText.NoEnergy));
        Assert.Contains(_game.LogLines, line => line.Contains("lang_pt.json"));
    }

    [Fact]
    public void TheExportHasTheFormOfTheShippedResources()
    {
        _game.Start();

        LangManager.Current.GenerateJsonLang();

        var exported = JsonNode.Parse(File.ReadAllText(Strings.lang_path))!.AsObject();
        var shipped = JsonNode.Parse(Content.ReadText(Language.ResourceOf(Language.English)))!.AsObject();
        // Compares the names in order, so a member moved within the export fails as well as a
        // missing one.
        Assert.Equal(shipped.Select(member => member.Key), exported.Select(member => member.Key));
        Assert.Equal("", (string?)exported["equipment"]![0]!["data"]!["equipName"]);
        // The trailing space belongs to the text; the export must not trim it.
        Assert.EndsWith("Keeper ", (string?)exported["tutorialMainMenuDialogues"]![1]!["dialogues"]!["dialogue"]![0]);
    }

    private void UseResources(string english, string? portuguese)
    {
        // The root is switched first so that the paths below lead to the scratch folder and not to
        // the shipped texts.
        Content.Root = _scratch;
        Directory.CreateDirectory(Content.PathOf("Text"));
        File.WriteAllText(Content.PathOf(Language.ResourceOf(Language.English)), english);
        // Null writes no file, which is how a test asks for a missing resource.
        if (portuguese != null)
            File.WriteAllText(Content.PathOf(Language.ResourceOf(Language.Portuguese)), portuguese);
    }
}
