/*
 * Lays out a label's text and keeps the result ready to draw. The constructor parses the text and
 * wraps it at ever smaller sizes until it fits or reaches the floor, leaving line ranges that
 * index into one list of letters. The first Draw shapes those lines into glyph runs and picture
 * boxes, which later draws only move to their origin. The style never changes within a block, so
 * Label builds a new block when it does, and disposes of the old one.
 */
using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>Everything that decides where a label's letters go.</summary>
internal readonly record struct TextStyle(
    string Text, bool IsRich, FontAsset Font, float Size, float MinSize, float LineSpacing,
    bool Wraps, Vector2 Align, Vector2 Room, int VisibleLetters);

/// <summary>A text wrapped and shrunk to its room, shaped once and then drawn many times.</summary>
internal sealed class TextBlock : IDisposable
{
    /// <summary>
    /// The first three are multiples of the font size, so they shrink with it; Slack is a fixed
    /// allowance in the units of the room.
    /// </summary>
    private const float LineHeight = 1.25f, Baseline = 0.98f, SpriteAdvance = 1.2f, Slack = 0.5f;
    private const string NeverFirstOnLine = "，。、！？：；）》」』”’…—·,.!?:;)%";
    private const string NeverLastOnLine = "（《「『“‘(";
    private const string EndsAClause = "，。！？：；";

    /// <summary>Chinese can break almost anywhere, but a last line shorter than this looks stranded.</summary>
    private const int ShortestLastLine = 4;

    private readonly TextStyle _style;
    private readonly List<Letter> _letters;
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private List<(SKTextBlob Blob, Color? Color)>? _runs;
    private List<(int Sprite, SKRect Box)>? _sprites;
    private bool _splitsAWord;

    public TextBlock(TextStyle style)
    {
        _style = style;
        _letters = Markup.Parse(style.Text, style.IsRich);
        FontSize = style.Size;
        Wrap();
        // Each pass wraps anew, since a smaller size moves the breaks. A size of 26 with a floor
        // of 17.33 can go down to 18, because 17 would lie below the floor. A split word also
        // forces shrinking, even where the lines fit.
        while ((Overflows || _splitsAWord) && FontSize - 1 >= style.MinSize)
        {
            FontSize--;
            Wrap();
        }
    }

    public float FontSize { get; }

    public Vector2 Size { get; private set; }

    /// <summary>The leading above the first line and below the last may hang outside the room.</summary>
    public bool Overflows => Size.X > _style.Room.X + Slack || Size.Y - FontSize * (LineHeight - 1) > _style.Room.Y + Slack;

    /// <summary>
    /// A line break is left out because it is never drawn; glyph 0 is a font's mark for a missing
    /// character.
    /// </summary>
    public bool LacksGlyphs => _letters.Any(l => l.Character != '\n' && _style.Font.GlyphOf(l.Character).Id == 0);

    /// <summary>The end of the last line, at its top.</summary>
    public Vector2 End { get; private set; }

    private float LineStep => FontSize * LineHeight + _style.LineSpacing;

    /// <summary>Draws with the block's top at the origin and its lines aligned about x = 0.</summary>
    public void Draw(Painter painter, Vector2 origin, Color color, Color outline, float outlineWidth)
    {
        // Shape also fills the picture list, so it has to run before the loop over pictures below,
        // and only once, or each picture would be listed twice.
        _runs ??= Shape();
        if (outlineWidth > 0)
        {
            // The outlines of all runs go down before any fill, or the outline of one run would
            // cover the edge of its neighbour's letters.
            foreach (var (blob, _) in _runs)
                painter.DrawText(
                    blob, origin.X, origin.Y + outlineWidth / 3, painter.Shape(outline.WithAlpha(outline.A * color.A), outlineWidth * 2));
        }

        // A tagged colour keeps its hue but takes the label's alpha, so fading the label fades its
        // coloured words too.
        foreach (var (blob, own) in _runs)
            painter.DrawText(blob, origin.X, origin.Y, painter.Shape(own?.WithAlpha(color.A) ?? color, 0));
        for (int i = 0; i < _sprites?.Count; i++)
        {
            var (index, box) = _sprites[i];
            box.Offset(origin.X, origin.Y);
            if (index < Label.InlineSprites.Count)
                painter.DrawSprite(Label.InlineSprites[index], box, Color.White.WithAlpha(color.A));
        }
    }

    public void Dispose() => _runs?.ForEach(run => ResizedLetters.LetGo(run.Blob));

    private static bool IsIdeograph(int character) => character >= 0x2e80;

    /// <summary>
    /// Without the range check, the cast would cut a code point above 0xFFFF down to some unrelated
    /// character that might be in the list.
    /// </summary>
    private static bool IsIn(string characters, int character) => character <= char.MaxValue && characters.Contains((char)character);

    private float Advance(int index) =>
        FontSize * (_letters[index].Sprite >= 0 ? SpriteAdvance : _style.Font.GlyphOf(_letters[index].Character).Advance);

