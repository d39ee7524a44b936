using System.Globalization;

namespace UI.Panels.InstagramPhotoAdditional;

/// <summary>The day's name, shown in place of a photo that is missing.</summary>
sealed class InstagramPhotoDay : Component
{
    internal required Label _daysText;
    internal required SceneObject _root;

    public void Init(int day) => _daysText.Text = string.Create(CultureInfo.InvariantCulture, $"Day {day}");

    public void Disable() => _root.SetActive(false);
}
