/*
 * Shows the saved state of the three switches and keeps it in step with the player's taps. Init
 * fills the buttons from SaveData, then subscribes OnSettingsChanged to a static event; the
 * handler stores each new value and passes music and sound on to SoundManager. CloseButton plays
 * the hide animation, whose callback unsubscribes and hides the panel.
 */
using Ads;
using Data;
using Game;
using Velmora.Core;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// The settings overlay: music, sound and vibration switches that are saved at once, the privacy page and, where consent
/// rules apply, the withdrawal of consent.
/// </summary>
sealed class SettingsPanel : UiPanelBase
{
    /// <summary>
    /// Init hands these numbers to the buttons, and OnSettingsChanged picks the setting by them, so
    /// they must stay distinct.
    /// </summary>
    const int Music = 0, Sound = 1, Vibration = 2;

    public static event Action<Canvas>? RaycasterInitialised;

    internal required SettingsButton _musicButton;
    internal required SettingsButton _soundButton;
    internal required SettingsButton _vibrationButton;
    internal required UiAnimationComponent _animation;
    internal required SceneObject _withdrawButton;
    internal required UiRect _background;
    internal float _heightTwoButtons = 930;
    internal float _heightOneButton = 750;

    public override void Init()
    {
        if (SceneObject.Find<Canvas>() is { } canvas)
            RaycasterInitialised?.Invoke(canvas);

        _musicButton.Init(Music, SaveData.Instance.Music);
        _soundButton.Init(Sound, SaveData.Instance.Sound);
        _vibrationButton.Init(Vibration, SaveData.Instance.Vibration);
        CoreUiEvents.OnSettingsChanged += OnSettingsChanged;
        // Comparing with true makes a null answer count as no, which leaves the withdrawal button
        // hidden.
        SetConsentLayout(Nuvex.isGdprApplicable() == true);
        base.Init();
        _animation.PlayByType(AnimType.Show);
    }

    public void OnSettingsChanged(int setting, bool state)
    {
        SoundManager.Instance?.SoundClickButton();
        SettingsButton button;
        switch (setting)
        {
            case Vibration:
                SaveData.Instance.Vibration = state;
                button = _vibrationButton;
                break;
            case Sound:
                SaveData.Instance.Sound = state;
                // Muting is the reverse of the setting: Sound true passes false.
                SoundManager.Instance?.MuteSounds(!SaveData.Instance.Sound);
                button = _soundButton;
                break;
            case Music:
                SaveData.Instance.Music = state;
                SoundManager.Instance?.MuteBackgroundSound(!SaveData.Instance.Music);
                button = _musicButton;
                break;
            default:
                // An unknown number saves nothing and shakes no button, though the click sound was
                // already requested.
                return;
        }

        button.SceneObject.Find<ButtonShake>()?.Shake(false);
    }

    public void CloseButton()
    {
        if (!BeginLeaving())
            return;

        NuvexAdsManager.LaunchInterstitialMenu();
        _animation.PlayByType(AnimType.Hide, state =>
        {
            // Only a state of -1 lets the panel go; on any other value it stays subscribed.
            if (state != -1)
                return;

            CoreUiEvents.OnSettingsChanged -= OnSettingsChanged;
            Preloader.UiManager.HidePanel(GameScenes.Settings);
        });
    }

    public void WithdrawButton() => Nuvex.revokeGdprConsent();

    public void Privacy() => World.Application.OpenURL(IAddressOpener.PrivacyPage);

    /// <summary>Shows the layout with the withdrawal button.</summary>
    public void Test() => SetConsentLayout(true);

    /// <summary>Shows the layout without it.</summary>
    public void Test2() => SetConsentLayout(false);

    /// <summary>
    /// Covers a panel destroyed before its hide ends, which the static event would otherwise keep
    /// calling. After a normal close the second removal does nothing.
    /// </summary>
    protected override void OnDestroy() => CoreUiEvents.OnSettingsChanged -= OnSettingsChanged;

    void SetConsentLayout(bool applies)
    {
        _withdrawButton.SetActive(applies);
        _background.Size = new Vector2(_background.Size.X, applies ? _heightTwoButtons : _heightOneButton);
    }
}
