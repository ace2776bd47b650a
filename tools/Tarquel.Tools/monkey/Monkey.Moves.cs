/*
 * Makes the random inputs of an outing. The constructor deals Moves into a deck, and Play draws an
 * action from it for each input, having first picked a frame length. A move settles its target and
 * values from the outing's one random source, notes itself in the trail, and then drives the game
 * session; noting first means that a move that throws is still in the trail. Checking is left to
 * AfterInput, which runs once the move returns. Adding, dropping or reordering a random draw
 * changes what a given seed plays.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

public sealed partial class Monkey
{
    /// <summary>From a fast machine to one that stutters.</summary>
    private static readonly float[] FrameLengths = [1 / 60f, 1 / 60f, 1 / 30f, 0.1f, 0.1f, Runtime.LongestFrame];

    private static readonly string[] Phrases = ["Robin", " ", "", "守塔人", "<b>é</color>", "🧙🏽‍♀️", "\"\\/\t", "-1", "%s", new('W', 80)];

    private static readonly TimeSpan[] ClockJumps =
    [
        TimeSpan.FromMinutes(6), TimeSpan.FromHours(1), TimeSpan.FromHours(13), TimeSpan.FromDays(1), TimeSpan.FromDays(9),
        TimeSpan.FromDays(400), TimeSpan.FromHours(-1), TimeSpan.FromDays(-2), TimeSpan.FromDays(-400),
    ];

    /// <summary>
    /// Drawn afresh at each read, so Drag gets two different points. It reaches ten units past the
    /// screen edges to try presses that miss the screen.
    /// </summary>
    private Vector2 AnyPoint => new(_random.Range(-10f, Screen.Width + 10), _random.Range(-10f, Screen.Height + 10));

    /// <summary>
    /// The weights add up to 1994, so Click makes up about 65% of inputs, while Restart and Crash
    /// each come about once in 2000. Changing a weight changes the deck, and with it what a seed
    /// plays.
    /// </summary>
    private (int Weight, Action Make)[] Moves =>
    [
        (1300, Click), (120, ClickRapidly), (40, ClickAndBack), (30, BackWhilePressing), (20, Hold), (70, Back), (150, Tap), (70, Drag),
        (30, Wheel), (40, Key), (110, Linger), (8, JumpClock), (4, Minimise), (1, Restart), (1, Crash),
    ];

    /// <summary>With no button in reach, as during a load or a cut scene, it lets a moment pass first.</summary>
    private Vector2 Aim(string move)
    {
        const int patience = 8;
        var choice = _buttons.Choose();
        for (int waited = 0; choice == null && waited < patience; waited++)
        {
            Pass(Runtime.LongestFrame);
            choice = _buttons.Choose();
        }

        // If no button turned up after all the waiting, the trail says "tap", but the caller still
        // makes its own gesture, at a random point.
        Note(choice == null ? "tap" : move, choice?.Name ?? "");
        return choice?.Point ?? AnyPoint;
    }

    private void Pass(float seconds)
    {
        // The long frame length stays in force after the wait, until something sets another.
        _game.FrameSeconds = Runtime.LongestFrame;
        _game.Wait(seconds);
    }

    private void Click() => _game.Tap(Aim("click"));

    // Later presses land on whatever the first has put under the pointer.
    private void ClickRapidly()
    {
        var point = Aim("rapid clicks");
        // Set after Aim, which may have left the longest frame behind; short frames keep the
        // presses close together in game time.
        _game.FrameSeconds = FrameLengths[0];
        for (int clicks = _random.Pick([2, 2, 2, 3, 8]); clicks > 0; clicks--)
            _game.Tap(point);
    }

    private void ClickAndBack()
    {
        var point = Aim("click and back");
        _game.FrameSeconds = FrameLengths[0];
        _game.Tap(point);
        _game.Back();
    }

    private void BackWhilePressing()
    {
        var point = Aim("back while pressing");
        _game.Send(new InputEvent(InputKind.Press, point));
        _game.Back();
        _game.Send(new InputEvent(InputKind.Release, point));
    }

    private void Hold()
    {
        var point = Aim("hold");
        _game.Send(new InputEvent(InputKind.Press, point));
        Pass(_random.Range(0.3f, 2.5f));
        // Half the releases land elsewhere, as when a player slides off a button to cancel.
        _game.Send(new InputEvent(InputKind.Release, Chance(0.5f) ? point : AnyPoint));
    }

    private void Back()
    {
        Note("back");
        _game.Back();
    }

    private void Tap()
    {
        var point = AnyPoint;
        Note("tap", $"{point}");
        _game.Tap(point);
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint, AnyPoint);
        Note("drag", $"{from} {to}");
        _game.Drag(from, to, frames: _random.Range(1, 4));
    }

    private void Wheel()
    {
        Note("wheel");
        // Queued ahead of the wheel event, so that the pointer is in place when the wheel turns.
        Runtime.Current.Input.Enqueue(new InputEvent(InputKind.Move, AnyPoint));
        _game.Send(new InputEvent(InputKind.Wheel, Wheel: _random.Range(-30, 31)));
    }

    private void Key()
    {
        var kind = _random.Pick([InputKind.Text, InputKind.Text, InputKind.Backspace, InputKind.Enter]);
        string text = kind == InputKind.Text ? _random.Pick<string>(Chance(0.4f) ? GameData.RedeemCodes() : Phrases) : "";
        Note("key", $"{kind} {text}");
        _game.Send(new InputEvent(kind, Text: text));
    }

    // Now and then a battle is left to run, or few would ever be decided.
    private void Linger()
    {
        float seconds = SceneIndex.IsInBattle && Time.Scale > 0 && Chance(0.5f) ? _random.Range(10f, 40f) : _random.Range(0.3f, 3f);
        Note("wait", $"{seconds:0.0} s");
        _game.FrameSeconds = Runtime.LongestFrame;
        // Ends early when the battle's outcome differs from what AfterInput last stored.
        // IsInBattle is tested first, so Level is not read outside a battle.
        _game.TryWaitUntil(() => SceneIndex.IsInBattle && _game.Level.isBattleOver != _wasBattleOver, seconds);
    }

    private void JumpClock()
    {
        var jump = _random.Pick(ClockJumps);
        Note("clock jump", $"{jump}");
        _game.Clock.Now += jump;
        _game.Frame();
    }

    /// <summary>
    /// Unlike JumpClock, the time passes while the game is paused, so it meets the jump on
    /// resuming.
    /// </summary>
    private void Minimise()
    {
        var away = _random.Pick(ClockJumps);
        Note("minimise", $"{away}");
        Runtime.Current.SetPaused(true);
        _game.Clock.Now += away;
        Runtime.Current.SetPaused(false);
        _game.Frame();
    }

    private void Restart()
    {
        var away = _random.Pick(ClockJumps);
        Note("restart", $"{away}");
        _game.Restart(away);
    }

    private void Crash()
    {
        Note("crash");
        _game.Start();
    }
}
