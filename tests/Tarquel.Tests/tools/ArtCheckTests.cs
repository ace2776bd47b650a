/*
 * Checks the art report on a small folder in which each fault occurs once. ProblemsOf compares the
 * pictures in the sheets with the names asked for and the names found in code, then looks for
 * faults in the drawings themselves.
 */
using Tarquel.Tools;

namespace Tarquel.Tests;

public class ArtCheckTests
{
    /// <summary>
    /// Each symbol stands for one case. "blank" holds only an empty group, "broken" refers to a
    /// file that the folder lacks, "scribble" has unreadable path data, and "spare" is used
    /// nowhere.
    /// </summary>
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" stroke="#1d1530">
          <symbol id="good" viewBox="0 0 96 96"><circle cx="48" cy="48" r="30" fill="#e8b84a"/></symbol>
          <symbol id="named" viewBox="0 0 96 96"><rect x="8" y="8" width="80" height="80" fill="#58c24a"/></symbol>
          <symbol id="star-1" viewBox="0 0 96 96"><circle cx="48" cy="48" r="20" fill="#ffe98a"/></symbol>
          <symbol id="spare" viewBox="0 0 96 96"><circle cx="48" cy="48" r="20" fill="#9b5cf0"/></symbol>
          <symbol id="blank" viewBox="0 0 96 96"><g fill="#ff6a2b"/></symbol>
          <symbol id="broken" viewBox="0 0 96 96"><circle cx="48" cy="48" r="9" fill="red"/><use href="parts.svg#gone"/></symbol>
          <symbol id="scribble" viewBox="0 0 96 96"><circle cx="48" cy="48" r="9" fill="red"/><path d="M 10 zz 4"/></symbol>
        </svg>
        """;

    [Fact]
    public void MissingEmptyBrokenAndUnusedPicturesAreAllReported()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.PathOf("icons"));
        File.WriteAllText(folder.PathOf("icons/ui.svg"), Sheet);
        // The tags are left open, so this sheet cannot be parsed; the faults of the other sheet
        // must still be reported.
        File.WriteAllText(folder.PathOf("icons/torn.svg"), "<svg><symbol id=\"a\">");
        string[] asked = ["icons/ui/good", "icons/ui/blank", "icons/ui/broken", "icons/ui/scribble", "icons/ui/lost"];
        // This is not an interpolated string, so {count} reaches the check as written. It must
        // match star-1, or that picture would be listed as unused.
        const string code = """Get("icons/ui/named"); Get($"icons/ui/star-{count}");""";

        var problems = ArtCheck.ProblemsOf(new ArtFolder(folder.Path), asked, code).ToList();

        // The order counts too: unreadable sheets, missing pictures, unused ones, then faulty
        // drawings. The line for the torn sheet is cut to its name because the rest of its wording
        // is not under test.
        Assert.Equal(
            [
                "icons/torn.svg",
                "missing picture: icons/ui/lost",
                "unused picture: icons/ui/spare",
                "icons/ui/blank: the picture is empty",
                "icons/ui/broken: broken reference 'parts.svg#gone'",
                "icons/ui/scribble: bad path data 'M 10 zz 4'",
            ],
            problems.Select(problem => problem.StartsWith("icons/torn.svg", StringComparison.Ordinal) ? "icons/torn.svg" : problem));
    }
}
