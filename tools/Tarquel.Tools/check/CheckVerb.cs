namespace Tarquel.Tools;

public static class CheckVerb
{
    public static bool Run(Arguments arguments)
    {
        List<string> problems = [.. Art.SheetProblems, .. TextCheck.Problems(), .. SoundCheck.Problems()];
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"check: {problems.Count} problems");
        return problems.Count == 0;
    }
}
