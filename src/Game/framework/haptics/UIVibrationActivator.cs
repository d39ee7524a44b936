namespace Velmora.Core;

/// <summary>Gives any button the click sound and a medium tap of haptic feedback on each click.</summary>
sealed class UIVibrationActivator : Component
{
    Button? button;

    public void InvokeVibration()
    {
        SoundManager.Instance?.SoundClickButton();
        VibroManager.Impact(ImpactFeedback.Medium);
    }

    protected override void OnWake() => button = SceneObject.Find<Button>();

    protected override void OnStart() => button?.Clicked += InvokeVibration;

    protected override void OnDestroy() => button?.ClearListeners();
}
