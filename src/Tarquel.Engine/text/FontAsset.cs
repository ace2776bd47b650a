using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>A preferred typeface. Characters that it lacks come from the system's Chinese font, then from any font that has them.</summary>
public sealed class FontAsset
{
    private const int SampleChineseCharacter = '汉';

    private static readonly string[] ChineseFamilies = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei"];
    private static readonly Lazy<SKTypeface?> ChineseFace = new(FindChinese);

    private readonly Lazy<SKTypeface> _face;
    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly Dictionary<(SKTypeface, float), SKFont> _fonts = [];
    private readonly bool _isHeavy;

    private FontAsset(string file, bool isHeavy)
    {
        _isHeavy = isHeavy;
        _face = new(() => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", file)) ?? SKTypeface.Default);
    }

    public static FontAsset Body { get; } = new("OpenSans-SemiBold.ttf", false);

    public static FontAsset Heavy { get; } = new("OpenSans-ExtraBold.ttf", true);

    /// <summary>Chinese falls back to the system's font from any face, so this is the body font by another name.</summary>
    public static FontAsset Chinese => Body;

    public static bool HasChinese => ChineseFace.Value != null;

    internal Glyph GlyphOf(int character)
    {
        if (_glyphs.TryGetValue(character, out var glyph))
            return glyph;
        var face = Has(_face.Value, character) ? _face.Value
            : Has(ChineseFace.Value, character) ? ChineseFace.Value!
            : SKFontManager.Default.MatchCharacter(character) ?? _face.Value;
        const float measuredSize = 100;
        var font = Sized(face, measuredSize);
        ushort id = font.GetGlyph(character);
        return _glyphs[character] = new Glyph(face, id, font.GetGlyphWidths([id])[0] / measuredSize);
    }

    internal SKFont Sized(SKTypeface face, float size)
    {
        if (!_fonts.TryGetValue((face, size), out var font))
        {
            _fonts[(face, size)] = font = new SKFont(face, size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Embolden = _isHeavy && face != _face.Value,
            };
        }

        return font;
    }

    private static bool Has(SKTypeface? face, int character)
    {
        using var font = new SKFont(face);
        return face != null && font.ContainsGlyph(character);
    }

    // By name first: matching by character alone may answer with the Japanese forms.
    private static SKTypeface? FindChinese() =>
        ChineseFamilies.Select(family => SKFontManager.Default.MatchFamily(family)).FirstOrDefault(face => Has(face, SampleChineseCharacter))
        ?? SKFontManager.Default.MatchCharacter(null, ["zh-Hans"], SampleChineseCharacter);
}

/// <summary>A character's shape in a typeface (id 0 when no font has it), and its advance at size 1.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
