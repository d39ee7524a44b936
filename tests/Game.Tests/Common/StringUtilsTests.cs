/*
 * Checks the text helpers: digit grouping, coordinates, roman numerals, number bases, hex colours,
 * file sizes, shortened numbers and durations. Most tests are tables of input and expected text.
 * Two settings matter and are separate: World.Application.SystemLanguage chooses the unit words,
 * while the thread's current culture could change the decimal mark. InDecimalComma sets the latter
 * to one that writes a comma, so a helper that forgets to fix its format fails.
 */
using System.Globalization;
using static Extensions.StringUtils;

namespace Velmora.Game.Tests.Common;

public sealed class StringUtilsTests : GameTest
{
    // The systems by number, since the enumeration is the game's own; any other number is base ten.
    const int Two = (int)NumberSystem.Binary, Eight = (int)NumberSystem.Octal, Sixteen = (int)NumberSystem.Hexadecimal, Ten = 3;

    /// <summary>
    /// Only the whole part is grouped, so the fraction of 1234.5 keeps its point even when the
    /// separator is a dot. In exponent form the whole part is a single digit and nothing is
    /// grouped.
    /// </summary>
    [Theory]
    [InlineData(1234567, "1,234,567", "1.234.567"), InlineData(999, "999", "999"), InlineData(0, "0", "0")]
    [InlineData(-123, "-123", "-123"), InlineData(-1234, "-1,234", "-1.234"), InlineData(-999999L, "-999,999", "-999.999")]
    [InlineData(1234.5, "1,234.5", "1.234.5"), InlineData(-1234567.25, "-1,234,567.25", "-1.234.567.25")]
    [InlineData(123456789012345L, "123,456,789,012,345", "123.456.789.012.345")]
    [InlineData(-1.2345e24, "-1.2345E+24", "-1.2345E+24")]
    [InlineData(double.NegativeInfinity, "-Infinity", "-Infinity"), InlineData(1234567f, "1,234,567", "1.234.567")]
    [InlineData(1234567890123456L, "1234,567,890,123,456", "1234.567.890.123.456")]
    public void Digits_of_the_whole_part_are_grouped_in_threes_and_a_sign_is_not_a_digit(object value, string comma, string dot)
    {
        Assert.Equal(comma, InDecimalComma(() => ToStringWithComma(value)));
        Assert.Equal(dot, InDecimalComma(() => ToStringWithDot(value)));
    }

    [Fact]
    public void Places_are_written_with_a_decimal_point()
    {
        Assert.Equal("x:1.5 y:-2", InDecimalComma(() => GetCoordinatesXY(new Vector2(1.5f, -2))));
        Assert.Equal("x:0.25 y:3 z:-7.5", InDecimalComma(() => GetCoordinatesXYZ(new Vector3(0.25f, 3, -7.5f))));
    }

    /// <summary>
    /// Subtractive pairs are used: 1994 is M, CM, XC, IV. Zero gives empty text.
    /// </summary>
    [Theory]
    [InlineData(1994, "MCMXCIV"), InlineData(0, ""), InlineData(4, "IV"), InlineData(2026, "MMXXVI")]
    [InlineData(3999, "MMMCMXCIX")]
    public void Numbers_are_written_in_roman_numerals(int number, string roman) => Assert.Equal(roman, IntToRoman(number));

    [Fact]
    public void A_negative_number_has_no_roman_numeral() => Assert.ThrowsAny<ArgumentException>(() => IntToRoman(-1));

    /// <summary>
    /// Negatives use all 32 bits, so -1 is 32 ones in binary and -8 is eleven octal digits. Base
    /// ten keeps the minus sign, and the numbers 3 and -1 both select it.
    /// </summary>
    [Theory]
    [InlineData(255, Two, "11111111"), InlineData(-1, Two, "11111111111111111111111111111111")]
    [InlineData(64, Eight, "100"), InlineData(-8, Eight, "37777777770")]
    [InlineData(48879, Sixteen, "beef"), InlineData(-2, Sixteen, "fffffffe")]
    [InlineData(-123, Ten, "-123"), InlineData(int.MaxValue, -1, "2147483647")]
    public void Numbers_go_to_another_base_and_back_with_negatives_as_their_twos_complement(
        int number, int system, string written)
    {
        Assert.Equal(written, IntToOtherSystem(number, (NumberSystem)system));
        Assert.Equal(number, OtherSystemToInt(written, (NumberSystem)system));
    }

