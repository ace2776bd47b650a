/*
 * Plays battles through a GameSession and hands each screen to the gallery, from the opening to
 * victory, defeat, hunts and the prologue. Run goes through six scenes, each of which opens its
 * own session and disposes of it at the end. Within a scene the order matters, because a click
 * needs the screen that the steps before it opened. The settle times choose the moment of an
 * animation that a picture catches.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

public sealed class BattleTour : ITour
{
    private const int BossDay = 8;

    public void Run(Gallery gallery)
    {
        Victory(gallery);
        FullBags(gallery);
        Defeat(gallery);
        Hunts(gallery);
        Prologue(gallery);
        EnemyInformation(gallery);
    }

    private static void Victory(Gallery gallery)
    {
        using var game = GameSession.AtBattle(BossDay, Veteran, language: gallery.Language);
        gallery.Shot(game, "opening");
        gallery.Shot(game, "hint", settle: 3.2f);
        game.Click("AddHero1");
        gallery.Shot(game, "choose-wizard");
        game.Click("Hero0");
        game.PlaceHero(HeroId.Vizo, PlayerChangeHero.Left);
        game.Wait(9);
        game.Click("Speed");
        game.Click("NextWave");
        gallery.Shot(game, "hud", settle: 1);
        game.Click("Pause");
        gallery.Shot(game, "pause");
        game.Click("Resume");

        game.SweepBattle();
        gallery.Shot(game, "story", settle: 3);
        game.Click("StoryNext");
        game.Click("StoryNext");
        game.Click("StoryNext");
        gallery.Shot(game, "story-wizard", settle: 3);
        game.Click("StorySkip");
        gallery.Shot(game, "victory-stars", settle: 1.65f);
        game.Click("DoneCount");
        gallery.Shot(game, "victory", settle: 2);
        ShowEachKindOfLoot(gallery, game);
        game.Click("LevelRewards");
        gallery.Shot(game, "level-rewards");
    }

    /// <summary>A victory whose items mostly find no room in a nearly full bag.</summary>
    private static void FullBags(Gallery gallery)
    {
        using var game = GameSession.AtBattle(BossDay, record =>
        {
            Veteran(record);
            // Leaves out the items that this day can drop, so that its loot cannot join a stack
            // already in the bag. Days count from 1 and the list from 0, hence index 7 for day 8.
            var filler = Enumerable.Range(1, 60).Where(item => !GameLevel.Current.days[BossDay - 1].kindOfItemID.Contains(item));
            // Two cells stay free. Cells are indexed from 0 but the amounts by item number less 1:
            // item 5 in cell 3 sets entries 3 and 4.
            foreach (var (cell, item) in filler.Take(record.playerItemsInventory.Length - 2).Index())
                (record.playerItemsInventory[cell], record.playerItemsInventoryNumbers[item - 1]) = (item, 1);
        }, language: gallery.Language);
        game.PlaceHero();
        game.SweepBattle();
        // The story may not be offered here, so it is skipped only if its button can be pressed.
        if (game.CanClick("StorySkip"))
            game.Click("StorySkip");
        game.Click("DoneCount");
        gallery.Shot(game, "victory-full-bags", settle: 5);
    }

    private static void ShowEachKindOfLoot(Gallery gallery, GameSession game)
    {
        var icons = game.Level.ui_GamePlay.UI_PnlItemsCollectedContainer.FindAll<RewardIcon>();
        // One icon for each kind of goods; the panel is closed again so that the next icon can be
        // reached.
        foreach (var icon in icons.DistinctBy(icon => icon.Goods!.Value.Kind))
        {
            game.Click(icon.Object);
            gallery.Shot(game, $"info-{icon.Goods!.Value.Kind}".ToLowerInvariant());
            game.Click("Close");
        }
    }

    private static void Defeat(Gallery gallery)
    {
        using var game = GameSession.AtBattle(55, difficulty: GameLevel.difficultly.Hard, language: gallery.Language);
        game.PlaceHero();
        game.PlayBattleOut();
        gallery.Shot(game, "defeat", settle: 2);
    }

    private static void Hunts(Gallery gallery)
    {
        using var game = GameSession.AtBattle(1, Veteran, mode: HuntingMode.Cave, language: gallery.Language);
        game.PlaceHero();
        game.Click("ChangeHero1");
        gallery.Shot(game, "cave", settle: 4);
        game.SweepBattle();
        gallery.Shot(game, "hunt-won", settle: 2);

        // The same session goes on to a second battle in another mode, so a wizard has to be
        // placed anew.
        game.OpenBattle(1, mode: HuntingMode.Bounty);
        game.PlaceHero();
        gallery.Shot(game, "bounty", settle: 12);
    }

    private static void Prologue(Gallery gallery)
    {
        using var game = gallery.AtMenu();
        game.Record.isFirstTime = true;
        // The prologue is fought on the last day in the list, with the first-time flag set before
        // the battle opens.
        game.OpenBattle(game.Level.days.Count);
        gallery.Shot(game, "narration", settle: 3);
        game.Click("StorySkip");
        game.PlaceHero();
        game.PlayBattleOut();
        gallery.Shot(game, "tower-falls", settle: 1.8f);
        game.WaitUntil(() => game.CanClick("StoryNext"));
        gallery.Shot(game, "closing", settle: 2);
        // Presses on until the eye-blink effect is active, so the number of closing lines does not
        // matter.
        while (!game.Level.ui_GamePlay.obj_EyeBlinkFx.ActiveSelf)
            game.Click("StoryNext");
        gallery.Shot(game, "waking", settle: 1.4f);
    }

    private static void EnemyInformation(Gallery gallery)
    {
        using var game = gallery.AtMenu(record => record.day = 4);
        game.Click("Campaign");
        game.OpenDay(4);
        game.Wait(0.5f);
        // Buttons without enemy panel information give null and so do not match; of those that
        // match, the last is pressed.
        game.Click(game.Buttons.Last(button => button.Object.Find<UI_EnemyPanelInfo>()?.panelID == UI_EnemyPanelInfo.EnemyPanel).Object);
        gallery.Shot(game, "info-enemy");
    }

    private static void Veteran(PlayerPref_Player record)
    {
        SampleSaves.Fill(record.isHeroUnlocked, true);
        (record.isPremium, record.isHeroAutoAttack, record.day) = (true, true, 20);
    }
}
