/*
 * Checks the mixer by playing sources and reading the samples it returns, or, with no output, only
 * what the sources report. ConnectedSource turns the output on and waits for both effects; Mix
 * asks for a stretch of sound in one buffer and MixFrames in small ones. Samples are stereo pairs,
 * so a sample index is twice the frame number. The music test builds the expected sound from whole
 * waveforms with Play.
 */
namespace Tarquel.Tests;

public class MixerTests : EngineTest
{
    private static AudioClip Click => Sounds.Get("sfx/click");

    private static AudioClip Meteor => Sounds.Get("sfx/spell-meteor");

    [Fact]
    public void WithoutAnOutputSourcesStillKeepTimeAndReportWhatWasAudible()
    {
        Runtime.Mixer.Played += sound => Heard.Add($"{sound.Name}:{sound.IsAudible}");
        var source = Source();
        (source.Clip, source.Loop) = (Meteor, true);
        source.Play();
        source.Mute = true;
        source.PlayOneShot(Click);
        AssertHeard("sfx/spell-meteor:True sfx/click:False");

        // Stops in the middle of the third pass. With looping off, a further 0.6 lengths reach
        // 3.1, past the end of that pass, so the source stops by itself.
        Frames((int)(Meteor.Length * 2.5 / Tick));
        source.Loop = false;
        Assert.True(source.IsPlaying);
        Frames((int)(Meteor.Length * 0.6 / Tick));
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(-19, 1, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(-25, 0.5f, 0.25f)]
    [InlineData(-80, 1, 0)]
    public void VolumeAndTheMixerParameterScaleTheOutput(float decibels, float volume, float expected)
    {
        var source = ConnectedSource();
        source.PlayOneShot(Click);
        float plain = Peak(Mix(1));

        // From -19 up the sound keeps its full level. A value of -25 is 6 dB lower, about half,
        // and a volume of 0.5 halves it again to 0.25.
        Runtime.Mixer.SetFloat("Effects", decibels);
        (source.MixerParameter, source.Volume) = ("Effects", volume);
        source.PlayOneShot(Click);
        Assert.Equal(expected, Peak(Mix(1)) / plain, 0.01f);
    }

    [Fact]
    public void ALoopRepeatsUntilItsObjectIsSwitchedOffAndThenFadesOut()
    {
        var source = ConnectedSource();
        (source.Clip, source.Loop) = (Meteor, true);
        source.Play();
        Mix(Meteor.Length * 3 + 0.5);

        source.Object.SetActive(false);
        // The source reports at once that it has stopped, while the mixer still fades its sound:
        // it is heard in the next 20 ms and gone after them.
        Assert.False(source.IsPlaying);
        Assert.True(Peak(Mix(0.02)) > 0.05f);
        Assert.Equal(0, Peak(Mix(0.1)));
    }

    [Fact]
    public void OneShotsOfAClipDoNotPileUp()
    {
        var source = ConnectedSource();
        source.PlayOneShot(Click);
        float[] single = Mix(1);
        for (int i = 0; i < 30; i++)
            source.PlayOneShot(Click);
        Assert.Equal(single, Mix(1));
    }

    [Fact]
    public void ACrowdOfLoudSourcesNeverClips()
    {
        for (int i = 0; i < 60; i++)
        {
            var source = ConnectedSource();
            source.Clip = Meteor;
            source.Play();
        }

        Assert.InRange(Peak(Mix(1)), 0.9f, 0.99f);
    }

    [Fact]
    public void MusicMadeWhileItPlaysHasTheSamplesOfTheWholeTuneAcrossLoopsAndSwitches()
    {
        var source = ConnectedSource();
        source.Volume = Quarter;
        var (calm, tense) = (Ready("music/story-calm"), Ready("music/story-tense"));
        var (calmWhole, tenseWhole) = (Whole(calm), Whole(tense));
        var heard = new List<float>();

        (source.Clip, source.Loop) = (calm, true);
        source.Play();
        // Runs a second past the loop point, so that the jump back is part of what is compared.
        MixFrames(heard, calmWhole.LoopFrames + AudioMixer.SampleRate);
        int effect = heard.Count / 2;
        source.PlayOneShot(Click);
        MixFrames(heard, AudioMixer.SampleRate);
        int toTense = heard.Count / 2;
        source.Clip = tense;
        source.Play();
        MixFrames(heard, AudioMixer.SampleRate * 3);
        int backToCalm = heard.Count / 2;
        (source.Clip, source.Loop) = (calm, false);
        source.Play();
        MixFrames(heard, calmWhole.Frames + AudioMixer.SampleRate);

        float[] expected = new float[heard.Count];
        // Play adds to what is already there, so overlapping voices sum up, such as the fading
        // calm tune and the start of the tense one.
        Play(expected, calmWhole, 0, toTense, loops: true);
        Play(expected, Whole(Click), effect, int.MaxValue, loops: false, Quarter);
        Play(expected, tenseWhole, toTense, backToCalm, loops: true);
        Play(expected, calmWhole, backToCalm, int.MaxValue, loops: false);
        int differs = Enumerable.Range(0, heard.Count).FirstOrDefault(i => heard[i] != expected[i], -1);
        Assert.True(differs < 0, $"The sound differs from {differs / 2 / (double)AudioMixer.SampleRate:0.000} s on");
        // Equal samples could both be silent, so the tune played last must also be loud enough to
        // hear.
        Assert.True(Peak([.. heard.Skip(backToCalm * 2)]) > 0.05f, $"peak {Peak([.. heard.Skip(backToCalm * 2)])}");
        // With two samples per frame this covers a quarter of a second, and the tune, no longer
        // looping, ends about a second before the end.
        Assert.Equal(0, Peak([.. heard.TakeLast(AudioMixer.SampleRate / 2)]));
    }

    private const float Quarter = 0.25f;

    private static AudioClip Ready(string name)
    {
        var clip = Sounds.Get(name);
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromMinutes(1)));
        return clip;
    }

    private static Waveform Whole(AudioClip clip) => Synthesiser.Render(Sounds.ReadScore(clip.Name));

    /// <summary>What a voice adds, reading a whole waveform: it jumps back at the loop, and once stopped it fades over 15 ms.</summary>
    private static void Play(float[] output, Waveform sound, int start, int stop, bool loops, float gain = Quarter)
    {
        bool repeated = false;
        for (int frame = start, position = 0; frame < output.Length / 2 && position <= sound.Frames && gain > 0; frame++, position++)
        {
            if (loops && position == sound.LoopFrames)
                (position, repeated) = (0, true);
            // The step per frame is fixed, so a gain of 1 takes 15 ms to reach 0 and a quarter
            // only 3.75 ms. At 0 the loop ends.
            if (frame >= stop)
                gain = Maths.MoveTowards(gain, 0, 1 / (AudioMixer.SampleRate * 0.015f));
            output[frame * 2] += sound.At(position, 0, repeated) * gain;
            output[frame * 2 + 1] += sound.At(position, 1, repeated) * gain;
        }
    }

    /// <summary>A frame of sound at a time, as the window asks for it.</summary>
    private void MixFrames(List<float> heard, int frames)
    {
        float[] frame = new float[AudioMixer.SampleRate / 60 * 2];
        // Mixes whole buffers, so more frames than asked for may be heard, and positions in the
        // sound must be taken from heard.Count.
        for (int done = 0; done < frames; done += frame.Length / 2)
        {
            Runtime.Mixer.Mix(frame);
            heard.AddRange(frame);
        }
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    private static AudioSource Source() => Scenes.Add(new SceneObject("speaker")).Add(new AudioSource());

    private AudioSource ConnectedSource()
    {
        Runtime.Mixer.HasOutput = true;
        // Effects are only made from the first mix on.
        Mix(0);
        Assert.True(SpinWait.SpinUntil(() => Click.IsReady && Meteor.IsReady, TimeSpan.FromMinutes(1)));
        return Source();
    }

    private float[] Mix(double seconds)
    {
        // Cut to whole frames before doubling, so the length stays even; 0 seconds gives an empty
        // buffer.
        float[] samples = new float[(int)(seconds * AudioMixer.SampleRate) * 2];
        Runtime.Mixer.Mix(samples);
        return samples;
    }
}
