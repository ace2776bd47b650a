using System.Text.RegularExpressions;

namespace Tarquel.Tools;

/// <summary>Finds pictures that are broken or empty, asked for and missing, or drawn and never used.</summary>
public static partial class ArtCheck
{
    /// <summary>Run it after the game has been played through, so that <see cref="Art.Requested"/> says what is in use.</summary>
    public static IEnumerable<string> Problems(string sourceText) => ProblemsOf(Art.Shipped, Art.Requested, sourceText);

    /// <summary>Judges the pictures of a folder by the names that were asked for and those that the source text writes.</summary>
    public static IEnumerable<string> ProblemsOf(ArtFolder art, IEnumerable<string> asked, string sourceText)
    {
        var literals = Literal().Matches(sourceText).Select(match => match.Groups[1].Value).ToHashSet();
        var families = literals.Where(text => text.Contains('{') && text.Contains('/') && char.IsLetter(text[0])).Select(FamilyOf).ToList();
        var folders = art.Names.Select(name => name[..(name.IndexOf('/') + 1)]).ToHashSet();
        var named = literals.Where(text => PictureName().IsMatch(text) && folders.Any(text.StartsWith));
        var requested = asked.Concat(named).ToHashSet();

        // A name that code puts together counts as used when each piece is a number or is itself written somewhere.
        bool IsComposed(string name) => families.Select(family => family.Match(name)).Any(match =>
            match.Success && match.Groups.Values.Skip(1).All(piece => piece.Value.All(char.IsDigit) || literals.Contains(piece.Value)));

        return
        [
            .. art.SheetProblems,
            .. requested.Where(name => !art.Exists(name)).Order().Select(name => $"missing picture: {name}"),
            .. art.Names.Where(name => !requested.Contains(name) && !IsComposed(name)).Select(name => $"unused picture: {name}"),
            .. art.Names.AsParallel().AsOrdered().SelectMany(name => art.Inspect(name).Problems().Select(problem => $"{name}: {problem}")),
        ];
    }

    private static Regex FamilyOf(string interpolated) => new($"^{string.Join("(.+)", Hole().Split(interpolated).Select(Regex.Escape))}$");

    [GeneratedRegex("""(?="([^"\n]*)")""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();

    [GeneratedRegex(@"^[a-z]+(/[a-z0-9-]+)+(?<!-)$")]
    private static partial Regex PictureName();
}
