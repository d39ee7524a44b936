using Ads;
using Data;
using Extensions;
using Game;
using UI.PersonalizationPanelAdditional;

namespace UI.Bonus;

/// <summary>
/// The bonus screen's strip of sections between its arrows: one tab a section, the selected one kept in view, and on the
/// last tab the next arrow finishing the dressing.
/// </summary>
sealed class TabControllerV2 : Component
{
    /// <summary>The tabs that the strip shows at once; past the second, it moves to keep the selected one third.</summary>
    const int TabsInView = 5;

    /// <summary>A tab was chosen; not raised while the strip is built.</summary>
    public event Action<TypeShopCollection>? ItemTypeSelected;

    /// <summary>The player goes on from the strip, to the show.</summary>
    public event Action? CompleteBonus;

    internal required Template<BonusSelectButton> _buttonTemplate;
    internal required UiRect _root;
    internal required EndStageButtons _endStageButtons;
    internal float _offset = 150;
    internal float _offsetDuration = 0.25f;

    readonly List<BonusSelectButton> _bonusSelectButtons = [];
    Context _context = new();
    int _maxCount;
    bool _instant;

    public IReadOnlyList<BonusSelectButton> Buttons => _bonusSelectButtons;

    public int SelectedIndex => _context.SelectedIndex;

    public void Init(IEnumerable<TypeShopCollection> types)
    {
        var icons = Preloader.CollectionsController;
        List<ItemData> items = [.. types.Select(type => new ItemData(type, icons?.GetRewardItemTypeIcon(type, TypeShopRarity.UI)))];
        _endStageButtons.NextClick += Next;
        _endStageButtons.PrevClick += Previous;
        _endStageButtons.CompletePersonalization += RaiseComplete;
        _maxCount = items.Count;
        Build(items);
        SetArrows(0);
    }

    /// <summary>Goes to the last tab at once, as on the way back from the show.</summary>
    public void SelectLastTab()
    {
        _instant = true;
        CellClick(_maxCount - 1);
    }

    protected override void OnDestroy()
    {
        _endStageButtons.NextClick -= Next;
        _endStageButtons.PrevClick -= Previous;
        _endStageButtons.CompletePersonalization -= RaiseComplete;
    }

    void Build(List<ItemData> items)
    {
        _root.Clear();
        _bonusSelectButtons.Clear();
        _context = new Context { SelectedIndex = 0, OnCellClicked = CellClick };
        for (int i = 0; i < items.Count; i++)
        {
            var button = _buttonTemplate.Instantiate(_root);
            button.Context = _context;
            button.Index = i;
            button.UpdateContent(items[i]);
            _bonusSelectButtons.Add(button);
        }
    }

    void SetArrows(int index)
    {
        if (index == 0)
        {
            _endStageButtons.DisableLeftButton();
            _endStageButtons.EnableRightButton();
            _endStageButtons.DisableLastStage();
            return;
        }

        _endStageButtons.EnableLeftButton();
        if (index == _maxCount - 1)
            _endStageButtons.EnableLastStage();
        else
            _endStageButtons.DisableLastStage();
    }

    void CellClick(int index)
    {
        NuvexAdsManager.LaunchInterstitialSwitchElementBonusLevel();
        if (index < 0 || index >= _maxCount || index == _context.SelectedIndex)
            return;

        _context.SelectedIndex = index;
        SetArrows(index);
        foreach (var button in _bonusSelectButtons)
            button.UpdateSelection();

        ItemTypeSelected?.Invoke(_bonusSelectButtons[index].TypeShopCollection);
        Move(index);
    }

    void Next()
    {
        NuvexAdsManager.LaunchInterstitialSwitchMarkBonusLevel();
        if (_context.SelectedIndex + 1 < _maxCount)
            CellClick(_context.SelectedIndex + 1);
        else
            RaiseComplete();
    }

    void Previous()
    {
        NuvexAdsManager.LaunchInterstitialSwitchMarkBonusLevel();
        CellClick(_context.SelectedIndex - 1);
    }

    void RaiseComplete() => CompleteBonus?.Invoke();

    /// <summary>How many tab widths the strip is moved along to show the selected tab of so many.</summary>
    public static int Shift(int selected, int count)
    {
        if (selected < 2)
            return 0;

        int steps = selected >= count - 2 ? count - TabsInView : selected - 2;
        return steps < 0 ? 0 : Math.Min(steps, count);
    }

    void Move(int index)
    {
        var target = new Vector2(-_offset * Shift(index, _maxCount), 0);
        World.Tweens.Kill(_root);
        if (_instant)
        {
            _instant = false;
            _root.AnchoredPosition = target;
        }
        else
        {
            _root.SlideTo(target, _offsetDuration);
        }
    }
}
