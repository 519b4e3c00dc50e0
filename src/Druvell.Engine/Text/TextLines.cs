namespace Quorvane.Druvell.Engine;

/// <summary>One line of a text: its characters, its width without trailing blanks, and its largest type size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size, float Top)
{
    public float Baseline => Top + (Size * FontFace.Ascent);

    public float Bottom => Baseline + (Size * FontFace.Descent);
}

/// <summary>A shaped text broken into lines no wider than a limit.</summary>
internal sealed class TextLines
{
    /// <summary>Forgives rounding, so that a box made as wide as its text holds it.</summary>
    private const float Slack = 0.5f;

    /// <summary>The share of the type size that is empty above and below a line, and so may stick out of a box.</summary>
    private const float EmptyShare = 0.2f;

    /// <summary>The fewest words that a paragraph's last line is left with when the line above can spare them.</summary>
    private const int LastLineCompany = 3;

    private readonly ShapedText _text;

    public TextLines(ShapedText text, float limit, float lineSpacing)
    {
        _text = text;
        float top = 0;
        for (int start = 0; start <= text.Plain.Length;)
        {
            var end = KeepLastWordCompany(start, FindEnd(start, limit + Slack), limit + Slack);
            var line = new TextLine(start, end, WidthOf(start, end), SizeOf(start, end), top);
            All.Add(line);
            top += (line.Bottom - line.Top) * lineSpacing;
            start = end == text.Plain.Length || text.Plain[end] == '\n' ? end + 1 : end;
        }
    }

    /// <summary>The lines from the top; even an empty text has one.</summary>
    public List<TextLine> All { get; } = [];

    public float Width => All.Max(line => line.Width);

    public float Height => All[^1].Bottom;

    /// <summary>Whether a word was too long for a line and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Whether the last line was cut short and wants an ellipsis.</summary>
    public bool IsCut { get; private set; }

    public bool FitIn(Vector2 room) => Width <= room.X + Slack && EndsWithin(All[^1], room.Y);

    /// <summary>Drops what does not fit, leaving space for a mark at the end of the last line kept.</summary>
    public void CutTo(Vector2 room, float markWidth)
    {
        int last = 0;
        while (last + 1 < All.Count && All[last].Width <= room.X + Slack && EndsWithin(All[last + 1], room.Y))
        {
            last++;
        }

        var line = All[last];
        if (last == All.Count - 1 && line.Width <= room.X + Slack)
        {
            return;
        }

        var end = line.Start;
        var width = markWidth;
        while (end < _text.Plain.Length && _text.Plain[end] != '\n' && (width += _text.Widths[end]) <= room.X)
        {
            end++;
        }

        All.RemoveRange(last, All.Count - last);
        All.Add(line with { End = end, Width = WidthOf(line.Start, end) + markWidth });
        IsCut = true;
    }

    private static bool EndsWithin(TextLine line, float height) => line.Bottom - (line.Size * EmptyShare) <= height + Slack;

    private int FindEnd(int start, float limit)
    {
        var plain = _text.Plain;
        float width = 0;
        var lastBreak = start;
        var end = start;
        for (; end < plain.Length && plain[end] != '\n'; end++)
        {
            width += _text.Widths[end];
            if (width > limit && end > start && plain[end] != ' ' && _text.Widths[end] > 0)
            {
                SplitsWord |= lastBreak == start;
                return lastBreak == start ? end : lastBreak;
            }

            if (BreaksAfter(end))
            {
                lastBreak = end + 1;
            }
        }

        return end;
    }

    /// <summary>
    /// Moves words down from a line whose paragraph would otherwise end on one or two lonely words, so that the last line
    /// holds three where it can, as long as this line keeps two words and the last line still fits. The paragraph keeps
    /// its number of lines.
    /// </summary>
    private int KeepLastWordCompany(int start, int end, float limit)
    {
        var plain = _text.Plain;
        if (end >= plain.Length || plain[end] == '\n')
        {
            return end;
        }

        var paragraphEnd = plain.IndexOf('\n', end);
        paragraphEnd = paragraphEnd < 0 ? plain.Length : paragraphEnd;
        var alone = WordsIn(end, paragraphEnd);
        if (alone >= LastLineCompany || WidthOf(end, paragraphEnd) > limit)
        {
            return end;
        }

        for (var moved = LastLineCompany - alone; moved > 0; moved--)
        {
            var cut = StartOfLastWords(start, end, moved);
            if (cut > start && WordsIn(start, cut) >= 2 && WidthOf(cut, paragraphEnd) <= limit)
            {
                return cut;
            }
        }

        return end;
    }

    /// <summary>Where the last few words of a line begin, or the line's start when it has no more than that.</summary>
    private int StartOfLastWords(int start, int end, int count)
    {
        for (var i = end - 2; i > start; i--)
        {
            if (BreaksAfter(i) && !BreaksAfter(i + 1) && --count == 0)
            {
                return i + 1;
            }
        }

        return start;
    }

    private int WordsIn(int start, int end)
    {
        var last = start + _text.Plain.AsSpan(start..end).TrimEnd(' ').Length - 1;
        var words = last >= start ? 1 : 0;
        for (var i = start; i < last; i++)
        {
            if (BreaksAfter(i) && !BreaksAfter(i + 1))
            {
                words++;
            }
        }

        return words;
    }

    private bool BreaksAfter(int index) => _text.Plain[index] switch
    {
        ' ' or '\t' or '\u200B' => true,
        '-' => index > 0 && char.IsLetter(_text.Plain[index - 1]),
        >= '\u2E80' and <= '\u9FFF' => true, // Chinese and Japanese have no blanks between words.
        _ => false,
    };

    private float WidthOf(int start, int end) => _text.WidthOf(start, start + _text.Plain.AsSpan(start..end).TrimEnd(' ').Length);

    private float SizeOf(int start, int end)
    {
        var size = start == end ? _text.Source.BaseStyle.Size : 0;
        for (var i = start; i < end; i++)
        {
            size = Math.Max(size, _text.Source.Styles[i].Size);
        }

        return size;
    }
}
