/*
 * Switches the feed between its days and its bonus levels by having InstagramPaginationManager
 * fill the grid again, then moving the underline and swapping the tab colours. The tab buttons and
 * Init both end in SelectInstagram or SelectBonus, which also record the tab in UIParameters,
 * where the preview reads whether a day is a bonus one.
 */
namespace UI;

/// <summary>The feed's two tabs, its days and its bonus levels, with an underline that glides to the tab shown.</summary>
sealed class SectionSelector : Component
{
    internal required InstagramPaginationManager _instagramPaginationManager;
    internal required Button _selectButton;
    internal required Button _selectButton2;
    internal required Graphic _selectGraphic;
    internal required Graphic _selectGraphic2;
    internal required UiRect _underLine;
    internal Vector2 _underlinePosition;
    internal Vector2 _underlinePosition2;
    internal Color _activeColor = Color.Black;
    internal Color _inactiveColor = Color.Black;
    internal float _underlineOffsetDuration = 0.15f;

    /// <summary>Every cell of the feed goes back to its pool.</summary>
    public static event Action? Release;

    public bool Initialised { get; private set; }

    public void Init(bool bonus)
    {
        // A repeated Init first raises Release, so that cells return to their pool and the grid
        // forgets them before the pages are built again; the first Init skips this.
        if (Initialised)
            Release?.Invoke();

        Initialised = true;
        if (bonus)
            SelectBonus();
        else
            SelectInstagram();
    }

    public void SelectInstagram()
    {
        _instagramPaginationManager.Init(UIParameters.Instagram, false);
        SetButtonActive(0);
        UIParameters.IsBonusSelectionInstagram = false;
    }

    public void SelectBonus()
    {
        _instagramPaginationManager.Init(UIParameters.Instagram, true);
        SetButtonActive(1);
        // Set after the manager's Init, so code running inside that call still sees the former
        // tab's value.
        UIParameters.IsBonusSelectionInstagram = true;
    }

    protected override void OnWake()
    {
        _selectButton.Clicked += SelectInstagram;
        _selectButton2.Clicked += SelectBonus;
    }

    void SetButtonActive(int tab)
    {
        _underLine.SlideTo(tab == 1 ? _underlinePosition2 : _underlinePosition, _underlineOffsetDuration);
        (_selectGraphic.Color, _selectGraphic2.Color) = tab == 1 ? (_inactiveColor, _activeColor) : (_activeColor, _inactiveColor);
    }
}
