/*
 * Turns a label's source into plain text and one Marks for each character of it. Parse walks the
 * tags that the pattern finds, unescapes the text between them, and changes the marks that the
 * next piece receives. Attributes are independent and keep no stack, so a closing tag clears its
 * attribute instead of bringing back an outer value.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zorbanu.Engine;

/// <summary>The tags a label reads when told to: color, align, u and link. Anything else is shown as it is.</summary>
public static partial class Markup
{
    /// <summary>Makes outside text safe to place between tags.</summary>
    public static string Escape(string? text) => (text ?? "").Replace("&", "&amp;").Replace("<", "&lt;").Replace("\"", "&quot;");

    internal static (string Text, Marks[] Marks) Parse(string source)
    {
        var (text, marks, current, position) = (new StringBuilder(), new List<Marks>(), default(Marks), 0);
        foreach (Match tag in TagPattern().Matches(source))
        {
            Append(source[position..tag.Index]);
            position = tag.Index + tag.Length;
            // Null only for a closing tag. An opening u without a value still gets a non-null
            // string, which is what switches underlining on.
            var value = tag.Groups["close"].Success ? null : Unescape(tag.Groups["value"].Value);
            current = tag.Groups["name"].Value switch
            {
                "color" => current with { Color = ColorOf(value) },
                "align" => current with { Align = AlignOf(value) },
                "u" => current with { Underlined = value != null },
                _ => current with { Link = value },
            };
        }

        Append(source[position..]);
        return (text.ToString(), [.. marks]);

        void Append(string piece)
        {
            // Unescaped before it is counted, so that an escaped character gets one mark and the
            // marks stay in step with the text.
            piece = Unescape(piece);
            text.Append(piece);
            marks.AddRange(Enumerable.Repeat(current, piece.Length));
        }
    }

    /// <summary>
    /// Ampersands come last: "&amp;amp;lt;" must give "&amp;lt;", and replacing them first would
    /// unescape it twice.
    /// </summary>
    private static string Unescape(string text) => text.Replace("&lt;", "<").Replace("&quot;", "\"").Replace("&amp;", "&");

    /// <summary>
    /// Null, from a closing tag or an unknown name, leaves the line to the label's own alignment.
    /// </summary>
    private static TextAlign? AlignOf(string? name) => name switch
    {
        "left" => TextAlign.Left,
        "right" => TextAlign.Right,
        "center" => TextAlign.Centre,
        _ => null,
    };

    // The named colours are the shades that read well on the app's dark grounds.
    private static Color? ColorOf(string? name) => name switch
    {
        "red" => Color.Hex(0xFF5468),
        "green" => Color.Hex(0x3FDC84),
        "blue" => Color.Hex(0x74B9FF),
        "yellow" => Color.Hex(0xFFD84D),
        "white" => Color.White,
        "black" => Color.Black,
        ['#', .. { Length: >= 6 } hex] when int.TryParse(hex[..6], NumberStyles.HexNumber, null, out var rgb) => Color.Hex(rgb),
        _ => null,
    };

    /// <summary>
    /// A value can contain a closing angle bracket only inside quotes; a bare value ends there.
    /// </summary>
    [GeneratedRegex("""<(?<close>/)?(?<name>color|align|u|link)(=("(?<value>[^"]*)"|(?<value>[^">]*)))?>""")]
    private static partial Regex TagPattern();
}
