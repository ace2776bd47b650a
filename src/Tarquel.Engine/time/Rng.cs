using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>Seeded random draws that come out the same on every machine.</summary>
public sealed class Rng(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>For everything that affects play.</summary>
    public static Rng Game => Runtime.Current.GameRandom;

    /// <summary>For looks alone, so that changing an effect never changes a battle.</summary>
    public static Rng Cosmetic => Runtime.Current.CosmeticRandom;

    /// <summary>Excludes the upper bound, and gives the lower when the two are equal.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Range(int from, int below) => from + (int)(((long)below - from) * (Next() / (double)(1UL << 32)));

    /// <summary>Includes both bounds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Range(float from, float to) => (float)(from + ((double)to - from) * (Next() / (double)uint.MaxValue));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint Mix(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xbf58476d1ce4e5b9;
        value = (value ^ (value >> 27)) * 0x94d049bb133111eb;
        return (uint)((value ^ (value >> 31)) >> 32);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private uint Next() => Mix(_state += 0x9e3779b97f4a7c15);
}
