using Velmora.Core;
using Velmora.Core.Ui;

namespace Ads;

/// <summary>Runs a button's action after a rewarded advert, named by the button, was watched to its end.</summary>
sealed class RewardButtonController : IButtonHandler, IButtonStatus
{
    public bool IsAllow(string key) => Nuvex.isRewardedAvailable(key);

    /// <param name="args">The placement.</param>
    public void Handle(Action action, object args)
    {
        string place = args as string ?? "";
        if (!Nuvex.isRewardedAvailable(place) || !Network.IsNetworkAvailable)
            return;

        Log.Info($"Ads Event:\nShow reward with place key {place}");
        Nuvex.showRewarded(place, watched =>
        {
            if (watched)
                action();
        });
    }
}
