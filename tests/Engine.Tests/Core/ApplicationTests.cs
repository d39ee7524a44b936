/*
 * Checks the application's quit request and system language, using a witness that asks to quit on
 * its updates and a temporarily changed interface culture.
 */
using System.Globalization;

namespace Velmora.Engine.Tests;

public sealed class ApplicationTests : WorldTest
{
    [Fact]
    public void A_quit_request_waits_for_the_host_and_the_quit_notice_comes_only_when_the_world_ends()
    {
        List<string> diary = [];
        var witness = new Witness(diary) { Reaction = ("update", static _ => World.Application.Quit()) };
        new SceneObject("Quitter").With(witness).Spawn();
        Game.Step(2);

        Assert.True(World.Application.IsQuitRequested);
        // The second update shows that the request alone does not stop the world, and no quit
        // notice has come yet.
        Assert.Equal(["wake", "enable", "start", "update", "update"], diary);

        Game.World.Dispose();
        Assert.Equal("quit", diary[^1]);
        // A fresh world starts without the request, so the flag does not carry over.
        using var next = new TestWorld();
        Assert.False(World.Application.IsQuitRequested);
    }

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
            // The culture outlives the world, so it is restored even when an assertion fails, or
            // later tests could run under it.
            CultureInfo.CurrentUICulture = before;
        }
    }
}
