namespace Tarquel.Game;

/// <summary>Small shared values, and the time fetched on the title screen.</summary>
public static class Types
{
    public const float dataVersionIndex = 0.1f;

    // The colours of equipment texts. A normal piece's "brown" is plain white.
    public static readonly Color green = Color.Green;
    public static readonly Color purple = Color.Hex("#8c3e91");
    public static readonly Color brown = Color.White;

    /// <summary>Seconds since local midnight; 0 when the time service gave no usable time.</summary>
    public static float serverTime;

    /// <summary>The local day of the year, from 1; 0 when the time service gave no usable time.</summary>
    public static int serverDay;

    public static int serverYear;

    public static string serverDate = "";

    public static void Reset()
    {
        serverTime = 0;
        serverDay = 0;
        serverYear = 0;
        serverDate = "";
    }
}
