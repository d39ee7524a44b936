namespace Ads;

/// <summary>Runs a button's action after a rewarded advert, named by the button, was watched to its end.</summary>
public sealed class RewardButtonController
{
    public bool IsAllow(string key) => Nuvex.isRewardedAvailable(key);

    /// <param name="args">The placement.</param>
    public void Handle(Action action, object args)
    {
        string place = args as string ?? "";
        if (!Nuvex.isRewardedAvailable(place))
            return;

        Log.Info($"Ads Event:\nShow reward with place key {place}");
        Nuvex.showRewarded(place, watched =>
        {
            if (watched)
                action();
        });
    }
}
