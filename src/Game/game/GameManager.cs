using System.Diagnostics.CodeAnalysis;
using Velmora.Core.Ui;

/// <summary>The controller of the game scene.</summary>
sealed class GameManager : Component
{
    /// <summary>Set when the component wakes, which is before any panel that calls it is shown.</summary>
    [AllowNull]
    public static GameManager Instance { get; private set; }

    static UiManager UiManager => World.Container.Resolve<UiManager>();

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        Character.CharactersManager.Instance?.InstanceCurrentCharacter();
        UiManager.ShowUiPanel(GameScenes.Menu, true);
        Velmora.Core.SoundManager.Instance?.SoundBackgroundMusic();
    }
}
