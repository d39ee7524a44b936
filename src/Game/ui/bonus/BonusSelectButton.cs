using Ads;
using Data;
using UI.PersonalizationPanelAdditional;

namespace UI.Bonus;

/// <summary>A tab of the bonus strip: a section's icon on a plate that shows only while the tab is selected.</summary>
sealed class BonusSelectButton : Component
{
    const string ScrollState = "scroll";

    internal required Image _icon;
    internal required Image _background;

    /// <summary>What shows with the plate on the selected tab, the plate included.</summary>
    internal SceneObject? _chosen;
    internal ClipPlayer? _animator;
    internal AdsIcon? _adsIcon;

    TypeShopCollection _collectionType;
    ButtonState currentState;
    float currentPosition;

    /// <summary>The tab's place in the strip.</summary>
    public int Index { get; set; }

    public Context Context { get; set; } = new();

    public TypeShopCollection TypeShopCollection => _collectionType;

    public ButtonState State => currentState;

    public void UpdateContent(ItemData item)
    {
        _collectionType = item.CollectionType;
        _icon.Sprite = item.Icon;
        UpdateSelection();
    }

    public void UpdateSelection() => SetState(Context.SelectedIndex == Index ? ButtonState.Active : ButtonState.NonActive);

    public void UpdatePosition(float position)
    {
        currentPosition = position;
        // The clip is held at the place, never played on.
        if (_animator is { IsRunning: true } animator && animator.Clips.Any(static clip => clip.Name == ScrollState))
            animator.Sample(ScrollState, position);
    }

    /// <summary>Bound to the tab's button.</summary>
    public void Click() => Context.OnCellClicked?.Invoke(Index);

    protected override void OnEnable() => UpdatePosition(currentPosition);

    void SetState(ButtonState state)
    {
        if (state == currentState)
            return;

        switch (state)
        {
            case ButtonState.None:
                break;
            case ButtonState.Active:
                _background.Enabled = true;
                _chosen?.SetActive(true);
                _adsIcon?.SceneObject.SetActive(false);
                break;
            case ButtonState.NonActive or ButtonState.Passed:
                _background.Enabled = false;
                _chosen?.SetActive(false);
                _adsIcon?.SceneObject.SetActive(true);
                break;
            default:
                Log.Error("Exception in button states (unexpected)");
                return;
        }

        currentState = state;
    }
}
