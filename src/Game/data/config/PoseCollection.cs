namespace Data;

/// <summary>The poses of the show stage: a set for each level, all of them, a newly won girl's, and the extended set.</summary>
sealed class PoseCollection(string name = "") : Config(name), IResourcesLoader
{
    internal PoseAnimationData _unlimitedPoseAnimations = new();

    /// <summary>One a level, from level 1, round and round.</summary>
    internal List<PoseAnimationData> _poseAnimations = [];
    internal required PoseAnimationData _rewardAnimations;
    internal required PoseAnimationData _posePlusAnimationData;

    public PoseAnimationData UnlimitedPoseAnimations => _unlimitedPoseAnimations;
    public PoseAnimationData PlusAnimationData => _posePlusAnimationData;

    /// <summary>Unlike backgrounds, poses count levels from 1.</summary>
    public PoseAnimationData GetPoseAnimationData(int level) => _poseAnimations[Indexes.Wrap(level - 1, _poseAnimations.Count)];

    public List<PoseData> GetAllPoses() => _posePlusAnimationData.GetAllPoses();

    /// <summary>The place of a pose in the extended set, by its animation; -1 when it is not there.</summary>
    public int GetIndexToName(string nameAnimation) =>
        _posePlusAnimationData.GetAllPoses().FindIndex(pose => pose.animationKey == nameAnimation);

    public PoseData GetRewardAnimation() => _rewardAnimations.GetRewardPose();

    /// <summary>Gathers every pose of the level sets and then of the reward set, each once.</summary>
    public void Load() => _unlimitedPoseAnimations.Init(
        [.. _poseAnimations.SelectMany(static set => set.GetAllPoses()).Concat(_rewardAnimations.GetAllPoses()).Distinct()]);
}
