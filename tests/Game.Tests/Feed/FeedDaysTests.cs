/*
 * Checks the list of days behind the feed by calling the pagination manager directly, with no grid
 * laid out. Each test spawns its own save, `Build` sets the level and photo count in it, and the
 * manager turns these into items and a jump offset.
 */
using Data;
using UI;
using UI.Instagram;

namespace Velmora.Game.Tests.Feed;

/// <summary>The days that the feed lays out: the ones played, then empty days to finish the row and a few rows more.</summary>
public sealed class FeedDaysTests : GameTest
{
    readonly InstagramPaginationManager days = new() { _instagramScrollView = new InstagramScrollView() };

    /// <summary>
    /// `Build` writes to `SaveData.Instance`, so a save is spawned before each test.
    /// </summary>
    public FeedDaysTests() => new SceneObject("SaveData").With(new SaveData { subsConfig = new() { _startSubsCount = 0, _startLikesCount = 0 } }).Spawn();

    /// <summary>
    /// In rows of three, 4 photos leave one in the last row and need 2 more. Full rows need none
    /// and give the offset -1, but no photos at all still ask for a whole row of 3.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0), InlineData(1, 2, 0), InlineData(3, 0, -1), InlineData(4, 2, 0), InlineData(5, 1, 0), InlineData(6, 0, -1), InlineData(7, 2, 0)]
    public void The_empty_days_finish_the_last_row_of_photos(int photos, int fill, int jumpOffset) =>
        Assert.Equal((fill, jumpOffset), days.RowFill(photos, 3));

    [Fact]
    public void A_new_game_shows_no_past_day_and_eighteen_empty_days_from_day_one_whose_first_waits_for_the_photo()
    {
        var cells = Build(maxLevel: 1, photos: 0, out int offset);

        // Three days fill the first row, and fifteen more follow.
        Assert.Equal(Enumerable.Range(1, 18), cells.Select(static cell => cell.Day));
        Assert.All(cells, static cell => Assert.True(cell.Additional));
        Assert.Equal([1], cells.Where(static cell => cell.Fake).Select(static cell => cell.Day));
        Assert.Equal(0, offset);
    }

    [Fact]
    public void After_the_third_post_the_row_is_full_and_the_day_before_the_post_is_centred()
    {
        var cells = Build(maxLevel: 3, photos: 3, out int offset);

        // The third photo is already counted while its day still waits: two past days, no fill and
        // fifteen more make 17.
        Assert.Equal([new(1), new(2)], cells.Take(2));
        Assert.Equal(new ItemData(3, Fake: true, CurrentDay: true, Additional: true), cells[2]);
        Assert.Equal(17, cells[^1].Day);
        Assert.Equal(-1, offset);
    }

    [Fact]
    public void Skipped_bonus_offers_are_neither_posts_nor_empty_days_and_each_brings_one_more_day_at_the_end()
    {
        // Day 2 lies among the past days and day 8 among the empty ones. There are still 21 cells,
        // now ending on day 23.
        SaveService.SaveObject(SaveData.CONST_EXCLUDEDLEVELS, new[] { 2, 8 });
        var cells = Build(maxLevel: 6, photos: 5, out _);

        Assert.Equal([1, 3, 4, 5, 6, 7, .. Enumerable.Range(9, 15)], cells.Select(static cell => cell.Day));
        Assert.Equal([1, 3, 4, 5], cells.Where(static cell => !cell.Additional).Select(static cell => cell.Day));
    }

    List<ItemData> Build(int maxLevel, int photos, out int offset)
    {
        (SaveData.MaxLevel, SaveData.Instance.Level, SaveData.Instance.PhotosCount) = (maxLevel, maxLevel, photos);
        return days.GetInstagramItemData(out offset);
    }
}
