/*
 * Picks one of four fabric rows, fills it with the material records and reports clicks through the
 * events of TabController. Init switches the four rows off before it enables one, so a call for
 * another item type leaves the stage without a fabric row. OnClick reads the records kept by the
 * last Init.
 */
using Ads;
using Data;

namespace UI.PersonalizationPanelAdditional;

/// <summary>The fabric row of the design panel's texture stage.</summary>
sealed class TextureTabCollection : TabController
{
    internal int _maxAmountItems = 4;
    internal required ItemsTab _textureTabSingle;
    internal required ItemsTab _textureTabSinglePlus;
    internal required ItemsTab _textureTabUnlimited;
    internal required ItemsTab _textureTabUnlimitedPlus;

    List<ItemsTabData> records = [];

    public void Init(ItemType type, int selectedIndex)
    {
        foreach (var row in (ItemsTab[])[_textureTabSingle, _textureTabSinglePlus, _textureTabUnlimited, _textureTabUnlimitedPlus])
            row.Disable();
        if (type != ItemType.Material || CollectionsController is null)
            return;

        bool plus = Nuvex.gameConfig.IsEnableLevelVariantsPlus();
        var active = plus ? _textureTabSinglePlus : _textureTabSingle;
        active.Enable();
        // The index is the entry's place in the preloaded list, which Assets later uses for its
        // lookup.
        records = [.. CollectionsController.GetPreloadedData(ItemType.Material).Select((entry, i) => ItemsTabData.From(entry, i, ItemType.Material))];
        if (!Nuvex.gameConfig.IsEnableLevelVariantsPlus(ItemType.Material))
        {
            records = [.. records.Take(4)];
            active.DisableRect();
        }

        // Five records exceed the default limit of 4 and move to the unlimited row; a list cut to
        // four above stays here.
        if (records.Count > _maxAmountItems)
        {
            active.Disable();
            active = plus ? _textureTabUnlimitedPlus : _textureTabUnlimited;
            active.Enable();
        }

        active.Init(records, OnClick);
        active.SetResetEvent(() => InvokeClear(ItemType.Material));
        active.SetSelected(selectedIndex);
    }

    void OnClick(int index)
    {
        SetSelectedIndex(index);
        InvokeItemSelect(ItemType.Material, Assets(ItemType.Material, index));
        // Find gives a default record when nothing matches; its null iconPath tells it apart, as
        // From stores an empty string instead.
        if (records.Find(record => record.index == index) is { iconPath: not null } record)
            SaveData.OpenNewItem(record.NewItemId);
    }
}
