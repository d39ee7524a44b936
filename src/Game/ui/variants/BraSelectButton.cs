using System.Globalization;
using Ads;
using Game.Ads;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// One offered variant of the day's brassiere: its picture and its likes badge. A reward button may first ask for a
/// rewarded advert, and chooses only once the advert has been watched to the end.
/// </summary>
sealed class BraSelectButton : Component
{
    const float SelectedScale = 1.1f, SelectTime = 0.2f;

    /// <summary>An advert button on a reward button, a plain one otherwise.</summary>
    internal required ButtonControllerBase _buttonController;
    internal required Image _icon;
    internal required Image _background;
    internal Sprite? _activeBackground;
    internal Sprite? _normalBackground;
    internal bool isReward;
    internal ButtonShake? _buttonShake;

    /// <summary>The likes badge, shown for a multiplier other than 1.</summary>
    internal SceneObject? _incrementLikesRoot;

    /// <summary>The badge's figure, when it has one.</summary>
    internal Label? _incrementLikesText;

    public void Init(Sprite? icon, Action onClick, int likeMultiplier)
    {
        _icon.Sprite = icon;
        _incrementLikesRoot?.SetActive(likeMultiplier != 1);
        _incrementLikesText?.Text = string.Format(CultureInfo.InvariantCulture, "×{0}", likeMultiplier);

        var ads = _buttonController as AdsButton;
        if (isReward && ads is not null && Nuvex.gameConfig.IsEnableRVBraSelection)
        {
            ads.Init(new ItemAdsReward(() => Rewarded(ads, onClick), NuvexAdsType.RewardSelectBra, null));
            return;
        }

        if (isReward)
        {
            if (_normalBackground is { } normal)
                _background.Sprite = normal;
            ads?.DisableAdsGraphic();
        }

        _buttonController.Init(onClick);
        _buttonController.Clicked += Select;
    }

    /// <summary>Takes every click listener off, so that the button does nothing more.</summary>
    public void DisableClick() => _buttonController.Init(null);

    public void Select()
    {
        Shake();
        if (_activeBackground is { } active)
            _background.Sprite = active;
        Transform.ScaleTo(SelectedScale, SelectTime);
    }

    public void Shake() => _buttonShake?.Shake(false);

    void Rewarded(AdsButton ads, Action onClick)
    {
        try
        {
            Shake();
            ads.DisableAdsGraphic();
            onClick();
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
        }
    }
}
