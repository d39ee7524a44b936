using System.Diagnostics.CodeAnalysis;

namespace Ads;

/// <summary>Waits for an interstitial to be ready. It never shows one itself.</summary>
public sealed class InterstitialRunner : Component
{
    const float PollSeconds = 0.25f;

    [AllowNull]
    public static InterstitialRunner Instance { get; private set; }

    public bool IsInterstitialAvailable(string id) => Nuvex.isInterstitialAvailable(id, 0);

    /// <summary>Calls back once, at the first poll that finds an interstitial for the placement.</summary>
    public void RequestInterstitial(string id, Action callback) => StartRoutine(Poll(id, callback));

    protected override void OnWake()
    {
        if (Instance.Exists() && Instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        World.Scenes.KeepAlive(SceneObject);
    }

    IEnumerable<Wait> Poll(string id, Action callback)
    {
        do
            yield return Wait.Seconds(PollSeconds);
        while (!IsInterstitialAvailable(id));

        callback();
    }
}
