namespace Tarquel.Game;

/// <summary>The frame of a battle: its controllers, its background, and every panel but the spells'.</summary>
public static class BattleInterfaceLayout
{
    private static readonly string[] Backgrounds = ["0", "1", "2", "3", "4", "5", "6", "cave", "bounty"];

    public static void Build(BattleScene scene)
    {
        GameData.ApplyProloguePreset(scene.On<PlayerPref_Player>(ObjectNames.FirstRunRecord));
        scene.On<PlayerChangeHero>(ObjectNames.Player);
        scene.On<PlayerInput>(ObjectNames.Player);
        scene.Root(ObjectNames.ObjectGenerator).With(new SceneObject().With<ObjectGenerator>());
        var back = scene.Root("Obj_BackButtonSystem").Add(new AndroidBackButtonSystem { isGamePlayScene = true });

        scene.Ui.backgroundParent = scene.Root("Obj_Background");
        scene.Ui.templates_Backgrounds = [.. Backgrounds.Select(name => new Template(() => Background(name)))];

        HudLayout.Build(scene);
        BannersLayout.Build(scene);
        PlacementLayout.Build(scene);
        PauseLayout.Build(scene);
        back.panelExitOrPause = scene.Ui.UI_PnlPauseGame;
        ResultLayout.Build(scene);
        BattleStoryLayout.Build(scene);
        scene.Notices.With(MenuInfoLayout.ItemPanel().As(out scene.Ui.UI_PnlItemInfo));
    }

    // A little larger than the view, so that a shaking camera never shows its edge.
    private static SceneObject Background(string name) =>
        Fx.Sprite($"scenery/battle/{name}", DrawOrder.Background).Scaled(1.03f).With<BGScaler>();
}
