using Ads;
using Data;
using UI.PersonalizationPanelAdditional;
using Velmora.Core.Ui;

namespace UI;

/// <summary>The design stage's panel: the brassiere's items, fabrics and colours on a row of tabs.</summary>
sealed class PersonalizationPanel : DesignPanel
{
    /// <summary>The player has finished the design, after the panel's completion effect and hide animation.</summary>
    public static event Action? OnNextStageClick;

    /// <summary>An entry of an item tab was picked, with its assets as loaded.</summary>
    public static event Action<ItemType, List<Asset?>>? ItemSelect;

    /// <summary>The reset entry of an item tab was picked.</summary>
    public static event Action<ItemType>? ClearItem;

    /// <summary>A colour of the colour tab was picked, for the whole brassiere.</summary>
    public static event Action<ItemType, ColorsInfo>? ColorSelected;

    /// <summary>The panel's canvas, which drags that begin on the panel must not turn the model through.</summary>
    public static event Action<Canvas>? RaycasterInitialised;

    internal static void RaiseNextStageClick() => OnNextStageClick?.Invoke();

    internal static void RaiseItemSelect(ItemType type, List<Asset?> assets) => ItemSelect?.Invoke(type, assets);

    internal static void RaiseClearItem(ItemType type) => ClearItem?.Invoke(type);

    internal static void RaiseColorSelected(ItemType type, ColorsInfo colour) => ColorSelected?.Invoke(type, colour);

    internal static readonly Dictionary<ItemType, int> ActiveItemIndexes = [];
    internal static ItemType selectedItemType = ItemType.None;
    internal static int selectedColorIndex;

    internal required ItemTypeTabCollection _itemTypeTabCollection;
    internal required TextureTabCollection _textureTabCollection;
    internal required ColorsTabCollection _colorsTabCollection;
    internal required TitleText _titleText;

    protected override ItemType SelectedStage { get => selectedItemType; set => selectedItemType = value; }

    public override void Init()
    {
        if (SceneObject.Find<Canvas>() is { } canvas)
            RaycasterInitialised?.Invoke(canvas);

        base.Init();
        var stages = GameManager.Instance.LevelManager.CurrentLevel?.BraItemTypes ?? [];
        _itemTypeTabCollection.ItemSelect += OnItemSelected;
        _itemTypeTabCollection.Clear += OnClearItem;
        _textureTabCollection.ItemSelect += OnItemSelected;
        _textureTabCollection.Clear += OnClearItem;
        _itemTypeTabCollection.CollectionsController = Lookup;
        _textureTabCollection.CollectionsController = Lookup;
        InitStrip(stages);

        _colorsTabCollection.ColorSelected += OnColorTabSelected;
        _colorsTabCollection.Init(selectedColorIndex);
        StartShow();

        // Opened again within the level, the panel hears the level's end once.
        GameManager.OnStartLevel -= OnStartLevel;
        GameManager.OnStartLevel += OnStartLevel;
        _initialised = true;
    }

    public void SetText(ItemType type) => _titleText.MainTopText.Text = Lookup.GetItemTypeName(type) ?? "";

    public static int ActiveItemTypeIndex(ItemType type) => ActiveItemIndexes.GetValueOrDefault(type, -1);

    protected override void OnItemTypeSelected(ItemType type)
    {
        selectedItemType = type;
        int index = ActiveItemTypeIndex(type);
        _itemTypeTabCollection.Init(type, index);
        _textureTabCollection.Init(type, ActiveItemTypeIndex(ItemType.Material));
        SetText(type);
        StartStageHint(index);
        if (_initialised)
            NuvexAdsManager.LaunchInterstitialSwitchMarkCustom();
    }

    void OnItemSelected(ItemType type, List<Asset?> assets)
    {
        _effectSpawner.SelectItemEffect(0);
        ActiveItemIndexes[type] = (type == ItemType.Material ? (TabController)_textureTabCollection : _itemTypeTabCollection).SelectedIndex;
        RaiseItemSelect(type, assets);
        if (_initialised)
            NuvexAdsManager.LaunchInterstitialSwitchElementCustom();
    }

    static void OnClearItem(ItemType type) => RaiseClearItem(type);

    void OnColorTabSelected(ColorsInfo colour)
    {
        selectedColorIndex = _colorsTabCollection.SelectedIndex;
        RaiseColorSelected(selectedItemType, colour);
        if (_initialised)
            NuvexAdsManager.LaunchInterstitialSwitchElementCustom();
    }

    protected override void RaiseNextStage() => RaiseNextStageClick();

    /// <summary>A new level, or a replay, starts with the first stage and nothing remembered.</summary>
    static void OnStartLevel()
    {
        GameManager.OnStartLevel -= OnStartLevel;
        ActiveItemIndexes.Clear();
        selectedItemType = ItemType.None;
        selectedColorIndex = 0;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!_initialised)
            return;

        _itemTypeTabCollection.ItemSelect -= OnItemSelected;
        _itemTypeTabCollection.Clear -= OnClearItem;
        _textureTabCollection.ItemSelect -= OnItemSelected;
        _textureTabCollection.Clear -= OnClearItem;
        _colorsTabCollection.ColorSelected -= OnColorTabSelected;
    }
}
