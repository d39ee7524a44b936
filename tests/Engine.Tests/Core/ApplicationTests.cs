using System.Globalization;

namespace Velmora.Engine.Tests;

public sealed class ApplicationTests : WorldTest
{
    [Fact]
    public void The_system_language_follows_the_interface_culture_until_a_host_gives_one()
    {
        var before = CultureInfo.CurrentUICulture;
        try
        {
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("fr-FR");
            Assert.Equal("fr-FR", World.Application.SystemLanguage.Name);

            World.Application.SystemLanguage = CultureInfo.GetCultureInfo("ru-RU");
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal("ru-RU", World.Application.SystemLanguage.Name);
        }
        finally
        {
            CultureInfo.CurrentUICulture = before;
        }
    }
}
