namespace Data;

/// <summary>A set of poses offered together.</summary>
sealed class PoseAnimationData(string name = "") : Config(name)
{
    const int FixedPoses = 4;
    const int LevelStep = 5;

    internal List<PoseData> _poseData = [];
    internal List<int> _plusComboLevels = [];

    public string? GetAnimationKey(string id) => _poseData.Find(pose => pose.id == id).animationKey;

    public List<PoseData> GetPoses(int count) => [.. _poseData.Take(count)];

    public List<PoseData> GetAllPoses() => _poseData;

    /// <summary>The next pose of the set, round and round; where it got to is saved.</summary>
    public PoseData GetRewardPose()
    {
        int index = SaveData.Instance.SavedPoseRewardIndex + 1;
        if (index >= _poseData.Count)
            index = 0;

        SaveData.Instance.SavedPoseRewardIndex = index;
        return _poseData[index];
    }

    public void Init(List<PoseData> poses) => _poseData = poses;

    /// <summary>Leaves the first four poses as they are and opens each later one five levels after the one before.</summary>
    public void Init()
    {
        for (int i = FixedPoses; i < _poseData.Count; i++)
            _poseData[i] = _poseData[i] with { requiredLevel = (i - FixedPoses) * LevelStep, stars = 0 };
    }

    /// <summary>Gives each pose the level listed at its place, 0 where none is listed.</summary>
    public void InitLevels()
    {
        while (_plusComboLevels.Count < _poseData.Count)
            _plusComboLevels.Add(0);

        for (int i = 0; i < _poseData.Count; i++)
            _poseData[i] = _poseData[i] with { requiredLevel = _plusComboLevels[i], stars = 0 };
    }
}
