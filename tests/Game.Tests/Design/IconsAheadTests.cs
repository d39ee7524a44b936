using Ads;
using UI;
using Velmora.Art.Figure;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Design;

/// <summary>
/// The icons of a day's design rows and of its show's pose strip, and the picture of her post's author, drawn while the day is
/// pressed, before any panel shows them.
/// </summary>
public sealed class IconsAheadTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("velmora-icons-").FullName;
    readonly Playthrough game;

    public IconsAheadTests()
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"),
            """{ "ints": { "LEVEL": 12, "MAX_LEVEL": 12, "RATEUS": 1, "Tutorial": 1 }, "floats": {}, "strings": {} }""");
        game = new Playthrough(new PlaySettings { DataDir = folder });
        game.Wait(GameScenes.Menu);
        game.PlayTo(GameScenes.MainUI);
    }

    [Fact]
    public void The_press_draws_every_icon_that_the_design_and_show_will_need_one_a_frame()
    {
        var lookup = global::Game.Preloader.CollectionsController;
        var level = GameManager.Instance.LevelManager.CurrentLevel!;
        string[] needed = [.. level.BraItemCollections.SelectMany(static item => item.ItemDataResources).Select(static entry => entry.iconPath)
            .Concat(ShowPanel.PosesOffered(lookup, Nuvex.gameConfig.IsEnablePosePlus).Select(static pose => pose.icon))
            .Distinct()];
        int Made() => needed.Count(World.Resources.IsMade);

        int made = Made();
        Assert.InRange(made, 0, needed.Length / 2);
        List<int> drawn = [];
        for (int frame = 0; frame < 3 * 60; frame++)
        {
            // Sewing on other threads takes what time it takes, against frames stepped as fast as they go: each frame waits
            // for the work already begun, so that what is counted is the frames that drawing takes, not the machine's pace.
            foreach (string path in needed)
                World.Resources.Readiness(path)?.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);

            game.Step();
            drawn.Add(Made() - made);
            made += drawn[^1];
        }

        Assert.Equal(needed.Length, made);
        Assert.All(drawn, count => Assert.InRange(count, 0, 1));
        Assert.Equal(GameScenes.MainUI, global::Game.Preloader.UiManager.PanelName);
    }

    [Fact]
    public void The_show_draws_the_picture_of_her_posts_author_while_it_is_up_her_skin_painted_on_other_threads()
    {
        game.PlayTo(GameScenes.Show);
        string avatar = PostAuthor.AvatarPath()!;
        Assert.False(World.Resources.IsMade(avatar));

        long drawing = 0;
        Assert.True(game.RunUntil(() =>
        {
            // As above: the frames wait for the painting already begun on other threads, however slow the machine.
            World.Resources.Readiness(avatar)?.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
            bool made = World.Resources.IsMade(avatar);
            if (!made)
                drawing = GC.GetAllocatedBytesForCurrentThread();

            return made;
        }));
        drawing = GC.GetAllocatedBytesForCurrentThread() - drawing;

        // Her skin alone is a square of four-byte pixels at the atlas's side: the frame that draws her picture only lays it
        // smaller under her make-up and draws.
        Assert.InRange(drawing, 0, FaceAtlas.Side * FaceAtlas.Side);
        Assert.Equal(GameScenes.Show, global::Game.Preloader.UiManager.PanelName);
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
