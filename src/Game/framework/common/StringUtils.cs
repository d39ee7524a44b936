using System.Globalization;
using System.Text;

namespace Extensions;

/// <summary>Numbers, colours, places, sizes and durations written for display, in the invariant culture.</summary>
static class StringUtils
{
    public enum NumberSystem
    {
        Binary = 0,
        Octal = 1,
        Hexadecimal = 2,
    }

    static readonly (int Value, string Symbol)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"),
        (50, "L"), (40, "XL"), (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    static readonly string[] Suffixes = ["", "K", "M", "B", "T", "q", "Q", "s", "S", "O", "N", "d", "U", "D", "!", "@", "#"];

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string ToStringWithComma<T>(T value) => Grouped(Convert.ToString(value, Invariant) ?? "", ',');

    public static string ToStringWithDot<T>(T value) => Grouped(Convert.ToString(value, Invariant) ?? "", '.');

    public static string GetCoordinatesXY(Vector2 coord) => string.Format(Invariant, "x:{0} y:{1}", coord.X, coord.Y);

    public static string GetCoordinatesXYZ(Vector3 coord) =>
        string.Format(Invariant, "x:{0} y:{1} z:{2}", coord.X, coord.Y, coord.Z);

    public static string IntToRoman(int num)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(num);
        var roman = new StringBuilder();
        foreach (var (value, symbol) in Numerals)
        {
            roman.Insert(roman.Length, symbol, num / value);
            num %= value;
        }

        return roman.ToString();
    }

    /// <summary>The number in the system's base; below zero, bases other than ten write its 32-bit two's complement.</summary>
    public static string IntToOtherSystem(int intValue, NumberSystem system) =>
        Convert.ToString(intValue, GetNumberSystemValue(system));

    /// <summary>The number that the text writes in the system's base; text that is none raises a format error.</summary>
    public static int OtherSystemToInt(string value, NumberSystem system)
    {
        int numberBase = GetNumberSystemValue(system);
        try
        {
            return Convert.ToInt32(value, numberBase);
        }
        catch (ArgumentException cause)
        {
            // An empty text, or a minus sign in a base other than ten, is refused as an argument rather than as a number.
            throw new FormatException($"\"{value}\" is no number in base {numberBase}.", cause);
        }
    }

    public static int GetNumberSystemValue(NumberSystem system) => system switch
    {
        NumberSystem.Binary => 2,
        NumberSystem.Octal => 8,
        NumberSystem.Hexadecimal => 16,
        _ => 10,
    };

    /// <summary>Six upper-case hex digits for red, green and blue; alpha is not written.</summary>
    public static string RGBToHex(Color color) =>
        string.Format(Invariant, "{0:X2}{1:X2}{2:X2}", ToByte(color.R), ToByte(color.G), ToByte(color.B));

    /// <summary>0 to 255 from a component of 0 to 1, its fraction dropped.</summary>
    public static byte ToByte(float f) => (byte)(Math.Clamp(f, 0, 1) * 255);

    /// <summary>An opaque colour from three or six hex digits, with or without "#"; any other length gives black.</summary>
    public static Color HexToRGB(string color)
    {
        string digits = color.Replace("#", "", StringComparison.Ordinal);
        if (digits.Length == 3)
            digits = string.Concat(digits.Select(static digit => new string(digit, 2)));

        if (digits.Length != 6)
            return Color.Black;

        float Channel(int at) => byte.Parse(digits.AsSpan(at, 2), NumberStyles.AllowHexSpecifier, Invariant) / 255f;
        return new Color(Channel(0), Channel(2), Channel(4));
    }

    /// <summary>The size in the largest unit up to tera that leaves at least 1, with at most two decimals.</summary>
    public static string GetReadableSize(long byteSize)
    {
        string[] units = StringUtilsTranslate.GetSizeTranslate();
        double size = byteSize;
        int unit = 0;
        if (byteSize > 1023)
        {
            do
            {
                if (unit < units.Length - 1)
                    unit++;
                else
                    break;

                size /= 1024;
            }
            while (size >= 1024);
        }

        return string.Format(Invariant, "{0:0.##} {1}", size, units[unit]);
    }

