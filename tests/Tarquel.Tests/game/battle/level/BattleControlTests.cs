/*
 * Drives a running battle through its buttons, the back key and raw pointer input, and checks what
 * the player controls: game speed, pausing, the wizards on the three stands, the aim markers and
 * loot. Each test opens its own session at a battle, usually with a prepared save, so no state
 * passes between tests. Results are read from Time.Scale, the save record and the scene objects.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class BattleControlTests
{
    /// <summary>
    /// Each array lists Time.Scale after successive clicks: without premium the button goes 2, 1,
    /// 2, and with it 2, 3 and then back to 1.
    /// </summary>
    [Theory]
    [InlineData(false, new float[] { 2, 1, 2 })]
    [InlineData(true, new float[] { 2, 3, 1 })]
    public void TheThirdSpeedIsForPremiumPlayers(bool isPremium, float[] speeds)
    {
        using var game = GameSession.AtBattle(prepare: record => (record.isPremium, record.premiumTimer) = (isPremium, 1000));
        foreach (float speed in speeds)
        {
            game.Click("Speed");
            Assert.Equal(speed, Time.Scale);
        }
    }

    [Fact]
    public void AWizardPlacedBeforeHeReturnsIsRememberedOnHisNewStandOnly()
    {
        // The list has one entry per stand, and a stand without a wizard holds 10 plus its index.
        // Moving Rozur from the middle to the right turns [10, Rozur, 12] into [10, 11, Rozur];
        // without the reset to 11 he would be remembered twice.
        using var game = GameSession.AtBattle(prepare: record => record.heroesOnField = [10, HeroId.Rozur, 12]);
        game.PlaceHero(HeroId.Rozur, PlayerChangeHero.Right);
        Assert.Equal([10, 11, HeroId.Rozur], game.Record.heroesOnField);
    }

    [Fact]
    public void EveryWayOfPausingKeepsTheSpeed()
    {
        using var game = GameSession.AtBattle();
        game.Click("Speed");
        game.Click("Pause");
        // The runtime's own pause comes and goes while the pause menu is open, and its end must
        // not set the battle running.
        Runtime.Current.SetPaused(true);
        Runtime.Current.SetPaused(false);
        Assert.Equal(0, Time.Scale);
        game.Click("Resume");
        Assert.Equal(2, Time.Scale);

        game.Back();
        Assert.True(Time.Scale == 0 && game.Sees("Paused"));
        game.Back();
        Assert.Equal(2, Time.Scale);

        // Leaving from the pause menu must restore the normal speed of 1, neither the pause's 0
        // nor the battle's 2.
        game.Click("Pause");
        game.Click("MainMenu");
        game.WaitForScene(SceneIndex.MainMenu);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ASwapKeepsTheSlotAndTheAimAndTheNextBattleRemembersIt()
    {
        using var game = GameSession.AtBattle(prepare: record =>
        {
            // The unlock list is indexed by hero id minus one, while heroTargets below is indexed
            // by the id itself.
            record.isHeroUnlocked[HeroId.Vizo - 1] = record.isHeroUnlocked[HeroId.Ziziv - 1] = true;
            (record.hero4Ability[2], record.hero4AbilityLevel[2], record.isHeroAutoAttack) = (true, 1, false);
        });
        var (player, tower) = (game.Level.obj_Player, game.Level.ui_GamePlay.towerHealth);
        float health = tower.towerMaxHp;
        game.PlaceHero(HeroId.Rozur, PlayerChangeHero.Left);
        game.PlaceHero(HeroId.Ziziv, PlayerChangeHero.Right);
        var aim = player.heroTargets[HeroId.Ziziv].Position;
        // The placed wizards raise the tower's maximum health. Ziziv's departure must take that
        // gain away again, so the check after the swap compares with the value read before the
        // placements.
        Assert.True(tower.towerMaxHp > health);

        game.Click("ChangeHero2");
        // Rozur and Ziziv already stand on the field, so Vizo is the only one of the six choices
        // left.
        Assert.Equal([HeroId.Vizo], Enumerable.Range(0, 6).Where(hero => game.CanClick($"Hero{hero}")));
        game.Click("Hero1");
        Assert.Equal(aim, player.heroTargets[HeroId.Vizo].Position);
        Assert.Equal(health, tower.towerMaxHp, 1f);

        game.Click("Pause");
        game.Click("Retry");
        game.Wait(1);
        var heroes = Scenes.Tagged(Tags.Hero).Select(hero => hero.Get<Hero>());
        // Ordered by hero id, so the order in which the scene lists the wizards does not matter.
        Assert.Equal([(HeroId.Rozur, 0), (HeroId.Vizo, 2)], heroes.Select(hero => (hero.heroID, hero.heroButtonID)).Order());
        Assert.True(game.Level.gameIsStarting);
    }

    [Fact]
    public void AnEmptySlotBeckonsOnlyWhileAWizardIsLeftToCallUp()
    {
        using var game = GameSession.AtBattle(prepare: record => record.isHeroUnlocked[HeroId.Vizo - 1] = true);
        var plus = game.Level.ui_GamePlay.UI_BtnAddHeroes[PlayerChangeHero.Right].Child(PlayerChangeHero.PlusChild);
        game.PlaceHero();
        Assert.True(plus.ActiveInHierarchy);

        // Rozur and Vizo are now both placed, which leaves nobody for the right stand.
        game.PlaceHero(HeroId.Vizo, PlayerChangeHero.Left);
        Assert.False(plus.ActiveInHierarchy);
        game.Click("AddHero2");
        Assert.True(game.Sees("No other wizard can join this battle."));
    }

    [Fact]
    public void TheChoiceOfAWizardHidesTheHintThatPointsAtTheStandsUntilItCloses()
    {
        using var game = GameSession.AtBattle();
        var hint = game.Level.ui_GamePlay.UI_PnlAskPlayerPutHeroFX;
        game.WaitUntil(() => hint.ActiveInHierarchy);
        game.Click("AddHero1");
        Assert.Equal(0, hint.Alpha);

        game.Back();
        Assert.Equal(1, hint.Alpha);
    }

    [Fact]
    public void AMarkerFollowsTheDragAndIsLetGoWhereverTheButtonComesUp()
    {
        using var game = GameSession.AtBattle(prepare: record => record.isHeroAutoAttack = false);
        game.PlaceHero();
        game.Wait(0.2f);
        var marker = game.Level.obj_Player.heroTargets[HeroId.Rozur];

        // The marker stops above the tower, so this drag ends far from it.
        game.Drag(Camera.Main!.WorldToScreen(marker.Position), new Vector2(120, 1270));
        game.Wait(0.2f);
        var restingPlace = marker.Position;
        Assert.True(restingPlace.X < -1.5f);

        // A move without a press: if the drag had outlived the release, the marker would now head
        // for this point.
        game.Send(new InputEvent(InputKind.Move, new Vector2(500, 400)));
        game.Wait(0.2f);
        Assert.Equal(restingPlace, marker.Position);
    }

    [Fact]
    public void APressPicksUpLootAndShowsOneEffect()
    {
        using var game = GameSession.AtBattle(prepare: record => record.isHeroAutoAttack = true);
        game.PlaceHero();
        // The pattern also fails on null, so this waits for a drop to exist and then to come below
        // 3.5.
        game.WaitUntil(() => Scenes.FindWithTag(Tags.DropItems) is { Position.Y: < 3.5f }, 120);
        var drop = Scenes.FindWithTag(Tags.DropItems)!;
        game.TapWorld(drop.Position);

        Assert.Contains(Scenes.Tagged(Tags.DropItems), loot => loot.Get<DropItems>().isTouched);
        Assert.Single(Scenes.Get<ObjectPooler>(ObjectNames.TouchEffectsObjectPooler).pooledObjects, effect => effect.ActiveSelf);
    }
}
