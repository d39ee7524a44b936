namespace Data;

/// <summary>The start values and the random ranges of a post's subscribers and likes.</summary>
sealed class SubsConfig(string name = "") : Config(name)
{
    /// <summary>
    /// Both start counts are required, so an object initialiser that leaves one out does not
    /// compile; the ranges below have defaults instead.
    /// </summary>
    internal required int _startSubsCount;
    internal required int _startLikesCount;
    /// <summary>
    /// Multiplies the square root in GetNewSubscriber: 100 subscribers at level 3 give a root of
    /// 20, so a post wins 47 to 87.
    /// </summary>
    internal float minRangeMultiplySub = 2;
    internal float maxRangeMultiplySub = 4;
    internal float minRangePercentLikes = 75;
    internal float maxRangePercentLikes = 90;

    public int StartSubsCount => _startSubsCount;
    public int StartLikesCount => _startLikesCount;
    public float MinRangeMultiplySub => minRangeMultiplySub;
    public float MaxRangeMultiplySub => maxRangeMultiplySub;
    public float MinRangePercentLikes => minRangePercentLikes;
    public float MaxRangePercentLikes => maxRangePercentLikes;
}
