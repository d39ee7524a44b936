using Data;

namespace UI;

// The column of section buttons: which show, which bear the new badge, and how the column is spaced for their number.
sealed partial class ShopCustomizationPanel
{
    void ShowSections()
    {
        var closed = ShopCustomization.Instance.GetClosedTypesShopCollection();
        var fresh = SaveData.Instance.NewOpenShopCollection;
        foreach (var button in _buttons)
        {
            bool open = !closed.Contains(button.TypeShopElement);
            button.SceneObject.SetActive(open);
            button.ShowNewButton(open && fresh.Contains(button.TypeShopElement));
        }

        _activeType = _buttons.Find(static button => button.SceneObject.ActiveSelf)?.TypeShopElement ?? TypeShopCollection.Models;
    }

    /// <summary>Spaces the column by the record for its number of buttons; without one, the column keeps the scene's spacing.</summary>
    void LayColumn()
    {
        var shown = _buttons.FindAll(static button => button.SceneObject.ActiveSelf);
        if (_buttonsUiConfig.Find(config => config.buttonsCount == shown.Count) is not { } record)
            return;

        _buttonsLayout.Padding = new Insets(Bottom: record.paddingBottom, Right: record.paddingRight, Top: record.paddingTop);
        _buttonsLayout.Gap = new Vector2(record.spacing);
        foreach (var button in _buttons)
        {
            button.UiRect.SizeDelta = record.size;
            button.SetNewIconParameters(record.newIconPosition, record.newIconSize);
        }
    }

    /// <summary>A section seen is no longer new: it leaves the saved list, and its button its badge.</summary>
    void DropFromNew(TypeShopCollection type)
    {
        var fresh = SaveData.Instance.NewOpenShopCollection;
        var kept = fresh.Where(section => section != type).ToArray();
        if (kept.Length == fresh.Length)
            return;

        SaveData.Instance.NewOpenShopCollection = kept;
        ButtonOf(type)?.ShowNewButton(false);
    }
}
