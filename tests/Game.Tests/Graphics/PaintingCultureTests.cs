/*
 * Paints a bitmap while the current culture is German, and checks both the path text formatted
 * inside the callback and the culture left after it.
 */
using System.Globalization;

namespace Velmora.Game.Tests.Graphics;

/// <summary>Drawings on a machine whose language writes a decimal comma.</summary>
public sealed class PaintingCultureTests : GameTest
{
    [Fact]
    public void A_drawing_writes_its_numbers_with_a_point_and_the_players_language_is_kept_around_it()
    {
        var culture = CultureInfo.CurrentCulture;
        var german = CultureInfo.GetCultureInfo("de-DE");
        CultureInfo.CurrentCulture = german;
        try
        {
            string written = "";
            // The string is formatted while Paint runs the callback; under German rules it would
            // read M0,5 0 L2,25 1.
            new Bitmap("Lattice", 4, 4).Paint(_ => written = $"M{0.5f} 0 L{2.25f} 1");
            Assert.Equal(("M0.5 0 L2.25 1", german), (written, CultureInfo.CurrentCulture));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
