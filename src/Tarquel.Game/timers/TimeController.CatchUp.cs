/*
 * Settles, once at start, how much time the record's timers have missed. With a connection, the
 * fetched time sets the offset that OnFrame adds to the device clock, and CatchUp steps the
 * expeditions and the running timers over the absence. Without one nothing is stepped and an
 * existing reference stays as it is, so the absence is still there to be counted at a connected
 * start.
 */
namespace Tarquel.Game;

public sealed partial class TimeController
{
    private void CheckInternetConnection()
    {
        bool isFirstRun = ReferenceTime.IsUnset(playerPref_Player);
        if (!Strings.isConnectedToInternet)
        {
            if (isFirstRun)
                ReferenceTime.Store(playerPref_Player, Outside.Now);
            Log.Write("Offline Mode");
            return;
        }

        var now = FetchedTime();
        _clockOffset = now - Outside.Now;
        if (isFirstRun)
        {
            ReferenceTime.Store(playerPref_Player, now);
            Log.Write("First Time and no need to calculate passed time");
        }
        else
        {
            CatchUp(now);
            Log.Write("Calculating Passed Time");
        }

        Log.Write("Online Mode");
    }

    private static DateTime FetchedTime()
    {
        // Zero in either value counts as no answer. The device clock then stands in, which leaves
        // the offset near zero.
        if (Types.serverTime > 0 && Types.serverDay > 0)
            return ReferenceTime.Moment(Types.serverYear, Types.serverDay, Types.serverTime);
        Log.Write("Failed to get server time");
        return Outside.Now;
    }

    private void CatchUp(DateTime now)
    {
        var absence = Absence.Of(playerPref_Player, now);
        List<PeriodicTimer> expired = [];
        if (absence.ClockWentBack)
        {
            Log.Write("Something went werong, this should be on next day");
        }
        else
        {
            CountDownExpeditions((float)absence.Seconds);
            foreach (var timer in PeriodicTimer.All)
            {
                if (timer.IsRunning(playerPref_Player) && timer.CatchUp(playerPref_Player, absence))
                    expired.Add(timer);
            }
        }

        // Absence.Of has to take the record before this overwrites its reference. A clock that
        // went back is stored too, so counting goes on from the earlier moment.
        ReferenceTime.Store(playerPref_Player, now);
        Log.Write("Calculated");

        // Panels come last because some of them save, and a save must never hold a reward without the timers that earned it.
        expired.ForEach(Show);
    }
}
