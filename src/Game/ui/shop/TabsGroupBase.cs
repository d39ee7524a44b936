using Character;
using Data;
using UI.ShopCustomizationAdditional;
using Velmora.Core.Ui;

namespace UI.Panels;

/// <summary>
/// The pager of one shop section: it loads the section's elements onto its page of cells, keeps the chosen slot and
/// reports each new choice. Slots count over the whole section, the discard slot first where the section has one.
/// </summary>
/// <remarks>
/// The grid offers the reachable elements first, while the model's saved choice counts them as authored; the two orders
/// are matched by element, so that the cell tapped is always the element worn.
/// </remarks>
abstract class TabsGroupBase : Component
{
    internal required ShopCustomizeCollection _itemCollection;
    internal required Pagination _pagination;
    internal int _itemsOnPage = 6;

    public TypeShopCollection ActiveType;

    protected int _selectedIndex;
    protected ShopElementCollection[] _activeElements = [];
    protected ShopCustomizeCollection? _activeCollection;
    protected ShopCollection? _activeShopCollection;

    /// <summary>The chosen slot, the discard slot included.</summary>
    public int SelectedIndex => _selectedIndex;

    /// <summary>The elements on offer, in the grid's order.</summary>
    public IReadOnlyList<ShopElementCollection> ActiveElements => _activeElements;

    bool HasDiscard => _activeShopCollection?.IsHaveDefaultSpaceElement == true;

    ShopElementCollection[] Authored => _activeShopCollection?.ShopElementsOneSectionCollections ?? [];

    /// <summary>Called once by the owning panel, with its first section.</summary>
    public virtual void Init(TypeShopCollection selectedTypeShopCollection)
    {
        ActiveType = selectedTypeShopCollection;
        CameraManager.Instance.ResetToCustomization(selectedTypeShopCollection);
        _itemCollection.Select -= IndexSelected;
        _itemCollection.Select += IndexSelected;
        TypeInitialisation(selectedTypeShopCollection);
    }

    /// <summary>Loads a section, on the page of the element that she wears.</summary>
    public virtual void TypeInitialisation(TypeShopCollection shopElement)
    {
        _pagination.CurrentPage = 0;
        ActiveType = shopElement;
        InitialiseIndexesAndSelectItems();
        _pagination.InitialisePages();
    }

    /// <summary>Fills the page of cells; also on every change of page.</summary>
    public virtual void SelectItems()
    {
        _activeCollection = _itemCollection;

        // A tap on the discard cell leaves -1; refilled, the grid counts that choice as its first slot, as it does on opening.
        if (_selectedIndex == -1)
            _selectedIndex = 0;

        _itemCollection.Init(_activeElements, _pagination.CurrentPage, _itemsOnPage, _selectedIndex, HasDiscard);
        _itemCollection.Enable();
    }

    /// <summary>A cell reported its place on the page, or -1 for the discard cell.</summary>
    public virtual void IndexSelected(int index)
    {
        CharactersManager.Instance.CurrentCharacter?.TitsAnimation();
        int slot = index + _pagination.CurrentPage * _itemsOnPage;
        if (slot == _selectedIndex)
            return;

        _activeCollection?.SelectButton(index);
        int offered = HasDiscard && slot != -1 ? slot - 1 : slot;
        InvokeOnShopElementSelected(AuthoredIndex(offered), ActiveType);
        _selectedIndex = slot;
    }

    public virtual void InitialiseIndexesAndSelectItems()
    {
        _activeShopCollection = ShopCustomization.Instance.GetShopCollection(ActiveType);
        _activeElements = _activeShopCollection?.OpenedShopElementsOneSectionCollections ?? [];
        int discard = HasDiscard ? 1 : 0;
        _pagination.Init(_itemsOnPage, _activeElements.Length + discard, SelectItems);
        _selectedIndex = OfferedIndex(CharactersManager.Instance.CharacterCustomization.GetActiveElement(ActiveType));
        MoveCamera();
        _selectedIndex += discard;
        _pagination.CurrentPage = Math.Max(_selectedIndex, 0) / _itemsOnPage;
        SelectItems();
        _pagination.InitialisePages();
    }

    public abstract void MoveCamera();

    /// <summary>Reports a choice: the element's place among the section's authored elements, or -1 for none.</summary>
    public abstract void InvokeOnShopElementSelected(int index, TypeShopCollection type);

    int OfferedIndex(int authored) =>
        authored >= 0 && authored < Authored.Length ? Array.IndexOf(_activeElements, Authored[authored]) : -1;

    int AuthoredIndex(int offered) =>
        offered >= 0 && offered < _activeElements.Length ? Array.IndexOf(Authored, _activeElements[offered]) : -1;

    protected override void OnDestroy() => _itemCollection.Select -= IndexSelected;
}
