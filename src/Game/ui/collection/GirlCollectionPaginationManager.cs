using Ads;
using Data;
using UI.Instagram;

namespace UI.GirlCollectionAdditional;

/// <summary>
/// Fills the collection's grid with every model of the shop, each in her state, and opens it at the model of the day: in the
/// middle of the view, or at the top when she is in the first row.
/// </summary>
sealed class GirlCollectionPaginationManager : Component
{
    internal required GirlCollectionScrollView _scrollView;

    Action<int>? girlSelected;

    public GirlCollectionScrollView ScrollView => _scrollView;

    public void Init(ShopElementCollection[] entries, int selectedGirlIndex, Action<int> girlSelected, bool jump)
    {
        this.girlSelected = girlSelected;
        var items = Items(entries, selectedGirlIndex);
        _scrollView.UpdateContents(items);

        int position = items.FindIndex(static item => item.CollectionItemType == CollectionItemType.Selected);
        if (position >= 0 && jump)
        {
            _scrollView.UpdateSelection(position);
            _scrollView.JumpTo(position, Alignment.Middle);
        }

        if (position is 0 or 1 or -1)
            _scrollView.ScrollToTop();

        _scrollView.OnCellClicked(OnCellClicked);
    }

    public void OnCellClicked(int index) => girlSelected?.Invoke(index);

    /// <summary>One entry a model, in the shop's order.</summary>
    public static List<ItemData> Items(ShopElementCollection[] entries, int selectedGirlIndex) =>
    [
        .. entries.Select((element, i) => new ItemData(
            i,
            (element.GetObject() as CharacterConfig)?.NameCharacter ?? "",
            element.GetIconCollectionGirl,
            GetCollectionItemType(i, selectedGirlIndex, new ItemCollectionTypeData(element.IsAdsCharacter, element.IsOpenCharacter)),
            element.RequirementDay)),
    ];

    /// <summary>
    /// The face of the model at a place: chosen, open, for an advert or still to come; the player's own model shows as hers
    /// whenever she is not the one chosen.
    /// </summary>
    public static CollectionItemType GetCollectionItemType(int index, int selectedIndex, ItemCollectionTypeData data)
    {
        var type = data switch
        {
            { IsOpen: true } when index == selectedIndex => CollectionItemType.Selected,
            { IsOpen: true } => CollectionItemType.Opened,
            { IsAds: true } => CollectionItemType.Reward,
            _ => CollectionItemType.Closed,
        };

        return Nuvex.gameConfig.IsEnableManualCustomCharacter && index == 0 && type != CollectionItemType.Selected
            ? CollectionItemType.Manual
            : type;
    }
}
