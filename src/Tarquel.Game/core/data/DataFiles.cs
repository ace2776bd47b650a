using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tarquel.Game;

/// <summary>
/// The shapes of the data files, worked out when the game is built. Worked out as the game starts, they took most of the time
/// that it spends before its first frame reading its data.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true,
    RespectNullableAnnotations = true,
    AllowDuplicateProperties = false)]
[JsonSerializable(typeof(BalanceFile))]
[JsonSerializable(typeof(EnemyFile))]
[JsonSerializable(typeof(CampaignFile))]
[JsonSerializable(typeof(HuntingFile))]
[JsonSerializable(typeof(ItemFile))]
[JsonSerializable(typeof(EquipmentFile))]
[JsonSerializable(typeof(SpellFile))]
[JsonSerializable(typeof(HeroFile))]
[JsonSerializable(typeof(UnlockGates))]
[JsonSerializable(typeof(QuestFile))]
[JsonSerializable(typeof(ShopFile))]
[JsonSerializable(typeof(GiftFile))]
[JsonSerializable(typeof(JsonObject))]
[JsonSerializable(typeof(Dictionary<int, float>))]
internal sealed partial class DataFiles : JsonSerializerContext;
