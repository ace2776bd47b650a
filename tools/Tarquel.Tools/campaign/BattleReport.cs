namespace Tarquel.Tools;

/// <summary>How one battle went. Seconds are those of speed 1, and health is a share of the tower's whole.</summary>
public sealed record BattleReport(Stage Stage, string Forces)
{
    public bool IsWon { get; set; }

    public float Seconds { get; set; }

    /// <summary>How long a boss was on the field.</summary>
    public float BossSeconds { get; set; }

    public float Health { get; set; } = 1;

    public float LowestHealth { get; set; } = 1;

    public bool HasBoss => BossSeconds > 0;

    /// <summary>How many enemies were on the field, in each frame in which there was at least one.</summary>
    public List<int> Crowds { get; } = [];

    public int PeakCrowd => Crowds.DefaultIfEmpty().Max();

    public int MedianCrowd => Crowds.Order().ElementAtOrDefault(Crowds.Count / 2);

    public override string ToString() =>
        $"{Stage,-10} {(IsWon ? "won" : "LOST"),-4} {Seconds,3:0} s {(HasBoss ? $"boss {BossSeconds,3:0} s" : ""),-10}"
        + $"  tower {Health * 100,3:0} %, lowest {LowestHealth * 100,3:0} %  field {MedianCrowd,2}/{PeakCrowd,2}  {Forces}";
}
