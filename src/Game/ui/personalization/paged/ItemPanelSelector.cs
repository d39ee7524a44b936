/*
 * Switches the design panel between its two grids, which share one pair of page arrows. The chosen
 * grid's manager is initialised and the other disabled, then the colour-only elements and the
 * arrows are set to match.
 */
using Data;

namespace UI.PersonalizationPanelAdditional;

/// <summary>Shows the item grid on an item stage and the colour grid, with its part panels, on the colour stage.</summary>
sealed class ItemPanelSelector : Component
{
    internal required ColorItemsManager _colorItemsManager;
    internal required ItemsManager _itemsManager;
    internal List<SceneObject> _colorsUiElements = [];
    internal required UiRect _nextArrow;
    internal required UiRect _prevArrow;
    internal Vector2 _nextArrowItemPosition;
    internal Vector2 _nextArrowColorPosition;
    internal Vector2 _prevArrowItemPosition;
    internal Vector2 _prevArrowColorPosition;

    /// <summary>
    /// The index matters only to item stages. The colour grid takes its selection from
    /// SelectedColors and opens on part 0.
    /// </summary>
    public void Init(ItemType itemType, int selectedIndex)
    {
        bool colours = itemType == ItemType.Color;
        if (colours)
        {
            _colorItemsManager.Init();
            _itemsManager.Disable();
        }
        else
        {
            _itemsManager.Init(itemType, selectedIndex);
            _colorItemsManager.Disable();
        }

        foreach (var element in _colorsUiElements)
            element.SetActive(colours);

        // Both arrows are placed on every call, since the previous stage may have left them in the
        // other layout.
        _nextArrow.AnchoredPosition = colours ? _nextArrowColorPosition : _nextArrowItemPosition;
        _prevArrow.AnchoredPosition = colours ? _prevArrowColorPosition : _prevArrowItemPosition;
    }
}
