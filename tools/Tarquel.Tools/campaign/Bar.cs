namespace Tarquel.Tools;

/// <summary>Something that the balance must achieve, and what was measured. Without a verdict it is only a figure.</summary>
public sealed record Bar(string Demand, bool? Holds, string Measured)
{
    public override string ToString() => $"{Holds switch { true => "ok", false => "MISSED", null => "" },-6} {Demand}: {Measured}";
}
