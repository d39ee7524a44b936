/*
 * Tests the object pools through their concrete types: how many objects they make and keep, which
 * template they use, and how their single instance behaves. InScene puts a pool into a loaded
 * scene; Init then fills it with four idle objects, and Get and Release move objects out and back.
 * Poolable stands for the pooled object and remembers the pool that made it.
 */
using Ads;
using Velmora.Core;
using Velmora.Publisher;

namespace Velmora.Game.Tests.Pools;

public sealed class CustomPoolTests : GameTest
{
    [Fact]
    public void Start_up_leaves_four_idle_objects_under_a_pool_that_outlives_its_scene()
    {
        var pool = InScene(new PageIconsPool { _mainObject = Poolable.Template("Dot") });
        pool.Init();
        // The pool's own scene is unloaded, so what is checked below shows that Init moved the
        // pool out of its reach.
        World.Scenes.Unload("PreLoader");
        Game.Step();

        Assert.True(pool.Exists());
        Assert.Same(pool, PageIconsPool.Instance);
        Assert.Equal(4, pool.Pool.CountInactive);
        Assert.Equal(4, pool.Transform.Children.Count);
        Assert.All(pool.Transform.Children, static dot => Assert.False(dot.SceneObject.ActiveSelf));
        Assert.All(pool.Transform.Children, dot => Assert.Same(pool.Pool, dot.SceneObject.Get<Poolable>().Pool));
    }

    [Fact]
    public void Of_thirty_objects_taken_and_returned_twenty_five_are_kept_and_the_rest_destroyed()
    {
        var pool = InScene(new PageIconsPool { _mainObject = Poolable.Template("Dot") });
        pool.Init();
        var parent = new SceneObject("Page").Spawn();
        // ToList takes all thirty at once; left lazy, the query would call Get again on each pass
        // over it.
        var taken = Enumerable.Range(0, 30).Select(_ => pool.Pool.Get()).ToList();
        // Moved away from the pool, so that finding them under it later proves that Release brings
        // them back.
        taken.ForEach(dot => dot.Transform.SetParent(parent.Transform));
        Assert.All(taken, static dot => Assert.True(dot.IsActive));

        taken.ForEach(static dot => dot.Get<Poolable>().Release());
        Game.Step();
        Assert.Equal(25, pool.Pool.CountInactive);
        // Of the 30 returned, 25 go back idle under the pool, and the other 5 no longer exist.
        Assert.Equal(25, taken.Count(dot => dot.Exists() && !dot.ActiveSelf && dot.Transform.Parent == pool.Transform));
        Assert.Equal(5, taken.Count(static dot => !dot.Exists()));
        Assert.Empty(parent.Transform.Children);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Reading_the_pool_before_start_up_makes_one_that_start_up_replaces(bool linked)
    {
        var kind = linked ? PoolType.LinkedList : PoolType.Stack;
        var pool = InScene(new InstagramPool { _mainObject = Poolable.Template("Day"), _poolType = kind });
        // Reading Pool before Init already creates one. Init must put its four objects into the
        // new pool and leave this one empty.
        var early = pool.Pool;
        pool.Init();

        Assert.NotSame(early, pool.Pool);
        Assert.Equal(0, early.CountInactive);
        Assert.Equal(4, pool.Pool.CountInactive);
        var day = pool.Pool.Get();
        day.Get<Poolable>().Release();
        // Returning an object that is already in the pool throws, for the stack and the linked
        // list alike; otherwise two callers could be handed the same object.
        Assert.Throws<InvalidOperationException>(() => day.Get<Poolable>().Release());
    }

    [Theory]
    [InlineData(1, "Rewarded pose"), InlineData(0, "Pose")]
    public void Pose_buttons_are_of_the_rewarded_kind_while_the_remote_flag_is_on(int flag, string made)
    {
        var settings = new RemoteSettings { GameSettings = new() { EnableRVAdditionalPoses = flag } };
        // The publisher must be set up before Init, which makes its four buttons at once and picks
        // their template by the flag.
        NuvexApp.init(new LocalPublisher(settings, Game.Folder), "key");
        var pool = InScene(new PosePool
        {
            _mainObject = Poolable.Template("Pose"),
            _additionalPoseSelectButton = Poolable.Template("Rewarded pose"),
        });
        pool.Init();

        Assert.All(pool.Transform.Children, child => Assert.Equal(made, child.Name));
        Assert.Equal(made, pool.Pool.Get().Name);
    }

    [Fact]
    public void A_second_pool_of_a_type_removes_itself_and_the_first_serves_on()
    {
        var first = InScene(new PageIconsPool());
        var second = new PageIconsPool();
        var later = new SceneObject("Later pool").With(second).Spawn();
        Game.Step();

        // Only the second component goes; the scene object that carried it stays, as do other
        // components on it.
        Assert.False(second.Exists());
        Assert.True(later.Exists());
        Assert.Same(first, PageIconsPool.Instance);
    }

    /// <summary>
    /// Reading Instance with no pool present creates a scene object named after the type. It has no
    /// template, so the first Get throws.
    /// </summary>
    [Fact]
    public void Without_a_pool_the_instance_is_made_and_has_nothing_to_make_from()
    {
        var pool = BackgroundPool.Instance;
        Assert.Equal(nameof(BackgroundPool), pool.SceneObject.Name);
        Assert.Same(pool, BackgroundPool.Instance);
        Assert.Throws<InvalidOperationException>(() => pool.Pool.Get());
    }

    /// <summary>
    /// Loads a scene holding just this pool, on an object named after its type, and returns the
    /// same component for the test to use.
    /// </summary>
    static T InScene<T>(T pool) where T : Component
    {
        World.Scenes.Register("PreLoader", () => [new SceneObject(typeof(T).Name).With(pool)]);
        World.Scenes.LoadFirst("PreLoader");
        return pool;
    }
}
