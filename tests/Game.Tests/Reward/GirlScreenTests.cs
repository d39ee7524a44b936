/*
 * Plays the game to the screen that offers a new model and checks when it is due, what wins her
 * and how the player gets home. Each test first builds a MenuGame with its own settings, then
 * either plays whole days or jumps straight to the screen with the helpers of RewardPacks. The
 * result is read in two places: whether the model's config is open, and which model is stored for
 * the following day. Handlers on the panels' static events and on the way home count how often a
 * screen reports itself opened and leaves.
 */
using Character;
using Game;
using UI;
using Velmora.Game.Tests.Menu;
using static Velmora.Game.Tests.Reward.RewardPacks;

namespace Velmora.Game.Tests.Reward;

/// <summary>The screens of a new model, outside the mode in which the player dresses her own: due only with a model's pack.</summary>
public sealed class GirlScreenTests : IDisposable
{
    /// <summary>
    /// Null until a test has chosen its settings, so the game may be used only after this is
    /// assigned.
    /// </summary>
    MenuGame? menu;

    Playtest.Playthrough Game => menu!.Game;

    [Theory]
    [InlineData("classic.json", GameScenes.GirlWithoutReward), InlineData("classic-adverts.json", GameScenes.GirlReward)]
    public void Only_the_post_of_a_model_s_day_opens_the_screen_and_the_model_won_is_the_next_day_s(string settings, string screen)
    {
        menu = new MenuGame(settings: settings);
        int day = ModelDay;
        var girl = Pack(day).GetCharacter()!;

        // Where an advert wins her, the player's seeded hand may watch it or skip.
        var panels = Game.Days(day).Panels;

        // The whole list of panels is filtered, so this fails too if the screen comes on an
        // earlier day, comes twice, or is the other kind.
        Assert.Equal([screen], panels.Where(static panel => panel is GameScenes.GirlReward or GameScenes.GirlWithoutReward));
        // The panel just before must be the post, which rules out reaching the screen by another
        // way.
        Assert.Equal(GameScenes.Instgram, panels[Array.IndexOf(panels, screen) - 1]);
        // The free screen must have opened her. With adverts either outcome is accepted here, and
        // the next check still ties it to the stored model.
        Assert.True(girl.IsOpen || screen == GameScenes.GirlReward);
        // Holds both ways: a model won is stored for the next day, and one not won must not be.
        Assert.Equal(girl.IsOpen, StoredModel(day + 1) == IndexOf(girl));
    }

