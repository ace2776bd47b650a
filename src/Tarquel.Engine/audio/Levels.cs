namespace Tarquel.Engine;

internal static class Levels
{
    private const int WindowFrames = AudioMixer.SampleRate / 20;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The root mean square of the loudest twentieth of a second.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, int channels)
    {
        int window = WindowFrames * channels;
        double sum = 0, loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= window)
                sum -= samples[i - window] * samples[i - window];
            if (sum > loudest)
                loudest = sum;
        }

        return (float)Math.Sqrt(loudest / window);
    }
}
