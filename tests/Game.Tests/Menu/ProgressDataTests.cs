/*
 * Checks how ProgressDataCreator turns a small hand-made catalogue into rewards by level. The
 * constructor runs before each test: it spawns the save data, registers the pictures, spawns the
 * creator and sets default flags. Tests then call CreateData() for the whole road, a dictionary of
 * rows by key, or CreateData(key) for the list of one rewards screen. Flags and order lists have
 * to be changed before the call whose result they should shape.
 */
using Ads;
using Data;
using UI.Panels.ProgressAdditional;
using Velmora.Publisher;
using Kind = Data.ProgressIconType;

namespace Velmora.Game.Tests.Menu;

/// <summary>The rewards by level, from a small catalogue of design items, colours, poses, backgrounds and ranks.</summary>
public sealed class ProgressDataTests : GameTest
{
    static readonly Color Red = Color.Hex(0xE0405A), Blue = Color.Hex(0x4060E0), Green = Color.Hex(0x40C070);

    readonly ProgressDataCreator creator;

    public ProgressDataTests()
    {
        new SceneObject("SaveData").With(new SaveData { subsConfig = new() { _startSubsCount = 0, _startLikesCount = 0 } }).Spawn();
        // Loft and Loft by night share this one resource, which is what makes them count as one
        // background.
        var icon = new ItemResources("Icons/Backgrounds/Shared");
        var other = new ItemResources("Icons/Backgrounds/Own");
        World.Resources.Register("Icons/Backgrounds/Shared", static () => new Sprite("Shared", new Vector2(8), static _ => { }));
        World.Resources.Register("Icons/Backgrounds/Own", static () => new Sprite("Own", new Vector2(8), static _ => { }));
        World.Resources.Register("Icons/Backgrounds/Runway", static () => new Sprite("Runway", new Vector2(8), static _ => { }));
        // The catalogue holds the edge cases. Items of level 0 (Studio, Turn, Mint, Satin) appear
        // in no row. Wave is listed twice but gives one entry. Loft, level 6, stands before Loft
        // by night, level 2, with the same picture, and the one listed first is kept, not the one
        // with the lower level.
        creator = new SceneObject("Rewards").With(new ProgressDataCreator
        {
            _parametersConfig = new UiParametersConfig
            {
                _progressInitialisationOrder = [Kind.Rank, Kind.Texture, Kind.Accessory, Kind.Color, Kind.Pose, Kind.Background],
                _progressRewardInitialisationOrder = [Kind.Texture, Kind.Accessory, Kind.Color, Kind.Pose, Kind.Background, Kind.Rank],
            },
            _backgroundCollection = new BackgroundCollection
            {
                _combos = [],
                _plusCombo = new BackgroundCombo
                {
                    _backgroundData =
                    [
                        new("Studio") { _backgroundIcon = other, _requiredLevel = 0 },
                        new("Loft") { _backgroundIcon = icon, _requiredLevel = 6 },
                        new("Loft by night") { _backgroundIcon = icon, _requiredLevel = 2 },
                        new("Runway") { _backgroundIcon = new("Icons/Backgrounds/Runway"), _requiredLevel = 4 },
                    ],
                },
            },
            _poseCollection = new PoseCollection
            {
                _rewardAnimations = new(),
                _posePlusAnimationData = new PoseAnimationData
                {
                    _poseData = [Pose("Wave", 3, 2), Pose("Turn", 0, 1), Pose("Wave", 3, 2), Pose("Walk", 2, 3)],
                },
            },
            _comboMaterialsInfoPlus = new ComboMaterialsInfoPlus
            {
                _combos = [new(Colour("Ruby", Red), 3), new(Colour("Navy", Blue), 3), new(Colour("Mint", Green), 0), new(Colour("Sage", Green), 5)],
            },
            _ranksSwitcher = new RanksSwitcher
            {
                configShopCollection = new RanksConfig { _ranks = [new("Fresh Face", 5, 300), new("Stylist", 11, 2_500)] },
            },
            _allMaterials = Items(ItemType.Material, ("Satin", 0), ("Gingham", 5), ("Floral", 1)),
            _allAccessories = Items(ItemType.Accessories, ("Bow", 3)),
        }).Spawn().Get<ProgressDataCreator>();
        // The extended set is initialised with its own four backgrounds before any test builds
        // data from it.
        creator._backgroundCollection.PlusCombo.Init(creator._backgroundCollection.PlusCombo.BackgroundData);
        // The default flags have the later design stage and the extended backgrounds switched on.
        // Tests that need anything else call Flags again.
        Flags(new NuvexGameConfig());
    }

