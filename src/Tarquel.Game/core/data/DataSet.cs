using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tarquel.Game;

/// <summary>The data files as they were read. Nothing changes them afterwards.</summary>
internal sealed class DataSet(Func<string, string> readFile)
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
    };

    public BalanceFile Balance { get; } = Read<BalanceFile>(readFile, "balance.json");

    public EnemyFile Enemies { get; } = Read<EnemyFile>(readFile, "enemies.json");

    public CampaignFile Campaign { get; } = Read<CampaignFile>(readFile, "campaign.json");

    public HuntingFile Hunting { get; } = Read<HuntingFile>(readFile, "hunting.json");

    public ItemFile Items { get; } = Read<ItemFile>(readFile, "items.json");

    public EquipmentFile Equipment { get; } = Read<EquipmentFile>(readFile, "equipment.json");

    public SpellFile Spells { get; } = Read<SpellFile>(readFile, "spells.json");

    public HeroFile Heroes { get; } = Read<HeroFile>(readFile, "heroes.json");

    public UnlockGates Unlocks { get; } = Read<UnlockGates>(readFile, "unlocks.json");

    public QuestFile Quests { get; } = Read<QuestFile>(readFile, "quests.json");

    public ShopFile Shop { get; } = Read<ShopFile>(readFile, "shop.json");

    public GiftFile Gifts { get; } = Read<GiftFile>(readFile, "gifts.json");

    public RecordOverlay NewPlayer { get; } = ReadOverlay(readFile, "new-player.json");

    public RecordOverlay ProloguePreset { get; } = ReadOverlay(readFile, "prologue-preset.json");

    private static RecordOverlay ReadOverlay(Func<string, string> readFile, string file) => new(file, Read<JsonObject>(readFile, file));

    private static T Read<T>(Func<string, string> readFile, string file)
    {
        try
        {
            string text = readFile(file);
            RefuseNulls(JsonNode.Parse(text), file, "$");
            return JsonSerializer.Deserialize<T>(text, Strict)!;
        }
        catch (JsonException error)
        {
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
        var children = node switch
        {
            null => throw new DataException(file, parentPath, "null is not a value"),
            JsonArray list => list,
            JsonObject members => members.Select(member => member.Value),
            _ => [],
        };
        foreach (var child in children)
            RefuseNulls(child, file, child is null ? node.GetPath() : parentPath);
    }
}
