/*
 * Plays a GameSession to test the object pool, the back key's stack of panels, scene loading, menu
 * music, scrolling and movement, besides plain lookups of event names and number texts. The
 * constructor brings the game to the title, so a test starts with a loaded scene and English
 * texts. Tests add objects through Scenes or click, then let game time run with Wait, Frame or
 * WaitUntil before they assert. xUnit makes a new instance for each test, so no session passes
 * from one to the next.
 */
using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public sealed class SharedBehaviourTests : IDisposable
{
    private readonly GameSession _game = new();

    public SharedBehaviourTests()
    {
        _game.Start();
        _game.Click("English");
        _game.WaitUntil(() => _game.CanClick("GameStart"));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APoolServesBeforeItStartsGrowsAndTakesItsEffectsBack()
    {
        var effect = new Template(() => new SceneObject().With(new ObjectsAutoDeactiveSelf { durationForDisable = 2 }));
        var pool = Scenes.Add(new SceneObject()).Add(new ObjectPooler { pooledObject = effect, pooledAmount = 2 });
        // A copy counts as free while it is inactive, so Take switches it on; otherwise the next
        // call would serve the same copy again.
        SceneObject Take() => pool.GetPooledObject()!.Do(copy => copy.SetActive(true));
        // No frame has run yet, so the pool serves before its own start, and the third request
        // goes past pooledAmount and makes it grow.
        SceneObject[] taken = [Take(), Take(), Take()];
        _game.Wait(1.5f);
        pool.willGrow = false;
        Assert.Equal(taken, pool.pooledObjects);
        Assert.Null(pool.GetPooledObject());

        // Copy 1 goes back at 1.5 seconds and is taken again at once, so its two seconds must
        // start anew. At 3 seconds copies 0 and 2 have run out, while copy 1 has used only 1.5.
        taken[1].SetActive(false);
        Assert.Same(taken[1], Take());
        _game.Wait(1.5f);

        Assert.Equal([false, true, false], taken.Select(copy => copy.ActiveSelf));

        // The first free copy is served, whichever went out of use first.
        Assert.Same(taken[0], Take());
        Assert.Same(taken[2], Take());
        taken[2].SetActive(false);
        taken[0].SetActive(false);
        Assert.Same(taken[0], Take());
        Assert.Same(taken[2], Take());
    }

    [Fact]
    public void APoolAlwaysServesItsFirstFreeCopyHoweverCopiesComeAndGo()
    {
        // Copies taken, given back and destroyed at random, some hidden through a parent and some shown again from outside.
        var pool = Scenes.Add(new SceneObject()).Add(new ObjectPooler { pooledObject = new Template(() => new SceneObject()), pooledAmount = 3 });
        var random = new Random(7);
        var holder = Scenes.Add(new SceneObject());
        pool.SetPoolObject();
        for (int move = 0; move < 400; move++)
        {
            var copies = pool.pooledObjects;
            // The expected copy is worked out before the request, which may add one. A copy hidden
            // only through its parent counts as free too.
            var first = copies.FirstOrDefault(copy => !copy.ActiveInHierarchy && !copy.IsDestroyed);
            var served = pool.GetPooledObject()!;
            // With no free copy the pool must grow, and copies is its live list, so the last entry
            // read here is the new copy.
            Assert.Same(first ?? copies[^1], served);
            var copy = copies[random.Next(copies.Count)];
            switch (random.Next(6))
            {
                case 0 or 1:
                    served.SetActive(true);
                    break;
                case 2:
                    copy.SetActive(false);
                    break;
                case 3:
                    copy.SetActive(true);
                    break;
                case 4:
                    copy.SetParent(copy.Parent == holder ? null : holder);
                    holder.SetActive(random.Next(2) == 0);
                    break;
                default:
                    if (random.Next(8) == 0)
                        copy.Destroy();
                    break;
            }

            _game.Frame();
        }
    }

    [Fact]
    public void TheBackKeyClosesPopUpsFromTheFrontAndThenAsks()
    {
        var stack = AndroidBackButtonSystem.Instance!;
        stack.panelExitOrPause.Get<AndroidBackButtonSystemClient>().IsWillUnPauseGame = true;
        var panels = Enumerable.Range(0, 3).Select(_ => Scenes.Add(new SceneObject().ClosesOnBack())).ToList();

        // The front panel closes without the back key, so the next press must pass over it and
        // close panel 1.
        panels[2].SetActive(false);
        _game.Back();
        Assert.Equal([true, false, false], panels.Select(panel => panel.ActiveSelf));

        // The first press closes panel 0; the second finds no pop-up left and opens the exit
        // panel, which leaves the time scale at 1.
        _game.Back();
        _game.Back();
        Assert.Equal((true, 1), (stack.panelExitOrPause.ActiveSelf, Time.Scale));
        // IsWillUnPauseGame was set above, so closing the exit panel must bring the scale from 0
        // back to 1.
        Time.Scale = 0;
        _game.Back();
        Assert.Equal((false, 1), (stack.panelExitOrPause.ActiveSelf, Time.Scale));
    }

    [Fact]
    public void StartFadesTheMusicAndLoadsBehindAPanelThatIgnoresTheBackKey()
    {
        var music = AudioController.Current.BgmAudioSource;
        Assert.True(music.IsPlaying);

        _game.Click("GameStart");
        Assert.Empty(_game.Buttons);
        _game.WaitUntil(() => _game.Sees("10%"));
        _game.Back();
        _game.WaitUntil(() => _game.Sees("100%"));

        Assert.Equal(0, music.Volume);
        Assert.Empty(AndroidBackButtonSystem.Instance!.PopUpPanels);
        _game.WaitForScene(SceneIndex.MainMenu);
        Assert.Null(Scenes.FindWithTag(Tags.PnlLoading));
    }

    /// <summary>
    /// Days 14 and 15 lie on either side of the change from Home to Battle. The clip must be chosen
    /// even with music switched off, only not played.
    /// </summary>
    [Theory]
    [InlineData(14, Music.Home)]
    [InlineData(15, Music.Battle)]
    [InlineData(85, Music.Defeat)]
    [InlineData(115, Music.Finale)]
    public void TheMenuMusicFollowsTheCampaignAndTheStoredSwitch(int day, int code)
    {
        SampleSaves.PastTutorials(_game.Record);
        _game.Record.day = day;
        Outside.Settings.SetInt(SettingKeys.Music, SettingKeys.Off);
        _game.Record.isBGMOn = false;

        Scenes.Load(SceneIndex.MainMenu);
        _game.Frame();

        var music = AudioController.Current.BgmAudioSource;
        Assert.Equal((SoundTable.MusicClips[code], false), (music.Clip?.Name, music.IsPlaying));
    }

    [Fact]
    public void ACarouselTurnsEveryFiveSecondsAndWraps()
    {
        var shelf = Kit.Shelf(200, 100, out var pages);
        pages.With(Enumerable.Range(0, 3).Select(_ => Kit.Box("", 200, 80)));
        shelf.With(new ScrollRectForceSnap { scrollRect = shelf.Get<ScrollView>(), contentPanel = pages });
        Scenes.Find(ObjectNames.Canvas)!.With(shelf);
        // This extra second moves the checks to about 6, 11 and 16 seconds, past each turn rather
        // than on it.
        _game.Wait(1);

        foreach (int page in new[] { 1, 2, 0 })
        {
            _game.Wait(5);
            Assert.Equal(shelf.Position.X, pages.Child(page).Position.X, 0.01f);
        }
    }

    [Fact]
    public void AScrollBarAndItsViewFollowEachOtherInOppositeDirections()
    {
        var list = Kit.List(200, 100, out var rows);
        rows.With(Enumerable.Range(0, 5).Select(_ => Kit.Box("", 160, 100)));
        var link = new ScrollBarFunction { scrollRect = list.FindAll<ScrollView>().Single(), scrollBar = new ScrollBar() };
        Scenes.Find(ObjectNames.Canvas)!.With(list, Kit.Box("", 16, 100).With(link.scrollBar));
        // The handlers are joined both ways, so a change can come back as an echo that must not
        // shift the value. Each side holds 1 minus the other: 0.25 gives 0.75.
        link.scrollBar.Changed += link.ScrollBar;
        link.scrollRect.Scrolled += link.ScrollRect;
        _game.Frame();

        link.scrollBar.Value = 0.25f;
        Assert.Equal(0.75f, link.scrollRect.NormalizedPosition, 0.001f);
        link.scrollRect.NormalizedPosition = 0.1f;
        Assert.Equal(0.9f, link.scrollBar.Value, 0.001f);
    }

    [Fact]
    public void ASlidingObjectStopsAtItsMarkAndAPinnedOneCannotLeave()
    {
        // At speed 2 it goes from 1 to -1 in the first second; the next would take it to -3, but
        // it stops at -1.7.
        var sliding = Scenes.Add(new SceneObject().At(1, 0).With(new ObjectMove { moveSpeed = 2 }));
        var pinned = Scenes.Add(new SceneObject().At(3, 3).With<ForceObjectStopToPosition>());

        _game.Wait(1);
        Assert.Equal(-1, sliding.Position.X, 0.1f);
        _game.Wait(1);
        Assert.Equal(-1.7f, sliding.Position.X, 0.1f);
        Assert.Equal((0, 0, -1), (pinned.Position.X, pinned.Position.Y, pinned.Position.Z));
    }

    [Fact]
    public void EventNamesStayAtTheirPositions()
    {
        string[] names = Services_AnalyticsEvents.Events;
        int[] positions = [AnalyticsEvent.ChapterEnd(23), AnalyticsEvent.TotalGemsPurchased, 203, AnalyticsEvent.Level(136)];

        Assert.Equal(["Chapter_23_End", "Total_Gems_Purchased", "Shop_SpellRune_1_Purchased", "Level_136"], positions.Select(i => names[i]));
        Assert.Equal(385, names.Length);
    }

    /// <summary>
    /// The unit comes from the raw amount: 999,999 is below a million, so it becomes 999.999
    /// thousands and only then rounds to 1000.0K, not 1.0M.
    /// </summary>
    [Fact]
    public void AmountsAreShortenedByTheirSizeBeforeRounding() => Assert.Equal(
        ["0", "999", "1.0K", "1000.0K", "2.5M", "3.0B", "4.0T"],
        new[] { 0, 999, 1000, 999_999, 2.5e6f, 3e9f, 4e12f }.Select(Strings.ConvertToText));
}
