/*
 * Checks resources, the service container, delays and dice. The tests of releasing hold assets
 * only through weak references, made in helpers that are not inlined, so that no hidden reference
 * in the test's own frame keeps an asset alive through the collection. Cloth stands for an
 * ordinary asset and Settings for a config, which releasing treats differently.
 */
using System.Runtime.CompilerServices;
using Microsoft.Extensions.DependencyInjection;

namespace Velmora.Engine.Tests;

public sealed class ServiceTests : WorldTest
{
    [Fact]
    public void A_resource_is_made_once_cannot_be_destroyed_and_is_null_when_missing()
    {
        World.Resources.Register("Cloth/Lace", () => new Cloth());
        var lace = World.Resources.Load<Cloth>("Cloth/Lace");
        lace?.Destroy();
        // The local lace is used again below and so still holds the asset, which is why the
        // release leaves it in place.
        World.Resources.ReleaseUnused();
        Game.Step();

        Assert.True(lace.Exists());
        Assert.Same(lace, World.Resources.Load<Cloth>("Cloth/Lace"));
        Assert.Null(World.Resources.Load<Cloth>("Cloth/Silk"));
        // A path registered for another type gives null, just like an unknown one.
        Assert.Null(World.Resources.Load<Settings>("Cloth/Lace"));
    }

    [Fact]
    public void Preparing_begins_an_assets_work_ahead_until_it_is_made_and_is_done_at_once_for_one_without_such_work()
    {
        int prepared = 0;
        // Completed by hand, so that the test can look at the preparation while it is still under
        // way.
        var ahead = new TaskCompletionSource();
        World.Resources.Register("Cloth/Lace", () => new Cloth(), () =>
        {
            prepared++;
            return ahead.Task;
        });
        World.Resources.Register("Cloth/Silk", () => new Cloth());

        var preparing = World.Resources.Prepare("Cloth/Lace");
        Assert.Equal((1, false), (prepared, preparing.IsCompleted));
        ahead.SetResult();
        Assert.True(preparing.IsCompleted);

        var lace = World.Resources.Load<Cloth>("Cloth/Lace");
        Assert.True(World.Resources.Prepare("Cloth/Lace").IsCompleted);
        Assert.Equal(1, prepared);
        Assert.True(World.Resources.Prepare("Cloth/Silk").IsCompleted);
        // Nothing is registered under this path, and preparing it is still done at once instead of
        // failing.
        Assert.True(World.Resources.Prepare("Cloth/Wool").IsCompleted);
        // Keeps the asset from being collected before the second Prepare, which would otherwise be
        // free to begin the work again.
        GC.KeepAlive(lace);
    }

    [Fact]
    public void An_asset_made_ahead_is_made_on_another_thread_once_and_loaded_as_made_and_one_never_prepared_is_made_on_loading()
    {
        int main = Environment.CurrentManagedThreadId;
        List<int> threads = [];
        World.Resources.RegisterMadeAhead("Cloth/Lace", () =>
        {
            lock (threads)
                threads.Add(Environment.CurrentManagedThreadId);
            return new Cloth();
        });
        World.Resources.RegisterMadeAhead("Cloth/Silk", () => new Cloth());

        var preparing = World.Resources.Prepare("Cloth/Lace");
        // Preparing again returns the same task, so the factory is not started a second time.
        Assert.Same(preparing, World.Resources.Prepare("Cloth/Lace"));
        var madeAhead = MadeAhead(preparing);
        var lace = World.Resources.Load<Cloth>("Cloth/Lace");

        Assert.Same(madeAhead, lace);
        Assert.NotEqual(main, Assert.Single(threads));
        Assert.Same(lace, World.Resources.Load<Cloth>("Cloth/Lace"));
        Assert.Single(threads);
        Assert.NotNull(World.Resources.Load<Cloth>("Cloth/Silk"));
    }

    [Fact]
    public void Releasing_lets_unused_assets_go_but_keeps_configs()
    {
        World.Resources.Register("Cloth", () => new Cloth());
        World.Resources.Register("Settings", () => new Settings());
        World.Resources.RegisterMadeAhead("Cloth/Ahead", () => new Cloth());
        PrepareAndWait("Cloth/Ahead");
        World.Alongside(Task.CompletedTask);
        var (cloth, settings, ahead) = (LoadWeakly("Cloth"), LoadWeakly("Settings"), LoadWeakly("Cloth/Ahead"));
        World.Resources.ReleaseUnused();
        GC.Collect();

        // Cloth is collected whether it was made on loading or ahead, while the config survives
        // without a reference from the test.
        Assert.Equal((false, true, false), (cloth.IsAlive, settings.IsAlive, ahead.IsAlive));
        Assert.NotNull(World.Resources.Load<Cloth>("Cloth"));
    }

