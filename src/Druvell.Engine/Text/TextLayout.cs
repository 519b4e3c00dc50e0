using SkiaSharp;

namespace Quorvane.Druvell.Engine;

/// <summary>Where a text sits in its box. The names without "Top" or "Bottom" are centred vertically.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>The box a text is laid out in, and what to do when it is too small.</summary>
internal readonly record struct TextFrame(
    Vector2 Size, TextAlign Align, bool Wrap, float MinScale, bool Ellipsis, float LineSpacing, bool Balance = false);

/// <summary>A shaped text fitted and placed in a frame. Points are measured from the frame's top left corner, y down.</summary>
internal sealed class TextLayout : IDisposable
{
    private const int ShrinkSteps = 7;
    private const int BalanceSteps = 8;

    /// <summary>How far above the baseline the middle of a capital is, in ems.</summary>
    private const float CapitalMiddle = 0.355f;

    /// <summary>The size in pixels, less a margin, beyond which letters are no longer drawn from masks but filled as shapes.</summary>
    private const float LargestMaskedLetters = 192;

    private static readonly SKTextBlobBuilder Builder = new();

    private readonly ShapedText _text;
    private readonly TextFrame _frame;
    private readonly TextLines _lines;
    private readonly ShapedText? _ellipsis;
    private List<Piece>? _pieces;

    // The size of the largest letters, in the layout's units.
    private float? _largest;

    public TextLayout(ShapedText text, TextFrame frame)
    {
        _text = text;
        _frame = frame;
        Scale = 1;
        _lines = Break(1);
        if (frame.MinScale < 1 && !FitsWhole(_lines, 1))
        {
            Scale = LargestScaleThatFits();
            _lines = Break(Scale);
        }

        if (frame.Ellipsis && !_lines.FitIn(Room))
        {
            _ellipsis = new ShapedText(new RichText("…", text.Source.BaseStyle, readTags: false, upper: false), 0);
            _lines.CutTo(Room, _ellipsis.Widths[0]);
        }

        var width = _lines.Width;
        Overflows = !string.IsNullOrWhiteSpace(text.Plain) && !_lines.FitIn(Room);
        Bounds = SKRect.Create(Indent(width) * Scale, Top * Scale, width * Scale, _lines.Height * Scale);
    }

    /// <summary>How much the type was shrunk to fit; 1 for not at all.</summary>
    public float Scale { get; }

    public bool Overflows { get; }

    /// <summary>Whether the lines were cut short to make room for the dots.</summary>
    public bool IsCut => _ellipsis is not null && _lines.IsCut;

    public SKRect Bounds { get; }

    public int LineCount => _lines.All.Count;

    /// <summary>The frame's size as the unshrunk text sees it.</summary>
    private Vector2 Room => _frame.Size / Scale;

    private float Top => (Room.Y - _lines.Height) * ((int)_frame.Align / 3) / 2;

    public bool IsFor(ShapedText text, in TextFrame frame) => text == _text && frame == _frame;

    /// <summary>The upright line in front of a character.</summary>
    public SKRect CaretAt(int index)
    {
        index = Math.Clamp(index, 0, _text.Plain.Length);
        var line = _lines.All.FindLast(candidate => candidate.Start <= index);
        var x = (Indent(line.Width) + _text.WidthOf(line.Start, Math.Min(index, line.End))) * Scale;
        return new SKRect(x, (Top + line.Top) * Scale, x, (Top + line.Bottom) * Scale);
    }

    /// <summary>The caret index nearest to a point.</summary>
    public int IndexAt(SKPoint point)
    {
        var line = _lines.All.FirstOrDefault(candidate => point.Y / Scale < Top + candidate.Bottom, _lines.All[^1]);
        var x = (point.X / Scale) - Indent(line.Width);
        var index = line.Start;
        while (index < line.End && (x > _text.Widths[index] / 2 || _text.Widths[index] == 0))
        {
            x -= _text.Widths[index++];
        }

        return index;
    }