    /// <summary>
    /// Each text fails for its own reason: a digit too large for the base, a fraction, no digits, a
    /// sign outside base ten, or a leading space.
    /// </summary>
    [Theory]
    [InlineData("12", Two), InlineData("8", Eight), InlineData("g1", Sixteen)]
    [InlineData("1.5", Ten), InlineData("", Eight), InlineData("-1", Two), InlineData(" 7", Eight)]
    public void Text_that_is_no_number_in_the_base_is_a_format_error(string text, int system) =>
        Assert.Throws<FormatException>(() => OtherSystemToInt(text, (NumberSystem)system));

    /// <summary>
    /// Three digits are each doubled, so F80 reads as FF 88 00, or 255, 136, 0. Leading hash signs
    /// are dropped, and a length other than three or six gives black.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 255, 128, 0), InlineData("F80", 255, 136, 0), InlineData("#c22a5a", 194, 42, 90)]
    [InlineData("##00FF00", 0, 255, 0), InlineData("12345", 0, 0, 0), InlineData("#1234567", 0, 0, 0), InlineData("", 0, 0, 0)]
    public void Hex_digits_are_read_as_an_opaque_colour_and_written_back(string hex, int red, int green, int blue)
    {
        var color = HexToRGB(hex);

        Assert.Equal(new Color(red / 255f, green / 255f, blue / 255f), color);
        Assert.Equal($"{red:X2}{green:X2}{blue:X2}", RGBToHex(color));
    }

    [Fact]
    public void Colours_are_written_with_each_component_clamped_and_its_fraction_dropped()
    {
        // Half of 255 is 127.5, cut to 127, which is 7F.
        Assert.Equal("FF7F00", RGBToHex(new Color(1, 0.5f, 0)));
        // 2 and -1 are clamped to 1 and 0, and 0.999 gives 254.7, cut to FE. Alpha is not written.
        Assert.Equal("FF00FE", RGBToHex(new Color(2, -1, 0.999f, 0.2f)));
        // The length is right but G is no hex digit, so this throws, unlike a wrong length.
        Assert.Throws<FormatException>(() => HexToRGB("#GG0000"));
    }

    /// <summary>
    /// Units step by 1024: 1500000 bytes are 1.43 MB. Tera is the last unit, so 2 to the power 51
    /// stays at 2048 of it. A negative size is left in bytes.
    /// </summary>
    [Theory]
    [InlineData("en-GB", 1536, "1.5 KB"), InlineData("en-US", 1023, "1023 B"), InlineData("en-US", 1024, "1 KB")]
    [InlineData("en-US", 1099511627776, "1 TB"), InlineData("nl-NL", 1500000, "1.43 MB"), InlineData("en-US", -5, "-5 B")]
    [InlineData("fr-FR", 1536, "1.5 Ko"), InlineData("fr-CA", 3221225472, "3 Go")]
    [InlineData("ru-RU", 1536, "1.5 КБ"), InlineData("uk-UA", 2251799813685248, "2048 ТВ")]
    [InlineData("be-BY", 100, "100 Б")]
    public void Sizes_take_the_largest_unit_up_to_tera_in_the_system_language(string language, long bytes, string shown)
    {
        World.Application.SystemLanguage = CultureInfo.GetCultureInfo(language);

        Assert.Equal(shown, InDecimalComma(() => GetReadableSize(bytes)));
    }

