/*
 * Lays reward stops along the bar between two ranks and grows the fill toward the next stop. Init
 * must run before PlayAnimation, as RankProgressCollection does, because it creates the stops that
 * PlayAnimation searches for the nearest one on either side of the level. Both lean on
 * RankProgressStrip for placing, scrolling and saving the fill. The Start variant inherits this
 * unchanged, while the End variant hands both calls to the base's window of levels.
 */
using Ads;
using Data;

namespace UI.Menu;

/// <summary>The rank bar with a stop for each reward pack between two ranks: clothes, a new model or a bonus level.</summary>
class RankProgressWithItems : RankProgressStrip
{
    internal Template _singleImageTemplate = null!;
    internal Template _itemWithBonusIcon = null!;
    internal List<ItemsIcons> _itemsIcons = [];

    /// <summary>The picture of a pack of so many clothes.</summary>
    public sealed record ItemsIcons(int itemsAmount, Sprite? itemsSprite);

    protected override bool CountsEachDayOnce => true;

    static bool BonusLevelsOn => Nuvex.gameConfig.IsEnableBonusLevel;

    public override void Init()
    {
        InitCurrentRank();
        InitNextRank();
        var (start, end) = GetProgressRankLevels();
        var packs = ShopCustomization.Instance.GetRequirementElementsRankToRank(start, end);
        SetBaseSize();
        // Only a count of 1 matters to StopX, which then centres the stop; otherwise stops stand a
        // third of the base slider apart.
        int days = packs.Select(static pack => pack.RequirementDay).Distinct().Count();
        // Counts bonus packs folded into the stop before them, so later stops leave no gap: with
        // packs on days 3, 4 (bonus) and 6, the third has i = 2 but takes slot 1.
        int merged = 0;
        for (int i = 0; i < packs.Count; i++)
        {
            var pack = packs[i];
            float x = StopX(i - merged, days);
            // Strict, so a stop on the player's own level still shows its number instead of the
            // tick.
            bool reached = pack.RequirementDay < Level;
            bool withBonus = i + 1 < packs.Count && IsAdjacentBonus(pack, packs[i + 1]);
            if (BonusLevelsOn && pack.IsBonusLevel)
            {
                AddStop(_bonusIcon, FirstBonusElement(pack)?.IconShopElement, pack.RequirementDay, reached, x);
                continue;
            }

            var sprite = pack.IsModelCharacter
                ? FirstElement(pack, static element => element.TypeShopCollection == TypeShopCollection.Models)?.GetIconProgressGirl
                : ItemsSprite(pack.ElementCollections.Count(static element => element.TypeShopCollection != TypeShopCollection.Models));
            var template = (pack.IsModelCharacter, withBonus) switch
            {
                (true, true) => _girlWithBonusIcon,
                (true, false) => _girlIconTemplate,
                (false, true) => _itemWithBonusIcon,
                (false, false) => _singleImageTemplate,
            };
            AddStop(template, sprite, pack.RequirementDay, reached, x);
            if (withBonus)
            {
                i++;
                merged++;
            }
        }

        // Both calls read the finished list of stops, so they must follow the loop.
        SetWidth();
        GroupAndScroll();
    }

    public override void PlayAnimation()
    {
        var (start, end) = GetProgressRankLevels();
        float level = Level;
        // The searches rely on stops standing in day order. With stops on days 3 and 6 at x 255
        // and 510, level 5 gives 255 + 255 * 2/3 = 425; level 6 counts day 6 as ahead and fills
        // right up to it.
        var ahead = _rankProgressIcons.FirstOrDefault(stop => stop.Day >= level);
        var (max, to) = ahead is null ? (end, PastTheLastStop) : (ahead.Day, XOf(_rankProgressIcons.First(stop => stop.Day == ahead.Day)));
        var behind = _rankProgressIcons.LastOrDefault(stop => stop.Day < level);
        var (min, from) = behind is null ? (start, 0f) : (behind.Day, XOf(_rankProgressIcons.First(stop => stop.Day == behind.Day)));
        Fill(from, to, min, max, SmallLevel(level, min, max));
    }

    /// <summary>Early on, the first level counts as none, and a stop one level away fills the bar half-way to it.</summary>
    internal static float SmallLevel(float level, float min, float max)
    {
        if (level >= 10)
            return level;

        if (Math.Abs(level - 1) < 0.1f)
            return 0;

        // With stops on days 4 and 5, level 5 becomes 4.5, so Fill stops midway between them.
        return max - min == 1 ? min + (max - min) * 0.5f : level;
    }

    /// <summary>The bonus pack of the very next day, which shares the stop of the pack before it.</summary>
    static bool IsAdjacentBonus(RequirementShopCollection pack, RequirementShopCollection next) =>
        BonusLevelsOn && next.RequirementDay == pack.RequirementDay + 1 && next.IsBonusLevel && FirstBonusElement(next) is not null;

    static ShopElementCollection? FirstBonusElement(RequirementShopCollection pack) =>
        FirstElement(pack, static element => element.IsBonusLevel);

    static ShopElementCollection? FirstElement(RequirementShopCollection pack, Func<ContainerShopElement, bool> match) =>
        pack.ElementCollections.FirstOrDefault(match)?.Element;

    /// <summary>
    /// A count without its own entry is logged and gets the last picture if larger than the last
    /// amount, otherwise the first, so the list should run in ascending order. With entries for 1,
    /// 2 and 4, a count of 5 takes the picture for 4.
    /// </summary>
    Sprite? ItemsSprite(int count)
    {
        if (_itemsIcons.Find(icons => icons.itemsAmount == count) is { } match)
            return match.itemsSprite;

        Log.Error($"Wrong amount of items in progress items amount = {count}");
        if (_itemsIcons.Count == 0)
            return null;

        return count > _itemsIcons[^1].itemsAmount ? _itemsIcons[^1].itemsSprite : _itemsIcons[0].itemsSprite;
    }
}

/// <summary>The items bar before the first rank.</summary>
sealed class RankProgressWithItemsStart : RankProgressWithItems;

/// <summary>The items bar after the last rank, over windows of levels with their bonus levels.</summary>
sealed class RankProgressWithItemsEnd : RankProgressWithItems
{
    internal Sprite? _defaultBonusIconSprite;

    /// <summary>
    /// Closes the last group of stops with the window's end, since no next rank supplies a level.
    /// </summary>
    public override int GetNextRankLevel() => GetEndWindowLevel();

    public override void Init() => InitEndWindow(_defaultBonusIconSprite);

    public override void PlayAnimation() => PlayEndWindow();
}
