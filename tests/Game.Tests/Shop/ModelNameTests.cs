/*
 * Checks how ModelName.Clean turns typed text into a name that can be shown.
 */
using UI.ShopCustomizationAdditional;

namespace Velmora.Game.Tests.Shop;

public sealed class ModelNameTests
{
    /// <summary>
    /// An emoji counts as one letter, so the fifteen before it leave it room. A cut that ends on a
    /// space is trimmed again, leaving fifteen.
    /// </summary>
    [Theory]
    [InlineData("  Zoë  ", "Zoë")]
    [InlineData("Ma\tr\u0007ie\r\n", "Marie")]
    [InlineData("Line\u2028break", "Linebreak")]
    [InlineData("Alexandra Valentina", "Alexandra Valent")]
    [InlineData("Fifteen letters 😀 and more", "Fifteen letters")]
    [InlineData("Fifteen letter 😀 and more", "Fifteen letter 😀")]
    [InlineData("<b>Bold</b>", "<b>Bold</b>")]
    [InlineData("", "Anna")]
    [InlineData(" \t\n ", "Anna")]
    [InlineData(null, "Anna")]
    public void A_typed_name_is_kept_trimmed_on_one_line_and_at_most_sixteen_letters_long_and_an_empty_one_keeps_the_old(
        string? typed, string kept) =>
        Assert.Equal(kept, ModelName.Clean(typed, before: "Anna"));
}
