namespace Tarquel.Engine;

/// <summary>What a voice reads, a frame at a time and in order, with a jump back to the start at each loop.</summary>
internal interface IVoiceSamples
{
    int Frames { get; }

    int LoopFrames { get; }

    /// <summary>One sample, from -1 to 1. A repeated pass hears the ring of the last notes over its start.</summary>
    float At(int frame, int channel, bool repeated);

    /// <summary>The voice has jumped back to the start for another pass.</summary>
    void Repeat();

    /// <summary>The voice is done with them.</summary>
    void Release();
}
