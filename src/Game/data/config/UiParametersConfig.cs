/*
 * Keeps tuning values with working defaults, which outside code may replace field by field before
 * the read-only properties are read. The numbers are handed out as they stand, without clamping or
 * checks.
 */
namespace Data;

/// <summary>The tuning of the show panel's sliders, and the order of reward icons on the progress screens.</summary>
sealed class UiParametersConfig(string name = "") : Config(name)
{
    internal float _minBoobsSize = 0.65f;
    internal float _maxBoobsSize = 1.25f;
    /// <summary>
    /// Keep this between the two bounds above when tuning; 1 lies inside 0.65 to 1.25, but not at
    /// its middle, 0.95.
    /// </summary>
    internal float _defaultBoobsSize = 1;
    internal float _minCorrectToCenter = 0.45f;
    internal float _maxCorrectToCenter = 0.55f;
    internal float _defaultCameraValue = 0.5f;
    internal int _pressCountToPlayAnimationBoobs = 2;
    internal string _animationBoobsName = "root_Idle_shy";
    /// <summary>
    /// Both orders start empty, and their properties return the list itself, so a caller that
    /// changes it changes it for every other reader.
    /// </summary>
    internal List<ProgressIconType> _progressInitialisationOrder = [];
    internal List<ProgressIconType> _progressRewardInitialisationOrder = [];

    public float MinBoobsSize => _minBoobsSize;
    public float MaxBoobsSize => _maxBoobsSize;
    public float DefaultBoobsSize => _defaultBoobsSize;
    public float MinCorrectToCenter => _minCorrectToCenter;
    public float MaxCorrectToCenter => _maxCorrectToCenter;
    public float DefaultCameraValue => _defaultCameraValue;
    public int PressCountToPlayAnimationBoobs => _pressCountToPlayAnimationBoobs;
    public string AnimationBoobsName => _animationBoobsName;
    public List<ProgressIconType> ProgressInitialisationOrder => _progressInitialisationOrder;
    public List<ProgressIconType> ProgressRewardInitialisationOrder => _progressRewardInitialisationOrder;
}
