/*
 * Picks a verb by the first argument, hands it the remaining ones and turns its result into the
 * exit code: 0 for true, 1 for false and 2 for wrong usage.
 */
using Tarquel.Tools;

(string Name, string Usage, Func<Arguments, bool> Run)[] verbs =
[
    ("bench", "[--only MEASURE] [--probe NAME]", BenchVerb.Run),
    ("campaign", "[--days N] [--seed N] [--trial idle|ladder|veteran]", CampaignVerb.Run),
    ("check", "", CheckVerb.Run),
    ("gallery", "DIR [--lang N] [--only TOUR]", GalleryVerb.Run),
    ("kills", "PROGRAM [--times N]", KillsVerb.Run),
    ("monkey", "[--inputs N] [--seed N] [--report FILE] [--hostile-saves N]", MonkeyVerb.Run),
    ("play", "SCRIPT [--data-dir DIR] [--seed N]", PlayVerb.Run),
    ("texts", "", TextsVerb.Run),
];

try
{
    var verb = verbs.FirstOrDefault(v => v.Name == args.FirstOrDefault());
    // With no match, or no arguments at all, FirstOrDefault gives an empty tuple whose Run is
    // null.
    if (verb.Run == null)
        throw new UsageException("name a verb");
    // The usage text is also the list of accepted options: "[--days N] [--seed N]" yields --days
    // and --seed. An option there needs a space after its name, or the bracket would become part
    // of it.
    string[] options = [.. verb.Usage.Split('[', ' ').Where(word => word.StartsWith("--", StringComparison.Ordinal))];
    return verb.Run(new Arguments(args[1..], options)) ? 0 : 1;
}
catch (UsageException e)
{
    Console.Error.WriteLine($"{e.Message}. The verbs are:");
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {verb.Name} {verb.Usage}");
    return 2;
}
