using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Reads the tags of rich text: <c>br</c>, and <c>color</c> by name or in hexadecimal. Others are left in.</summary>
static class Markup
{
    static readonly Regex Tag = new(@" *<br> *|</color>|<color=(?<colour>#?\w+)>");

    /// <summary>The text without its tags, and for each of its characters the colour that a tag gave it; none without tags.</summary>
    public static (string Text, Color?[] Colors) Parse(string source)
    {
        // Most texts have no tag, and a counter's change at every frame would otherwise match and copy its text anew.
        if (!source.Contains('<'))
            return (source, []);

        var (text, colors, open) = (new StringBuilder(), new List<Color?>(), new Stack<Color?>());
        int read = 0;
        foreach (Match tag in Tag.Matches(source))
        {
            Append(source[read..tag.Index]);
            read = tag.Index + tag.Length;
            if (tag.Groups["colour"] is { Success: true } colour)
                open.Push(ReadColor(colour.Value));
            else if (tag.Value.Trim() == "<br>")
                Append("\n");
            else
                open.TryPop(out _);
        }

        Append(source[read..]);
        return (text.ToString(), [.. colors]);

        void Append(string run)
        {
            text.Append(run);
            colors.AddRange(Enumerable.Repeat(open.FirstOrDefault(), run.Length));
        }
    }

    static Color? ReadColor(string value)
    {
        if (value.Length == 7 && value[0] == '#' && SKColor.TryParse(value, out var hex))
            return Color.Hex((uint)hex);

        var named = System.Drawing.Color.FromName(value);
        return named.IsKnownColor ? Color.Hex((uint)named.ToArgb()) : null;
    }
}