    /// <summary>
    /// The value over the largest power of a thousand that it reaches, with that power's suffix: 1234 is 1.23K with
    /// <paramref name="useRValue"/>, and 1K without. Three digits are shown in all, and the rest are dropped.
    /// </summary>
    public static string GetShortedFromDouble(double val, bool useRValue)
    {
        int k = 0;
        while (k < Suffixes.Length * 2 && val + 0.01 >= Math.Pow(1000, k + 1))
            k++;

        if (k >= Suffixes.Length * 2)
            return "MaxNum";

        string suffix = k < Suffixes.Length ? Suffixes[k] : "#" + Suffixes[k - Suffixes.Length];
        double scaled = val / Math.Pow(1000, k), whole = Math.Truncate(scaled);
        string wholeText = whole.ToString(Invariant);
        int d = wholeText.Length;
        if (!useRValue || d >= 3 || k == 0)
            return wholeText + suffix;

        // The difference of two doubles can fall a hair short of the digits that it stands for: 1.2 - 1 is 0.1999...
        double digits = Math.Pow(10, 3 - d), fraction = Math.Min(Math.Truncate((scaled - whole) * digits + 1e-9), digits - 1);
        return wholeText + "." + fraction.ToString(Invariant).PadLeft(3 - d, '0') + suffix;
    }

    /// <summary>A clock-style duration: days, hours when there are any, then minutes and seconds, as in 1D 02:00:00.</summary>
    public static string GetTimeFormated(TimeSpan span, bool cutDays, bool isFull)
    {
        string[] units = StringUtilsTranslate.GetTimeTranslate(isFull);
        var size = span.Duration();
        var text = new StringBuilder();
        if (size.Days != 0 && cutDays)
            text.Append(Invariant, $"{span.Days}{units[0]} ");
        else if (size.Days != 0)
            text.Append(Invariant, $"{span.Days}:");

        if (size.Hours != 0)
            text.Append(Invariant, $"{span.Hours:D2}:");

        return text.Append(Invariant, $"{span.Minutes:D2}:{span.Seconds:D2}").ToString();
    }

    /// <summary>A duration in unit words, leaving out the units before seconds that are zero, as in 1d 2h 3m 4s.</summary>
    public static string GetTime(TimeSpan span, bool isFull)
    {
        string[] units = [.. StringUtilsTranslate.GetTimeTranslate(isFull).Select(static unit => unit.ToLowerInvariant())];
        var size = span.Duration();
        var text = new StringBuilder();
        if (size.Days != 0)
            text.Append(Invariant, $"{span.Days}{units[0]} ");

        if (size.Hours != 0)
            text.Append(Invariant, $"{span.Hours}{units[1]} ");

        if (size.Minutes != 0)
            text.Append(Invariant, $"{span.Minutes}{units[2]} ");

        return text.Append(Invariant, $"{span.Seconds}{units[3]}").ToString();
    }

    /// <summary>
    /// Puts the separator between groups of three digits of the whole part, counting from its end: after 3, 6, 9 and
    /// 12, so that a longer number keeps a longer first group. A sign, a fraction and an exponent stay as they are.
    /// </summary>
    static string Grouped(string text, char separator)
    {
        int start = text.StartsWith('-') ? 1 : 0;
        int end = start;
        while (end < text.Length && char.IsAsciiDigit(text[end]))
            end++;

        var grouped = new StringBuilder(text);
        foreach (int p in (ReadOnlySpan<int>)[12, 9, 6, 3])
        {
            if (end - start > p)
                grouped.Insert(end++ - p, separator);
        }

        return grouped.ToString();
    }
}
