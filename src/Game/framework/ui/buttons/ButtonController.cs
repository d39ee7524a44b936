/*
 * Turns changes of state and visibility into animation requests, and hands clicks to an
 * IButtonHandler. SetButtonLogic stores the name and status that the polling routine of an advert
 * button asks about, while OnStart begins that routine. The kind in m_buttonType decides whether
 * IsOn changes the sprite and whether the polling runs.
 */
namespace Velmora.Core.Ui;

/// <summary>
/// A button of a kind set in the scene (plain, setting or advert) that asks for an animation at each change of state, and
/// routes its click through an exchangeable handler.
/// </summary>
partial class ButtonController : Button
{
    internal AnimTypeEvent m_changeButtonState = new();
    internal AnimTypeEvent m_showHide = new();
    internal ButtonType m_buttonType;
    internal Sprite? m_onStateSprite;
    internal Sprite? m_offStateSprite;
    internal SceneObject? m_adsIcon;
    internal SceneObject? m_adsDownload;
    internal AnimTypeEvent m_changeAdsState = new();

    /// <summary>The image that shows the on and off sprites: this one, or else the first on the button's object.</summary>
    internal Image? m_image;

    bool m_isOn = true;
    string m_buttonName = "";
    /// <summary>
    /// Holds only Normal, Pressed or Disabled: Selected is stored as Normal, and Highlighted is not
    /// stored.
    /// </summary>
    ControlState m_currentState = ControlState.Normal;
    IButtonStatus? m_buttonStatus;

    public enum ButtonType
    {
        Simple = 0,
        Setting = 1,
        Ads = 2,
    }

    public bool IsOn
    {
        get => m_isOn;
        // The value is kept for every kind of button, but only a setting button redraws.
        set
        {
            m_isOn = value;
            if (m_buttonType == ButtonType.Setting)
                SetOnOffState(value);
        }
    }

    public void SetOnOffState(bool isOn)
    {
        // With either sprite missing the image stays as it is, for both states.
        if (m_onStateSprite is not null && m_offStateSprite is not null)
            (m_image ?? SceneObject.Find<Image>())?.Sprite = isOn ? m_onStateSprite : m_offStateSprite;
    }

    /// <summary>
    /// An animated hide deactivates the object only in the completion callback, because doing it at
    /// once would take the button away before its animation.
    /// </summary>
    public void SetVisible(bool value, bool isNeedAnimate)
    {
        if (value)
        {
            SceneObject.SetActive(true);
            if (isNeedAnimate)
                UiAnimEventHandler.Invoke(m_showHide, AnimType.Show);
        }
        else if (!isNeedAnimate)
            SceneObject.SetActive(false);
        else
            UiAnimEventHandler.Invoke(m_showHide, AnimType.Hide, () => SceneObject.SetActive(false));
    }

    /// <summary>Routes each click, in place of whatever clicks did before, through the handler with the button's name.</summary>
    public void SetButtonLogic(
        Action? action, IButtonHandler? buttonHandler = null, string buttonName = "", IButtonStatus? buttonStatus = null)
    {
        m_buttonName = buttonName;
        var handler = buttonHandler ?? new ButtonHandler();
        ClearListeners();
        // A null action becomes an empty one, since the handler's contract takes a non-null
        // action.
        Clicked += () => handler.Handle(action ?? (static () => { }), m_buttonName);
        // Without a given status the button counts as allowed, so an advert button then depends on
        // the network alone.
        m_buttonStatus = buttonStatus ?? new NormalButtonStatus();
    }

    public void DisableAds()
    {
        m_adsIcon?.SetActive(false);
        m_adsDownload?.SetActive(false);
        m_buttonType = ButtonType.Simple;
    }

    protected override void OnStateChanged(ControlState state)
    {
        base.OnStateChanged(state);
        switch (state)
        {
            case ControlState.Normal or ControlState.Selected:
                // Only a return from another state animates: Pressed, Selected, Normal asks for
                // the Normal animation once, at Selected.
                if (m_currentState != ControlState.Normal)
                    UiAnimEventHandler.Invoke(m_changeButtonState, AnimType.Normal);

                m_currentState = ControlState.Normal;
                break;
            case ControlState.Highlighted:
                // The stored state stays, so Pressed, Highlighted, Normal still asks for the
                // Normal animation at the last step.
                break;
            case ControlState.Pressed:
                UiAnimEventHandler.Invoke(m_changeButtonState, AnimType.Pressed);
                m_currentState = ControlState.Pressed;
                break;
            case ControlState.Disabled:
                UiAnimEventHandler.Invoke(m_changeButtonState, AnimType.Disable);
                m_currentState = ControlState.Disabled;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state));
        }
    }

    protected override void OnStart()
    {
        // The kind is read here to decide on polling: DisableAds before the start means no
        // routine, and a kind set to Ads afterwards begins none.
        switch (m_buttonType)
        {
            case ButtonType.Simple or ButtonType.Setting:
                break;
            case ButtonType.Ads:
                Network.CheckConnection();
                StartRoutine(CheckAdsAvailable());
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(m_buttonType));
        }
    }
}
