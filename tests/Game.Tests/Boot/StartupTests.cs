/*
 * Runs the whole start-up against a made-up game: the constructor registers small scenes and
 * resources, and each test starts the game and steps it to a chosen moment. Start-up passes from
 * the preloader scene, with its loading bar, through the optional warm-up of panels to Main and
 * Menu. Two lists filled by events, the bar's values and the names of loaded scenes, let the tests
 * check order as well as outcome. Settings such as the warm-up flag, the icon names and a saved
 * level have to be in place before the start, because start-up reads them on its way.
 */
using Ads;
using Data;
using Game;
using UI;
using UI.Menu;
using Velmora.Core;
using Velmora.Core.Effects;
using Velmora.Core.Ui;
using Velmora.Game.Tests.Pools;
using Velmora.Publisher;

namespace Velmora.Game.Tests.Boot;

public sealed class StartupTests : GameTest
{
    readonly DataPreloader warmUp = new();
    /// <summary>
    /// Both of its templates are named Pose. The pools are fields so that a test can look into the
    /// same instances that the preloader scene receives.
    /// </summary>
    readonly PosePool poses = new()
    {
        _mainObject = Poolable.Template("Pose"),
        _additionalPoseSelectButton = Poolable.Template("Pose"),
    };
    readonly BackgroundPool backgrounds = new()
    {
        _mainObject = Poolable.Template("Background"),
        _additionalBackgroundSelectButton = Poolable.Template("Background"),
    };
    readonly InstagramPool days = new() { _mainObject = Poolable.Template("Day") };
    readonly PageIconsPool dots = new() { _mainObject = Poolable.Template("Dot") };
    readonly Slider slider = new();
    readonly Label day = new();
    readonly List<float> bar = [];
    readonly List<string> loads = [];
    /// <summary>
    /// Handed to the preloader by reference and empty by default. The icon test fills this same
    /// list before the scene is loaded, so no separate preloader set-up is needed.
    /// </summary>
    readonly List<string> icons = [];
    readonly LocalPublisher publisher;

    static Template<Velmora.Core.Effects.Effects> NoEffects =>
        new("Effects", static () => new SceneObject("Effects").With(new Velmora.Core.Effects.Effects()));

    public StartupTests()
    {
        publisher = new LocalPublisher(new RemoteSettings(), Game.Folder);
        // Registered as a factory, so nothing is built until start-up asks for the resource by its
        // name.
        World.Resources.Register("AppManager", () =>
            new AppManager { managersConfig = new() { managers = [new DataManager()] } });
        // The factory hands out the fixture's own warm-up and pools instead of new ones. Each is
        // both a component in the scene and a reference held by the preloader, which lets a test
        // set isPrelaod before the load and count pooled objects after it.
        World.Scenes.Register("PreLoader", () =>
        [
            new SceneObject("Preloader").With(
                new SaveData { subsConfig = new() { _startSubsCount = 0, _startLikesCount = 0 } },
                new Preloader
                {
                    _dataPreloader = warmUp,
                    _posePool = poses,
                    _backgroundPool = backgrounds,
                    _instagramPool = days,
                    _pageIconsPool = dots,
                    _iconsMadeWhileLoading = icons,
                }),
            new SceneObject("Pools").With(poses, backgrounds, days, dots),
            new SceneObject("Warm-up").With(
                new Installation(new UiInstaller(), new EffectInstaller { effects = NoEffects }), warmUp),
        ]);
        World.Scenes.Register("Main", () => [new SceneObject("Game").With(new GameManager())]);
        World.Scenes.Register("LoadingScreen", () => [Holder(slider, new LoadingScreenPanel { _fillImage = slider })]);
        World.Scenes.Register("Menu", () => [Menu(day)]);
        // Menu is left out here because it already has its fuller registration above. The other
        // warm-up scenes need only a bare panel, since the tests follow their loading and not
        // their content.
        foreach (string name in DataPreloader.WarmUpScenes.Except(["Menu"]))
            World.Scenes.Register(name, () => [Holder(new UiPanelBase())]);

        // Subscribed before any test starts the game, so the lists also hold the earliest values,
        // such as the leading 0 per cent that the first test expects.
        Preloader.ChangeProgress += bar.Add;
        World.Scenes.SceneLoaded += scene => loads.Add(scene.Name);
    }

