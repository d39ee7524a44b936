using Data;

namespace Velmora.Content;

/// <summary>The catalogue poses of the show stage, in the order in which they open. A pose's id is its save key.</summary>
static class Poses
{
    static readonly Pose[] All =
    [
        new("HandOnHip", Stars: 1, Level: 0), new("Wave", Stars: 1, Level: 0), new("Walk", Stars: 1, Level: 0),
        new("Turn", Stars: 1, Level: 0), new("HairTouch", Stars: 2, Level: 4), new("LookBack", Stars: 2, Level: 8),
        new("Twirl", Stars: 2, Level: 13), new("Lean", Stars: 2, Level: 18), new("Stride", Stars: 3, Level: 24),
        new("ArmsCrossed", Stars: 3, Level: 30), new("Sway", Stars: 3, Level: 39), new("Curtsy", Stars: 3, Level: 49),
    ];

    /// <summary>The sets that the days take in turn, by the places of their poses in the list above.</summary>
    static readonly int[][] DaySets = [[0, 1, 2, 3, 4, 5], [1, 2, 3, 0, 6, 7], [2, 3, 0, 1, 8, 9], [3, 0, 1, 2, 10, 11]];

    /// <summary>The poses that a newly won girl shows, in turn.</summary>
    static readonly int[] RewardSet = [6, 9, 11];

    public static PoseCollection Build()
    {
        var poses = new PoseCollection("Poses")
        {
            _poseAnimations = [.. DaySets.Select(static (set, i) => Set($"PosesOfDay{i}", set))],
            _rewardAnimations = Set("RewardPoses", RewardSet),
            _posePlusAnimationData = new PoseAnimationData("PosesPlus") { _poseData = [.. All.Select(static pose => pose.Data)] },
        };
        poses.Load();
        return poses;
    }

    static PoseAnimationData Set(string name, int[] places) =>
        new(name) { _poseData = [.. places.Select(static place => All[place].Data)] };

    readonly record struct Pose(string Id, int Stars, int Level)
    {
        public PoseData Data => new(Id, $"root_Pose_{Id}", $"Icons/Poses/{Id}", Level > 0, Level, Stars);
    }
}
