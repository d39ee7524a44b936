/*
 * Checks when scenes load and unload, which objects go with them and how failures are reported.
 * Load and Unload return an operation that is carried out on a later step, whereas LoadFirst has
 * the scene ready on return.
 */
namespace Velmora.Engine.Tests;

public sealed class SceneTests : DiaryTest
{
    [Fact]
    public void A_scene_loads_on_a_later_frame_with_all_wakes_before_the_starts_in_their_order()
    {
        World.Scenes.Register("Menu", () => [Watched("a"), Watched("b", startOrder: -1)]);
        World.Scenes.Load("Menu").Completed += () => Diary.Add("loaded");
        Expect("");
        Game.Step();

        // The start order of -1 puts b's start before a's, but the updates keep the order of
        // waking. Completed fires between the last enable and the first start.
        Expect("a.wake a.enable b.wake b.enable loaded b.start a.start a.update b.update");
    }

    [Fact]
    public void Unloading_destroys_what_the_scene_owns_by_then()
    {
        var (root, leaver, keeper) = (new SceneObject("Root"), new SceneObject("Leaver"), new SceneObject("Keeper"));
        World.Scenes.Register("Menu", () => [root.Holding(leaver), keeper]);
        World.Scenes.LoadFirst("Menu");
        var (joiner, stray) = (new SceneObject("Joiner").Spawn(), new SceneObject("Stray").Spawn());
        // Ownership follows the parent at the time of unloading: joiner now goes with root, while
        // leaver stays with stray.
        joiner.Transform.SetParent(root.Transform);
        leaver.Transform.SetParent(stray.Transform);
        World.Scenes.KeepAlive(keeper);

        var unload = World.Scenes.Unload("Menu");
        Assert.True(root.Exists() && !unload.IsDone);
        Game.Step();

        Assert.False(root.Exists() || joiner.Exists());
        Assert.Equal([stray, leaver, keeper], World.Scenes.AllObjects());
        Assert.Null(World.Scenes.Find("Menu"));
    }

    [Fact]
    public void A_load_or_unload_that_fails_still_completes_and_says_so()
    {
        World.Scenes.Register("Broken", () => throw new InvalidOperationException());
        // An unregistered name, a factory that throws and a scene that is not loaded each report
        // one error.
        Operation[] operations = [World.Scenes.Load("Missing"), World.Scenes.Load("Broken"), World.Scenes.Unload("Broken")];
        Game.Step();

        Assert.All(operations, operation => Assert.True(operation.IsDone && operation.HasFailed));
        Assert.Equal(3, Game.TakeErrors().Length);
        Assert.Empty(World.Scenes.Loaded);
    }
}
