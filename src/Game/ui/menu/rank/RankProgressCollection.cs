using Ads;
using Data;
using Kind = UI.Menu.RankProgress.RankProgressTypeEnum;

namespace UI.Menu;

/// <summary>Picks the menu's rank bar by the game's mode and the ranks about the level, builds it and fills it.</summary>
sealed class RankProgressCollection : Component
{
    internal List<RankProgress> _rankProgresses = [];
    internal required RanksSwitcher _ranksConfig;

    /// <summary>The bar in use; none when the menu has no bar of the kind chosen.</summary>
    public RankProgress? ActiveRankProgress { get; set; }

    public void Init()
    {
        var kind = ChooseKind(_ranksConfig.configShopCollection, SaveData.Instance.Level, Nuvex.gameConfig.IsEnableManualCustomCharacter);
        if (_rankProgresses.Find(bar => bar.Kind == kind) is not { } bar)
            return;

        ActiveRankProgress = bar;
        bar.Init();
        bar.InitGirls(GameManager.Instance?.LevelManager.GetCharacterCollectionRequirementDayToRank ?? []);
        bar.SceneObject.SetActive(true);
        bar.PlayAnimation();
    }

    /// <summary>The bar for the way from the rank before <paramref name="level"/> to the next.</summary>
    public static Kind ChooseKind(RanksConfig ranks, int level, bool ownModel)
    {
        var current = ranks.GetRank(level);
        var next = ranks.GetNextRank(current);
        return (ownModel, current, next) switch
        {
            (true, null, _) => Kind.ItemsStart,
            (true, _, not null) => Kind.ItemsMain,
            (true, _, null) => Kind.ItemsEnd,
            (false, _, null) => Kind.GirlBonusEnd,
            (false, not null, _) => Kind.GirlBonusMain,
            (false, null, _) => Kind.GirlBonusStart,
        };
    }
}
