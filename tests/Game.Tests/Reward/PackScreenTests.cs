/*
 * Checks the two screens that hand over a pack, one for clothes alone and one for clothes with a
 * model. One test reaches them by playing days, and the others open them over the menu or build
 * the panel by hand where its parts must be changed first. What counts as granted is read from the
 * catalogue's own objects: the pack, its model and its clothes. Most cases run for both screens,
 * with the day chosen to suit the screen.
 */
using Data;
using Game;
using UI;
using Velmora.Content;
using Velmora.Game.Tests.Menu;
using Velmora.Playtest;
using static Velmora.Game.Tests.Reward.RewardPacks;

namespace Velmora.Game.Tests.Reward;

/// <summary>The screens of a reward pack, in the mode in which the player dresses her own model: reached by play, granting once.</summary>
public sealed class PackScreenTests : IDisposable
{
    MenuGame? menu;

    Playthrough Game => menu!.Game;

    [Fact]
    public void Playing_days_with_the_shipped_settings_wins_each_pack_s_clothes_and_a_model_who_is_then_the_next_day_s()
    {
        menu = new MenuGame();
        // Both days are looked up in the catalogue, so the test follows the packs if they are
        // moved to other days.
        var (clothesDay, modelDay) = (ClothesDay, ModelDay);
        var girl = Pack(modelDay).GetCharacter()!;

        var panels = Game.Days(modelDay).Panels;

        // Compares order as well as content: the clothes come before the model, and each screen
        // appears exactly once up to the model's day.
        Assert.Equal([GameScenes.ItemsReward, GameScenes.GirlRewardWithItems],
            panels.Where(static panel => panel is GameScenes.ItemsReward or GameScenes.GirlRewardWithItems));
        Assert.True(Pack(clothesDay).IsOpen);
        Assert.True(Pack(modelDay).IsOpen);
        Assert.True(girl.IsOpen);
        Assert.Equal(IndexOf(girl), StoredModel(modelDay + 1));
        // The shop must also mark its models as newly opened, besides the pack itself being open.
        Assert.Contains(TypeShopCollection.Models, SaveData.Instance.NewOpenShopCollection);
    }

    [Theory]
    [InlineData(GameScenes.ItemsReward, "watched", true), InlineData(GameScenes.ItemsReward, "left early", false)]
    [InlineData(GameScenes.ItemsReward, "skipped", false), InlineData(GameScenes.GirlRewardWithItems, "watched", true)]
    [InlineData(GameScenes.GirlRewardWithItems, "left early", false), InlineData(GameScenes.GirlRewardWithItems, "skipped", false)]
    public void With_adverts_a_pack_is_the_player_s_only_after_an_advert_watched_to_the_end(string screen, string way, bool granted)
    {
        menu = new MenuGame(settings: "adverts.json");
        int day = screen == GameScenes.ItemsReward ? ClothesDay : ModelDay;
        var pack = Pack(day);
        OpenAfter(Game, day, screen);
        // Waits until these two are the only targets. Sorting puts "Skip" before "Take", whatever
        // their order on the screen.
        Assert.True(Game.RunUntil(() => menu.TargetNames.Order().SequenceEqual(["Skip", "Take"])));
        if (way == "skipped")
            Game.Tap("Skip");
        else
        {
            Game.Tap("Take");
            Game.Run(way == "watched" ? 4 : 0.5f);
            if (way == "left early")
                Game.Tap("CloseAdvert");
        }

        // After an advert left early the same screen remains, so the player can still choose; the
        // other two ways end in the menu.
        Game.Wait(way == "left early" ? screen : GameScenes.Menu);
        Assert.Equal(granted, pack.IsOpen);
        // A pack of clothes alone has no character, and then this check is passed over.
        if (pack.GetCharacter() is { } girl)
            Assert.Equal(granted, girl.IsOpen);

        // The clothes carry a mark of their own, which must agree with the pack's: set on all of
        // them after a watched advert, on none otherwise.
        Assert.All(pack.ElementsClothesCollection, container => Assert.Equal(granted, container.Element!.IsOpenAds));
    }

