namespace Tarquel.Game;

/// <summary>Writes into its label what it costs to play this day again, or one that follows.</summary>
public sealed class EnergyPrice : Behaviour
{
    public int daysAhead;

    protected override void OnEnable()
    {
        var level = GameLevel.Current;
        int day = Math.Min(level.day + daysAhead, level.days.Count);
        Get<Label>().Text = (level.playerPref_Player.isUnlimitedEnergy ? 0 : level.EnergyCost(day)).ToString();
    }
}
