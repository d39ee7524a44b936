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
        Assert.Equal(["wake", "enable", "start", "update", "update"], diary);

        Game.World.Dispose();
        Assert.Equal("quit", diary[^1]);
        using var next = new TestWorld();
        Assert.False(World.Application.IsQuitRequested);
    }
}
