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
        float[] samples = new float[(int)(seconds * AudioMixer.SampleRate) * 2];
        Runtime.Mixer.Mix(samples);
        return samples;
    }
}
