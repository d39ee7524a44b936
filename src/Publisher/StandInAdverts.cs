namespace Velmora.Publisher;

/// <summary>
/// The stand-in's adverts: plain cards that say what they are, one at a time, and only where the settings offer them and
/// the host has given them a look.
/// </summary>
sealed class StandInAdverts(RemoteSettings settings, IAdvertLook? look)
{
    const int RewardedSeconds = 3;

    AdvertCard? showing;

    bool CanShow => look is not null && showing is null;

    public bool IsInterstitialAvailable => settings.Interstitial && CanShow;

    public bool IsRewardedAvailable => settings.Rewarded && CanShow;

    /// <summary>Answers whether it was shown.</summary>
    public bool ShowInterstitial(Action? onClose)
    {
        if (!IsInterstitialAvailable)
            return false;

        var card = look!.Interstitial(out var close);
        Show(card, new AdvertCard { Close = close, Answer = _ => Closed(onClose) });
        return true;
    }

    /// <summary>Answers whether it was shown. One that is not shown calls back at once, as not watched.</summary>
    public bool ShowRewarded(Action<bool> onClose)
    {
        if (!IsRewardedAvailable)
        {
            onClose(false);
            return false;
        }

        var card = look!.Rewarded(out var close, out var countdown);
        Show(card, new AdvertCard
        {
            Close = close,
            Countdown = countdown,
            Seconds = RewardedSeconds,
            Answer = watched => Closed(() => onClose(watched)),
        });
        return true;
    }

    void Show(SceneObject card, AdvertCard advert)
    {
        showing = advert;
        card.With(advert).Spawn();
    }

    void Closed(Action? answer)
    {
        showing = null;
        answer?.Invoke();
    }
}
