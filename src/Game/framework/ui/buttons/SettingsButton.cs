using System.Globalization;

namespace Velmora.Core.Ui;

/// <summary>An on/off switch for one game setting. The stored value is its state; it keeps no copy.</summary>
class SettingsButton : ButtonControllerBase
{
    internal Sprite? m_onStateSprite;
    internal Sprite? m_offStateSprite;
    internal int m_settingsType = -1;

    /// <summary>The image that shows the state: this one, or else the first on the button's object.</summary>
    internal Image? m_image;

    public string Key => string.Format(CultureInfo.InvariantCulture, "Setting_{0}", m_settingsType);

    public bool SettingState
    {
        get => Data.GetBool(Key);
        set
        {
            Data.SaveBool(value, Key);
            SetGraphicState(value);
            CoreUiEvents.ChangeSettingsState(m_settingsType, value);
        }
    }

    /// <summary>Stores the given state at once; each click then turns the stored state over.</summary>
    public void Init(int settingsType, bool defaultState)
    {
        m_settingsType = settingsType;
        SettingState = defaultState;
        Init(() => SettingState = !SettingState);
    }

    public void SetState(bool state) => SettingState = state;

    public virtual void SetGraphicState(bool isOn)
    {
        if (m_onStateSprite is null || m_offStateSprite is null)
        {
            Log.Warning(string.Format(
                CultureInfo.InvariantCulture,
                "No available one of state sprites OnStateSprite {0}, OffStateSprite {1}",
                m_onStateSprite,
                m_offStateSprite));
            return;
        }

        (m_image ?? SceneObject.Find<Image>())?.Sprite = isOn ? m_onStateSprite : m_offStateSprite;
    }
}
