/*
 * Plays the real game from a prepared save to a post, and follows it either through the new-rank
 * screen or straight home to the menu. Start must run first in each test, because it writes the
 * save and creates the game that the other steps use. The screen's own state is read through its
 * panel, which can be fetched only while the UI manager holds it.
 */
using Data;
using Game;
using UI;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Ranks;

/// <summary>The new-rank screen in the real game: reached by the post of a rank's day, and left for the menu.</summary>
public sealed class NewRankPlaythroughTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("velmora-rank-").FullName;
    Playthrough? game;

    Playthrough Game => game!;

    [Fact]
    public void The_post_of_a_rank_s_day_shows_the_rank_and_its_card_lands_on_the_feed_s_rank_and_the_game_goes_home_again_before_the_menu()
    {
        // The post raises the level from 3 to 4, and level 4 is the one whose rank the screen
        // shows.
        Start(level: 3);
        int closes = 0, homes = 0;
        RewardRankPanel.CloseRewardRankPanel += () => closes++;
        GameManager.OnGoHome += () => homes++;
        Game.Post();
        Game.Wait(GameScenes.RewardRank);
        // Home is gone to once before the rank screen appears and once more on the way to the
        // menu, hence 1 here and 2 at the end.
        Assert.Equal(1, homes);

        var panel = Screen();
        Assert.Equal("Fresh Face", panel._rankNameText.Text);
        Assert.Same(Catalogue().GetRank(4)!.RankSprite, panel._rankImage.Sprite);
        Assert.Equal(4, SaveData.Instance.Level);

        // The rays behind the card turn from the start, though the screen's view was still hidden when they were set going.
        var rays = ((Velmora.Core.Ui.UiTweenerComponent)panel._effectAnimation).m_tweeners[0].m_animTweenObjs[0].Rect;
        float before = rays.LocalEuler.Z;
        Game.Run(1);
        Assert.NotEqual(before, rays.LocalEuler.Z);

        // The feed's rank image is kept now, because the feed itself is gone once the menu is
        // reached.
        var slot = UIParameters.RankImage!;
        Game.Tap("Claim");
        // Closing again straight after the tap must not close the screen twice, which the count of
        // closes checks at the end.
        panel.Close();
        Assert.True(Game.RunUntil(() => closes > 0));
        Assert.Same(slot.UiRect, panel._rankImage.UiRect.Parent);
        // The card has become a child of the slot, at 1.3 times its size, and the slot's own image
        // is turned off beneath it.
        Assert.Equal(slot.UiRect.Size * 1.3f, panel._rankImage.UiRect.Size);
        Assert.False(slot.Enabled);

        Game.Wait(GameScenes.Menu);
        Game.Run(1);
        Assert.Equal((1, 2), (closes, homes));
        Assert.Null(Preloader.UiManager.FindInitialisedUiPanel(GameScenes.RewardRank));
        Assert.Null(Preloader.UiManager.FindInitialisedUiPanel(GameScenes.Instgram));
        Assert.False(UIParameters.Instagram);
    }

    [Fact]
    public void A_post_on_a_day_without_a_rank_goes_home_without_the_screen()
    {
        Start(level: 2);

        // The day's pack of clothes was given already, so that nothing but a rank could follow this post.
        SaveData.Instance.SaveOpenRequirementShopCollection(2, true);
        Game.Post();
        bool shown = false;
        Assert.True(Game.RunUntil(() =>
        {
            // Looked at on each check of the condition rather than at the end, so that a rank
            // screen that only began to load, or came and went, is noticed too.
            shown |= Preloader.UiManager.FindInitialisedUiPanel(GameScenes.RewardRank) is not null || Preloader.UiManager.IsLoading(GameScenes.RewardRank);
            return Preloader.UiManager.PanelName == GameScenes.Menu && Preloader.UiManager.FindInitialisedUiPanel(GameScenes.Menu) is { TakesInput: true };
        }));
        Assert.False(shown);
        Assert.Equal(3, SaveData.Instance.Level);
    }

    [Fact]
    public void Its_stars_twinkle_and_after_a_while_the_first_three_rest_hidden_while_the_others_go_on_more_slowly()
    {
        Start(level: 3);
        Game.Post();
        Game.Wait(GameScenes.RewardRank);
        var stars = Screen()._starsAnimation;
        // One second past the moment when the stars calm down, the later ones must already run at
        // 0.7 of their speed.
        Game.Run(stars._timeToDecreaseIntense + 1);

        var sequences = stars.sequences;
        Assert.Equal(stars._amount, sequences.Count);
        Assert.All(sequences.Skip(3), static sequence => Assert.Equal(0.7f, sequence.TimeScale));
        // The first three are not cut off at that moment, so they are given 12 more seconds to
        // come to rest.
        Game.Run(12);
        Assert.All(sequences.Take(3), static sequence => Assert.False(sequence.IsPlaying));
        Assert.All(sequences.Skip(3), static sequence => Assert.True(sequence.IsPlaying));
    }

    public void Dispose()
    {
        // The game goes before the folder that holds its data, and is null if a test failed before
        // creating it.
        game?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    void Start(int level)
    {
        // The save has to be in place before the game is created on the same folder. A day's photo
        // is still to be taken, so the photo count is one less than the level: 2 for level 3.
        File.WriteAllText(Path.Combine(folder, "preferences.json"),
            $$"""{ "ints": { "LEVEL": {{level}}, "MAX_LEVEL": {{level}}, "MAX_PHOTO_COUNT": {{level - 1}}, "RATEUS": 1 }, "floats": {}, "strings": { "SUBSCRIBER": "250" } }""");
        game = new Playthrough(new PlaySettings { DataDir = folder });
        game.Wait(GameScenes.Menu);
    }

    static RanksConfig Catalogue() => Content.Catalogue.Ranks.configShopCollection;

    static RewardRankPanel Screen() => (RewardRankPanel)Preloader.UiManager.FindInitialisedUiPanel(GameScenes.RewardRank)!;
}
