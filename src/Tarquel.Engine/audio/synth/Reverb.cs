namespace Tarquel.Engine;

/// <summary>A room: eight damped delays, each of which feeds all the others.</summary>
internal static class Reverb
{
    private const float Brightness = 0.6f;
    private const float Wetness = 0.3f;

    private static readonly int[] Delays = [887, 1123, 1381, 1657, 1949, 2269, 2633, 3037];

    /// <summary>Adds the room's answer to a mono signal, dying away over the given seconds, to a stereo mix.</summary>
    public static void Add(ReadOnlySpan<float> send, Span<float> stereo, float seconds)
    {
        float[][] lines = [.. Delays.Select(delay => new float[delay])];
        float[] feedback = [.. Delays.Select(delay => Levels.Gain(-60f * delay / (seconds * AudioMixer.SampleRate)))];
        Span<float> damped = stackalloc float[Delays.Length];
        Span<int> positions = stackalloc int[Delays.Length];
        for (int frame = 0; frame < send.Length; frame++)
        {
            float sum = 0;
            for (int i = 0; i < lines.Length; i++)
            {
                damped[i] += (lines[i][positions[i]] * feedback[i] - damped[i]) * Brightness;
                sum += damped[i];
                stereo[frame * 2 + (i & 1)] += damped[i] * Wetness;
            }

            // Taking twice the mean from each line scatters the echoes without adding energy.
            float scatter = sum * 2 / lines.Length;
            for (int i = 0; i < lines.Length; i++)
            {
                lines[i][positions[i]] = damped[i] - scatter + ((i & 2) == 0 ? send[frame] : -send[frame]);
                if (++positions[i] == lines[i].Length)
                    positions[i] = 0;
            }
        }
    }
}
