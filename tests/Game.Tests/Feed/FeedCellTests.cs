/*
 * Checks a feed day by the listeners it leaves on the photo panel's static landing event: a
 * waiting day holds one, and a day that is reused or destroyed must hold none. Further tests cover
 * the day's return to its pool and a photo flight that has no day to fly to.
 */
using System.Reflection;
using UI;
using UI.Instagram;
using Velmora.Content;
using Velmora.Core;

namespace Velmora.Game.Tests.Feed;

/// <summary>A day of the feed that waits for the new photo's card, and the card's flight into it.</summary>
public sealed class FeedCellTests : AdsTest
{
    readonly InstagramPhotoDay cell;

    public FeedCellTests() => cell = FeedCell.Template.Instantiate().Get<InstagramPhotoDay>();

    /// <summary>
    /// Reads the event's private static field by reflection. The field is null while nobody
    /// listens, which counts as 0.
    /// </summary>
    static int Landings => (typeof(InstagramPhotoPanel).GetField(nameof(InstagramPhotoPanel.OnCompleteAnimation), BindingFlags.Static | BindingFlags.NonPublic)!
        .GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0;

    [Fact]
    public void A_waiting_day_shows_its_name_and_stops_waiting_when_given_another_day_or_destroyed()
    {
        cell.UpdateContent(new ItemData(4, Fake: true, Additional: true));
        Assert.Equal((1, "Day 4"), (Landings, cell._daysText.Text));

        cell.UpdateContent(new ItemData(5, Fake: true, Additional: true));
        // Day 5 waits as day 4 did. A count of 0 after day 6 shows that neither wait left a
        // listener behind.
        cell.UpdateContent(new ItemData(6, Additional: true));
        Assert.Equal((0, "Day 6"), (Landings, cell._daysText.Text));

        cell.UpdateContent(new ItemData(7, Fake: true));
        cell.SceneObject.Destroy();
        Game.Step();
        Assert.Equal(0, Landings);
    }

    [Fact]
    public void A_day_goes_back_to_its_pool_once_however_often_it_is_told()
    {
        var pool = new SceneObject("Feed days").With(new InstagramPool { _mainObject = FeedCell.Template }, out var days).Spawn();
        var day = days.Pool.Get().Get<InstagramPhotoDay>();
        day.Take();
        // Counted after the day is taken, so exactly one more shows that the second release did
        // nothing.
        int idle = days.Pool.CountInactive;

        day.Release();
        day.Release();

        Assert.Equal(idle + 1, days.Pool.CountInactive);
        Assert.Same(pool.Transform, day.Transform.Parent);
    }

    [Fact]
    public void A_flight_without_a_cell_still_tells_the_feed_that_the_photo_has_landed()
    {
        var flight = new InstagramPhotoAnimation { _backgroundImage = new(), _cardBackgroundCanvasGroup = new(), _cardImage = new() };
        int told = 0;

        // The missing cell is reported once, and the callback still runs so that the feed is not
        // left waiting.
        flight.Init(null, () => told++);

        Assert.Equal(1, told);
        Assert.StartsWith("instagram_photo_animation_error \"1\"", Assert.Single(Publisher.Calls));
    }
}
