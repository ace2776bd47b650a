namespace Tarquel.Game;

public sealed partial class TimeController : Behaviour
{
    protected override void OnCreate()
    {
        var modes = PlayerPref_Player.Live.unlockHuntingByStoryLevel;
        if (modes.Count == 0)
            modes.AddRange(new bool[11]);
    }
}