    [Theory]
    [InlineData(GameScenes.ItemsReward), InlineData(GameScenes.GirlRewardWithItems)]
    public void The_take_button_grants_once_however_often_it_is_pressed_and_not_while_it_is_invisible(string screen)
    {
        menu = new MenuGame();
        int day = screen == GameScenes.ItemsReward ? ClothesDay : ModelDay;
        var pack = Pack(day);
        int homes = Homes(() =>
        {
            OpenAfter(Game, day, screen);
            var panel = (PackScreen)Preloader.UiManager.FindInitialisedUiPanel(screen)!;
            // Only a screen whose button starts out invisible goes through this part; the other
            // goes straight on to the real press.
            if (panel._saveButton.Alpha < 1)
            {
                // Tapped by place, since an invisible button is not among the named targets. The
                // centre is converted from display to window coordinates and rounded to whole
                // pixels.
                Game.Tap(Vector2.Round(World.Display.ToWindow(panel._saveButton.UiRect.ScreenBounds.Centre)));
                Game.Step(2);
                Assert.False(pack.IsOpen);
                Assert.DoesNotContain("Take", menu.TargetNames);
            }

            // The new model's screen shows its button from the start; a player presses it once the screen has come in.
            Game.Run(1);
            Assert.True(Game.RunUntil(() => menu.TargetNames.Contains("Take")));
            Game.Tap("Take");
            Assert.DoesNotContain("Take", menu.TargetNames);

            // Pressed again and skipped, as a second click in the same frame would.
            switch (panel)
            {
                case ItemsRewardPanel items:
                    items.SaveNoAds();
                    items.Skip();
                    break;
                case GirlRewardWithItemsPanel girl:
                    girl.Save();
                    girl.Skip();
                    break;
            }

            Game.Wait(GameScenes.Menu);
        });

        // One tap, one more take and one skip must together lead home a single time, so the panel
        // has to remember that it is already leaving.
        Assert.Equal(1, homes);
        Assert.True(pack.IsOpen);
    }

    [Theory]
    [InlineData(GameScenes.ItemsReward), InlineData(GameScenes.GirlRewardWithItems)]
    public void Without_an_arrangement_for_its_clothes_the_pack_is_still_granted_and_the_screen_goes_home_unseen(string screen)
    {
        menu = new MenuGame();
        int day = screen == GameScenes.ItemsReward ? ClothesDay : ModelDay;
        var pack = Pack(day);
        Game.Step();
        (SaveData.Instance.Level, SaveData.MaxLevel) = (day + 1, day + 1);
        // Built by hand instead of shown by the manager, because the arrangements must be removed
        // before the panel is spawned and initialised.
        var root = screen == GameScenes.ItemsReward ? ItemsRewardLayout.Build() : GirlRewardWithItemsLayout.Build();
        var panel = root.Get<PackScreen>();
        panel._collections.Clear();
        root.Spawn();
        int opens = 0;
        void Opened() => opens++;
        // One handler listens to both screens' events, so the total of one below also proves that
        // the other screen stayed silent.
        ItemsRewardPanel.Open += Opened;
        GirlRewardWithItemsPanel.Open += Opened;
        int homes = Homes(() =>
        {
            panel.Init();
            // The missing arrangement must be logged as an error, yet the way home that follows
            // must not depend on it.
            Assert.Equal("Wrong count of items", Assert.Throws<PlaytestException>(Game.ThrowIfErrorLogged).Message);
            Game.Wait(GameScenes.Menu);
        });
        ItemsRewardPanel.Open -= Opened;
        GirlRewardWithItemsPanel.Open -= Opened;

        Assert.Equal((1, 1), (homes, opens));
        Assert.True(pack.IsOpen);
        // The pattern is false for a pack without a character, so the clothes screen expects false
        // and the model's screen expects her open.
        Assert.Equal(screen == GameScenes.GirlRewardWithItems, pack.GetCharacter() is { IsOpen: true });
    }

    public void Dispose() => menu?.Dispose();
}
