namespace Tarquel.Game;

public static class BattleStoryLayout
{
    public static void Build(BattleScene scene)
    {
        var story = scene.Controller<UI_GamePlayStoryController>();

        // The controls would show through the story's shade, and clash with its own.
        scene.Stories.With(
            StoryPanel.Build(story.NextMainStoryDialog, story.SkipMainStory).As(out story.UI_PnlStory)
                .With(new BackKeyGuard { Instead = story.SkipMainStory })
                .WhenShown(() => scene.Hud.Alpha = scene.Spells.Alpha = 0)
                .WhenHidden(() => scene.Hud.Alpha = scene.Spells.Alpha = 1),
            Kit.Group("obj_EyeBlinkFx").Hidden().HidesAfter(2).With(Eyelid(1), Eyelid(-1)).As(out scene.Ui.obj_EyeBlinkFx));
    }

    // The Keeper wakes: the lids part, droop once more, and open.
    private static SceneObject Eyelid(int side)
    {
        const float shut = Screen.Height / 4;
        return Kit.Box("Eyelid", Screen.Width, Screen.Height / 2).With(new Image { Color = Color.Black }).Animated(lid =>
            new Clip(2).Y(lid, (0, side * shut), (0.6f, side * shut * 1.6f), (1, side * shut), (2, side * shut * 3)));
    }
}
