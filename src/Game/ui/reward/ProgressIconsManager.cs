using Ads;
using Data;
using Game;
using UI.Panels.ProgressAdditional;

namespace UI.ItemsRewardPlus;

/// <summary>
/// The rewards of the level just reached: up to five of the road's reward icons dealt into the arrangement for their
/// number, and the grant of every reward, also of those that there was no room to show.
/// </summary>
sealed class ProgressIconsManager : Component
{
    const int MostShown = 5;

    internal required TitlePlacer _titlePlacer;

    /// <summary>The arrangements, by ascending number of slots.</summary>
    internal List<ProgressIconPositions> _progressIconPositions = [];

    /// <summary>For each kind of reward, an icon for each number of icons on screen.</summary>
    internal List<ProgressIconGroup> _progressIconGroups = [];

    List<ProgressIconAnimation> _icons = [];
    List<ProgressElementData> _cachedElements = [];
    int rewardKey;

    public int ElementsCount { get; private set; }

    /// <summary>Whether the level brings anything, shown or not.</summary>
    public bool HasRewards => _cachedElements.Count > 0;

    /// <summary>Deals the level's icons; false when it brings none, or when they cannot all be shown.</summary>
    public bool Init()
    {
        rewardKey = SaveData.Instance.Level - 1;
        _cachedElements = Preloader.ProgressDataCreator.CreateData(rewardKey);
        if (_cachedElements.Count == 0)
        {
            Log.Error("No elements");
            return false;
        }

        ElementsCount = Math.Min(_cachedElements.Count, MostShown);
        var layout = _progressIconPositions.LastOrDefault(layout => layout.ElementsCount <= ElementsCount);
        var templates = _cachedElements.Take(ElementsCount).Select(entry => TemplateOf(ElementsCount, entry.IconType)).ToList();
        if (layout is null || layout.ElementsCount < ElementsCount || templates.Contains(null))
        {
            Log.Warning($"No place for {ElementsCount} rewards");
            return false;
        }

        _titlePlacer.Init(ElementsCount);
        for (int i = 0; i < ElementsCount; i++)
        {
            var icon = templates[i]!.Instantiate(layout.GetPositionTransform(i));
            icon.Init(_cachedElements[i]);
            icon.SceneObject.UiRect.AnchoredPosition = Vector2.Zero;
            _icons.Add(icon.SceneObject.Get<ProgressIconAnimation>());
        }

        layout.SceneObject.SetActive(true);
        return true;
    }

    public void SetItemsScale(Vector3 scale)
    {
        foreach (var icon in _icons)
            icon.Transform.LocalScale = scale;
    }

    public void InitAnimationData(float delayBeforeShowItems, float timeBetweenAnimations) =>
        StartRoutine(PopIn(delayBeforeShowItems, timeBetweenAnimations));

    /// <summary>Grants every reward of the level.</summary>
    public void SaveRewards()
    {
        foreach (var entry in _cachedElements)
        {
            switch (entry.IconType)
            {
                case ProgressIconType.Items or ProgressIconType.Texture:
                    SaveData.BuyAdditionalItem(entry.Text);
                    break;
                case ProgressIconType.Background or ProgressIconType.Pose:
                    if (IsGranted(entry.IconType))
                        BuyAsNew(entry.Text);
                    break;
                case ProgressIconType.Color:
                    if (IsGranted(entry.IconType))
                    {
                        foreach (string name in ColourNames(entry))
                            BuyAsNew(name);
                    }

                    break;
                case ProgressIconType.Accessory:
                    if (Flags.IsEnableRVAdditionalItems)
                        SaveData.ForceNewAdditionalItem(entry.Text, true);

                    SaveData.BuyAdditionalItem(entry.Text);
                    break;
                default:
                    Log.Error($"Unknown type {entry.IconType}");
                    break;
            }
        }
    }

    public ProgressIconBase? CreateProgressIcon(int elementsCount, ProgressIconType iconType, Transform parent) =>
        TemplateOf(elementsCount, iconType)?.Instantiate(parent);

    static NuvexGameConfig Flags => Nuvex.gameConfig;

    /// <summary>On the first days every reward is granted; later one with an advert of its own keeps that advert.</summary>
    static bool IsGranted(ProgressIconType type) => SaveData.MaxLevel <= 2 || Flags.IsEnableRVAdditionalItems || !(type switch
    {
        ProgressIconType.Background => Flags.IsEnableRVAdditionalBackgrounds,
        ProgressIconType.Color => Flags.IsEnableRVAdditionalColors,
        _ => Flags.IsEnableRVAdditionalPoses,
    });

    static void BuyAsNew(string id)
    {
        SaveData.BuyAdditionalItem(id);
        SaveData.ForceNewAdditionalItem(id, true);
    }

    /// <summary>A colour reward stands for every colour that opens on its level, though it bears the first one's name.</summary>
    IEnumerable<string> ColourNames(ProgressElementData entry)
    {
        var names = Preloader.ProgressDataCreator._comboMaterialsInfoPlus._combos
            .Where(combo => combo.level - 1 == rewardKey)
            .Select(static combo => combo.material.Name)
            .ToList();
        return names.Contains(entry.Text) ? names : [entry.Text];
    }

    Template<ProgressIconBase>? TemplateOf(int elementsCount, ProgressIconType iconType) =>
        _progressIconGroups.Find(group => group._iconType == iconType)?._iconGroupData
            .Find(data => data._elementsCount == elementsCount)?._progressIcon;

    IEnumerable<Wait> PopIn(float delay, float between)
    {
        yield return Wait.Seconds(delay);
        foreach (var icon in _icons)
        {
            icon.PlayShowAnimation();
            yield return Wait.Seconds(between);
        }
    }
}

/// <summary>The icons of one kind of reward.</summary>
sealed record ProgressIconGroup(ProgressIconType _iconType, List<ProgressIconGroupData> _iconGroupData);

/// <summary>The icon of a kind for so many icons on screen.</summary>
sealed record ProgressIconGroupData(int _elementsCount, Template<ProgressIconBase> _progressIcon);
