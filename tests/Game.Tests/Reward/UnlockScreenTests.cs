/*
 * Checks the screen that hands over what a new day unlocks, such as colours and poses. The
 * playthrough is started on first use, with a data folder of its own, and waits at the menu. Tests
 * then post their way to the screen, open it directly with Open, or build its layout by hand.
 * Rewards are kept under the number of the day before, so the screen of day 2 is compared with the
 * entries of key 1. Grants are read back from the save by the rewards' names.
 */
using Data;
using Game;
using UI;
using UI.ItemsRewardPlus;
using UI.Panels.ProgressAdditional;
using Velmora.Content;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Reward;

/// <summary>The screen of what a new day unlocks: reached by a post, granting what it shows, and always leading home.</summary>
public sealed class UnlockScreenTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("velmora-unlock-").FullName;
    Playthrough? game;
    /// <summary>
    /// Must be set before the first use of Game, because the playthrough reads it only when it is
    /// created.
    /// </summary>
    string? settings;

    /// <summary>
    /// Starts the game on first access and keeps it, so any use in a test, even a single step,
    /// brings it to the menu.
    /// </summary>
    Playthrough Game => game ??= Started();

    static SaveData Save => SaveData.Instance;

    [Fact]
    public void A_post_reaches_the_screen_whose_take_button_grants_every_reward_and_every_colour_of_a_card_and_leads_home()
    {
        // Day 2 opens one colour in the catalogue; a second one on that day makes its colour card stand for two.
        Game.Step();
        // Must come before the post, so that the rewards created for the new day already hold both
        // colours.
        MoveColour("Lilac", toLevel: 2);
        Game.Post();
        Game.PlayTo(GameScenes.ItemsRewardPlus);
        var entries = RewardsOf(key: 1);
        var cards = Panel().SceneObject.AllInTree<ProgressIconBase>().ToList();
        Assert.Equal(entries.Count, cards.Count);
        // Single is part of the test: two colours must share one card and not get one each.
        var colourCard = cards.OfType<ProgressIconColor>().Single();
        // The card has several groups of colour images, and the one switched on must be the group
        // with two.
        Assert.Equal(("Colors", 2), (colourCard._text!.Text, colourCard._iconColors.Single(static group => group._root!.ActiveSelf)._images.Count));

        Game.PlayTo(GameScenes.Menu);

        Assert.Equal(2, Save.Level);
        // The colour entry is left out because its one text cannot name both colours; their own
        // names are added instead.
        string[] granted = [.. entries.Where(static entry => entry.IconType != ProgressIconType.Color).Select(static entry => entry.Text), "Coral", "Lilac"];
        Assert.All(granted, static id => Assert.True(SaveData.IsAdditionalItemBought(id), $"{id} was not granted."));
        Assert.All(["Coral", "Lilac"], static id => Assert.True(SaveData.IsForceNewAdditionalItem(id), $"{id} is not marked new."));
        // The post's panel must be gone as well, not merely covered by the menu.
        Assert.Null(Preloader.UiManager.FindInitialisedUiPanel(GameScenes.Instgram));
    }

    [Fact]
    public void A_pose_reward_wears_its_stars_and_every_reward_keeps_its_full_look_with_no_tick()
    {
        Open(day: 4);
        var entry = RewardsOf(key: 3).Single(static entry => entry.IconType == ProgressIconType.Pose);
        var icons = Panel().SceneObject.AllInTree<ProgressIconBase>().ToList();
        var pose = icons.OfType<ProgressIconPose>().Single();

        var shown = pose._stars.Where(static row => row._root!.SceneObject.ActiveSelf).ToList();
        // One row of stars is active, and the number it stands for is the one carried in the
        // reward's data.
        Assert.Equal([(int)entry.Data!], shown.Select(static row => row._starsCount));
        Assert.All(shown[0]._images!, static star => Assert.Equal(ProgressIconPose.ActiveStarColor, star.Color));
        Assert.Same(entry.SpriteFunc!(), pose._icon!.Sprite);
        // An icon without a picture counts as fully opaque, so cards of that kind do not fail the
        // check.
        Assert.All(icons, static icon => Assert.Equal(1, icon._icon?.Color.A ?? 1));
        Assert.DoesNotContain(icons, static icon => icon._checkmark is { SceneObject.ActiveSelf: true });
    }

    [Fact]
    public void The_take_button_takes_no_press_while_it_is_invisible_and_only_the_first_press_counts()
    {
        Open(day: 2);
        var take = Panel()._saveButton;
        Assert.Equal(0, take.Alpha);
        // Tapped by place, because a target by that name does not exist while the button is
        // invisible.
        Game.Tap(Vector2.Round(World.Display.ToWindow(take.UiRect.ScreenBounds.Centre)));
        Game.Step(2);
        Assert.False(SaveData.IsAdditionalItemBought("Coral"));
        Assert.DoesNotContain(Game.Targets(), static target => target.Name == "Take");

        Assert.True(Game.RunUntil(() => Game.Targets().Exists(static target => target.Name == "Take")));
        Assert.Equal(1, take.Alpha, 3);
        int homes = 0, opens = 0;
        void Home() => homes++;
        void Opened() => opens++;
        GameManager.OnGoHome += Home;
        ItemsRewardPlusPanel.Open += Opened;
        Game.Tap("Take");
        // Stands for a second take and then a skip in the same visit. The counts of one below show
        // that neither starts another way home.
        Panel().SaveNoAds();
        Panel().Skip();
        Game.Wait(GameScenes.Menu);
        GameManager.OnGoHome -= Home;
        ItemsRewardPlusPanel.Open -= Opened;

        Assert.Equal((1, 1), (homes, opens));
        Assert.True(SaveData.IsAdditionalItemBought("Coral"));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Without_cards_to_deal_the_rewards_are_still_granted_and_the_screen_leaves_for_home_unseen(bool rewards)
    {
        Game.Step();
        // Looks through days 2 to 101 for the first with rewards, or the first without. The
        // comparison reads as (Count > 0) == rewards.
        int day = Enumerable.Range(2, 100).First(day => RewardsOf(day - 1).Count > 0 == rewards);
        Save.Level = day;
        var entries = RewardsOf(day - 1);
        var root = UnlockLayout.Build();
        // Without positions no card can be placed. They are cleared before the panel is spawned
        // and initialised, which is why it is built by hand.
        root.Get<ProgressIconsManager>()._progressIconPositions.Clear();
        root.Spawn();
        int homes = 0, opens = 0;
        void Home() => homes++;
        void Opened() => opens++;
        GameManager.OnGoHome += Home;
        ItemsRewardPlusPanel.Open += Opened;
        root.Get<ItemsRewardPlusPanel>().Init();

        // A day without rewards never reaches this screen after a post; opened all the same, it says so in the log.
        if (!rewards)
            Assert.Equal("No elements", Assert.Throws<PlaytestException>(Game.ThrowIfErrorLogged).Message);

        Game.Wait(GameScenes.Menu);
        GameManager.OnGoHome -= Home;
        ItemsRewardPlusPanel.Open -= Opened;

        Assert.Equal((1, 1), (homes, opens));
        // The panel's visible content must stay switched off, so that the player sees no empty
        // screen on the way home.
        Assert.False(root.Get<ItemsRewardPlusPanel>().m_dummy!.ActiveSelf);
        // For the day without rewards the list is empty and this holds by itself; that case rests
        // on the log and the counts.
        Assert.All(entries, static entry => Assert.True(SaveData.IsAdditionalItemBought(entry.Text), $"{entry.Text} was not granted."));
    }

    [Theory]
    [InlineData("watched", true), InlineData("left early", false), InlineData("skipped", false)]
    public void With_adverts_the_rewards_are_the_player_s_only_after_an_advert_watched_to_the_end(string way, bool granted)
    {
        // Set before Open, whose first line starts the game.
        settings = "adverts.json";
        Open(day: 6);
        Assert.True(Game.RunUntil(() => Game.Targets().Select(static target => target.Name).Order().SequenceEqual(["Skip", "Take"])));
        var entries = RewardsOf(key: 5);
        if (way == "skipped")
            Game.Tap("Skip");
        else
        {
            Game.Tap("Take");
            Game.Run(way == "watched" ? 4 : 0.5f);
            if (way == "left early")
                Game.Tap("CloseAdvert");
        }

        // Skipping leads home with nothing granted, while an advert left early returns to this
        // screen.
        Game.Wait(granted || way == "skipped" ? GameScenes.Menu : GameScenes.ItemsRewardPlus);
        Assert.All(entries, entry => Assert.Equal(granted, SaveData.IsAdditionalItemBought(entry.Text)));
    }

    public void Dispose()
    {
        // The game goes first, since it keeps its data in the folder that is deleted next.
        game?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    Playthrough Started()
    {
        var started = new Playthrough(new PlaySettings
        {
            DataDir = folder,
            RemoteConfig = settings is null ? null : Path.Combine(AppContext.BaseDirectory, "Settings", settings),
        });
        // Every test may rely on the menu being there when it first gets the game.
        started.Wait(GameScenes.Menu);
        return started;
    }

    /// <summary>Opens the screen over the menu as the feed would after the post of the day before.</summary>
    void Open(int day)
    {
        // The level is set to the new day itself, as it would stand after the post, so the rewards
        // shown are those of key day - 1.
        Game.Step();
        (Save.Level, SaveData.MaxLevel) = (day, day);
        Preloader.UiManager.ShowUiPanel(GameScenes.ItemsRewardPlus, false);
        Game.Wait(GameScenes.ItemsRewardPlus);
    }

    static ItemsRewardPlusPanel Panel() => (ItemsRewardPlusPanel)Preloader.UiManager.FindInitialisedUiPanel(GameScenes.ItemsRewardPlus)!;

    static List<ProgressElementData> RewardsOf(int key) => Preloader.ProgressDataCreator.CreateData(key);

    /// <summary>Moves a colour to another level among the rewards, as the catalogue might have it.</summary>
    static void MoveColour(string name, int toLevel)
    {
        var combos = Preloader.ProgressDataCreator._comboMaterialsInfoPlus._combos;
        int index = combos.FindIndex(combo => combo.material.Name == name);
        // The entry is replaced in the list by a changed copy, since "with" leaves the old one as
        // it was.
        combos[index] = combos[index] with { level = toLevel };
    }
}
