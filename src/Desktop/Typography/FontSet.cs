namespace Skyport.Desktop.Typography;

/// <summary>The fonts that ship with the game (DejaVu Sans, regular and bold), loaded from the program's folder.</summary>
internal sealed class FontSet : IDisposable
{
    const int BaseSize = 64;

    /// <summary>Printable ASCII and the few symbols the texts use.</summary>
    public const string ExtraCharacters = "×…–—★☆•·°€£✓✔♥→←↑↓";

    public FontSet(Action<string> warn)
    {
        int[] codepoints = Codepoints();
        string dir = Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");
        Regular = GlyphFont.Load(Path.Combine(dir, "DejaVuSans.ttf"), BaseSize, codepoints, warn);
        Bold = GlyphFont.Load(Path.Combine(dir, "DejaVuSans-Bold.ttf"), BaseSize, codepoints, warn);
    }

    public GlyphFont Regular { get; }
    public GlyphFont Bold { get; }

    public GlyphFont Pick(bool bold) => bold ? Bold : Regular;

    static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        foreach (char c in ExtraCharacters) list.Add(c);
        return list.ToArray();
    }

    public void Dispose()
    {
        Regular.Dispose();
        Bold.Dispose();
    }
}
