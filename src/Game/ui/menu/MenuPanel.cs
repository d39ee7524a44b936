using System.Globalization;
using Data;
using Velmora.Core.Ui;

namespace UI;

/// <summary>The hub of the game, where each day begins.</summary>
sealed class MenuPanel : UiPanelBase
{
    internal required Label _daysText;
    internal required Button _startButton;

    public override void Init()
    {
        _daysText.Text = string.Create(CultureInfo.InvariantCulture, $"Day {SaveData.Instance.Level}");
        _startButton.Clicked += static () => GameManager.Instance.LaunchCurrentLevel();
        base.Init();
    }
}
