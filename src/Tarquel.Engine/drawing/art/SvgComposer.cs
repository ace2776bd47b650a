/*
 * Composition walks the picture's element tree once, from the constructor, and leaves the result
 * in Body, Definitions and Problems. Expand copies an element and its children, and hands each
 * "use" to ExpandUse, which puts the referenced part in its place. Attribute values pass through
 * Substitute on the way: variables become colours or references, and each url() becomes a copy in
 * Definitions made by Define. A Scope travels down the recursion with the bound variables, the
 * file that references are relative to, and the depth reached.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tarquel.Engine;

/// <summary>Turns one picture of a sheet into self-contained SVG: parts are inlined, and slots and materials filled in.</summary>
internal sealed partial class SvgComposer
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Bind adds one to the depth for every element entered, so plain nesting counts as well as
    /// uses. Without the limit, a part that reaches itself would recurse until the stack
    /// overflowed.
    /// </summary>
    private const int MaxDepth = 60;

    /// <summary>
    /// Expand tests only children against this set, never the element it is given. That lets Define
    /// expand a gradient or clip directly, while one met inside a drawing is left out.
    /// </summary>
    private static readonly HashSet<string> NotDrawn =
        ["defs", "symbol", "title", "desc", "linearGradient", "radialGradient", "clipPath", "mask", "filter", "pattern"];

    private static readonly HashSet<string> NotInherited = ["id", "href", "x", "y", "width", "height", "viewBox", "version"];

    private readonly ArtSheets _sheets;
    private readonly Dictionary<string, string> _definitionIds = [];

    public SvgComposer(ArtSource picture)
    {
        _sheets = picture.Sheets;
        var scope = new Scope(picture.File, ImmutableDictionary<string, Binding>.Empty, 0);
        if (picture.Element.Parent is { } sheet)
        {
            // The sheet is bound and wrapped around the picture first, so its defaults and its
            // presentation attributes still hold for the picture.
            scope = Bind(sheet, scope);
            Body = Group(sheet, scope);
            Body.Add(Expand(picture.Element, scope));
        }
        else
        {
            Body = Expand(picture.Element, scope)!;
        }
    }

    public XElement Body { get; }

    public XElement Definitions { get; } = new(Svg + "defs");

    /// <summary>
    /// Composing goes on after a problem. The set keeps one copy of each message, however often the
    /// fault is met.
    /// </summary>
    public HashSet<string> Problems { get; } = [];

    [GeneratedRegex(@"var\(--([\w-]+)(?:\s*,\s*([^)]*))?\)")]
    private static partial Regex Variable();

    [GeneratedRegex(@"url\(([^)]+)\)")]
    private static partial Regex Url();

    private static Scope Bind(XElement element, Scope scope)
    {
        // Defaults are read first and yield to any name already bound, so a use can override what
        // its part suggests. A "data-set" pair replaces whatever is there.
        var variables = scope.Variables;
        foreach (string attribute in (string[])["data-default", "data-set"])
        {
            foreach (string pair in element.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [])
            {
                if (pair.Split(':', 2) is not [var name, var value] || (attribute == "data-default" && variables.ContainsKey(name)))
                    continue;
                // An alias is looked up among the bindings from outside before those made here, so
                // "a:var(--b) b:var(--a)" swaps the two. A value that names no variable is bound
                // with the current file, against which a reference in it must be resolved later.
                string alias = value.StartsWith("var(--", StringComparison.Ordinal) ? value[6..^1] : value;
                variables = variables.SetItem(
                    name, scope.Variables.GetValueOrDefault(alias) ?? variables.GetValueOrDefault(alias) ?? new Binding(alias, scope.File));
            }
        }

        return scope with { Variables = variables, Depth = scope.Depth + 1 };
    }

    private XElement? Expand(XElement element, Scope scope)
    {
        if (scope.Depth > MaxDepth)
        {
            Problems.Add("a part uses itself");
            return null;
        }

        scope = Bind(element, scope);
        string kind = element.Name.LocalName;
        if (kind == "use")
            return ExpandUse(element, scope);

        // Both "symbol" and "svg" turn into plain groups. Other elements lose their id, since a
        // part inlined twice would otherwise repeat it.
        var copy = kind is "symbol" or "svg" ? Group(element, scope) : Copy(element, Svg + kind, scope, name => name != "id");
        foreach (var child in element.Elements().Where(e => !NotDrawn.Contains(e.Name.LocalName)))
            copy.Add(Expand(child, scope));
        return copy;
    }

    private XElement? ExpandUse(XElement use, Scope scope)
    {
        var target = new Binding(use.Attributes().FirstOrDefault(a => a.Name.LocalName == "href")?.Value ?? "", scope.File);
        // A slot's binding brings its own file along, because the reference was written there and
        // not in the part that holds the slot. The fallback is relative to the current file.
        if (Variable().Match(target.Value) is { Success: true } slot)
            target = scope.Variables.GetValueOrDefault(slot.Groups[1].Value) ?? target with { Value = slot.Groups[2].Value };
        // An empty slot is a legitimate choice, so it draws nothing and reports no problem.
        if (target.Value is "" or "none")
            return null;
        if (_sheets.Resolve(target.Value, target.File) is not { } part)
        {
            Problems.Add($"broken reference '{target.Value}'");
            return null;
        }

        var group = Group(use, scope);
        string x = use.Attribute("x")?.Value ?? "0", y = use.Attribute("y")?.Value ?? "0";
        // A group has no x and y, so they become a translation after the element's own transform:
        // "scale(2)" with x 5 gives "scale(2) translate(5 0)".
        if (x != "0" || y != "0")
            group.SetAttributeValue("transform", $"{group.Attribute("transform")?.Value} translate({x} {y})".Trim());
        // The part sees the variables bound on the use, but its own references are relative to its
        // own file.
        group.Add(Expand(part.Element, scope with { File = part.File }));
        return group;
    }

    private XElement Group(XElement source, Scope scope) => Copy(source, Svg + "g", scope, name => !NotInherited.Contains(name));

    /// <summary>
    /// Attributes are renamed to their local names, so a prefixed href comes out as plain "href",
    /// which Define relies on.
    /// </summary>
    private XElement Copy(XElement source, XName name, Scope scope, Func<string, bool> keep) => new(
        name,
        source.Attributes()
            .Where(a => !a.IsNamespaceDeclaration && keep(a.Name.LocalName) && a.Name.LocalName is not ("data-set" or "data-default"))
            .Select(a => new XAttribute(a.Name.LocalName, Substitute(a.Value, scope))));

    private string Substitute(string value, Scope scope)
    {
        // Variables go first, because one may stand for a url() or for the reference inside it.
        if (value.Contains("var(", StringComparison.Ordinal))
            value = Variable().Replace(value, m => ValueOf(m.Groups[1].Value, m.Groups[2].Value, scope));
        if (value.Contains("url(", StringComparison.Ordinal))
            value = Url().Replace(value, m => $"url(#{Define(m.Groups[1].Value, scope)})");
        return value;
    }

    private string ValueOf(string variable, string fallback, Scope scope)
    {
        // A variable bound under its full name wins. Only then is a suffix read as a tone:
        // "gold-light" asks for tone 0 of "gold", and "gold-dark" for tone 2.
        if (Tone(variable, 1, scope) is { } value)
            return value;
        if (variable.EndsWith("-light", StringComparison.Ordinal) && Tone(variable[..^6], 0, scope) is { } light)
            return light;
        if (variable.EndsWith("-dark", StringComparison.Ordinal) && Tone(variable[..^5], 2, scope) is { } dark)
            return dark;
        if (fallback == "")
            Problems.Add($"nothing is bound to '{variable}'");
        return fallback == "" ? "none" : fallback;
    }

    private string? Tone(string name, int tone, Scope scope)
    {
        string? bound = scope.Variables.GetValueOrDefault(name)?.Value;
        // A bound value may name a palette, and an unbound name may be a palette itself.
        if (_sheets.Palettes.TryGetValue(bound ?? name, out var tones))
            return tones[tone];
        // Only a hex colour can be shaded; other values serve unchanged for all three tones. White
        // darkens to about (0.71, 0.69, 0.75).
        if (bound == null || tone == 1 || !Color.TryHex(bound, out var color))
            return bound;

        // Highlights lean warm and shadows lean violet, as in the named palettes.
        return (tone == 0
            ? Color.Lerp(color, new Color(1, 0.98f, 0.88f), 0.36f)
            : Color.Lerp(color, new Color(0.14f, 0.08f, 0.26f), 0.34f)).ToHex();
    }

    /// <summary>Copies a gradient, clip or filter with the materials in force where it is used, and returns the copy's id.</summary>
    private string Define(string reference, Scope scope)
    {
        if (_sheets.Resolve(reference, scope.File) is not { } source
            || Expand(source.Element, scope with { File = source.File }) is not { } copy)
        {
            Problems.Add($"broken reference '{reference}'");
            return "missing";
        }

        // Ids are given anew, so an inherited gradient must be copied too and the link pointed at
        // its copy. The added depth ends a chain of gradients that leads back to itself.
        if (copy.Attribute("href") is { } parent)
            parent.Value = "#" + Define(parent.Value, scope with { File = source.File, Depth = scope.Depth + 1 });
        // The text is taken before the id is set, so copies that came out alike share one
        // definition, while different materials get their own.
        string text = copy.ToString(SaveOptions.DisableFormatting);
        if (!_definitionIds.TryGetValue(text, out string? id))
        {
            _definitionIds[text] = id = $"d{_definitionIds.Count}";
            copy.SetAttributeValue("id", id);
            Definitions.Add(copy);
        }

        return id;
    }

    private sealed record Binding(string Value, string File);

    /// <summary>
    /// Being immutable, a scope can be handed to each child without one sibling's bindings reaching
    /// the next.
    /// </summary>
    private sealed record Scope(string File, ImmutableDictionary<string, Binding> Variables, int Depth);
}
