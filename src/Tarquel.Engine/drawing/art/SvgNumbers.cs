/*
 * Regular expressions pull the numbers and transform steps out of attribute text, and ToPicture
 * multiplies the steps of an element and all its ancestors into one matrix.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tarquel.Engine;

/// <summary>Reads the number lists and transforms of SVG attributes.</summary>
internal static partial class SvgNumbers
{
    /// <summary>
    /// A missing element or attribute gives an empty array.
    /// </summary>
    public static float[] Of(XElement? element, string attribute) => Parse(element?.Attribute(attribute)?.Value ?? "");

    /// <summary>The transform from an element's own coordinates to the picture's.</summary>
    public static Matrix3x2 ToPicture(XElement element)
    {
        var result = Matrix3x2.Identity;
        foreach (var level in element.AncestorsAndSelf())
        {
            // SVG applies the rightmost step first, and in these matrices the left factor acts
            // first, hence the reversal. With "translate(10 0) scale(2)", x 3 becomes 6 and then
            // 16.
            foreach (var step in Step().Matches(level.Attribute("transform")?.Value ?? "").Reverse())
                result *= Transform(step.Groups[1].Value, Parse(step.Groups[2].Value));
        }

        return result;
    }

    private static float[] Parse(string text) => [.. Number().Matches(text).Select(m => float.Parse(m.Value, CultureInfo.InvariantCulture))];

    /// <summary>
    /// An unknown kind or an unexpected count of numbers leaves the coordinates unchanged.
    /// </summary>
    private static Matrix3x2 Transform(string kind, float[] n) => (kind, n) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var s]) => Matrix3x2.CreateScale(s),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var a]) => Matrix3x2.CreateRotation(a / Maths.DegreesPerRadian),
        ("rotate", [var a, var x, var y]) => Matrix3x2.CreateRotation(a / Maths.DegreesPerRadian, new Vector2(x, y)),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
        _ => Matrix3x2.Identity,
    };

    /// <summary>
    /// Separators are optional, as in SVG: "4-2.5.5" reads as 4, -2.5 and .5.
    /// </summary>
    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex Number();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Step();
}
