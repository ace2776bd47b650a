namespace Tarquel.Game;

/// <summary>campaign.json.</summary>
internal sealed record CampaignFile(DayRow[] Days, PrologueRow Prologue);

/// <summary>
/// Who comes on a day, newest creature last. <paramref name="Strength"/> scales its waves; <paramref name="Pace"/> changes them on
/// Normal only.
/// </summary>
internal sealed record DayRow(int Day, int[] Enemies, int? Boss = null, float Strength = 1, DayPace? Pace = null);

/// <summary>
/// On Normal, so many times the enemies, each wave coming over so many seconds and the next one after so long a pause, and
/// holding up to <paramref name="MostEnemies"/> in place of the usual limit. Its creatures, the boss among them, may also last
/// longer or hit harder than their kind does elsewhere.
/// </summary>
internal sealed record DayPace(
    float Strength = 1, float? Seconds = null, float? Pause = null, int? MostEnemies = null, float Hp = 1, float Attack = 1);

/// <summary>The prologue is staged around its tutorials, so its waves are written out.</summary>
internal sealed record PrologueRow(int[] Enemies, float Pause, WaveRow[] Waves);

internal sealed record WaveRow(int[] Counts, float Interval);
