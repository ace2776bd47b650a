namespace Tarquel.Game;

/// <summary>The main-menu scene: every feature adds its panels to the layers of <see cref="MenuScene"/>.</summary>
public static class MainMenuLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var scene = new MenuScene();
        scene.Add(new SceneObject("Main Camera").At(0, 0, -9).With(new Camera { Background = Theme.Outline }));

        ProvideTemplates(scene.Menu);
        HomeLayout.Build(scene);
        SettingsLayout.Build(scene);
        StageListLayout.Build(scene);
        HuntingLayout.Build(scene);
        UnlockLayout.Build(scene);
        UpgradePanelLayout.Build(scene);
        QuestPanelLayout.Build(scene);
        ShopLayout.Build(scene);
        RewardsLayout.Build(scene);
        RewardPanelLayout.Build(scene);
        SmallScreensLayout.Build(scene);
        MenuInfoLayout.Build(scene);
        PromptsLayout.Build(scene);
        MenuStoryLayout.Build(scene);
        MenuTutorialLayout.Build(scene);
        return scene.Roots;
    }

    /// <summary>
    /// The menu's types whose methods are marked for <see cref="Engine.HotCode"/>: its pools, which the day's panel and the reward
    /// panel draw from. Listed, they are compiled, with the engine's, while the menu loads, and not in the frame that first opens one.
    /// </summary>
    public static IReadOnlyList<Type> HotCode { get; } = [typeof(ObjectPooler)];

    /// <summary>
    /// What code may put on screen later; what the layouts place themselves is prepared without being listed. The bounty hunt's
    /// bosses are listed all the same, so that the title makes them ahead and the scene change does not wait for them.
    /// </summary>
    public static SceneAssets Assets() => new(
        Stills: Art.Outside("fx/", "scenery/menu/", "scenery/title", "wizards/battle/").Concat(Art.Under("fx/basic/")),
        Rigs: Art.Under("wizards/figure/").Concat(GameData.BountyBossPictures()),
        Tunes: [])
    {
        LaterTunes = BattleLayout.Tunes,
        Opening = OpeningVista(),
    };

    /// <summary>The vista behind the home screen, for the record as the load begins.</summary>
    private static string[] OpeningVista() =>
        Scenes.Find(ObjectNames.PlayerRecord)?.Get<PlayerPref_Player>() is { } record && UI_MainMenu.VistaOf(record.day) is { } vista
            ? [HomeLayout.VistaName(vista)]
            : [];

    private static void ProvideTemplates(UI_MainMenu menu)
    {
        menu.obj_PlayerPref_Player_Prefabs = PersistentObjects.Record;
        menu.obj_GameLevel_Prefabs = PersistentObjects.GameLevel;
        menu.obj_DefinitionsList_Prefabs = PersistentObjects.Definitions;
        menu.Obj_PrefabsTimeController = new Template(() => new SceneObject().With<TimeController>());
        menu.enemies = [.. GameData.Enemies()];
        menu.UI_ImgResourcesSprite = [.. Enumerable.Range(0, Resource.Count).Select(resource => Art.Get($"icons/resource/{resource}"))];
    }
}