    [Theory]
    [InlineData("watched", true), InlineData("left early", false), InlineData("skipped", false)]
    public void The_advert_screen_presents_the_model_live_and_she_is_won_only_by_an_advert_watched_to_the_end(string way, bool won)
    {
        menu = new MenuGame(settings: "classic-adverts.json");
        int day = ModelDay;
        var girl = Pack(day).GetCharacter()!;
        OpenAfter(Game, day, GameScenes.GirlReward);
        var panel = (GirlRewardPanel)Preloader.UiManager.FindInitialisedUiPanel(GameScenes.GirlReward)!;
        Assert.Equal(girl.NameCharacter, panel._girlName.Text);
        Assert.NotNull(panel._rawImage.Texture);
        Assert.Same(CameraManager.Instance.RewardCamera.RenderTexture, panel._rawImage.Texture);

        // The names are sorted before they are compared, so the order of the buttons does not
        // matter, but any further target would keep this waiting.
        Assert.True(Game.RunUntil(() => menu.TargetNames.Order().SequenceEqual(["Get her", "Skip"])));
        if (way == "skipped")
            Game.Tap("Skip");
        else
        {
            Game.Tap("Get her");
            // Four seconds carry the advert to its end. Half a second leaves it running, so that
            // its close button can still be tapped.
            Game.Run(way == "watched" ? 4 : 0.5f);
            if (way == "left early")
                Game.Tap("CloseAdvert");
        }

        // Leaving the advert early keeps the player on the screen with nothing won, whereas
        // skipping or watching to the end leads to the menu.
        Game.Wait(way == "left early" ? GameScenes.GirlReward : GameScenes.Menu);
        Assert.Equal(won, girl.IsOpen);
        Assert.Equal(won, StoredModel(day + 1) == IndexOf(girl));
        // Asks something only of the case in which she is won: the camera that showed her live
        // must then be switched off.
        Assert.False(won && CameraManager.Instance.RewardCamera.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_free_screen_opens_the_model_as_it_opens_and_its_one_button_makes_her_the_next_day_s()
    {
        menu = new MenuGame(settings: "classic.json");
        int day = ModelDay;
        var girl = Pack(day).GetCharacter()!;
        int opens = 0;
        // A named local function, so that the very same handler can be taken off the static event
        // afterwards.
        void Opened() => opens++;
        GirlWithoutRewardPanel.Open += Opened;
        int homes = Homes(() =>
        {
            OpenAfter(Game, day, GameScenes.GirlWithoutReward);
            // Checked before any button is tapped: showing the screen is enough to open her, and
            // the button only leads on.
            Assert.True(girl.IsOpen);
            Assert.True(Game.RunUntil(() => menu.TargetNames.Contains("Claim")));
            Game.Tap("Claim");
            var panel = (GirlWithoutRewardPanel)Preloader.UiManager.FindInitialisedUiPanel(GameScenes.GirlWithoutReward)!;
            // Acts as a second press after the tap. The count of one way home below shows that it
            // had no further effect.
            panel.Play();
            Game.Wait(GameScenes.Menu);
        });
        GirlWithoutRewardPanel.Open -= Opened;

        Assert.Equal((1, 1), (homes, opens));
        Assert.Equal(IndexOf(girl), StoredModel(day + 1));
        Assert.False(CameraManager.Instance.RewardCamera.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Opened_with_no_model_due_either_screen_goes_home_at_once_and_says_that_it_has_opened()
    {
        menu = new MenuGame(settings: "classic-adverts.json");
        int opens = 0;
        void Opened() => opens++;
        GirlRewardPanel.Open += Opened;
        GirlWithoutRewardPanel.Open += Opened;
        int homes = Homes(() =>
        {
            foreach (string screen in new[] { GameScenes.GirlReward, GameScenes.GirlWithoutReward })
            {
                Game.Step();
                (Data.SaveData.Instance.Level, Data.SaveData.MaxLevel) = (ModelDay, ModelDay);
                // The level is the model's day itself, where OpenAfter would set the day after it.
                // The screen goes by the day before the level, and since ModelDay is the first
                // with a model, none is due.
                Preloader.UiManager.ShowUiPanel(screen, false);
                Game.Wait(GameScenes.Menu);
                // Waits until the panel is gone, so that the second screen starts from the bare
                // menu and its counts are its own.
                Assert.True(Game.RunUntil(() => Preloader.UiManager.FindInitialisedUiPanel(screen) is null));
            }
        });
        GirlRewardPanel.Open -= Opened;
        GirlWithoutRewardPanel.Open -= Opened;

        Assert.Equal((2, 2), (homes, opens));
    }

    /// <summary>
    /// Level 2 shows the arrows and level 3 never does. A press before they come keeps them away
    /// for good, and one after they have come makes them fade.
    /// </summary>
    [Theory]
    [InlineData(2, "none", true), InlineData(2, "before", false), InlineData(2, "after", false), InlineData(3, "none", false)]
    public void On_the_first_days_the_hint_arrows_come_in_after_three_seconds_unless_a_held_press_has_sent_them_away(
        int level, string press, bool shownAtTheEnd)
    {
        menu = new MenuGame(settings: "classic.json");
        // Moves the model's pack to the day before the wanted level, because the screen needs a
        // model due there. For level 2 the pack moves to day 1.
        Pack(ModelDay).requirementDay = level - 1;
        OpenAfter(Game, level - 1, GameScenes.GirlWithoutReward);
        var panel = (GirlWithoutRewardPanel)Preloader.UiManager.FindInitialisedUiPanel(GameScenes.GirlWithoutReward)!;
        var arrows = panel.m_dummy!.AllInTree<CanvasGroup>().First(static group => group.SceneObject.Name == "Arrows");
        void Hold()
        {
            Game.Down(new Vector2(270, 400));
            Game.Run(0.6f);
            Game.Up();
        }

        if (press == "before")
        {
            Game.Run(1);
            Hold();
        }

        // Without an early press this ends 2.9 seconds in, just short of the three, and the next
        // second carries past it to 3.9.
        Game.Run(2.9f);
        Assert.Equal(0, arrows.Alpha);
        Game.Run(1);
        // The case "after" still expects the arrows here, since its press comes only below. With
        // "before" they must stay hidden although the time has passed.
        Assert.Equal(level < 3 && press != "before", arrows.Alpha == 1);
        if (press == "after")
        {
            Hold();
            Game.Run(0.5f);
        }

        Assert.Equal(shownAtTheEnd, arrows.Alpha == 1);
        // Together with the line above this rules out a value between 0 and 1, so a fade stuck
        // halfway fails in either case.
        Assert.Equal(!shownAtTheEnd, arrows.Alpha == 0);
    }

    public void Dispose() => menu?.Dispose();
}
