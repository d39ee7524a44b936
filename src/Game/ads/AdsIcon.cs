using Data;
using UI;

namespace Ads;

/// <summary>
/// The advert badge on a button: visible while its placement has an interstitial ready, once the player has answered the
/// rate-us prompt, and only where the remote flag allows it.
/// </summary>
sealed class AdsIcon : Component
{
    const float PollSeconds = 0.1f;

    internal required Label _text;
    internal Color _colorText = Color.White;
    internal string _interstitialId = "";
    internal required CanvasGroup _canvasGroup;

    Routine? view;

    protected override void OnEnable()
    {
        // A badge enabled again must not keep a second poll, or hear the rate-us panel twice.
        view?.Stop();
        RateUsPanel.RateUsShowed -= Show;

        if (!Nuvex.gameConfig.IsShowMarketIconADS)
        {
            SceneObject.SetActive(false);
            return;
        }

        _text.Color = _colorText;
        if (!SaveData.Instance.Exists())
            return;

        if (string.IsNullOrEmpty(_interstitialId))
        {
            Log.Warning($"No interstitial id on {SceneObject.Name}, or object will be cleared after cene start");
            SceneObject.SetActive(false);
            return;
        }

        RateUsPanel.RateUsShowed += Show;
        if (SaveData.Instance.RateUsPressed)
            view = StartRoutine(View());
        else
            SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => RateUsPanel.RateUsShowed -= Show;

    IEnumerable<Wait> View()
    {
        while (true)
        {
            _canvasGroup.Alpha = Nuvex.isInterstitialAvailable(_interstitialId, 0) ? 1 : 0;
            yield return Wait.Seconds(PollSeconds);
        }
    }

    void Show()
    {
        if (this.Exists())
            SceneObject.SetActive(true);
    }
}
