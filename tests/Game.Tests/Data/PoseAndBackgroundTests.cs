/*
 * Checks which pose and background set a level, a saved index or a selection leads to, and how the
 * sets of everything are gathered. Most tests write to the save and then ask a collection built by
 * hand, since the collections read their position from the save. Load must run before the gathered
 * sets are read, and Init or InitLevels before the levels that they fill in. Set builds poses from
 * ids, and Lookup wraps given collections in a controller.
 */
using Data;

namespace Velmora.Game.Tests;

public sealed class PoseAndBackgroundTests : DataTest
{
    /// <summary>
    /// The rows fit level % sets for backgrounds and (level - 1) % sets for poses. With four sets,
    /// level 4 gives background 0 and poses 3, and level 5 gives 1 and 0. The two cycles are one
    /// step apart, so they must not share one index.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 1, 0), InlineData(4, 3, 3, 2), InlineData(4, 4, 0, 3), InlineData(4, 5, 1, 0), InlineData(3, 3, 0, 2)]
    [InlineData(3, 4, 1, 0), InlineData(1, 1, 0, 0), InlineData(1, 9, 0, 0)]
    public void Backgrounds_count_levels_from_zero_and_poses_from_one(int sets, int level, int background, int poses)
    {
        var backgroundSets = Enumerable.Range(0, sets).Select(i => new BackgroundCombo($"Backgrounds{i}")).ToList();
        var poseSets = Enumerable.Range(0, sets).Select(i => new PoseAnimationData($"Poses{i}")).ToList();
        var lookup = Lookup(
            new PoseCollection { _poseAnimations = poseSets, _rewardAnimations = new(), _posePlusAnimationData = new() },
            new BackgroundCollection { _combos = backgroundSets, _plusCombo = new() });

        // The level is set after the lookup is built, so it has to be read when the properties are
        // asked.
        Save.Level = level;
        Assert.Equal((backgroundSets[background], poseSets[poses]), (lookup.BackgroundCombo, lookup.PoseAnimationData));
    }

    [Fact]
    public void Reward_poses_are_shown_in_turn_across_restarts()
    {
        var before = new PoseCollection { _rewardAnimations = Set("Wave", "Turn", "Walk"), _posePlusAnimationData = new() };
        Assert.Equal(["Wave", "Turn"], [before.GetRewardAnimation().id, before.GetRewardAnimation().id]);
        // The save keeps the index of the pose shown last, not of the next one: after Wave (0) and
        // Turn (1) it holds 1.
        Assert.Equal(1, Save.SavedPoseRewardIndex);

        // A second collection plays the part of a restart, as only the save links it to the first.
        // It goes on with index 2, Walk, and then wraps round to Wave.
        var after = new PoseCollection { _rewardAnimations = Set("Wave", "Turn", "Walk"), _posePlusAnimationData = new() };
        Assert.Equal(["Walk", "Wave"], [after.GetRewardAnimation().id, after.GetRewardAnimation().id]);
    }

    [Fact]
    public void A_pose_is_found_by_its_id_and_by_its_animation_in_the_extended_set()
    {
        var plus = Set("Wave", "Turn", "Walk");
        var collection = new PoseCollection { _rewardAnimations = Set("Turn"), _posePlusAnimationData = plus };

        // Turn is at index 0 among the reward poses and at 1 in the extended set, so the expected
        // 1 proves which set is searched. The search goes by animation key and gives -1 when
        // nothing matches.
        Assert.Equal((1, -1), (collection.GetIndexToName("root_Turn"), collection.GetIndexToName("root_Curtsy")));
        // This lookup runs the other way, from id to animation key, with null for an unknown id.
        Assert.Equal(("root_Walk", null), (plus.GetAnimationKey("Walk"), plus.GetAnimationKey("Curtsy")));
        // Asking for more poses than the set has gives them all and does not throw.
        Assert.Equal(3, plus.GetPoses(5).Count);
        Assert.Equal(["Wave", "Turn"], plus.GetPoses(2).Select(pose => pose.id));
    }

