using Character;
using Data;
using Extensions;
using Velmora.Core;

namespace UI.ShowAdditional;

/// <summary>
/// The fit slider of the show: its middle is the model's own size, and it shrinks or grows the fit towards the config's ends.
/// A release near the middle settles it on the config's default, and every third gesture she answers with a little shy turn and a hum.
/// </summary>
sealed class BoobsSlider : Component
{
    /// <summary>The slider's value for her own size.</summary>
    public const float Middle = 0.5f;

    const float SnapSeconds = 0.15f;

    internal required SceneObject _root;
    internal required Slider _boobsSlider;
    internal UiParametersConfig? _uiParametersConfig;
    internal bool _needCheckBoobsAnimation;
    internal int _pressCounter;
    internal bool _needToPlayAnimation;

    UiParametersConfig Config => _uiParametersConfig ?? throw new InvalidOperationException("The fit slider has no tuning.");

    public Slider Slider => _boobsSlider;

    public void Init(UiParametersConfig config)
    {
        _uiParametersConfig = config;
        _boobsSlider.ValueChanged -= ChangeSizeBoobs;
        _boobsSlider.ValueChanged += ChangeSizeBoobs;
        float start = UIParameters.CachedBoobsSize != -1 ? UIParameters.CachedBoobsSize : config.DefaultBoobsSize;
        _boobsSlider.Value = start;
        ChangeSizeBoobs(start);
        _pressCounter = config.PressCountToPlayAnimationBoobs;
        _needCheckBoobsAnimation = true;
    }

    public void Disable()
    {
        _root.SetActive(false);
        Enabled = false;
    }

    /// <summary>The scale of the fit for a slider value, from the config's smallest through 1 at the middle to its largest.</summary>
    public static float ScaleAt(float value, UiParametersConfig config) => value <= Middle
        ? MathExtensions.GetClampedValueFromZeroToOne(value, 0, Middle, config.MinBoobsSize, 1)
        : MathExtensions.GetClampedValueFromZeroToOne(value, Middle, 1, 1, config.MaxBoobsSize);

    public void ChangeSizeBoobs(float value)
    {
        if (_uiParametersConfig is not { } config)
            return;

        if (_needCheckBoobsAnimation)
        {
            if (_pressCounter < config.PressCountToPlayAnimationBoobs)
                _pressCounter++;
            else
            {
                _needToPlayAnimation = true;
                _pressCounter = 0;
            }

            _needCheckBoobsAnimation = false;
        }

        float scale = ScaleAt(value, config);
        foreach (var bone in CharactersManager.Instance?.CurrentCharacter?.BonesTits ?? [])
            bone.LocalScale = new Vector3(scale);

        UIParameters.CachedBoobsSize = value;
    }

    public void CheckAndCorrectValueToCenter()
    {
        float value = _boobsSlider.Value;
        if (Math.Abs(value - Middle) < 0.001f || !(Config.MinCorrectToCenter < value && value < Config.MaxCorrectToCenter))
            return;

        float settled = Config.DefaultBoobsSize;
        _boobsSlider.SlideTo(settled, SnapSeconds).OnComplete(() =>
        {
            if (this.Exists())
                ChangeSizeBoobs(settled);
        });
    }

    protected override void OnUpdate()
    {
        if (!World.Input.WentUp || _uiParametersConfig is null)
            return;

        CheckAndCorrectValueToCenter();
        _needCheckBoobsAnimation = true;
        if (!_needToPlayAnimation || CharactersManager.Instance is not { } characters)
            return;

        SoundManager.Instance?.SoundGirlAmaze();
        characters.LastPlayingAnimationGirl = characters.CurrentPlayingAnimationGirl;
        characters.SetIndexTriggerAnimation();
        characters.PlayAnimation(Config.AnimationBoobsName, false);
        _needToPlayAnimation = false;
    }
}
