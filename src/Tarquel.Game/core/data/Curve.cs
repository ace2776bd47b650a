/*
 * Holds positive values at sorted days and works out the values between them, by steady growth or
 * on straight lines. Its converter reads it from a JSON object of days and values, and enforces
 * what the lookups need: at least one point, ascending days and values above 0.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarquel.Game;

/// <summary>A value by day, given at a few days. Between two of them it grows by a steady factor; beyond the ends it stays level.</summary>
[JsonConverter(typeof(Reader))]
public sealed class Curve
{
    private readonly KeyValuePair<int, float>[] _points;

    private Curve(KeyValuePair<int, float>[] points) => this._points = points;

    public float At(float day)
    {
        // Finds the first point at or after the day: 0 means the first point applies, and -1 that
        // the last one is behind.
        int next = Array.FindIndex(_points, point => point.Key >= day);
        if (next <= 0)
            return (next == 0 ? _points[0] : _points[^1]).Value;

        var (from, to) = (_points[next - 1], _points[next]);
        // With 10 on day 1 and 40 on day 3, day 2 gives 10 * 4^0.5 = 20, where LinearAt gives 25.
        return from.Value * MathF.Pow(to.Value / from.Value, (day - from.Key) / (to.Key - from.Key));
    }

    /// <summary>
    /// Halves round to the even number, so 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    public int WholeAt(float day) => (int)MathF.Round(At(day));

    /// <summary>The value on straight lines between the given days.</summary>
    public float LinearAt(float day)
    {
        int next = Array.FindIndex(_points, point => point.Key >= day);
        if (next <= 0)
            return At(day);

        var (from, to) = (_points[next - 1], _points[next]);
        return float.Lerp(from.Value, to.Value, (day - from.Key) / (to.Key - from.Key));
    }

    internal sealed class Reader : JsonConverter<Curve>
    {
        public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var points = JsonSerializer.Deserialize<Dictionary<int, float>>(ref reader, options);
            // Growth divides by one value and raises the ratio to a power, so zero and negative
            // values are refused.
            if (points is not { Count: > 0 } || points.Values.Any(value => value <= 0))
                throw new JsonException("A curve needs at least one day, and values above 0.");
            return new Curve([.. points.OrderBy(point => point.Key)]);
        }

        public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value._points.ToDictionary(), options);
    }
}