    [Fact]
    public void Each_reward_is_keyed_by_its_level_less_one_and_a_rank_by_its_own_level_in_the_order_of_the_list()
    {
        var road = creator.CreateData();
        // Gingham needs level 5 and lands under key 4, while the rank Fresh Face of level 5 lands
        // under key 5, beside Loft of level 6. Keys 0 to 5 and 11 are therefore all there is.
        Assert.Equal([0, 1, 2, 3, 4, 5, 11], road.Keys.Order());
        Assert.Equal([(Kind.Texture, "Icons/Gingham"), (Kind.Color, "Sage")], Row(road, 4));
        // The rank comes first because Kind.Rank heads the road's order list.
        Assert.Equal([(Kind.Rank, "Fresh Face"), (Kind.Background, "Loft")], Row(road, 5));
        Assert.Equal("300", road[5][0].Subscribers);
        Assert.Equal([(Kind.Texture, "Icons/Floral")], Row(road, 0));
        Assert.Equal([(Kind.Pose, "Walk")], Row(road, 1));
        Assert.Equal([(Kind.Accessory, "Icons/Bow"), (Kind.Color, "Ruby"), (Kind.Pose, "Wave")], Row(road, 2));
        // Ruby and Navy both open at level 3 and merge into one entry, which takes the first one's
        // name and carries both colours in list order.
        Assert.Equal([Red, Blue], road[2].Single(static entry => entry.IconType == Kind.Color).Colors);
        // The Data of a pose entry is its number of stars, 2 for Wave.
        Assert.Equal(2, road[2].Single(static entry => entry.IconType == Kind.Pose).Data);
    }

    [Theory]
    [InlineData(0), InlineData(1)]
    public void Backgrounds_of_one_picture_count_once_with_the_extended_set_whether_or_not_the_show_offers_a_choice(int customBackground)
    {
        Flags(new NuvexGameConfig { EnableCustomBackground = customBackground });
        var road = creator.CreateData();
        Assert.Equal([(Kind.Background, "Runway")], Row(road, 3));
        // Row 5 also holds a rank, so only its backgrounds are compared.
        Assert.Equal([(Kind.Background, "Loft")], Row(road, 5).Where(static entry => entry.Kind == Kind.Background));
        // Had Loft by night counted separately, it would stand under key 1, its level 2 less one.
        Assert.DoesNotContain((Kind.Background, "Loft by night"), road.Values.SelectMany(static row => row.Select(static entry => (entry.IconType, entry.Text))));

        // A day that opens a background alone still has a reward, so the feed leads to the rewards screen after its post.
        Assert.Equal([(Kind.Background, "Runway")], creator.CreateData(3).Select(static entry => (entry.IconType, entry.Text)));

        // With the extended set off no background is left, since the fixture's ordinary combos are
        // empty. Runway was the only reward under key 3, so that list becomes empty too.
        Flags(new NuvexGameConfig { EnableCustomBackground = customBackground, EnableBackgroundsPlus = 0 });
        Assert.DoesNotContain(creator.CreateData().Values.SelectMany(static row => row), static entry => entry.IconType == Kind.Background);
        Assert.Empty(creator.CreateData(3));
    }

    [Fact]
    public void An_entry_is_passed_below_the_highest_level_reached_and_a_pose_of_the_rewards_screen_never_is()
    {
        SaveData.MaxLevel = 3;
        var road = creator.CreateData();
        // Key 2 is level 3, which equals the highest level reached and so counts as passed. Key 4
        // is level 5 and does not.
        Assert.All(road[2], static entry => Assert.True(entry.IsPassed()));
        Assert.All(road[4], static entry => Assert.False(entry.IsPassed()));

        // The road is not built again: IsPassed is worked out at each call, so the entries made
        // earlier follow the new highest level.
        SaveData.MaxLevel = 9;
        Assert.All(road[4], static entry => Assert.True(entry.IsPassed()));
        // Poses on the rewards screen stay unpassed even at level 9, while the colour of the same
        // list is passed.
        Assert.All(creator.CreateData(2).Where(static entry => entry.IconType == Kind.Pose), static entry => Assert.False(entry.IsPassed()));
        Assert.Contains(creator.CreateData(2), static entry => entry.IconType == Kind.Color && entry.IsPassed());
    }