    [Fact]
    public void The_sets_of_everything_gather_each_pose_and_background_once_in_the_order_first_met()
    {
        var poses = new PoseCollection
        {
            _poseAnimations = [Set("Wave", "Turn"), Set("Turn", "Walk")],
            _rewardAnimations = Set("Walk", "Curtsy"),
            _posePlusAnimationData = new(),
        };
        poses.Load();
        Assert.Equal(["Wave", "Turn", "Walk", "Curtsy"], poses.UnlimitedPoseAnimations.GetAllPoses().Select(pose => pose.id));

        BackgroundData studio = new("Studio") { _backgroundIcon = new() }, pier = new("Pier") { _backgroundIcon = new() };
        var backgrounds = new BackgroundCollection
        {
            _combos = [new() { _backgroundData = [pier, studio] }, new() { _backgroundData = [studio] }],
            _plusCombo = new(),
        };
        backgrounds.Load();
        Assert.Equal([pier, studio], backgrounds.GetAllBackgrounds());
    }

    [Fact]
    public void The_designers_fillers_give_levels_to_the_later_poses()
    {
        var set = Set("A", "B", "C", "D", "E", "F", "G");
        set.Init();
        // The first four poses get level 1. From the fifth on, the level is five times the
        // distance from the fifth: 0, 5, 10.
        Assert.Equal([1, 1, 1, 1, 0, 5, 10], set.GetAllPoses().Select(pose => pose.requiredLevel));

        set._plusComboLevels = [3, 0, 8];
        set.InitLevels();
        // Three levels are given for seven poses; the poses past the end of the list get 0 and do
        // not keep their former level.
        Assert.Equal([3, 0, 8, 0, 0, 0, 0], set.GetAllPoses().Select(pose => pose.requiredLevel));
        Assert.All(set.GetAllPoses(), pose => Assert.Equal(0, pose.stars));
    }

    [Fact]
    public void A_background_lists_its_surfaces_textures_afresh_with_none_for_a_missing_one()
    {
        World.Resources.Register("Backgrounds/Pier/Back", static () => new Bitmap("Back", 1, 1));
        var pier = new BackgroundData("Pier")
        {
            _backgroundIcon = new(),
            _backgroundLocation = [new("Backgrounds/Pier/Back"), new("Backgrounds/Pier/Side")],
        };

        // The missing texture stays in the list as null, so the others keep their positions.
        Assert.Equal(["Back", null], pier.BackgroundLocation.Select(texture => texture?.Name));
        // Each read builds a new collection, so a caller who needs a stable one has to keep the
        // first.
        Assert.NotSame(pier.BackgroundLocation, pier.BackgroundLocation);
    }

    /// <summary>
    /// The selected index counts only backgrounds that are open. At level 1 Loft (level 5) is
    /// closed, so index 1 lies past the end and Studio is shown; at level 5 index 1 is Loft, and
    /// index 2 ends at Studio again.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Studio"), InlineData(1, 1, "Studio"), InlineData(5, 1, "Loft"), InlineData(5, 2, "Studio")]
    public void The_extended_background_is_the_selected_one_of_those_open(int maxLevel, int selected, string shown)
    {
        Save.Level = maxLevel;
        SaveData.SetCurrentSelectedBackground(selected);
        BackgroundData studio = new("Studio") { _backgroundIcon = new() };
        BackgroundData loft = new("Loft") { _backgroundIcon = new(), _requiredLevel = 5 };
        var backgrounds = new BackgroundCollection { _combos = [], _plusCombo = new() { _backgroundData = [studio, loft] } };

        Assert.Equal(shown, backgrounds.GetBackgroundComboDataPlus().Name);
    }

    /// <summary>
    /// The animation key is the id with a prefix, so a test notices when code mixes up the two.
    /// </summary>
    static PoseAnimationData Set(params string[] ids) => new()
    {
        _poseData = [.. ids.Select(id => new PoseData(id, $"root_{id}", $"Icons/{id}", false, 1, 2))],
    };

    static CollectionsController Lookup(PoseCollection poses, BackgroundCollection backgrounds) => new()
    {
        _poseAnimationData = poses,
        _backgroundCollection = backgrounds,
        _itemTypeConfig = new(),
        _noSpaceIcon = new(),
        _rewardIndexConfig = new(),
        _starColorsConfig = new(),
    };
}
