/*
 * Binds design entries to a fixed list of cells and keeps the highlight in step with the clicks.
 * Init fills the cells and points them at OnClick, which changes the look first and then calls the
 * given callback. A cell's index is that of its entry and not its position in the row, because a
 * page can begin at a later entry. SetSelected belongs after Init, which leaves the cells without
 * an active one.
 */
using Ads;
using CreativeDebug;
using Data;
using Extensions;
using Velmora.Core.Ui;

namespace UI;

/// <summary>A row of design cells with an optional reset cell and scroll view; one cell at a time has the active look.</summary>
abstract class ItemsTab : Component
{
    /// <summary>The id prefix under which each cell's button is registered, for the tutorial's finger.</summary>
    public const string ElementId = "ItemTabElement";

    internal List<ItemsTabElement> _elements = [];
    internal ItemsTabElement? _resetButton;
    internal ScrollView? _scrollRect;

    protected Action<int>? click;

    public IReadOnlyList<ItemsTabElement> Elements => _elements;

    /// <summary>Fills the cells from the entries; cells beyond them say that more is coming.</summary>
    public virtual void Init(List<ItemsTabData> data, Action<int> onClick)
    {
        // Entries beyond the cells are not shown: of eight entries in a row of six, the last two
        // are left out.
        for (int i = 0; i < _elements.Count && i < data.Count; i++)
        {
            var element = _elements[i];
            var entry = data[i];
            element.SceneObject.SetActive(true);
            // Cells are used again from one fill to the next, so an old highlight must go before
            // the new content comes.
            element.SetNonActive();
            if (IsRewardCell(entry))
            {
                element.InitRewardGraphic(entry.icon, entry.fullScreen, entry.itemType);
                element.InitReward(entry.index, OnClick, entry.iconPath);
            }
            else
            {
                element.InitGraphic(entry.icon, entry.fullScreen);
                element.Init(entry.index, OnClick);
                MarkPlain(element, entry, Nuvex.gameConfig.IsEnableLevelVariantsPlus(entry.itemType));
            }

            Register(i, element);
        }

        click = onClick;
        FillComingSoon(data);
        ScrollToStart();
    }

    public virtual void SetResetEvent(Action reset)
    {
        // The row already shows the reset look when the caller's action runs. Without a reset cell
        // the action is never attached.
        _resetButton?.SetClickEvent(() =>
        {
            SetResetButtonGraphic();
            reset();
        });
    }

    public virtual void OnClick(int index)
    {
        SetButtonsGraphic(index);
        click?.Invoke(index);
    }

    public void SetSelected(int index)
    {
        if (index == -1)
        {
            if (_resetButton is not null)
            {
                SetResetButtonGraphic();
                return;
            }

            // With no reset cell to light, -1 falls back to entry 0.
            index = 0;
        }

        SetButtonsGraphic(index);
    }

    public void SetResetButtonGraphic()
    {
        foreach (var element in _elements)
            element.SetNonActive();

        _resetButton?.SetActive();
    }

    public void SetButtonsGraphic(int activeIndex)
    {
        foreach (var element in _elements)
        {
            // An index that is not in the row lights nothing: with entries 0 to 5 showing, 8
            // leaves the whole row inactive, and the reset cell too.
            if (element.Index == activeIndex)
                element.SetActive();
            else
                element.SetNonActive();
        }

        _resetButton?.SetNonActive();
    }

    public void Enable() => SceneObject.SetActive(true);

    public void Disable() => SceneObject.SetActive(false);

    public void DisableRect() => _scrollRect?.Enabled = false;

    public void SetScrollbarValue(float value)
    {
        if (_scrollRect is not null)
            _scrollRect.NormalizedPosition = _scrollRect.NormalizedPosition with { X = value };
    }

    /// <summary>
    /// Takes a position in the row, not an entry's index; one outside the list throws.
    /// </summary>
    public ButtonController GetButtonByIndex(int index) => _elements[index].Button;

    /// <summary>The new marker for an entry not yet seen, and the level lock where levels lock entries.</summary>
    protected static void MarkPlain(ItemsTabElement element, ItemsTabData entry, bool levelsLock)
    {
        if (DebugCanvas.IsCreativeDebugAllContentMode)
            return;

        if (entry.IsNewFunc())
            element.SetNew();
        // An entry can be both new and locked. One that needs level 7 is locked at 6 and open at
        // 7.
        if (levelsLock && SaveData.MaxLevel < entry.requiredLevel)
            element.InitRequiredLevel(entry.requiredLevel, entry.itemType == ItemType.Material);
    }

    /// <summary>
    /// The id is built from the position, so a cell keeps the same id whichever page it shows.
    /// </summary>
    protected static void Register(int position, ItemsTabElement element) =>
        ContainerExtensions.AddPanelsParams(string.Format(System.Globalization.CultureInfo.InvariantCulture, ContainerExtensions.IdFormat, ElementId, position), element.Button);

    /// <summary>Each cell past the entries reports the numbers after the last entry's.</summary>
    protected void FillComingSoon(List<ItemsTabData> data)
    {
        // Numbering on from the highest index keeps these cells from sharing one with an entry and
        // lighting up with it. Entries 6 and 7 in a row of six leave four cells, which get 8 to
        // 11; with no entries the count starts at 0.
        int next = data.Count == 0 ? 0 : data.Max(static entry => entry.index) + 1;
        for (int i = data.Count; i < _elements.Count; i++)
        {
            _elements[i].SceneObject.SetActive(true);
            _elements[i].SetNonActive();
            _elements[i].InitComingSoon();
            _elements[i].SetIndex(next++);
        }
    }

    protected void ScrollToStart()
    {
        // Only X returns to the start; the content keeps its height.
        if (_scrollRect?.Content is { } content)
            content.AnchoredPosition = content.AnchoredPosition with { X = 0 };
    }

    /// <summary>
    /// All five conditions must hold, or Init fills the cell as a plain one. Once the item is
    /// bought for the current level, the next fill therefore drops the reward look.
    /// </summary>
    static bool IsRewardCell(ItemsTabData entry) =>
        entry.reward
        && Nuvex.gameConfig.IsEnableRVElementsCustom
        && SaveData.Instance.Level != 1
        && !Nuvex.gameConfig.IsEnableLevelVariantsPlus(entry.itemType)
        && !SaveData.IsItemBought(entry.iconPath, SaveData.Instance.Level);
}
