/*
 * Puts the campaign screen together: first the tabs, then the map, then the frame that holds both,
 * and last the day panel. Controls that change later are stored in UI_MainMenu, where the handlers
 * of UI_MainMenuButtonController find them.
 */
using static Tarquel.Game.Kit;

namespace Tarquel.Game;

/// <summary>The campaign screen: the map between a title bar and the difficulty tabs.</summary>
public static class StageListLayout
{
    public static void Build(MenuScene scene)
    {
        var (menu, buttons) = (scene.Menu, scene.Buttons);
        var (earned, empty) = (Art.Get("icons/ui/star"), Art.Get("icons/ui/star-empty"));
        // Indexes 0 to 3 give an earned star and index 4 the empty one.
        menu.UI_ImgTaskStars = [earned, earned, earned, earned, empty];

        var tabs = new DifficultyTabs(scene, "Campaign", [buttons.BtnNormal, buttons.BtnHard, buttons.BtnAbyss, buttons.BtnHell],
            GameData.Unlocks.UnlockDefendDifficultlyByStars, tracker => tracker.UI_UnlockDefendDifficultlyByStars);
        (menu.UI_BtnSubMenuSelectionMapActive, menu.UI_BtnSubMenuSelectionMapDeActive) = (tabs.Pressable, tabs.Selected);

        // Each margin is 8 less than its bar, so the map reaches slightly under both and leaves no
        // gap: the footer of 128 leaves a margin of 120.
        var map = StageMapLayout.Build(scene).FillX().FillY(TitleBarHeight - 8, DifficultyTabs.Height - 8);
        var screen = FullScreen("StageList", "Campaign", buttons.BtnDefenseSelectionMenuBack, map, tabs.Footer).ClosesOnBack(scene.Home);
        screen.FindChild("Back")!.Named("StageBack");
        screen.FindChild("TitleBar")!.Do(bar => bar.Child(0).Sized(176, 72).FontSize(34)).With(Row(16).At(0, -2).Right(12).With(
            Chip("icons/ui/star", 108).Into(menu.UI_txtTotalStars),
            Chip($"icons/resource/{Resource.Gems}", 116).As(out menu.UI_txtDiamondLevelSelectionPanel),
            Chip($"icons/resource/{Resource.Energy}", 148).As(out menu.UI_txtEnergyLevelSelectionPanel)));

        scene.Screens.With(screen.As(out menu.UI_PnlDefendSelectionMenu));
        DayPanelLayout.Build(scene);
    }
}
