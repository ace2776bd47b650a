/*
 * Loads the game's JSON files through a caller's read function and keeps the results in read-only
 * properties. The constructor starts one task per file, then collects the results in a fixed
 * order. Each file is parsed twice, first into nodes to look for nulls and then into its own type
 * under the strict options. Bad JSON, failed reads and nulls come out as a DataException that
 * names the file, and the rules of the game itself are left to DataValidator.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tarquel.Game;

/// <summary>The data files as they were read. Nothing changes them afterwards.</summary>
internal sealed class DataSet
{
    // A misspelt or missing member is an error, never a silent zero.
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        TypeInfoResolver = DataFiles.Default,
    };

    /// <summary>
    /// Reads the files side by side, as working out the shape of each takes most of the time, and refuses the first one in this order
    /// that does not fit.
    /// </summary>
    public DataSet(Func<string, string> readFile)
    {
        // The read function is called from several pool threads at once, so it must allow that.
        var balance = Task.Run(() => Read<BalanceFile>(readFile, "balance.json"));
        var enemies = Task.Run(() => Read<EnemyFile>(readFile, "enemies.json"));
        var campaign = Task.Run(() => Read<CampaignFile>(readFile, "campaign.json"));
        var hunting = Task.Run(() => Read<HuntingFile>(readFile, "hunting.json"));
        var items = Task.Run(() => Read<ItemFile>(readFile, "items.json"));
        var equipment = Task.Run(() => Read<EquipmentFile>(readFile, "equipment.json"));
        var spells = Task.Run(() => Read<SpellFile>(readFile, "spells.json"));
        var heroes = Task.Run(() => Read<HeroFile>(readFile, "heroes.json"));
        var unlocks = Task.Run(() => Read<UnlockGates>(readFile, "unlocks.json"));
        var quests = Task.Run(() => Read<QuestFile>(readFile, "quests.json"));
        var shop = Task.Run(() => Read<ShopFile>(readFile, "shop.json"));
        var gifts = Task.Run(() => Read<GiftFile>(readFile, "gifts.json"));
        var newPlayer = Task.Run(() => ReadOverlay(readFile, "new-player.json"));
        var prologuePreset = Task.Run(() => ReadOverlay(readFile, "prologue-preset.json"));

        // Waiting in this order makes the reported error the same on each run, whichever task
        // fails first. GetResult rethrows the DataException itself, where Wait or Result would
        // wrap it in an AggregateException.
        Balance = balance.GetAwaiter().GetResult();
        Enemies = enemies.GetAwaiter().GetResult();
        Campaign = campaign.GetAwaiter().GetResult();
        Hunting = hunting.GetAwaiter().GetResult();
        Items = items.GetAwaiter().GetResult();
        Equipment = equipment.GetAwaiter().GetResult();
        Spells = spells.GetAwaiter().GetResult();
        Heroes = heroes.GetAwaiter().GetResult();
        Unlocks = unlocks.GetAwaiter().GetResult();
        Quests = quests.GetAwaiter().GetResult();
        Shop = shop.GetAwaiter().GetResult();
        Gifts = gifts.GetAwaiter().GetResult();
        NewPlayer = newPlayer.GetAwaiter().GetResult();
        ProloguePreset = prologuePreset.GetAwaiter().GetResult();
    }

    public BalanceFile Balance { get; }

    public EnemyFile Enemies { get; }

    public CampaignFile Campaign { get; }

    public HuntingFile Hunting { get; }

    public ItemFile Items { get; }

    public EquipmentFile Equipment { get; }

    public SpellFile Spells { get; }

    public HeroFile Heroes { get; }

    public UnlockGates Unlocks { get; }

    public QuestFile Quests { get; }

    public ShopFile Shop { get; }

    public GiftFile Gifts { get; }

    public RecordOverlay NewPlayer { get; }

    public RecordOverlay ProloguePreset { get; }

    /// <summary>
    /// Overlays stay as raw JSON objects, so the strict options cannot catch a misspelt member in
    /// them here. The file name goes along with the object.
    /// </summary>
    private static RecordOverlay ReadOverlay(Func<string, string> readFile, string file) => new(file, Read<JsonObject>(readFile, file));

    /// <summary>
    /// Other kinds of exception pass through unwrapped, among them the DataException from
    /// RefuseNulls, which already names its place.
    /// </summary>
    private static T Read<T>(Func<string, string> readFile, string file)
    {
        try
        {
            string text = readFile(file);
            // Must run before the typed read. It also refuses a file that holds just null, which
            // is why the result below can be taken as not null.
            RefuseNulls(JsonNode.Parse(text), file, "$");
            return JsonSerializer.Deserialize<T>(text, Strict)!;
        }
        catch (JsonException error)
        {
            // The reader counts lines from 0 and editors from 1, so the number is raised by one.
            throw new DataException(file, $"line {error.LineNumber + 1}", error.Message);
        }
        catch (Exception error) when (error is IOException or ArgumentException)
        {
            throw new DataException(file, "the whole file", error.Message);
        }
    }

    // The serialiser lets null through as an entry of a list.
    private static void RefuseNulls(JsonNode? node, string file, string parentPath)
    {
        // Walks the whole tree depth first. Numbers, strings and booleans have no children and end
        // the descent.
        var children = node switch
        {
            null => throw new DataException(file, parentPath, "null is not a value"),
            JsonArray list => list,
            JsonObject members => members.Select(member => member.Value),
            _ => [],
        };
        // A null node has no path of its own, so the error names its container: in {"items": [1,
        // null]} that is "$.items". The path is worked out just for a null child, which spares the
        // work for the others.
        foreach (var child in children)
            RefuseNulls(child, file, child is null ? node.GetPath() : parentPath);
    }
}
