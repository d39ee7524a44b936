/*
 * Fills a fixed row of cells with colours, hides those left over, and sends each click through the
 * base tab's highlighting before the caller's callback.
 */
using CreativeDebug;
using Data;

namespace UI.PersonalizationPanelAdditional;

/// <summary>A fixed row of colour cells.</summary>
class ColorTab : ItemsTab
{
    internal List<ColorTabElement> _colorIcons = [];

    protected Action<int>? onClick;

    public int ButtonsAmount => _colorIcons.Count;

    /// <summary>Shows a cell for each colour; each reports its colour's place in the level's list.</summary>
    public virtual void Init(List<ColorsInfo> colours, List<int> indexes, int selectedIndex, Action<int> onClick)
    {
        this.onClick = onClick;
        for (int i = 0; i < _colorIcons.Count; i++)
        {
            bool shown = i < colours.Count;
            // One counter walks both lists, so _elements must hold the same cells as _colorIcons,
            // in the same order.
            _elements[i].SceneObject.SetActive(shown);
            if (!shown)
                continue;

            var cell = _colorIcons[i];
            var colour = colours[i];
            cell.SetNonActive();
            cell.Init(indexes[i], colour.MainColor, OnClick);
            if (!DebugCanvas.IsCreativeDebugAllContentMode)
            {
                // A locked colour is not marked as new: at level 3, a colour that needs level 5
                // gets the lock, and the default colour replaces the one set by Init above.
                if (SaveData.MaxLevel < colour.RequiredLevel)
                {
                    cell.InitRequiredLevel(colour.RequiredLevel, false);
                    cell.SetDefaultColor();
                }
                else if (colour.IsNewFunc?.Invoke() == true)
                    cell.SetNew();
            }

            Register(i, cell);
        }

        SetSelected(selectedIndex);
    }

    public override void OnClick(int index)
    {
        // The base class lights the cell; this class's Init sets only its own callback, so the
        // report goes out on the next line.
        base.OnClick(index);
        onClick?.Invoke(index);
    }
}
