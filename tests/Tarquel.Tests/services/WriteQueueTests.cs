/*
 * Tests the two modes of the write queue. In the background, writes run in order on another thread
 * and their answers wait for RunPending on the caller's thread; otherwise both happen inside Add.
 */
using Tarquel.Services;

namespace Tarquel.Tests;

public sealed class WriteQueueTests
{
    [Fact]
    public void WritesInTheBackgroundKeepTheirOrderAndAnswerOnTheGamesThread()
    {
        var completions = new CompletionQueue();
        var writes = new WriteQueue(completions) { InBackground = true };
        int game = Environment.CurrentManagedThreadId;
        var written = new List<int>();
        var answered = new List<int>();
        using var hold = new ManualResetEventSlim();

        // Blocks the queue until hold is set, so that the later check for an empty list does not
        // depend on timing.
        writes.Add(() => hold.Wait());
        for (int i = 0; i < 20; i++)
        {
            // The loop variable is shared by all the closures, so without this copy the held
            // writes would add 20 each time.
            int number = i;
            writes.Add(() => { written.Add(number); return Environment.CurrentManagedThreadId; }, thread =>
            {
                Assert.NotEqual(game, thread);
                Assert.Equal(game, Environment.CurrentManagedThreadId);
                answered.Add(number);
            });
        }

        // A failure in the background is kept and thrown from RunPending, in its turn after the
        // twenty answers.
        writes.Add(() => throw new IOException("The disk is full."));
        Assert.Empty(written);
        hold.Set();
        writes.WaitUntilDone();

        Assert.Equal(Enumerable.Range(0, 20), written);
        // WaitUntilDone waits for the writes only and does not deliver answers.
        Assert.Empty(answered);
        Assert.Throws<IOException>(completions.RunPending);
        Assert.Equal(Enumerable.Range(0, 20), answered);
    }

    [Fact]
    public void OutsideTheWindowAWriteIsDoneAndAnsweredAtOnce()
    {
        var writes = new WriteQueue(new CompletionQueue());
        var said = new List<string>();

        writes.Add(() => said.Add("written"));
        writes.Add(() => 7, number => said.Add($"answered {number}"));
        writes.WaitUntilDone();

        Assert.Equal(["written", "answered 7"], said);
    }
}
