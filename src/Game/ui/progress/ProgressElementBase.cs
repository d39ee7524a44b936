using Data;

namespace UI.Panels.ProgressAdditional;

/// <summary>
/// One level's row of the road: its number in a circle and its rewards. A row is told its level at once and filled with
/// icons only while it is in sight; emptying it destroys them.
/// </summary>
abstract class ProgressElementBase : Component
{
    internal SceneObject? _elementRoot;
    internal Transform? _iconsRoot;
    internal LevelCircle? _levelCircle;
    internal Image? _background;
    internal Sprite? _activeSprite;
    internal Sprite? _nonActiveSprite;
    internal Image? _line;
    internal Color _activeLineColor = Color.White;
    internal Color _nonActiveLineColor = Color.White;
    internal readonly List<ProgressIconBase> _progressIcons = [];
    internal ProgressElementType _elementType;

    /// <summary>The size that the icons are drawn at, where a layout must fit more of them.</summary>
    internal float _iconScale = 1;

    public ProgressElementsCreator? CachedCreator { get; private set; }
    public List<ProgressElementData> CachedData { get; private set; } = [];
    public int CachedLevel { get; private set; }
    public bool Initialised { get; protected set; }

    public Transform? LevelCircleTransform => _levelCircle?.Transform;

    public UiRect RectTransform => field ??= UiRect;

    public IReadOnlyList<ProgressIconBase> Icons => _progressIcons;

    public virtual void Init(ProgressElementsCreator creator, List<ProgressElementData> data, int level, ProgressElementType type)
    {
        (CachedCreator, CachedData, CachedLevel, _elementType) = (creator, data, level, type);
    }

    public virtual void Init()
    {
        if (Initialised || CachedCreator is null)
            return;

        InitElements(CachedCreator, CachedData);
        InitLevelCircle(CachedLevel);
        InitGraphic(CachedLevel);
        _elementRoot?.SetActive(true);
        Initialised = true;
    }

    public virtual void InitGraphic(int level)
    {
        bool reached = level + 1 <= SaveData.MaxLevel;
        _background?.Sprite = reached ? _activeSprite : _nonActiveSprite;
        _line?.Color = reached ? _activeLineColor : _nonActiveLineColor;
    }

    public virtual void InitElements(ProgressElementsCreator creator, List<ProgressElementData> data)
    {
        foreach (var entry in data)
        {
            if (creator.GetProgressIcon(entry.IconType, _elementType) is not { } template)
                continue;

            var icon = template.Instantiate(_iconsRoot);
            icon.Transform.LocalScale = new Vector3(_iconScale);
            icon.Init(entry);
            _progressIcons.Add(icon);
        }
    }

    public virtual void InitLevelCircle(int level) => _levelCircle?.Init(level);

    public virtual void Clear()
    {
        foreach (var icon in _progressIcons)
            icon.SceneObject.Destroy();

        _progressIcons.Clear();
    }

    public void DeInit()
    {
        if (Initialised)
            ForceDeInit();
    }

    public void ForceDeInit()
    {
        _elementRoot?.SetActive(false);
        Clear();
        Initialised = false;
    }

    /// <summary>The row's layout for a level's rewards: a rank row where there is a rank, else by the number of rewards.</summary>
    public static ProgressElementType GetProgressElementType(List<ProgressElementData> entries)
    {
        if (entries.Exists(static entry => entry.IconType == ProgressIconType.Rank))
            return entries.TrueForAll(static entry => entry.IconType == ProgressIconType.Rank) ? ProgressElementType.Rank : ProgressElementType.RankDoubleRow;

        return entries.Count switch
        {
            1 => ProgressElementType.Single,
            2 => ProgressElementType.Double,
            3 => ProgressElementType.Triple,
            _ => ProgressElementType.DoubleRow,
        };
    }
}

sealed class ProgressElementSingle : ProgressElementBase;

sealed class ProgressElementDouble : ProgressElementBase;

sealed class ProgressElementTriple : ProgressElementBase;

/// <summary>
/// Many rewards, six at most: in one line while four or fewer fit, else in two lines, the first the longer by one at most.
/// The icons are drawn smaller in two lines, and the gaps between them take back the room that their full size keeps.
/// </summary>
sealed class ProgressElementDoubleRow : ProgressElementBase
{
    const int Most = 6, MostInOneLine = 4;

    internal float _oneLineScale = 0.9f;
    internal float _twoLinesScale = 0.7f;
    internal float _spacing = 18;

    public override void InitElements(ProgressElementsCreator creator, List<ProgressElementData> data)
    {
        var shown = data.Count > Most ? data[..Most] : data;
        bool oneLine = shown.Count <= MostInOneLine;
        _iconScale = oneLine ? _oneLineScale : _twoLinesScale;
        base.InitElements(creator, shown);
        if (_iconsRoot?.SceneObject.Find<LayoutGroup>() is not { } lines || _progressIcons.Count == 0)
            return;

        var size = _progressIcons[0].UiRect.Size;
        lines.PerLine = oneLine ? MostInOneLine : (_progressIcons.Count + 1) / 2;
        lines.Gap = new Vector2(size.X * (_iconScale - 1) + _spacing * _iconScale, size.Y * (_iconScale - 1) + 2);
    }
}
