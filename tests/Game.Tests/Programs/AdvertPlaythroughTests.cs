/*
 * Shows adverts over the menu and checks what can be tapped and what the callers are told. The
 * constructor waits for the menu, and Names lists the targets within reach.
 */
using Ads;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Programs;

public sealed class AdvertPlaythroughTests : IDisposable
{
    readonly Playthrough game = new(new PlaySettings { RemoteConfig = Path.Combine(AppContext.BaseDirectory, "Settings", "adverts.json") });
    readonly List<bool> answers = [];

    public AdvertPlaythroughTests() => game.Wait(GameScenes.Menu);

    [Fact]
    public void An_advert_over_the_menu_blocks_it_until_a_player_closes_it()
    {
        int closed = 0;
        Nuvex.showInterstitial(NuvexAdsType.InterstitialMenu, () => closed++, 0);
        game.Run(0.5f);
        Assert.Equal(["CloseAdvert"], Names());

        game.Tap("CloseAdvert");
        Assert.Equal(1, closed);
        Assert.Contains("Play", Names());

        // Closed after one second, the first rewarded advert answers false. The second is left
        // alone for 3.5 seconds and answers true without a tap, which gives the expected pair.
        Nuvex.showRewarded(NuvexAdsType.RewardBonusLevel, answers.Add);
        game.Run(1);
        Assert.Equal(["CloseAdvert"], Names());
        game.Tap("CloseAdvert");
        Nuvex.showRewarded(NuvexAdsType.RewardBonusLevel, answers.Add);
        game.Run(3.5f);

        Assert.Equal([false, true], answers);
        Assert.Contains("Play", Names());
    }

    public void Dispose() => game.Dispose();

    string[] Names() => [.. game.Targets().Select(static target => target.Name)];
}
