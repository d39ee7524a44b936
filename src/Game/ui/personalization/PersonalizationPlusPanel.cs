/*
 * Walks the player through the level's item types and a closing colour stage, and passes picks on
 * to the rest of the game as static events. Choosing a stage has the item panel selector fill the
 * matching grid; a pick in a grid comes back through the managers' events and is raised again
 * here. The remembered stage and item indexes are static, so they survive the panel being closed
 * and opened within a level, until a level start clears them.
 */
using Ads;
using Data;
using UI.PersonalizationPanelAdditional;
using Velmora.Core.Ui;

namespace UI;

/// <summary>The design stage's panel in its second version, whose colour stage colours each part of the brassiere.</summary>
sealed class PersonalizationPlusPanel : DesignPanel
{
    /// <inheritdoc cref="PersonalizationPanel.OnNextStageClick"/>
    public static event Action? OnNextStageClick;

    /// <inheritdoc cref="PersonalizationPanel.ItemSelect"/>
    public static event Action<ItemType, List<Asset?>>? ItemSelect;

    /// <inheritdoc cref="PersonalizationPanel.ClearItem"/>
    public static event Action<ItemType>? ClearItem;

    /// <summary>A colour was picked for colour part 0, 1 or 2.</summary>
    public static event Action<int, ColorsInfo>? ColorSelected;

    /// <inheritdoc cref="PersonalizationPanel.RaycasterInitialised"/>
    public static event Action<Canvas>? RaycasterInitialised;

    internal static void RaiseNextStageClick() => OnNextStageClick?.Invoke();

    internal static void RaiseItemSelect(ItemType type, List<Asset?> assets) => ItemSelect?.Invoke(type, assets);

    internal static void RaiseClearItem(ItemType type) => ClearItem?.Invoke(type);

    internal static void RaiseColorSelected(int part, ColorsInfo colour) => ColorSelected?.Invoke(part, colour);

    internal static readonly Dictionary<ItemType, int> ActiveItemIndexes = [];
    internal static ItemType selectedItemType = ItemType.None;

    internal required ItemsManager _itemsManager;
    internal required ColorItemsManager _colorItemsManager;
    internal required ItemPanelSelector _itemPanelSelector;
    internal required Label _titleText;

    protected override ItemType SelectedStage { get => selectedItemType; set => selectedItemType = value; }

    public override void Init()
    {
        if (SceneObject.Find<Canvas>() is { } canvas)
            RaycasterInitialised?.Invoke(canvas);

        base.Init();
        // The colour stage goes last and counts as a stage: a level with four item types needs a
        // strip of exactly five buttons, or InitStrip logs an error and shows none. Without a
        // current level, colour is the only stage.
        List<ItemType> stages = [.. GameManager.Instance.LevelManager.CurrentLevel?.BraItemTypes ?? [], ItemType.Color];
        _itemsManager.ItemSelect += OnItemSelected;
        _itemsManager.Clear += RaiseClearItem;
        _colorItemsManager.PartedColorSelected += OnColorSelected;
        _itemsManager.CollectionsController = Lookup;
        _colorItemsManager.CollectionsController = Lookup;
        // Comes after the handlers and lookups are set, because a stage chosen on the strip fills
        // a grid that relies on them.
        InitStrip(stages);
        StartShow();

        // Opened again within the level, the panel hears the level's end once.
        GameManager.OnStartLevel -= OnStartLevel;
        GameManager.OnStartLevel += OnStartLevel;
        _initialised = true;
    }

    protected override void OnItemTypeSelected(ItemType type)
    {
        selectedItemType = type;
        // A stage with no remembered pick gives -1. StartStageHint counts only an index above 0 as
        // chosen, so -1 and 0 both start the hint from its beginning, while 2 lets the finger
        // point on.
        int index = ActiveItemIndexes.GetValueOrDefault(type, -1);
        _itemPanelSelector.Init(type, index);
        _titleText.Text = Lookup.GetItemTypeName(type) ?? "";
        StartStageHint(index);
        NuvexAdsManager.LaunchInterstitialSwitchMarkCustom();
    }

    void OnItemSelected(ItemType type, List<Asset?> assets)
    {
        _effectSpawner.SelectItemEffect(0);
        // The index is read from the manager, not the event, so the manager must have updated
        // SelectedIndex before raising ItemSelect.
        ActiveItemIndexes[type] = _itemsManager.SelectedIndex;
        RaiseItemSelect(type, assets);
        NuvexAdsManager.LaunchInterstitialSwitchElementCustom();
    }

    void OnColorSelected(int part, ColorsInfo colour)
    {
        _effectSpawner.SelectItemEffect(0);
        RaiseColorSelected(part, colour);
    }

    protected override void RaiseNextStage() => RaiseNextStageClick();

    /// <summary>
    /// Being static, it still runs after the panel is destroyed. Setting the stage to None makes
    /// the next InitStrip fall back to the first stage.
    /// </summary>
    static void OnStartLevel()
    {
        GameManager.OnStartLevel -= OnStartLevel;
        ActiveItemIndexes.Clear();
        selectedItemType = ItemType.None;
    }

    /// <summary>
    /// A panel whose Init never reached its end stops after the base clean-up. The level-start
    /// handler stays subscribed on purpose, as it has to clear the static picks later.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!_initialised)
            return;

        _itemsManager.ItemSelect -= OnItemSelected;
        _itemsManager.Clear -= RaiseClearItem;
        _colorItemsManager.PartedColorSelected -= OnColorSelected;
    }
}