    public void Draw(Painter painter, SKPoint corner, Color color, Outline? outline)
    {
        _pieces ??= BuildPieces();

        // Letters are drawn from masks kept for them, which come out alike however they are cut, up to a size beyond
        // which they are filled as shapes: a stretch either way counts.
        _largest ??= _text.Runs.Count == 0 ? 0 : _text.Runs.Max(run => run.Size) * Scale;
        var masked = painter.IsUpright && _largest * MathF.Max(painter.Scale.X, painter.Scale.Y) < LargestMaskedLetters;
        if (outline is not null)
        {
            var origin = corner + outline.Offset.ToSkia();
            var stroke = painter.Brush(outline.Color with { A = outline.Color.A * color.A }, outline.Width * 2);
            foreach (var piece in _pieces)
            {
                if (piece.Glyphs is not null)
                {
                    using var cut = masked ? painter.Cutting() : default;
                    painter.Canvas.DrawText(piece.Glyphs, origin.X, origin.Y, stroke);
                }
            }
        }

        foreach ((TextStyle style, SKTextBlob? glyphs, SKRect spriteArea) in _pieces)
        {
            var alpha = color.A * (style.Alpha ?? style.Color?.A ?? 1);
            if (glyphs is not null)
            {
                using var cut = masked ? painter.Cutting() : default;
                painter.Canvas.DrawText(glyphs, corner.X, corner.Y, painter.Brush((style.Color ?? color) with { A = alpha }));
            }
            else if (style.Sprite is { } index && Label.InlineSprites?.Invoke(index) is { } sprite)
            {
                var area = spriteArea.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y));
                area.Offset(corner);
                painter.Stamp(sprite, area, Color.White with { A = alpha });
            }
        }
    }

    public void Dispose() => _pieces?.ForEach(piece => piece.Glyphs?.Dispose());

    private TextLines Break(float scale)
    {
        var limit = _frame.Wrap ? _frame.Size.X / scale : float.PositiveInfinity;
        var lines = new TextLines(_text, limit, _frame.LineSpacing);
        if (!_frame.Balance || !_frame.Wrap || lines.All.Count < 2 || lines.SplitsWord)
        {
            return lines;
        }

        // The narrowest limit that keeps the count of lines.
        (float fits, float tooNarrow) = (limit, lines.Width / lines.All.Count);
        for (int step = 0; step < BalanceSteps; step++)
        {
            var trial = (fits + tooNarrow) / 2;
            var narrower = new TextLines(_text, trial, _frame.LineSpacing);
            (fits, tooNarrow, lines) = narrower.All.Count == lines.All.Count && !narrower.SplitsWord
                ? (trial, tooNarrow, narrower)
                : (fits, trial, lines);
        }

        return lines;
    }

    private bool FitsWhole(TextLines lines, float scale) => !lines.SplitsWord && lines.FitIn(_frame.Size / scale);

    private float LargestScaleThatFits()
    {
        (float fits, float tooLarge) = (_frame.MinScale, 1);
        for (int step = 0; step < ShrinkSteps; step++)
        {
            var scale = (fits + tooLarge) / 2;
            (fits, tooLarge) = FitsWhole(Break(scale), scale) ? (scale, tooLarge) : (fits, scale);
        }

        return fits;
    }

    private float Indent(float lineWidth) => (Room.X - lineWidth) * ((int)_frame.Align % 3) / 2;

    private List<Piece> BuildPieces()
    {
        List<Piece> pieces = [];
        foreach (var line in _lines.All)
        {
            var pen = new Vector2(Indent(line.Width), Top + line.Baseline);
            foreach (var run in _text.Runs.Where(run => run.Start < line.End && run.End > line.Start && run.Size > 0))
            {
                (int start, int end) = (Math.Max(run.Start, line.Start), Math.Min(run.End, line.End));
                pieces.AddRange(Place(run, start, end, pen with { X = pen.X + _text.WidthOf(line.Start, start) }));
            }
        }

        if (_ellipsis is not null && _lines.IsCut)
        {
            var last = _lines.All[^1];
            var mark = _ellipsis.Runs[0];
            var pen = new Vector2(Indent(last.Width) + last.Width - _ellipsis.Widths[0], Top + last.Baseline);
            pieces.Add(GlyphPiece(mark, mark.Glyphs, _ => pen));
        }

        return pieces;
    }

    private IEnumerable<Piece> Place(TextRun run, int start, int end, Vector2 pen)
    {
        // Blanks after a right-to-left run part it from what follows, so they are not mirrored with it.
        end = start + _text.Plain.AsSpan(start..end).TrimEnd(' ').Length;

        Vector2 PenAt(int index) =>
            pen with { X = pen.X + (run.RightToLeft ? _text.WidthOf(index + 1, end) : _text.WidthOf(start, index)) };

        if (run.Style.Sprite is null)
        {
            return [GlyphPiece(run, Array.FindAll(run.Glyphs, glyph => glyph.Character >= start && glyph.Character < end), PenAt)];
        }

        var side = run.Size * ShapedText.SpriteWidth * Scale;
        return Enumerable.Range(start, end - start)
            .Select(index => (PenAt(index) + new Vector2(run.Size * ShapedText.SpriteMargin, -run.Size * CapitalMiddle)) * Scale)
            .Select(left => new Piece(run.Style, null, SKRect.Create(left.X, left.Y - (side / 2), side, side)));
    }

    private Piece GlyphPiece(TextRun run, Glyph[] glyphs, Func<int, Vector2> penAt)
    {
        if (glyphs.Length > 0)
        {
            Builder.AddPositionedRun(
                Array.ConvertAll(glyphs, glyph => glyph.Id),
                run.Face.At(run.Size * Scale),
                Array.ConvertAll(glyphs, glyph => (SKPoint)((penAt(glyph.Character) + glyph.Offset) * Scale)));
        }

        return new Piece(run.Style, Builder.Build(), default);
    }

    /// <summary>What one draw call shows: some glyphs, or else an inline sprite.</summary>
    private readonly record struct Piece(TextStyle Style, SKTextBlob? Glyphs, SKRect SpriteArea);
}