    [Fact]
    public void The_rewards_screen_shows_the_design_and_show_rewards_of_one_level_and_an_empty_list_for_a_level_without()
    {
        Assert.Equal([(Kind.Accessory, "Icons/Bow"), (Kind.Color, "Ruby"), (Kind.Pose, "Wave")], creator.CreateData(2).Select(static entry => (entry.IconType, entry.Text)));
        Assert.Equal([(Kind.Texture, "Icons/Gingham"), (Kind.Color, "Sage")], creator.CreateData(4).Select(static entry => (entry.IconType, entry.Text)));
        // Key 5 also has the rank Fresh Face on the road, but the list for one level leaves ranks
        // out. For the same reason key 11, which holds only a rank, gives an empty list below.
        Assert.Equal([(Kind.Background, "Loft")], creator.CreateData(5).Select(static entry => (entry.IconType, entry.Text)));
        Assert.Empty(creator.CreateData(11));
        // A key past the end of the catalogue gives an empty list and not an exception.
        Assert.Empty(creator.CreateData(40));
    }

    [Fact]
    public void The_first_design_stage_has_no_design_rewards_on_its_road()
    {
        Flags(new NuvexGameConfig { EnablePersonalizationsVersion2 = 0 });
        var road = creator.CreateData();
        // Only the two rank rows remain. Poses and backgrounds go together with textures,
        // accessories and colours.
        Assert.Equal([5, 11], road.Keys.Order());
        Assert.All(road.Values.SelectMany(static row => row), static entry => Assert.Equal(Kind.Rank, entry.IconType));
    }

    [Fact]
    public void An_unknown_kind_is_logged_once_for_each_time_it_is_listed_and_the_rest_is_built()
    {
        // The value 9 has no case in the creator. It stands on both sides of Rank, so the test
        // shows that building goes on after an unknown kind and that each listing is logged.
        creator._parametersConfig._progressInitialisationOrder = [(Kind)9, Kind.Rank, (Kind)9];
        var road = creator.CreateData();
        Assert.Equal([5, 11], road.Keys.Order());
        // Only the first line of each error is compared, as more text may follow it.
        Assert.Equal(["Unknown progress type: 9", "Unknown progress type: 9"], Game.TakeErrors().Select(static error => error.Split('\n')[0]));
    }

    /// <summary>
    /// Replaces the game's settings as a whole, so a flag not given here returns to its default
    /// instead of keeping the value of an earlier call.
    /// </summary>
    static void Flags(NuvexGameConfig flags) => NuvexApp.init(new LocalPublisher(new RemoteSettings { GameSettings = flags }, ""), "key");

    /// <summary>
    /// Reduces a row to kind and text in row order. A key without a row throws, so a missing row
    /// fails the test instead of passing as empty.
    /// </summary>
    static IEnumerable<(Kind Kind, string Text)> Row(Dictionary<int, List<ProgressElementData>> road, int key) =>
        road[key].Select(static entry => (entry.IconType, entry.Text));

    /// <summary>
    /// The flag before the level is true only for a level above 0, so Turn is built with false.
    /// </summary>
    static PoseData Pose(string id, int level, int stars) => new(id, id, $"Icons/Poses/{id}", level > 0, level, stars);

    static MaterialInfo Colour(string name, Color main) => new(name) { mainColor = main };

    /// <summary>
    /// Textures and accessories carry the resource path as their text, which is why the tests
    /// expect "Icons/Gingham" and not "Gingham".
    /// </summary>
    static BraItem Items(ItemType type, params (string Name, int Level)[] rows) => new()
    {
        _itemType = type,
        _itemDataResources = [.. rows.Select(static row => new BraItemDataResources($"Icons/{row.Name}", row.Level, row.Name))],
    };
}
