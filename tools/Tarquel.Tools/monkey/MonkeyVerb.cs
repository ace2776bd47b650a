/*
 * Splits the wanted number of inputs into outings with consecutive seeds, all adding to one
 * coverage tally, then measures repeated battles. Holds turns an exception into a printed fault,
 * so one failing outing does not stop the rest, and the verb succeeds if no fault was counted.
 * Asking for hostile saves runs those instead.
 */
using System.Diagnostics;

namespace Tarquel.Tools;

/// <summary>Plays at random, in outings that each have a seed of their own, so that a fault can be repeated in seconds.</summary>
public static class MonkeyVerb
{
    private const int InputsAnOuting = 2500;

    public static bool Run(Arguments arguments)
    {
        int inputs = arguments.Number("--inputs", 4 * InputsAnOuting), firstSeed = arguments.Number("--seed", 1);
        if (arguments.Number("--hostile-saves", 0) is > 0 and int saves)
            return HostileSaves.Run(saves, firstSeed);

        var watch = Stopwatch.StartNew();
        var coverage = new Coverage();
        int made = 0, faults = 0;
        for (int seed = firstSeed; made < inputs; seed++)
        {
            using var monkey = new Monkey(seed, coverage);
            faults += Holds(() => monkey.Play(Math.Min(InputsAnOuting, inputs - made)), monkey.Describe) ? 0 : 1;
            // A failed outing counts just the inputs it reached, and later seeds make up the rest.
            // Counting at least one ends the loop even if outings fail before their first input.
            made += Math.Max(1, monkey.Inputs);
        }

        // Outside the loop, so --inputs 0 repeats this measurement alone.
        faults += Holds(() => Console.WriteLine(RepeatedBattles.Measure(firstSeed)), () => $"Repeat with: monkey --inputs 0 --seed {firstSeed}") ? 0 : 1;
        if (arguments.Text("--report") is { } file)
            File.WriteAllLines(file, coverage.PressesByButton);
        Console.WriteLine(coverage);
        Console.WriteLine($"monkey: {made} inputs in {watch.Elapsed.TotalSeconds:0} s, {faults} faults");
        return faults == 0;
    }

    private static bool Holds(Action trial, Func<string> circumstances)
    {
        try
        {
            trial();
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"FAULT: {(fault is BrokenRuleException ? fault.Message : fault)}\n{circumstances()}\n");
            return false;
        }
    }
}
