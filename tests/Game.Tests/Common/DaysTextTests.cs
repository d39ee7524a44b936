/*
 * Checks that DaysText writes the saved level as a day and picks the small rank picture for it.
 * The pictures, the rank ladder and the save must all exist before the label spawns, and one game
 * step then lets it fill in both.
 */
using Data;
using UI;

namespace Velmora.Game.Tests.Common;

public sealed class DaysTextTests : GameTest
{
    /// <summary>
    /// The only rank is built with 3, and level 3 still shows the default picture while level 4
    /// shows the rank's, so the level has to pass that number.
    /// </summary>
    [Theory]
    [InlineData(7, "Fresh"), InlineData(4, "Fresh"), InlineData(3, "Default"), InlineData(1, "Default")]
    public void The_label_shows_the_saved_day_and_the_small_picture_of_the_rank_it_holds(int level, string picture)
    {
        foreach (string name in new[] { "Default", "Fresh" })
            World.Resources.Register($"Ranks/{name}", () => new Sprite(name, new Vector2(10), static _ => { }));
        var ranks = new RanksSwitcher("Ranks")
        {
            configShopCollection = new RanksConfig("Ladder")
            {
                _defaultRankIcon = new ItemResources("Ranks/Default"),
                _ranks = [new Rank("Fresh Face", 3, 300) { resourceMiniRankSprite = new ItemResources("Ranks/Fresh") }],
            },
        };
        new SceneObject("Save").With(new SaveData { subsConfig = new() { _startSubsCount = 0, _startLikesCount = 0 } }).Spawn();
        SaveData.Instance.Level = level;
        var (label, image) = (new Label(), new Image());
        new SceneObject("Day", new UiRect()).With(label, image, new DaysText { _dayText = label, _ranksConfig = ranks, _rankImage = image })
            .Spawn();
        Game.Step();

        Assert.Equal($"Day {level}", label.Text);
        Assert.Equal(picture, image.Sprite?.Name);
    }
}
