/*
 * Breaks a string into lines by greedy word wrap and measures them, storing only index ranges into
 * the text. Layout walks the characters once, summing scaled advances, and hands each finished
 * line to Push; when it wraps at a space it calls Measure for the part of the word already passed.
 * Results stay in the object until the next Layout, so call Layout first, then Truncate if wanted,
 * then read Lines and Height.
 */
namespace Skyport.Desktop.Typography;

/// <summary>
/// Lines of one text at one size: where each starts and ends in the string and how wide it is, wrapped at a width
/// when asked. Reused between texts; allocates only to grow.
/// </summary>
internal sealed class TextLayout
{
    public struct Line
    {
        /// <summary>
        /// Half-open range: End is one past the last character, and the space or newline that ended
        /// the line lies outside it. Tags inside the range add no width.
        /// </summary>
        public int Start;
        public int End;
        public float Width;
    }

    Line[] _lines = new Line[8];

    public int LineCount { get; private set; }
    public float Size { get; private set; }
    public float LineAdvance { get; private set; }
    public float Width { get; private set; }
    public bool Rich { get; private set; }

    /// <summary>
    /// A view of the reused array, good only until the next Layout.
    /// </summary>
    public ReadOnlySpan<Line> Lines => _lines.AsSpan(0, LineCount);

    /// <summary>Height of the block: one line's size plus the advance to each further line.</summary>
    public float Height => LineCount == 0 ? 0f : Size + (LineCount - 1) * LineAdvance;

    public void Layout(string text, FontSet fonts, bool bold, float size, float lineSpacing, float wrapWidth, bool rich)
    {
        LineCount = 0;
        Size = size;
        Rich = rich;
        LineAdvance = size * 1.15f * (lineSpacing > 0f ? lineSpacing : 1f);
        Width = 0f;
        // bAtBreak remembers the weight at the last space, so Measure starts the carried-over word
        // in the right font.
        bool b = bold, bAtBreak = bold;
        int start = 0, lastBreak = -1;
        float width = 0f, widthAtBreak = 0f;
        for (int i = 0; i < text.Length; i++)
        {
            if (rich)
            {
                int tag = RichText.TagAt(text, i, out TagKind kind, out _);
                if (tag > 0)
                {
                    if (kind == TagKind.BoldOn) b = true;
                    else if (kind == TagKind.BoldOff) b = bold;
                    i += tag - 1;
                    continue;
                }
            }
            char c = text[i];
            if (c == '\n')
            {
                Push(start, i, width);
                start = i + 1;
                width = 0f;
                lastBreak = -1;
                continue;
            }
            GlyphFont f = fonts.Pick(b);
            float adv = f.Advance(f.IndexOf(c)) * size / f.BaseSize;
            // A space never triggers a wrap, so it may hang past the edge; i > start stops an
            // empty range being pushed. With advances of 10 and a wrap width of 35, "aa bb"
            // reaches 30 + 10 at the first b and splits into 0..2 and 3..5, each 20 wide.
            if (wrapWidth > 0f && width + adv > wrapWidth && i > start && c != ' ')
            {
                if (lastBreak >= start)
                {
                    Push(start, lastBreak, widthAtBreak);
                    start = lastBreak + 1;
                    width = Measure(text, fonts, bAtBreak, bold, size, start, i, rich);
                }
                else
                {
                    // No space to go back to, so the word is cut before this character.
                    Push(start, i, width);
                    start = i;
                    width = 0f;
                }
                lastBreak = -1;
            }
            if (c == ' ')
            {
                lastBreak = i;
                widthAtBreak = width;
                bAtBreak = b;
            }
            width += adv;
        }
        // Runs for empty text too, so a layout has at least one line.
        Push(start, text.Length, width);
    }

    static float Measure(string text, FontSet fonts, bool b, bool baseBold, float size, int from, int to, bool rich)
    {
        float w = 0f;
        for (int i = from; i < to; i++)
        {
            if (rich)
            {
                int tag = RichText.TagAt(text, i, out TagKind kind, out _);
                if (tag > 0)
                {
                    if (kind == TagKind.BoldOn) b = true;
                    else if (kind == TagKind.BoldOff) b = baseBold;
                    i += tag - 1;
                    continue;
                }
            }
            GlyphFont f = fonts.Pick(b);
            w += f.Advance(f.IndexOf(text[i])) * size / f.BaseSize;
        }
        return w;
    }

    void Push(int start, int end, float width)
    {
        if (LineCount == _lines.Length) Array.Resize(ref _lines, _lines.Length * 2);
        _lines[LineCount++] = new Line { Start = start, End = end, Width = width };
        if (width > Width) Width = width;
    }

    /// <summary>Keeps only the lines that fit in <paramref name="height"/> (at least one).</summary>
    public void Truncate(float height)
    {
        while (LineCount > 1 && Height > height + 0.5f) LineCount--;
    }
}
