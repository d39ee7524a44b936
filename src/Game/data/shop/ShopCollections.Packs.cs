using Ads;

namespace Data;

// The reward packs, and whether a bonus level is due.
sealed partial class ShopCollections
{
    /// <summary>The packs of the mode that the remote flags choose.</summary>
    public List<RequirementShopCollection> switcherRequirementShopCollections =>
        Flags.IsEnableManualCustomCharacter ? requirementShopCollections : requirementGirlCollections;

    /// <summary>The bonus schedule of the mode that the remote flags choose.</summary>
    public IBonusLevelSchedule? SwitcherBonusLevelConfig =>
        Flags.IsEnableManualCustomCharacter ? shopBonusLevelConfig : girlBonusLevelConfig;

    /// <summary>The day of the last pack, after which bonus levels come by the schedule's period.</summary>
    public int LastDay => switcherRequirementShopCollections[^1].RequirementDay;

    public bool IsFirstBonusLevel => SwitcherBonusLevelConfig?.GetItemToIndex(0) >= Level;

    /// <summary>Whether the level in play is a bonus level.</summary>
    public bool IsCurrentBonusLevel => IsBonusDay(Level);

    /// <summary>Whether the level just finished was a bonus level.</summary>
    public bool IsWillProgressBonusLevel => IsBonusDay(Level - 1);

    /// <summary>Whether a pack of the level just finished is still to be given.</summary>
    public bool IsWillReward =>
        switcherRequirementShopCollections.LastOrDefault(pack => pack.RequirementDay + 1 == Level && !pack.IsOpen) is { } pack &&
        (!pack.IsBonusLevel || Flags.IsEnableBonusLevel);

    static NuvexGameConfig Flags => Nuvex.gameConfig;

    static int Level => SaveData.Instance.Level;

    /// <summary>Runs once a start: sets the schedule, and the packs' and models' states, from the level.</summary>
    public void Init()
    {
        if (Flags.IsEnableBonusLevel)
            SwitcherBonusLevelConfig?.Init(LastDay);

        int level = Level;
        foreach (var pack in switcherRequirementShopCollections)
        {
            foreach (var container in pack.ElementCollections)
                container.Element?.Init();

            if (!pack.IsBonusLevel)
                pack.IsOpen = pack.RequirementDay < level;
        }

        if (!Flags.IsEnableManualCustomCharacter || GetOnlyGirlCharacters() is not [var first, ..] models)
            return;

        foreach (var model in models)
        {
            if (model.RequirementDay >= level && model.GetObject() is CharacterConfig { IsOpen: true } girl)
                (model.IsOpenAds, girl.IsOpen) = (false, false);
        }

        var game = GameManager.Instance;
        game?.LevelManager.LevelData.LoadLevelAndDecor(level);
        first.IsOpenAds = true;
        if (first.GetObject() is CharacterConfig own)
            own.IsOpen = true;

        // A day stored with a model who is closed again is played with the first.
        if (game?.LevelManager.GetInitIndexLevel.InitIndexGirlCharacter is int stored && stored >= 0 && stored < models.Length &&
            models[stored].GetObject() is CharacterConfig { IsOpen: false })
            game.SelectGirlCollection(0, true);
    }

    /// <summary>The pack to give now: the last one reached and not yet opened; none once the level is past the last.</summary>
    public RequirementShopCollection? GetLastRequirementShopElements() => LastDay + 1 < Level
        ? null
        : switcherRequirementShopCollections.LastOrDefault(pack => pack.RequirementDay < Level && !pack.IsOpen);

    public RequirementShopCollection? GetLastOpenedRequirementShopElements() =>
        switcherRequirementShopCollections.LastOrDefault(pack => pack.RequirementDay < Level && pack.IsOpen);

    public CharacterConfig? GetLastOpenedModel() => GetLastOpenedRequirementShopElements()?.ElementCollections
        .FirstOrDefault(container => container.TypeShopCollection == TypeShopCollection.Models)?
        .Element?.GetObject() as CharacterConfig;

    /// <summary>Marks the bonus pack of the level in play as opened, once it has been posted.</summary>
    public void OpenCurrentBonus()
    {
        if (LastDay >= Level && GetAllBonusLevels().LastOrDefault(pack => pack.RequirementDay == Level) is { } pack)
            pack.IsOpen = true;
    }

    public List<RequirementShopCollection> GetAllBonusLevels() => [.. switcherRequirementShopCollections.Where(pack => pack.IsBonusLevel)];

    public List<RequirementShopCollection> GetRequirementElementsRankToRank(int start, int end) =>
    [
        .. switcherRequirementShopCollections.Where(pack =>
            start < pack.RequirementDay && pack.RequirementDay < end && (!pack.IsBonusLevel || Flags.IsEnableBonusLevel)),
    ];

    /// <summary>Whether a pack of the day is a bonus pack; once the level is past the packs, the schedule answers.</summary>
    bool IsBonusDay(int day)
    {
        if (!Flags.IsEnableBonusLevel)
            return false;

        if (LastDay < Level - 1)
            return SwitcherBonusLevelConfig?.IsWillBonusLevel ?? false;

        return switcherRequirementShopCollections.LastOrDefault(pack => pack.RequirementDay == day)?.IsBonusLevel ?? false;
    }
}
