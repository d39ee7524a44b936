using Character;
using Data;
using Extensions;

namespace UI.ShowAdditional;

/// <summary>
/// The view slider of the show: it carries the camera along its path around her, the middle of the slider at the config's
/// point of the path. While it is in use the wall stays where the stage's camera move left it.
/// </summary>
sealed class CameraSlider : Component
{
    const float SnapSeconds = 0.15f;

    internal required SceneObject _root;
    internal required Slider _slider;
    internal UiParametersConfig? _uiParametersConfig;
    internal float? _defaultT;

    public Slider Slider => _slider;

    public void Init(UiParametersConfig config)
    {
        _uiParametersConfig = config;
        _slider.ValueChanged -= ChangeCameraPosition;
        _slider.ValueChanged += ChangeCameraPosition;
        SplineManager.Instance?.SetState(true);
        StartRoutine(LockWall());
        _slider.Value = BoobsSlider.Middle;
        StartRoutine(Place(BoobsSlider.Middle));
    }

    public void Disable()
    {
        _root.SetActive(false);
        Enabled = false;
    }

    /// <summary>Gives the camera back to the stage: the path is off and the wall follows the camera again.</summary>
    public static void DisableCamera()
    {
        SplineManager.Instance?.SetState(false);
        UIParameters.LockRotation = false;
    }

    /// <summary>The point of the path for a slider value: the middle of the slider is the config's point.</summary>
    public static float PathAt(float value, float middle) => value <= BoobsSlider.Middle
        ? MathExtensions.GetClampedValueFromZeroToOne(value, 0, BoobsSlider.Middle, 0, middle)
        : MathExtensions.GetClampedValueFromZeroToOne(value, BoobsSlider.Middle, 1, middle, 1);

    public void ChangeCameraPosition(float value) => StartRoutine(Place(value));

    public void CheckAndCorrectValueToCenter()
    {
        if (_uiParametersConfig is not { } config)
            return;

        float value = _slider.Value;
        if (!(config.MinCorrectToCenter < value && value < config.MaxCorrectToCenter))
            return;

        // Both sliders settle on the fit's default value, which the shipped tuning keeps at the middle.
        float settled = config.DefaultBoobsSize;
        _slider.SlideTo(settled, SnapSeconds).OnComplete(() =>
        {
            if (this.Exists())
                StartRoutine(Place(settled));
        });
    }

    protected override void OnUpdate()
    {
        if (World.Input.WentUp)
            CheckAndCorrectValueToCenter();
    }

    protected override void OnDestroy() => _slider.ValueChanged -= ChangeCameraPosition;

    static bool CameraMoves => CameraManager.Instance is { IsMoveCamera: true };

    static IEnumerable<Wait> LockWall()
    {
        while (CameraMoves)
            yield return Wait.EndOfFrame;

        UIParameters.LockRotation = true;
    }

    IEnumerable<Wait> Place(float value)
    {
        while (CameraMoves)
            yield return Wait.EndOfFrame;

        if (_uiParametersConfig is not { } config)
            yield break;

        _defaultT = config.DefaultCameraValue;
        SplineManager.Instance?.SetSplineValue(PathAt(value, config.DefaultCameraValue));
    }
}