    /// <summary>
    /// Digits are cut, not rounded: 1999.9999999999998 gives 1.99K. Decimals shrink as the whole
    /// part grows, as in 1.23K, 12.3K and 123K, and useRValue false drops them. Negative numbers
    /// are not shortened, and values past the last suffix become MaxNum.
    /// </summary>
    [Theory]
    [InlineData(999.995, true, "0.99K"), InlineData(1234, true, "1.23K"), InlineData(1000, true, "1.00K")]
    [InlineData(12345, true, "12.3K"), InlineData(123456, true, "123K"), InlineData(1500000, true, "1.50M")]
    [InlineData(1200, true, "1.20K"), InlineData(1150000, true, "1.15M"), InlineData(1234, false, "1K")]
    [InlineData(1999.9999999999998, true, "1.99K"), InlineData(999, true, "999"), InlineData(999.98, true, "999")]
    [InlineData(-1500, true, "-1500")]
    [InlineData(2e51, true, "2.00#"), InlineData(2.5e54, true, "2.50#K"), InlineData(5e101, true, "500##")]
    [InlineData(5e102, true, "MaxNum"), InlineData(double.PositiveInfinity, false, "MaxNum")]
    public void Numbers_are_shortened_by_thousands_to_three_digits(double value, bool useRValue, string shown) =>
        Assert.Equal(shown, InDecimalComma(() => GetShortedFromDouble(value, useRValue)));

    /// <summary>
    /// With cutDays the days get a unit and zero hours are left out, as in 3D 05:09. Without it
    /// they are one more clock field, as in 1:02:00:00. isFull swaps the short day unit for the
    /// word.
    /// </summary>
    [Theory]
    [InlineData("en-US", 0, 1, 2, 3, false, false, "01:02:03"), InlineData("en-US", 0, 0, 1, 2, true, false, "01:02")]
    [InlineData("en-US", 1, 2, 0, 0, true, false, "1D 02:00:00"), InlineData("en-US", 1, 2, 0, 0, false, false, "1:02:00:00")]
    [InlineData("en-US", 3, 0, 5, 9, true, false, "3D 05:09"), InlineData("en-US", 2, 0, 0, 0, true, true, "2 days 00:00")]
    [InlineData("ru-RU", 1, 2, 0, 0, true, false, "1Д 02:00:00"), InlineData("it-IT", 1, 0, 0, 0, true, false, "1GG 00:00")]
    public void Durations_are_written_as_a_clock(
        string language, int days, int hours, int minutes, int seconds, bool cutDays, bool isFull, string shown)
    {
        World.Application.SystemLanguage = CultureInfo.GetCultureInfo(language);

        Assert.Equal(shown, GetTimeFormated(new TimeSpan(days, hours, minutes, seconds), cutDays, isFull));
    }

    /// <summary>
    /// Units that are zero are skipped except seconds, which are always written: 1 day and 3
    /// minutes ends in 0 seconds. The words do not change with the number, hence 1 days.
    /// </summary>
    [Theory]
    [InlineData("en-US", 1, 2, 3, 4, false, "1d 2h 3m 4s"), InlineData("en-US", 0, 0, 0, 5, false, "5s")]
    [InlineData("en-US", 1, 0, 3, 0, true, "1 days 3 minutes 0 seconds"), InlineData("fr-FR", 0, 2, 0, 9, false, "2h 9s")]
    [InlineData("ru-RU", 0, 0, 1, 1, true, "1 минут 1 секунд"), InlineData("ru-RU", 0, 3, 0, 0, false, "3ч 0с")]
    [InlineData("de-DE", 0, 1, 0, 0, false, "1s 0s"), InlineData("ja-JP", 1, 2, 3, 4, true, "1日 2時間 3分 4秒")]
    [InlineData("zh-Hans", 0, 0, 0, 7, false, "7秒"), InlineData("nl-NL", 1, 0, 0, 0, true, "1d 0s")]
    public void Durations_are_written_in_unit_words_of_the_system_language(
        string language, int days, int hours, int minutes, int seconds, bool isFull, string shown)
    {
        World.Application.SystemLanguage = CultureInfo.GetCultureInfo(language);

        Assert.Equal(shown, GetTime(new TimeSpan(days, hours, minutes, seconds), isFull));
    }

    /// <summary>Writes under a culture whose decimal mark is a comma, as a player's system may be set.</summary>
    static string InDecimalComma(Func<string> write)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
            return write();
        }
        finally
        {
            // Restored even when the helper throws, so the comma culture cannot leak into later
            // code on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }
}
