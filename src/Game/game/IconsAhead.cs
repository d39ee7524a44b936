using Ads;
using Data;
using UI;

namespace Game;

/// <summary>
/// Draws the icons of a day's design stage and show one a frame while the day is pressed, and the picture of her post's
/// author while the show is up, and those of the bonus screen while a bonus day's menu stands, so that no tab, strip or post
/// draws them in its first frame. What of each can be made on other threads is made there first, so that the frame that
/// draws it only draws. Their makers keep them for the run, so drawing them early adds nothing to draw.
/// </summary>
static class IconsAhead
{
    /// <summary>A moment for the day's first panel to settle before the first icon is drawn.</summary>
    const float Settle = 0.5f;

    /// <summary>The icons of the day's design rows, then those of the show's pose strip.</summary>
    public static IEnumerable<string> OfTheDay(LevelInfo level, CollectionsController lookup) =>
        level.BraItemCollections.DistinctBy(static item => item.ItemType).SelectMany(static item => item.ItemDataResources)
            .Select(static entry => entry.iconPath ?? "")
            .Concat(ShowPanel.PosesOffered(lookup, Nuvex.gameConfig.IsEnablePosePlus).Select(static pose => pose.icon ?? ""))
            .Where(static path => path != "")
            .Distinct();

    public static IEnumerable<Wait> OneAFrame(IEnumerable<string> paths)
    {
        yield return Wait.Seconds(Settle);
        foreach (string path in paths)
        {
            if (World.Resources.IsMade(path))
                continue;

            var ahead = World.Resources.Prepare(path);
            if (!ahead.IsCompleted)
                yield return Wait.Until(() => ahead.IsCompleted);

            World.Resources.Load<Sprite>(path);
            yield return Wait.Frame;
        }
    }
}
