using SDL;
using static SDL.SDL3;

namespace Tarquel.Desktop;

/// <summary>The sound device, topped up from the frame loop so that the mixer needs no locks.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const float ShortestLead = 0.06f, LongestLead = 0.25f, FramesOfLead = 3;

    private readonly SDL_AudioStream* _stream;
    private readonly float[] _buffer = new float[SamplesIn(LongestLead)];

    private AudioOutput(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null when there is no device: the game then plays in silence.</summary>
    public static AudioOutput? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioMixer.SampleRate };
        SDL_AudioStream* stream;

        // The sound libraries that SDL tries in turn print each failure of theirs, eight lines where there is no sound card.
        using (StandardError.Silence())
        {
            stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
                ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
                : null;
        }

        if (stream == null)
        {
            Log.Write($"No sound device, so the game is silent: {SDL_GetError()}");
            Console.Error.WriteLine($"{GameWindow.Title}: no sound device, so the game plays in silence.");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new AudioOutput(stream);
    }

    /// <summary>Keeps enough sound queued to outlast a few frames of that length: a slow machine gets delay in place of gaps.</summary>
    public void Feed(AudioMixer mixer, float frameSeconds)
    {
        int queued = Math.Max(0, SDL_GetAudioStreamQueued(_stream)) / sizeof(float);
        int wanted = (SamplesIn(Math.Clamp(frameSeconds * FramesOfLead, ShortestLead, LongestLead)) - queued) / Channels * Channels;
        if (wanted <= 0)
            return;
        mixer.Mix(_buffer.AsSpan(0, wanted));
        fixed (float* samples = _buffer)
            SDL_PutAudioStreamData(_stream, (IntPtr)samples, wanted * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    private static int SamplesIn(float seconds) => (int)(seconds * AudioMixer.SampleRate) * Channels;
}
