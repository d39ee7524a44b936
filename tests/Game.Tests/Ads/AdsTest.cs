using Ads;
using Data;
using UI;
using Velmora.Content;

namespace Velmora.Game.Tests;

/// <summary>The base of tests of the game's side of adverts and analytics: saved progress, and a publisher that notes its calls.</summary>
public abstract class AdsTest : GameTest
{
    private protected readonly RecordingPublisher Publisher = new();

    protected AdsTest()
    {
        new SceneObject("SaveData").With(new SaveData { subsConfig = new() { _startSubsCount = 0, _startLikesCount = 0 } }).Spawn();
        NuvexApp.init(Publisher, "key");
    }

    private protected static SaveData Save => SaveData.Instance;

    /// <summary>Closes the rate-us panel of the game's layout, as a player does who has answered it; no panel manager hides it here.</summary>
    private protected static void AnswerRateUs()
    {
        var panel = RateUsLayout.Build().Spawn();
        panel.FindInTree<RateUsPanel>()!.Close();
        panel.Destroy();
    }
}