    [Fact]
    public void Giving_memory_back_lets_unused_assets_go_and_collects_them_itself_once_done()
    {
        World.Resources.Register("Cloth", () => new Cloth());
        var cloth = LoadWeakly("Cloth");
        var released = World.Resources.ReleaseUnusedAndGiveBack();
        // The test makes no collection of its own: one step has to finish the operation and the
        // collecting.
        Game.Step();

        Assert.Equal((true, false), (released.IsDone, cloth.IsAlive));
    }

    [Fact]
    public void An_asset_made_ahead_is_let_go_like_any_other_once_loaded_and_released()
    {
        World.Resources.RegisterMadeAhead("Cloth/Lace", () => new Cloth());
        // The finished preparation holds the asset as its result, so the release has to drop that
        // reference too.
        var lace = PrepareAndLoadWeakly("Cloth/Lace");
        World.Resources.ReleaseUnused();
        GC.Collect();

        Assert.False(lace.IsAlive);
    }

    [Fact]
    public void Services_are_made_once_on_installing_and_ids_give_the_latest_living_object()
    {
        var installer = new Installer();
        World.Container.Install(installer);
        // Made is read before Resolve is called, so its single entry proves that installing made
        // the service.
        Assert.Same(Assert.Single(installer.Made), World.Container.Resolve<Settings>());

        var button = new SceneObject("New").Spawn();
        // The older binding goes to the object spawned later, so it is the order of binding that
        // counts. Once button is destroyed the id gives null and does not fall back to this one.
        World.Container.Bind("Next", new SceneObject("Old").Spawn());
        World.Container.Bind("Next", button);
        Assert.Same(button, World.Container.Find<SceneObject>("Next"));
        button.Destroy();
        Game.Step();
        Assert.Null(World.Container.Find<SceneObject>("Next"));
    }

    [Fact]
    public void An_object_registered_as_a_type_it_is_not_is_refused_and_one_of_its_types_is_found_by_it()
    {
        var settings = new Settings();
        World.Container.Bind(typeof(Config), "Tuning", settings);
        Assert.Same(settings, World.Container.Find<Config>("Tuning"));
        // A binding is found by the exact type it was made under, even though the object is a
        // Settings.
        Assert.Null(World.Container.Find<Settings>("Tuning"));
        Assert.Throws<ArgumentException>(() => World.Container.Bind(typeof(Cloth), "Tuning", settings));

        World.Container.Unbind(typeof(Config), "Tuning");
        Assert.False(World.Container.IsBound(typeof(Config), "Tuning"));
    }

    [Fact]
    public void A_delay_completes_on_the_games_clock_on_a_later_frame()
    {
        var delay = World.Routines.Delay(0.5f);
        int completions = 0;
        delay.Completed += () => completions++;
        Game.Run(0.45f);
        Assert.False(delay.IsDone);
        Game.Run(0.1f);
        Assert.Equal((true, 1), (delay.IsDone, completions));
        // Even a delay of zero is not done when the call returns.
        Assert.False(World.Routines.Delay(0).IsDone);
    }

    [Fact]
    public void Dice_repeat_with_their_seed_and_leave_out_the_highest_integer()
    {
        static int[] Roll(Dice dice) => [.. Enumerable.Range(0, 100).Select(_ => dice.Range(1, 4))];

        Assert.Equal(Roll(new Dice(7)), Roll(new Dice(7)));
        // The upper bound is left out, so Range(1, 4) gives 1 to 3, but equal bounds give back
        // that number.
        Assert.Equal([1, 2, 3], Roll(new Dice(7)).Distinct().Order());
        Assert.Equal(5, new Dice(7).Range(5, 5));
    }

    static Asset MadeAhead(Task preparing)
    {
        preparing.Wait(TestContext.Current.CancellationToken);
        // The cast holds for paths registered with RegisterMadeAhead, whose task carries the
        // asset. The task of an ordinary preparation need not be a Task<Asset>.
        return ((Task<Asset>)preparing).Result;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference PrepareAndLoadWeakly(string path)
    {
        World.Resources.Prepare(path).Wait(TestContext.Current.CancellationToken);
        return LoadWeakly(path);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void PrepareAndWait(string path) => World.Resources.Prepare(path).Wait(TestContext.Current.CancellationToken);

    /// <summary>
    /// Inlined, the loaded asset could stay reachable from the caller's frame until the test ends,
    /// and the collection would spare it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference LoadWeakly(string path) => new(World.Resources.Load<Asset>(path));

    sealed class Cloth : Asset;

    sealed class Settings : Config;

    sealed class Installer : IInstaller
    {
        public List<Settings> Made { get; } = [];

        /// <summary>
        /// Records each making, so that a test can tell how often and when the factory ran.
        /// </summary>
        public void InstallBindings(IServiceCollection services) => services.AddSingleton(_ =>
        {
            Made.Add(new Settings());
            return Made[^1];
        });
    }
}
