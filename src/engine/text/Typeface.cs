using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Zorbanu.Engine;

/// <summary>One weight of the app's font, and the shaping of text in it.</summary>
internal sealed class Typeface
{
    // Pieces of text, and the words and letters that laying out measures.
    private const int Generation = 1024;

    private static readonly Typeface?[] Loaded = new Typeface?[Enum.GetValues<FontWeight>().Length];
    private static readonly Buffer Shaping = new();

    // Digits of one width keep clocks and counting balances from jittering.
    private static readonly Feature[] Features = [Feature.Parse("tnum")];

    private readonly RecentlyUsed<string, Glyphs> remembered = new(Generation);
    private readonly Font shaper;
    private readonly float unitsPerEm;

    private Typeface(FontWeight weight, Face face, SKTypeface outlines)
    {
        shaper = new Font(face);
        shaper.SetFunctionsOpenType();
        unitsPerEm = face.UnitsPerEm;
        Font = new SKFont(outlines, 1000) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        CapHeight = Font.Metrics.CapHeight / Font.Size;
        Loaded[(int)weight] = this;
    }

    /// <summary>
    /// Held by whatever shapes, lays out or draws text, because sprites with lettering may be drawn on other threads while
    /// the main thread lays out labels. The fonts, the shaper, the remembered layouts and the text's paints are shared.
    /// </summary>
    internal static Lock Turn { get; } = new();

    /// <summary>Shared: set its size before each use.</summary>
    public SKFont Font { get; }

    public float CapHeight { get; }

    public static Typeface Of(FontWeight weight)
    {
        using var turn = Turn.EnterScope();
        if (Loaded[(int)weight] is { } known)
            return known;
        var path = Assets.PathOf($"fonts/Baloo2-{weight}.ttf");
        return new Typeface(weight, new Face(Blob.FromFile(path), 0), SKTypeface.FromFile(path));
    }

    /// <summary>The length of the leading run in one script. Shaping is only right a script at a time.</summary>
    public static int ScriptRunLength(ReadOnlySpan<char> text)
    {
        var length = 1;
        while (length < text.Length && IsDevanagari(text[length]) == IsDevanagari(text[0]))
            length++;
        return length;
    }

    /// <summary>The width at font size 1.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        while (!text.IsEmpty)
        {
            var length = ScriptRunLength(text);
            width += Shape(text[..length]).Width;
            text = text[length..];
        }

        return width;
    }

    public Glyphs Shape(ReadOnlySpan<char> run)
    {
        using var turn = Turn.EnterScope();
        if (remembered.TryGet(run, out var known))
            return known;

        Shaping.ClearContents();
        Shaping.AddUtf16(run);
        Shaping.GuessSegmentProperties();
        shaper.Shape(Shaping, Features);

        var infos = Shaping.GetGlyphInfoSpan();
        var places = Shaping.GetGlyphPositionSpan();
        var (ids, offsets, pen) = (new ushort[infos.Length], new SKPoint[infos.Length], 0);
        for (var i = 0; i < infos.Length; i++)
        {
            ids[i] = (ushort)infos[i].Codepoint;
            offsets[i] = new SKPoint((pen + places[i].XOffset) / unitsPerEm, -places[i].YOffset / unitsPerEm);
            pen += places[i].XAdvance;
        }

        return remembered.Add(run.ToString(), new Glyphs(ids, offsets, pen / unitsPerEm));
    }

    private static bool IsDevanagari(char c) => c is (>= '\u0900' and <= '\u097F') or '\u200C' or '\u200D';
}