    /// <summary>
    /// The index must be at least 1, as the letter before it is read. A space never starts a line,
    /// so spaces stay behind at the end of the previous one. Beside an ideograph a break also needs
    /// four letters left in the paragraph: with ten letters, index 6 passes and index 7 does not.
    /// </summary>
    private bool CanBreakBefore(int index)
    {
        int before = _letters[index - 1].Character, after = _letters[index].Character;
        return after != ' ' && !IsIn(NeverFirstOnLine, after) && !IsIn(NeverLastOnLine, before)
            && (before is ' ' or '-' || ((IsIdeograph(before) || IsIdeograph(after)) && ParagraphEnd(index) - index >= ShortestLastLine));
    }

    private int ParagraphEnd(int index)
    {
        while (index < _letters.Count && _letters[index].Character != '\n')
            index++;
        return index;
    }

    /// <summary>Moves the break before a last line back to the start of a Chinese clause, where the rest still fits that line.</summary>
    private int AtClause(int start, int end)
    {
        // The search runs backwards from the break already found. With room for 12 equal letters,
        // a paragraph of 14 and a comma as the sixth, the break moves from 10 to 6, because the
        // remaining 8 fit on one line. If the rest is too wide the search ends, as an earlier
        // clause would leave still more.
        for (int i = end; i >= start + ShortestLastLine; i--)
        {
            if (IsIn(EndsAClause, _letters[i - 1].Character) && CanBreakBefore(i))
                return Width(i, ParagraphEnd(i)) <= _style.Room.X ? i : end;
        }

        return end;
    }

    private float Width(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += Advance(i);
        return width;
    }

    private void Wrap()
    {
        _lines.Clear();
        _splitsAWord = false;
        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < _letters.Count; i++)
        {
            if (_letters[i].Character == '\n')
            {
                // The old lastBreak can stay: it lies before the new start, and so counts as no
                // break at all.
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && CanBreakBefore(i))
                lastBreak = i;
            width += Advance(i);
            // The first letter of a line is accepted however wide it is, or a narrow room would
            // yield empty lines without end. A space may hang past the edge, since AddLine trims
            // it.
            if (!_style.Wraps || width <= _style.Room.X + Slack || i == start || _letters[i].Character == ' ')
                continue;
            // With no break found since the line began, the line is cut right before the letter
            // that did not fit.
            _splitsAWord |= lastBreak <= start;
            int end = lastBreak > start ? AtClause(start, lastBreak) : i;
            // Letters from the break onwards were already measured for this line, so the loop goes
            // back to end - 1 and its own step resumes at end with a width of 0.
            AddLine(start, end);
            (start, lastBreak, width, i) = (end, end, 0, end - 1);
        }

        // This last line is added even for an empty text, so the list is never empty when Max and
        // the last index read it, and an empty label is still one line high.
        AddLine(start, _letters.Count);
        // Line spacing counts only between lines: three lines at size 20 with spacing 4 step by 29
        // and are 83 high.
        Size = new Vector2(_lines.Max(line => line.Width), _lines.Count * LineStep - _style.LineSpacing);
        End = new Vector2(_lines[^1].Width * (1 - _style.Align.X), (_lines.Count - 1) * LineStep);
    }

    private void AddLine(int start, int end)
    {
        // Spaces are trimmed at a wrap or line break but kept at the very end of the text, so that
        // End, where the caret is drawn, moves on when a space is typed.
        while (end > start && end < _letters.Count && _letters[end - 1].Character == ' ')
            end--;
        _lines.Add((start, end, Width(start, end)));
    }

    private List<(SKTextBlob, Color?)> Shape()
    {
        var runs = new List<(SKTextBlob, Color?)>();
        using var builder = new SKTextBlobBuilder();
        for (int line = 0; line < _lines.Count; line++)
        {
            var (i, end, width) = _lines[line];
            // Only the end is cut, while x still starts from the full line's width, so letters do
            // not shift as more appear. The limit is an index into the letters, so pictures and
            // line breaks count too.
            end = Math.Min(end, _style.VisibleLetters);
            float x = -width * _style.Align.X, top = line * LineStep;
            while (i < end)
            {
                if (_letters[i].Sprite >= 0)
                {
                    (_sprites ??= []).Add((_letters[i].Sprite, SKRect.Create(x, top, Advance(i), Advance(i))));
                    x += Advance(i++);
                    continue;
                }

                int count = RunLength(i, end);
                var color = _letters[i].Color;
                var font = _style.Font.Sized(_style.Font.GlyphOf(_letters[i].Character).Face, FontSize);
                var run = builder.AllocateHorizontalRun(font, count, top + FontSize * Baseline);
                for (int k = 0; k < count; k++, i++)
                {
                    run.Glyphs[k] = _style.Font.GlyphOf(_letters[i].Character).Id;
                    run.Positions[k] = x;
                    x += Advance(i);
                }

                // Build empties the builder, which can then serve the next run.
                runs.Add((builder.Build()!, color));
            }
        }

        return runs;
    }

    /// <summary>How many letters from here share one typeface and colour.</summary>
    private int RunLength(int start, int end)
    {
        var face = _style.Font.GlyphOf(_letters[start].Character).Face;
        int i = start + 1;
        while (i < end && _letters[i].Sprite < 0 && _letters[i].Color == _letters[start].Color
            && _style.Font.GlyphOf(_letters[i].Character).Face == face)
            i++;
        return i - start;
    }
}
