/*
 * Checks the way from score text to samples: reading, rendering and the sound check. Scores go
 * through Read, and the result is compared as notes, rendered to a waveform, or expected to throw
 * a message that names the mistake. SoundCheck is run on made-up waveforms, on a sound with no
 * score and on the shipped sounds.
 */
using Tarquel.Tools;

namespace Tarquel.Tests;

public class ScoreTests
{
    [Fact]
    public void PatternsRepeatFollowTheChordsAndCarryIntoTheNextSection()
    {
        var score = Read("chords C:3 Am:5\nlead 1:2 3:2\nsection\nchords F");

        // The third struck at step 2 would last two steps, but the chord turns to Am at 3, so it
        // is struck again as 72. From step 8 the same pattern follows F.
        Assert.Equal(
            "60@0 64@2 72@3 69@4 72@6 65@8 69@10 65@12 69@14",
            string.Join(' ', score.Notes.Select(note => $"{note.Pitch}@{Math.Round(note.Start * 4)}")));
        Assert.Equal(4, score.Seconds);
    }

    [Theory]
    [InlineData("lead C4:8 | D4:7", "line 2: bar 2")]
    [InlineData("tuba C4", "unknown track 'tuba'")]
    [InlineData("lead H4", "'H4'")]
    [InlineData("chords C\nlead 1:3", "does not fit")]
    [InlineData("track other tone decay=0", "not above 0")]
    public void AMistakeIsNamed(string lines, string expected) =>
        Assert.Contains(expected, Assert.Throws<FormatException>(() => Read(lines)).Message);

    [Theory]
    [InlineData("sine")]
    [InlineData("saw")]
    [InlineData("square")]
    [InlineData("pluck")]
    public void InstrumentsAreInTune(string wave)
    {
        var sound = Synthesiser.Render(Read($"track lead tone wave={wave} sustain=1 reverb=0\nlead A5:2"));

        // Sums the sound against a phasor turning at the given frequency; the closer the match,
        // the longer the sum. A5 is 880 Hz.
        double StrengthAt(int hertz) => Enumerable.Range(0, sound.LoopFrames)
            .Aggregate(Complex.Zero, (sum, i) =>
                sum + Complex.FromPolarCoordinates(sound.At(i, 0), Math.Tau * hertz * i / AudioMixer.SampleRate))
            .Magnitude;
        Assert.Equal(880, Enumerable.Range(860, 40).MaxBy(StrengthAt));
    }

    [Theory]
    [InlineData(0, 0, "is silent")]
    [InlineData(32767, 32767, "clips")]
    [InlineData(0, 9000, "clicks when it loops")]
    public void TheCheckFindsBadSounds(short firstHalf, short secondHalf, string expected)
    {
        var sound = new Waveform([.. Enumerable.Repeat(firstHalf, 4000), .. Enumerable.Repeat(secondHalf, 4000)], 4000);
        Assert.Equal([expected], SoundCheck.ProblemsOf(sound, isTune: false));
    }

    [Fact]
    public void ASoundWithNoScoreIsMissing() => Assert.Equal(["is missing"], SoundCheck.ProblemsOf("sfx/never-written"));

    [Fact]
    public void EveryShippedSoundPassesTheCheck() => Assert.Empty(SoundCheck.Problems());

    private static Score Read(string lines) => ScoreReader.Read("track lead tone\n" + lines, Patch.ReadAll("tone wave=sine"));
}
