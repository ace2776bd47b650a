/*
 * Runs the tours and draws the art contact sheets into one folder, prints the problems that the
 * gallery gathered, and returns true only if there were none.
 */
namespace Tarquel.Tools;

public static class GalleryVerb
{
    private const string ArtOnly = "art";

    public static bool Run(Arguments arguments)
    {
        string folder = Directory.CreateDirectory(arguments.Word("folder for the pictures")).FullName;
        string only = arguments.Text("--only") ?? "";
        var gallery = new Gallery(folder, arguments.Number("--lang", 0));
        gallery.RunTours(only);
        // Sheets are drawn on a full run or for exactly "art"; any other --only text runs tours
        // alone.
        int sheets = only is "" or ArtOnly ? WriteContactSheets(folder) : 0;

        foreach (string problem in gallery.Problems)
            Console.WriteLine(problem);
        Console.WriteLine($"gallery: {gallery.Shots} screens, {sheets} contact sheets, {gallery.Problems.Count} problems");
        return gallery.Problems.Count == 0;
    }

    private static int WriteContactSheets(string folder)
    {
        var families = Art.Names.GroupBy(name => name[..name.LastIndexOf('/')]).ToList();
        Parallel.ForEach(families, family =>
        {
            var sprites = family.OrderBy(name => name.Length).Select(Art.Inspect).ToList();
            // The family's average longer side, held between 96 and 400: an average of 40 gives
            // 96, and 900 gives 400.
            int cell = (int)Math.Clamp(sprites.Average(sprite => MathF.Max(sprite.Size.X, sprite.Size.Y)), 96, 400);
            ContactSheet.Write(Path.Combine(folder, $"art-{family.Key.Replace('/', '-')}.png"), sprites, cell);
        });
        return families.Count;
    }
}
