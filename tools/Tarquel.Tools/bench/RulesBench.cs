namespace Tarquel.Tools;

/// <summary>The heaviest battle with nothing drawn.</summary>
internal static class RulesBench
{
    private const int Rounds = 20;

    public static void Measure(BenchReport report)
    {
        var speeds = new List<double>();
        string summary = "";
        for (int round = 0; round < Rounds; round++)
        {
            using var game = GameSession.AtMenu(HeaviestBattle.Record);
            var battle = new HeaviestBattle(game);
            battle.Open();
            battle.Begin();

            double began = Time.UnscaledNow;
            double milliseconds = Samples.CpuMilliseconds(battle.Fight);
            speeds.Add((Time.UnscaledNow - began) * 1000 / milliseconds);
            summary = battle.Summary;
        }

        // The early rounds are charged for the compiler, which is still optimising on its own thread.
        report.AtLeast("the heaviest battle at speed 3 with no drawing, against real time", speeds.Skip(Rounds / 2).Median(), 100, "x");
        report.Note($"{summary}; {speeds[0]:0}x in the first round and {speeds.Max():0}x in the best");
    }
}
