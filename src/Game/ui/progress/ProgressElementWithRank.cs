using Data;

namespace UI.Panels.ProgressAdditional;

/// <summary>The mark beside a rank row's picture, bright while the rank is still to come and dimmed once it is held.</summary>
sealed class ProgressElementRankAdditionalGraphic : Component
{
    internal Label? _text;
    internal Image? _icon;
    internal Image? _outline;
    internal float _activeAlfa = 1;
    internal float _inactiveAlfa = 0.5f;

    public void SetAlpha(bool ahead)
    {
        float alpha = ahead ? _activeAlfa : _inactiveAlfa;
        _outline?.Color = _outline.Color.WithAlpha(alpha);
        _icon?.Color = _icon.Color.WithAlpha(alpha);
        _text?.Color = _text.Color.WithAlpha(alpha);
    }
}

/// <summary>A rank's row: its picture, its name and the subscribers it asks for, in place of reward icons.</summary>
class ProgressElementWithRank : ProgressElementBase
{
    internal Image? _rankImage;
    internal Label? _rankName;
    internal Label? _subscribers;
    internal ProgressElementRankAdditionalGraphic? _additionalGraphic;

    public override void Init(ProgressElementsCreator creator, List<ProgressElementData> data, int level, ProgressElementType type)
    {
        base.Init(creator, data, level, type);
        _additionalGraphic?.SetAlpha(ahead: level + 1 > SaveData.MaxLevel);
    }

    public override void Init()
    {
        if (Initialised || CachedCreator is null)
            return;

        ShowRank();
        InitLevelCircle(CachedLevel);
        InitGraphic(CachedLevel);
        _elementRoot?.SetActive(true);
        Initialised = true;
    }

    public override void Clear()
    {
        base.Clear();
        _rankImage?.Sprite = null;
    }

    protected void ShowRank()
    {
        var rank = CachedData.Find(static entry => entry.IconType == ProgressIconType.Rank);
        _rankImage?.Sprite = rank.SpriteFunc?.Invoke();
        _rankName?.Text = (rank.Text ?? "").Replace(" <br> ", " ", StringComparison.Ordinal);
        _subscribers?.Text = rank.Subscribers ?? "";
    }
}

/// <summary>A rank alone.</summary>
sealed class ProgressElementRank : ProgressElementWithRank;

/// <summary>A rank with the level's other rewards beside it, three at most where they are of many kinds.</summary>
sealed class ProgressElementRankDoubleRow : ProgressElementWithRank
{
    const int MostKinds = 3;

    public override void Init()
    {
        if (Initialised || CachedCreator is null)
            return;

        ShowRank();
        var others = CachedData.FindAll(static entry => entry.IconType != ProgressIconType.Rank);
        if (others.Select(static entry => entry.IconType).Distinct().Count() > MostKinds)
            others = others[..MostKinds];

        InitElements(CachedCreator, others);
        InitLevelCircle(CachedLevel);
        InitGraphic(CachedLevel);
        _elementRoot?.SetActive(true);
        Initialised = true;
    }
}
