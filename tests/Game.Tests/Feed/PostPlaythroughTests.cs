/*
 * Plays the whole game from a save in a temporary folder and follows a photo from its post through
 * the feed to the menu. Tests move the game by panel and button names, then compare the live
 * panels and `SaveData` with the JSON that is on disk. The game starts at the first use of `Game`,
 * so a test that needs a certain save must write the file before that. `OnDisk` and `LikesOnDisk`
 * read the file afresh, to show what would remain if the game were killed at that moment.
 */
using System.Globalization;
using System.Text.Json;
using Character;
using Data;
using Game;
using UI;
using UI.Instagram;
using Velmora.Core;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Feed;

/// <summary>The day's photo posted in the real game, from a new save, on to the feed and back to the menu.</summary>
public sealed class PostPlaythroughTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("velmora-post-").FullName;
    Playthrough? game;

    /// <summary>
    /// Starts the game on first use and not in the constructor, as a save written after the start
    /// would come too late.
    /// </summary>
    Playthrough Game => game ??= Started();

    static SaveData Save => SaveData.Instance;

    [Fact]
    public void A_post_adds_its_subscribers_and_likes_once_moves_on_a_day_and_ends_on_the_menu()
    {
        Game.Post();
        var post = (InstagramPhotoPanel)Preloader.UiManager.FindInitialisedUiPanel(GameScenes.InstagramPhoto)!;
        List<string> likes = [];
        // Notes each new text of the like label until the panel is destroyed, so the list holds
        // the count's steps without repeats.
        while (post.Exists())
        {
            if (likes is [] || likes[^1] != post._likesText.Text)
                likes.Add(post._likesText.Text);

            Game.Step();
        }

        Game.PlayTo(GameScenes.Menu);

        Assert.Equal((2, 1), (Save.Level, Save.PhotosCount));
        // Only the ends are fixed, zero and the saved total. The steps between are compared with
        // themselves.
        Assert.Equal(["0", .. likes[1..^1], Save.FormatValue(Save.Likes)], likes);
        Assert.True(likes.Count > 10, "The likes did not count up.");
        Assert.True(Save.Subscriber > Content.Catalogue.Subscribers.StartSubsCount);
        Assert.True(Save.Likes > 0);
        // The first day's post is the only one, so its likes are the whole total.
        Assert.Equal(Save.Likes, Save.GetLikeCount(1));
        Assert.Equal(PostState.Whole, OnDisk());
    }

    [Fact]
    public void The_like_count_ends_making_nothing_and_the_feed_follows_after_its_pause()
    {
        Game.Post();
        var post = (InstagramPhotoPanel)Preloader.UiManager.FindInitialisedUiPanel(GameScenes.InstagramPhoto)!;
        Assert.True(Game.RunUntil(() => post._likesText.Text != "0"));
        float count = post._effectsData[0]._timeToIncrementLikes;
        // Stops a quarter second before the count is due to end, so the half second measured next
        // spans the end and the frames after it.
        Game.Run(count - 0.25f);

        // Counts only what this thread allocates, so reading the label and formatting the total
        // are left until after the measurement.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Run(0.5f);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0, Save.FormatValue(Save.Likes)), (made, post._likesText.Text));
        // The measured run ended 0.25 seconds past the count. Adding the pause less 0.35 stops 0.1
        // seconds before the feed is due.
        Game.Run(post._timeToShowNextScreen - 0.35f);
        Assert.Equal(GameScenes.InstagramPhoto, Preloader.UiManager.PanelName);
        Assert.True(Game.RunUntil(() => Preloader.UiManager.PanelName == GameScenes.Instgram));
    }

    [Fact]
    public void A_clip_still_running_when_the_post_is_routed_is_waited_for_and_the_post_still_ends_on_the_menu()
    {
        Game.Post();
        Assert.True(Game.RunUntil(() => Preloader.UiManager.FindInitialisedUiPanel(GameScenes.InstagramPhoto) is null));
        var feed = Feed();
        // Starts the clip again whenever it has ended, for 240 frames, so the routing of the post
        // keeps meeting a running clip.
        for (int frame = 0; frame < 60 * 4; frame++)
        {
            if (!feed._animation.IsPlaying)
                feed._animation.PlayByIndex(InstagramPanel.ToPreviewClip, (Action?)null);

            Game.Step();
        }

        Game.PlayTo(GameScenes.Menu);
    }

    [Fact]
    public void At_every_moment_of_a_post_the_disk_holds_the_post_whole_or_not_at_all()
    {
        HashSet<PostState> seen = [];
        Game.Post();
        for (int frame = 0; !TakesInput(GameScenes.Menu); frame++)
        {
            // Fails after 1200 turns of three frames each, where a stuck post would otherwise loop
            // for ever.
            Assert.True(frame < 60 * 20, "The post never ended on the menu.");
            if (TakesInput(GameScenes.ItemsRewardPlus) && Game.Targets().Exists(static target => target.Name == "Take"))
                Game.Tap("Take");

            Game.Step(3);
            // Lets pending writes finish, so the file is read as a completed save.
            World.Preferences.WaitForDisk();
            seen.Add(OnDisk());
        }

        // One partial state at any moment would add a third entry and fail this.
        Assert.Equal([PostState.Absent, PostState.Whole], seen.Order());
    }

    [Theory]
    [InlineData(0.5f, PostState.Absent), InlineData(4, PostState.Absent), InlineData(9, PostState.Whole)]
    public void A_quit_in_the_middle_of_a_post_leaves_it_whole_or_absent(float seconds, PostState left)
    {
        Game.Post();
        Game.Run(seconds);
        // The game is shut down before the file is read, so whatever quitting itself writes is
        // judged too.
        Quit();

        Assert.Equal(left, OnDisk());
    }

    [Theory]
    [InlineData(10), InlineData(1000)]
    public void Opening_the_feed_makes_only_the_cells_in_sight_however_many_days_there_are(int days)
    {
        // Doubled braces mark the values to fill in, and single ones are plain JSON.
        File.WriteAllText(Path.Combine(folder, "preferences.json"),
            $$"""{ "ints": { "LEVEL": {{days}}, "MAX_LEVEL": {{days}} }, "floats": {}, "strings": {} }""");
        Game.Tap("Feed");
        Game.Wait(GameScenes.Instgram);

        var grid = Feed()._instagramPaginationManager.ScrollView;
        // Idle cells wait in the pool, so both places are counted to find how many were made.
        int made = grid.SceneObject.AllInTree<InstagramPhotoDay>().Count() + InstagramPool.Instance.SceneObject.AllInTree<InstagramPhotoDay>().Count();
        // One row more than fits, because a scrolled grid can show part of a row at both edges.
        int rowsInSight = (int)MathF.Ceiling(grid.UiRect.Size.Y / (grid.CellSize.Y + grid.SpacingY)) + 1;
        // The 9 or 999 past days divide by three, so no row needs finishing and only fifteen empty
        // days are added: 24 or 1014 items.
        Assert.Equal(days - 1 + 15, grid.Items.Count);
        Assert.InRange(made, 1, grid.Columns * rowsInSight);
        Assert.Contains(grid.ShownCells, cell => ((InstagramPhotoDay)cell).Day == days);
    }

    [Fact]
    public void The_first_choice_in_a_preview_wins_and_the_feed_takes_no_day_while_it_closes()
    {
        Game.Post();
        Game.PlayTo(GameScenes.Menu);
        Game.Tap("Feed");
        Game.Wait(GameScenes.Instgram);
        Game.Tap("FeedDay");
        Game.Wait(GameScenes.InstagramPhotoPreview);

        Game.Tap("ClosePreview");
        // The closing preview takes no second choice, and the playtest reports the refused tap by
        // throwing.
        Assert.Throws<PlaytestException>(() => Game.Tap("Play again"));

        // Gone from sight, the preview is still loaded for a frame or two; a day clicked then opens nothing.
        var preview = Preloader.UiManager.FindInitialisedUiPanel(GameScenes.InstagramPhotoPreview)!;
        Assert.True(Game.RunUntil(() => preview.m_dummy is { ActiveSelf: false }));
        Assert.NotNull(Preloader.UiManager.FindInitialisedUiPanel(GameScenes.InstagramPhotoPreview));
        // Calls the grid's click handler directly, so the click reaches the feed whatever lies
        // over the cell.
        Feed()._instagramPaginationManager.ScrollView.Context.OnCellClicked!(1);

        Game.Run(1);
        // No replay was begun, no preview came back, and the feed's view is fully visible again.
        Assert.False(GameManager.Instance.IsReloadLevel);
        Assert.Null(Preloader.UiManager.FindInitialisedUiPanel(GameScenes.InstagramPhotoPreview));
        Assert.Equal(1, Feed().SceneObject.Tree().First(static node => node.Name == "View").Get<CanvasGroup>().Alpha, 3);
    }

    [Fact]
    public void A_replayed_day_rolls_its_likes_again_into_its_own_cell_and_changes_no_subscriber_photo_or_day()
    {
        // Day 1 already holds 40 likes, which are also the whole total, so a replay that replaces
        // them leaves the two equal.
        File.WriteAllText(Path.Combine(folder, "preferences.json"), """
            { "ints": { "LEVEL": 3, "MAX_LEVEL": 3, "MAX_PHOTO_COUNT": 2, "RATEUS": 1 }, "floats": {},
              "strings": { "SUBSCRIBER": "5000", "LIKES": "40", "INSTAGRAMPHOTOLIKES_1": "40" } }
            """);
        Game.Tap("Feed");
        Game.Wait(GameScenes.Instgram);
        Game.Tap("FeedDay");
        Game.Wait(GameScenes.InstagramPhotoPreview);
        Game.Tap("Play again");
        Game.Wait(GameScenes.PersonalizationPlus);
        Game.Post();
        Assert.True(Game.RunUntil(() => Preloader.UiManager.FindInitialisedUiPanel(GameScenes.Instgram) is not null));
        // Gives the feed two frames after it is found before its items are read.
        Game.Step(2);
        var days = Feed()._instagramPaginationManager.ScrollView.Items;
        Assert.Equal([1], days.Where(static day => day.Fake).Select(static day => day.Day));
        Game.PlayTo(GameScenes.Menu);

        Assert.Equal((3, 2, 5000L), (Save.Level, Save.PhotosCount, Save.Subscriber));
        long likes = Save.GetLikeCount(1);
        Assert.Equal(Save.Likes, likes);
        // With 5000 subscribers this runs from 75 percent, 3750, to four times 90 percent, 18000.
        Assert.InRange(likes, 5000 * 75 / 100, 5000 * 90 / 100 * 4);
        Quit();
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")));
        Assert.Equal(likes.ToString(CultureInfo.InvariantCulture), json.RootElement.GetProperty("strings").GetProperty("INSTAGRAMPHOTOLIKES_1").GetString());
    }

    [Fact]
    public void At_every_moment_of_a_replay_the_disk_holds_its_new_photo_with_its_new_likes_or_neither()
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), """
            { "ints": { "LEVEL": 3, "MAX_LEVEL": 3, "MAX_PHOTO_COUNT": 2, "RATEUS": 1 }, "floats": {},
              "strings": { "SUBSCRIBER": "5000", "LIKES": "40", "INSTAGRAMPHOTOLIKES_1": "40" } }
            """);
        string photo = Path.Combine(folder, "Screenshots", "Level_1.png");
        Directory.CreateDirectory(Path.GetDirectoryName(photo)!);
        // The old photo is just three bytes, so a longer file must be the new one.
        File.WriteAllBytes(photo, [1, 2, 3]);
        List<string> likesAsPlaced = [];
        // Put in place before the game is first used, so that it sees every photo that the game
        // moves.
        Screenshot.Disk = new WatchingDisk(() => LikesOnDisk(1), likesAsPlaced);
        Game.Replay(1);
        Game.Post();

        HashSet<(bool Photo, bool Likes)> seen = [];
        for (int frame = 0; !TakesInput(GameScenes.Menu); frame++)
        {
            Assert.True(frame < 60 * 20, "The replay never ended on the menu.");
            Game.Step(3);
            World.Preferences.WaitForDisk();
            seen.Add((File.ReadAllBytes(photo).Length > 3, LikesOnDisk(1) != "40"));
        }

        // False sorts before true. A new photo with old likes, or the reverse, would add another
        // pair.
        Assert.Equal([(false, false), (true, true)], seen.Order());

        // Even between frames: a kill as the photo takes its place finds the new likes stored.
        Assert.Equal(2, likesAsPlaced.Count);
        Assert.DoesNotContain("40", likesAsPlaced);
    }

    /// <summary>
    /// Throws if the day has no likes in the file, so it suits only saves that were written with
    /// them.
    /// </summary>
    string LikesOnDisk(int day)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")));
        return json.RootElement.GetProperty("strings").GetProperty($"INSTAGRAMPHOTOLIKES_{day}").GetString()!;
    }

    /// <summary>The real disk, which notes what the save holds as each photo is put in place.</summary>
    sealed class WatchingDisk(Func<string> stored, List<string> seen) : PhotoDisk
    {
        protected override void Move(string from, string to)
        {
            // Noted before the move, so the entry tells what the save held while the old file was
            // still there.
            lock (seen)
                seen.Add(stored());

            base.Move(from, to);
        }
    }

    /// <summary>
    /// The order of the values matters: the test that sorts the seen states expects `Absent` before
    /// `Whole`.
    /// </summary>
    public enum PostState
    {
        Absent,
        Whole,
        Partial,
    }

    public void Dispose()
    {
        // The disk is static and would carry over to later tests. The game must be shut before its
        // folder is deleted.
        Screenshot.Disk = new();
        Quit();
        Directory.Delete(folder, recursive: true);
    }

    Playthrough Started()
    {
        var started = new Playthrough(new PlaySettings { DataDir = folder });
        started.Wait(GameScenes.Menu);
        return started;
    }

    /// <summary>
    /// May be called again after a test has quit by itself. Using `Game` afterwards would start a
    /// new game on the same folder.
    /// </summary>
    void Quit()
    {
        game?.Dispose();
        game = null;
    }

    /// <summary>
    /// The name alone is not enough: the panel must also be loaded and ready for input.
    /// </summary>
    static bool TakesInput(string panel) =>
        Preloader.UiManager.PanelName == panel && Preloader.UiManager.FindInitialisedUiPanel(panel) is { TakesInput: true };

    static InstagramPanel Feed() => (InstagramPanel)Preloader.UiManager.FindInitialisedUiPanel(GameScenes.Instgram)!;

    /// <summary>What a kill now would leave of the first day's post.</summary>
    PostState OnDisk()
    {
        string file = Path.Combine(folder, "preferences.json");
        if (!File.Exists(file))
            return PostState.Absent;

        using var json = JsonDocument.Parse(File.ReadAllText(file));
        var (ints, strings) = (json.RootElement.GetProperty("ints"), json.RootElement.GetProperty("strings"));
        // The level must have become 2 and the photo count 1, while for subscribers and day 1's
        // likes it is enough that the keys exist. This works only for a save that began new.
        bool[] parts =
        [
            ints.TryGetProperty(SaveData.CONST_LEVEL, out var level) && level.GetInt32() == 2,
            ints.TryGetProperty(SaveData.CONST_PHOTO_COUNT, out var photos) && photos.GetInt32() == 1,
            strings.TryGetProperty(SaveData.CONST_SUBSCRIBER, out _),
            strings.TryGetProperty(SaveData.CONST_INSTAGRAMPHOTOLIKES + "_1", out _),
        ];
        return parts.All(static part => part) ? PostState.Whole : parts.Any(static part => part) ? PostState.Partial : PostState.Absent;
    }
}