    /// <summary>
    /// The third case starts from Main and must still be led through the preloader. The second
    /// turns the warm-up off and must show the same bar and the same end.
    /// </summary>
    [Theory]
    [InlineData("PreLoader", true), InlineData("PreLoader", false), InlineData("Main", true)]
    public void Every_start_warms_up_the_panels_while_the_bar_pauses_and_ends_on_the_menu(string firstScene, bool warmsUp)
    {
        warmUp.isPrelaod = warmsUp;
        Startup.Run(publisher, "key", firstScene);
        // At 0.9 s the bar rests at 0.4 with the warm-up already complete, so this moment lies
        // inside the pause and before Main is loaded.
        Game.Run(0.9f);
        Assert.Equal(["LoadingScreen"], Preloader.UiManager.ShownPanels);
        Assert.Equal(0.4f, slider.Value, 0.001f);
        Assert.True(DataPreloader.IsCompletePreload);
        // Loads before PreLoader are skipped, since a start from Main may list Main itself ahead
        // of it.
        Assert.DoesNotContain("Main", loads.SkipWhile(name => name != "PreLoader"));

        Game.Run(1);
        // Rounding to whole percentages removes float noise, and Distinct folds repeated reports
        // of one value together.
        var percentages = bar.Select(value => (int)MathF.Round(value * 100)).Distinct();
        Assert.Equal([0, 10, 20, 30, 40, 50, 90, 100], percentages);
        // Distinct would hide a step back to an earlier value, so the raw list is also compared
        // with its sorted self: the bar may stand still but not fall.
        Assert.Equal(bar.Order(), bar);
        Assert.Equal(1, slider.Value);

        string[] warmed = warmsUp ? [.. DataPreloader.WarmUpScenes] : [];
        Assert.Equal(["PreLoader", "LoadingScreen", .. warmed, "Main", "Menu"], loads.SkipWhile(name => name != "PreLoader"));
        // The loaded scenes are compared as a whole, so a preloader, loading screen or warmed
        // panel left behind would fail here.
        Assert.Equal(["Main", "Menu"], World.Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal("Menu", Preloader.UiManager.PanelName);
        Assert.True(SaveData.Instance.Exists());
        Assert.NotNull(Preloader.EffectManager);
        // Each pool ends with four idle objects in every case, so filling the pools does not
        // depend on the warm-up flag.
        Assert.All(new[] { poses.Pool, backgrounds.Pool, days.Pool, dots.Pool }, pool => Assert.Equal(4, pool.CountInactive));
    }

    /// <summary>
    /// Three frames of 0.4 s are 1.2 s on a watch but 0.3 s on the game's clock. With the 0.1 s run
    /// before them the game has counted only 0.4 s, at which a pause timed by that clock would
    /// still hold the bar back.
    /// </summary>
    [Fact]
    public void The_bar_pauses_for_a_second_as_a_watch_counts_it_however_long_the_frames_of_the_warm_up()
    {
        Startup.Run(publisher, "key");
        Game.Run(0.1f);
        Assert.Equal(0.1f, bar.Max());

        // Three frames of 0.4 s, of which the game's clock counts only a quarter each.
        for (int frame = 0; frame < 3; frame++)
            Game.World.Step(0.4f);

        Game.Run(0.1f);
        Assert.InRange(bar.Max(), 0.5f, 1);
    }

    [Fact]
    public void The_icons_named_for_it_are_made_while_the_bar_pauses_and_kept_for_the_run()
    {
        List<string> made = [];
        icons.AddRange(["Icons/Studio", "Icons/Garden", "Icons/Beach"]);
        // The factory notes its name each time it runs, so the list shows how often and in what
        // order the icons are really made.
        foreach (string icon in icons)
            World.Resources.Register(icon, () => new Sprite(Log(made, icon), new Vector2(4), static _ => { }));

        Startup.Run(publisher, "key");
        Game.Run(0.5f);
        Assert.Equal(icons, made);
        // The bar is still between a tenth and four tenths, which places the making of the icons
        // inside the pause.
        Assert.InRange(slider.Value, 0.1f, 0.4f);

        Game.Run(2);
        Assert.Equal("Menu", Preloader.UiManager.PanelName);
        // Unused resources are released first and then collected, so an icon that nothing holds
        // would have to be made again by the Load below. The unchanged list then proves that the
        // first sprites were kept.
        World.Resources.ReleaseUnused();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.All(icons, icon => Assert.NotNull(World.Resources.Load<Sprite>(icon)));
        Assert.Equal(icons, made);

        static string Log(List<string> made, string icon)
        {
            made.Add(icon);
            return icon;
        }
    }

    [Fact]
    public void The_bar_waits_at_a_tenth_until_the_publisher_is_ready()
    {
        // Loads the scene directly instead of through Startup.Run, so the publisher stays
        // uninitialised until the test calls init itself.
        World.Scenes.LoadFirst("PreLoader");
        Game.Run(5);
        Assert.Equal(0.1f, bar.Max());

        NuvexApp.init(publisher, "key");
        Game.Run(2);
        Assert.Equal("Menu", Preloader.UiManager.PanelName);
    }

    [Fact]
    public void The_saved_level_raises_the_highest_level_and_is_the_menus_day()
    {
        // Saved before the start, because the level is read while the game starts.
        SaveService.SaveIntValue("LEVEL", 7);
        Startup.Run(publisher, "key");
        Game.Run(2);
        Assert.Equal(7, SaveData.MaxLevel);
        Assert.Equal("Day 7", day.Text);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Start_up_makes_the_photo_folders_and_goes_on_when_one_cannot_be_made(bool blocked)
    {
        string[] folders = ["Screenshots", "ScreenshotsPreview", "Screenshots/Bonus", "Screenshots/BonusPreview", "Screenshots/Customization"];
        // A plain file takes the name of the Screenshots folder. That folder and the three below
        // it cannot be made, which gives four warnings, while ScreenshotsPreview lies beside it
        // and is still made.
        if (blocked)
            File.WriteAllText(Path.Combine(Game.Folder, "Screenshots"), "");

        Startup.Run(publisher, "key");
        Game.Run(2);

        Assert.Equal("Menu", Preloader.UiManager.PanelName);
        Assert.Equal(blocked ? [false, true, false, false, false] : [true, true, true, true, true],
            folders.Select(folder => Directory.Exists(Path.Combine(Game.Folder, folder))));
        Assert.Equal(blocked ? 4 : 0, Game.Warnings.Count(warning => warning.StartsWith("The photo folder", StringComparison.Ordinal)));
    }

    [Fact]
    public void Losing_focus_rests_the_connectivity_check_and_regaining_it_starts_it_again()
    {
        using var server = new Velmora.Game.Tests.Core.LoopbackServer();
        (Network.echoServer, World.Application.IsNetworkReachable) = (server.Address, true);
        Startup.Run(publisher, "key");
        Game.Run(2);
        Network.SetCheckConnectionState(true);
        Network.CheckConnection();
        StepUntil(() => Network.IsNetworkAvailable);

        Game.World.SetPaused(true);
        // From here a check that went through would report the network as lost. Staying available
        // for 60 frames, at least 0.3 s of real time, therefore shows that the checks rest.
        server.Status = 500;
        int asked = server.Requests;
        for (int frame = 0; frame < 60; frame++)
        {
            Game.Step();
            Thread.Sleep(5);
        }

        Assert.True(Network.IsNetworkAvailable);
        // One further request is tolerated, but not a steady series of them.
        Assert.InRange(server.Requests, asked, asked + 1);

        Game.World.SetPaused(false);
        StepUntil(() => !Network.IsNetworkAvailable);
    }

    /// <summary>Steps the game while the requests travel; the limit only keeps a check that never settles from hanging the run.</summary>
    void StepUntil(Func<bool> condition)
    {
        // Real time is measured because the requests travel outside the game's clock, however many
        // frames are stepped.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "The connectivity check did not settle.");
            Game.Step();
            Thread.Sleep(1);
        }
    }

    static SceneObject Holder(params Component[] components) => new SceneObject("Panel", new UiRect()).With(components);

    /// <summary>The menu with its day and nothing else to show.</summary>
    static SceneObject Menu(Label day)
    {
        // Each call makes a new object, so showing or hiding one menu piece cannot affect another.
        SceneObject Piece() => new("Piece", new UiRect());
        // Kept in a variable because the same component must sit on the holder and be referenced
        // by the panel.
        var animation = new UiAnimationComponent();
        var ranks = new RanksSwitcher { configShopCollection = new RanksConfig() };
        var holder = Holder(new ClipPlayer(), animation);
        return holder.With(new MenuPanel
        {
            _animation = animation,
            _daysText = day,
            _rankProgressCollection = new RankProgressCollection { _ranksConfig = ranks },
            _menuButtons = new MenuButtons
            {
                _ranksButtonLeftTop = Piece(),
                _newRanksIconLeftTop = Piece(),
                _girlCollectionLeftBottom = Piece(),
                _newGirlCollectionIconLeftBottom = Piece(),
                _instagramButtonRightBottom = Piece(),
                _newInstagramIconRightBottom = Piece(),
                _instagramButtonRightTop = Piece(),
                _newInstagramIconRightTop = Piece(),
                _itemsShopButtonRightBottom = Piece(),
                _newItemsShopIconRightBottom = Piece(),
            },
            _startButton = new StartButton
            {
                _back = new Image(),
                _mainSprite = Velmora.Art.Plates.Glow,
                _bonusSprite = Velmora.Art.Plates.Glow,
                _dayText = day,
                _mainText = Piece(),
                _bonusText = Piece(),
            },
        });
    }
}
