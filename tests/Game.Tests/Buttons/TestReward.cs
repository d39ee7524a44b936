using Velmora.Core;

namespace Velmora.Game.Tests.Buttons;

/// <summary>A rewarded advert that is shown until the test says how it ended.</summary>
sealed class TestReward(Action? grant = null) : AdsReward(grant, "ad_rewarded_test", data: null)
{
    Action<bool>? closing;

    public bool Allowed { get; set; }
    public int Shown { get; private set; }

    public override bool IsAllow() => Allowed;

    /// <summary>Closes the advert that is showing, watched to the end or not.</summary>
    public void Close(bool watched) => closing!(watched);

    protected override void ShowRewardedVideo(string key, Action<bool> handler)
    {
        Assert.Equal("ad_rewarded_test", key);
        Shown++;
        closing = handler;
    }
}
