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

    private readonly ShapedText _text;

    public TextLines(ShapedText text, float limit, float lineSpacing)
    {
        _text = text;
        float top = 0;
        for (int start = 0; start <= text.Plain.Length;)
        {
            var end = FindEnd(start, limit + Slack);
            var line = new TextLine(start, end, WidthOf(start, end), SizeOf(start, end), top);
            All.Add(line);
            top += (line.Bottom - line.Top) * lineSpacing;
            start = end == text.Plain.Length || text.Plain[end] == '\n' ? end + 1 : end;
        }

        if (LeaveNoWordAlone(limit + Slack))
        {
            Restack(lineSpacing);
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

    /// <summary>
    /// A word alone on the last line of a paragraph reads as an afterthought, so it takes the word before it along where
    /// the two fit on the line.
    /// </summary>
    private bool LeaveNoWordAlone(float limit)
    {
        var moved = false;
        for (var i = 1; i < All.Count; i++)
        {
            var (before, line) = (All[i - 1], All[i]);
            if (!EndsParagraph(line.End) || EndsParagraph(before.End) || BreakBefore(line.Start, Trimmed(line.Start, line.End)) > line.Start)
            {
                continue;
            }

            var start = BreakBefore(before.Start, Trimmed(before.Start, before.End));
            if (start > before.Start && WidthOf(start, line.End) <= limit)
            {
                All[i - 1] = before with { End = start, Width = WidthOf(before.Start, start), Size = SizeOf(before.Start, start) };
                All[i] = line with { Start = start, Width = WidthOf(start, line.End), Size = SizeOf(start, line.End) };
                moved = true;
            }
        }

        return moved;
    }

    private void Restack(float lineSpacing)
    {
        float top = 0;
        for (var i = 0; i < All.Count; i++)
        {
            All[i] = All[i] with { Top = top };
            top += (All[i].Bottom - All[i].Top) * lineSpacing;
        }
    }

    private bool EndsParagraph(int end) => end == _text.Plain.Length || _text.Plain[end] == '\n';

    /// <summary>The start of the last word that begins after <paramref name="start"/> and before <paramref name="end"/>, else the start.</summary>
    private int BreakBefore(int start, int end)
    {
        for (var i = end - 1; i >= start; i--)
        {
            if (BreaksAfter(i) && i + 1 < end)
            {
                return i + 1;
            }
        }

        return start;
    }

    private int Trimmed(int start, int end) => start + _text.Plain.AsSpan(start..end).TrimEnd(' ').Length;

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
