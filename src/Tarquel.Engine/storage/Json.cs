using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tarquel.Engine;

/// <summary>
/// The JSON form of plain objects: every public instance field under its own name, in declaration order.
/// Properties are never read or written. Text that does not fit raises <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new FieldsOnly(),
    };

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldLists = new();

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    public static string Write(object value, bool indented = false) =>
        JsonSerializer.Serialize(value, value.GetType(), indented ? Indented : Compact);

    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException($"Expected {typeof(T).Name} but found null.");

    /// <summary>
    /// Replaces the fields that the text names and keeps the others. When any member is unreadable nothing is changed.
    /// </summary>
    public static void Overwrite(string text, object target) => Overwrite(text, target, []);

    /// <summary>
    /// As <see cref="Overwrite(string, object)"/>, and tells whether the text names every one of the members asked for, which
    /// it may hold whether or not they are fields of the target.
    /// </summary>
    public static bool Overwrite(string text, object target, IReadOnlyList<string> wanted)
    {
        using var document = JsonDocument.Parse(text);
        return Overwrite(document.RootElement, target, wanted);
    }

    /// <summary>As <see cref="Overwrite(string, object)"/>, from text read before.</summary>
    public static void Overwrite(JsonElement text, object target) => Overwrite(text, target, []);

    /// <summary>The fields that make up a type's JSON form, in the order they are written.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type type) => FieldLists.GetOrAdd(type, static type =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)]);

    private static bool Overwrite(JsonElement root, object target, IReadOnlyList<string> wanted)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("Expected an object.");

        // Where a name comes twice, the last one counts.
        var members = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        foreach (var member in root.EnumerateObject())
            members[member.Name] = member.Value;

        bool holdsWanted = true;
        foreach (string name in wanted)
            holdsWanted &= members.ContainsKey(name);

        var values = new List<(FieldInfo Field, object Value)>();
        foreach (var field in FieldsOf(target.GetType()))
        {
            if (members.TryGetValue(field.Name, out var member))
                values.Add((field, ReadMember(member, field)));
        }

        foreach (var (field, value) in values)
            field.SetValue(target, value);
        return holdsWanted;
    }

    private static object ReadMember(JsonElement member, FieldInfo field)
    {
        try
        {
            return member.Deserialize(field.FieldType, Compact) ?? throw new JsonException("It is null.");
        }
        catch (JsonException error)
        {
            throw new JsonException($"Cannot read \"{field.Name}\": {error.Message}", error);
        }
    }

    private sealed class FieldsOnly : IJsonTypeInfoResolver
    {
        private readonly DefaultJsonTypeInfoResolver _standard = new();

        public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            var info = _standard.GetTypeInfo(type, options);
            if (info.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) != null)
                return info;

            info.Properties.Clear();
            foreach (var field in FieldsOf(type))
            {
                var member = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
                member.Get = field.GetValue;
                member.Set = field.SetValue;
                info.Properties.Add(member);
            }

            return info;
        }
    }
}
