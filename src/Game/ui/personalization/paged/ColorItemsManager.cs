using Ads;
using Data;
using Game;
using Velmora.Core.Ui;

namespace UI.PersonalizationPanelAdditional;

/// <summary>Pages the level's colours, six to a page, and gives the one picked to the colour part being edited.</summary>
sealed class ColorItemsManager : TabController
{
    internal required Pagination _pagination;
    internal required ColorTab _colorsTab;
    internal required ColorPanelSelector _colorPanelSelector;
    internal int _itemsOnPage = 6;
    internal required NewButton _newButton;

    internal static List<ColorsInfo> cachedColors = [];

    public ColorTab Grid => _colorsTab;
    public Pagination Pagination => _pagination;

    /// <summary>Builds the colour list of the level in play and gives the parts their first colours.</summary>
    public static void InstantInitColors() => InstantInitColors(GameManager.Instance?.SceneObject.Find<LevelManager>());

    /// <summary>Builds the colour list of a level manager's level in play, as <see cref="InstantInitColors()"/> does.</summary>
    internal static void InstantInitColors(LevelManager? levels)
    {
        if (levels?.CurrentLevel is not { } level)
            return;

        IEnumerable<ColorsInfo> more = Nuvex.gameConfig.GetEnabledItemTypeModules().Contains((int)ItemType.Color)
            ? levels.LevelData.SelectComboMaterialCollection().GetComboPlusColors()
            : level.AdditionalColorInfos;
        cachedColors = [.. level.ColorsInfos.Concat(more).DistinctBy(static colour => colour.Name)];
        SelectedColors.Init(cachedColors);
    }

    public void Init()
    {
        // The brassiere builds the list when it is set up; a panel opened before that builds it itself.
        if (cachedColors.Count == 0 || SelectedColors.Colors.Count == 0)
            InstantInitColors();

        _colorsTab.Disable();
        _pagination.SceneObject.SetActive(true);
        _pagination.Init(_itemsOnPage, cachedColors.Count, UpdateElements);
        _pagination.InitialisePages();
        _colorPanelSelector.InitColors(SelectedColors.GetColorsForPanelInitialisation());
        UpdateElements();
        SelectColorPanel(0);
    }

    public void Disable()
    {
        _colorsTab.Disable();
        _pagination.SceneObject.SetActive(false);
        _newButton.SceneObject.SetActive(false);
    }

    /// <summary>Edits another colour part, and turns to the page of its colour.</summary>
    public void SelectColorPanel(int panelIndex)
    {
        SelectedColors.SelectPanel(panelIndex);
        _colorPanelSelector.Select(panelIndex);
        _pagination.CurrentPage = _pagination.GetPage(Math.Max(SelectedColors.SelectedIndex, 0));
        UpdateElements();
        _pagination.InitialisePages();
    }

    void UpdateElements()
    {
        int first = _pagination.CurrentPage * _itemsOnPage;
        var page = cachedColors.Skip(first).Take(_itemsOnPage).ToList();
        _colorsTab.Init(page, [.. Enumerable.Range(first, page.Count)], SelectedColors.SelectedIndex, OnColorClick);
        _colorsTab.Enable();
        InitNewPages();
    }

    void OnColorClick(int index)
    {
        SelectedColors.SelectColor(index);
        _colorPanelSelector.SelectColor(SelectedColors.Colors);
        SetSelectedIndex(index);
        var colour = cachedColors[index];
        InvokePartedColorSelection(SelectedColors.SelectedColorPanelIndex, colour);
        if (Nuvex.gameConfig.IsEnableRVAdditionalColors)
            SaveData.ForceNewAdditionalItem(colour.Name, false);
        else
            SaveData.OpenNewItem(NewItemId(colour.Name, colour.RequiredLevel));

        InitNewPages();
    }

    void InitNewPages()
    {
        bool rewarded = Nuvex.gameConfig.IsEnableRVAdditionalColors;
        List<int> pages = [];
        for (int i = 0; i < cachedColors.Count; i++)
        {
            var colour = cachedColors[i];
            bool isNew = rewarded
                ? SaveData.IsForceNewAdditionalItem(colour.Name) || colour.IsReward?.Invoke() == true
                : colour.IsNewFunc?.Invoke() == true;
            if (isNew)
                pages.Add(_pagination.GetPage(i));
        }

        _newButton.Init(pages, _pagination.SetPage);
    }
}
