using Data;

namespace UI;

/// <summary>The base of every design tab collection: the events through which it reports picks, and its last pick.</summary>
class TabController : Component
{
    public event Action<ItemType, List<Asset?>>? ItemSelect;
    public event Action<ItemType>? Clear;
    public event Action<ColorsInfo>? ColorSelected;
    public event Action<int, ColorsInfo>? PartedColorSelected;

    /// <summary>The item lookup, given by the owning panel.</summary>
    internal CollectionsController? CollectionsController;

    public int SelectedIndex { get; private set; }

    public void Init(CollectionsController collectionsController) => CollectionsController = collectionsController;

    public void SetSelectedIndex(int index) => SelectedIndex = index;

    /// <summary>An entry is new on the day that opens it, until it has been seen.</summary>
    public static bool IsNewItem(string id, int level) => level == SaveData.MaxLevel && !SaveData.IsOpenedNewItem(id);

    /// <summary>The id under which an entry's "new" marker is cleared.</summary>
    public static string NewItemId(string iconPath, int requiredLevel) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{iconPath}_{requiredLevel}");

    protected void InvokeItemSelect(ItemType type, List<Asset?> assets) => ItemSelect?.Invoke(type, assets);

    protected void InvokeClear(ItemType type) => Clear?.Invoke(type);

    protected void InvokeColorSelection(ColorsInfo colour) => ColorSelected?.Invoke(colour);

    protected void InvokePartedColorSelection(int part, ColorsInfo colour) => PartedColorSelected?.Invoke(part, colour);

    /// <summary>The assets of an entry, loaded; none when the brassiere has no such kind.</summary>
    protected List<Asset?> Assets(ItemType type, int index) => CollectionsController?.GetItem<Asset>(type, index) ?? [];

    /// <summary>
    /// Shows or hides the model's lower clothes or wings for the entry that is worn: none worn is the kind's default, which
    /// hides nothing.
    /// </summary>
    protected static void DressFor(ItemType type, IReadOnlyList<ItemsTabData> records, int wornIndex)
    {
        var worn = records.FirstOrDefault(record => record.index == wornIndex);
        bool hides = wornIndex >= 0 && type switch
        {
            ItemType.Corset => worn.isHideClothesDown,
            ItemType.Harness => worn.isHideClothesWings,
            _ => false,
        };
        if (type == ItemType.Corset)
            Character.CharactersManager.Instance?.HideClothesDown(hides);
        else if (type == ItemType.Harness)
            Character.CharactersManager.Instance?.HideClothesWings(hides);
    }
}
