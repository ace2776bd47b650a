namespace Tarquel.Game;

/// <summary>The main-menu scene: every feature adds its panels to the layers of <see cref="MenuScene"/>.</summary>
public static class MainMenuLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var scene = new MenuScene();
        scene.Add(new SceneObject("Main Camera").At(0, 0, -9).With<Camera>());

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
        MenuInfoLayout.Build(scene);
        PromptsLayout.Build(scene);
        MenuStoryLayout.Build(scene);
        MenuTutorialLayout.Build(scene);
        return scene.Roots;
    }

    /// <summary>What code may put on screen later; what the layouts place themselves is prepared without being listed.</summary>
    public static IEnumerable<Sprite> Pictures() => Art.Under("icons/").Concat(Art.Under("kit/")).Select(Art.Get);
}
