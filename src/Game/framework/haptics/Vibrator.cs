namespace Velmora.Core;

/// <summary>Button targets for every kind of feedback. It switches haptics on when it wakes, whatever the setting.</summary>
sealed class Vibrator : Component
{
    internal UIController? ui;

    public void Selection() => VibroManager.Selection();

    public void ImpactLight() => VibroManager.Impact(ImpactFeedback.Light);

    public void ImpactMedium() => VibroManager.Impact(ImpactFeedback.Medium);

    public void ImpactHeavy() => VibroManager.Impact(ImpactFeedback.Heavy);

    public void NotificationSuccess() => VibroManager.Notification(NotificationFeedback.Success);

    public void NotificationWarning() => VibroManager.Notification(NotificationFeedback.Warning);

    public void NotificationError() => VibroManager.Notification(NotificationFeedback.Error);

    protected override void OnWake() => VibroManager.ChangeState(true);
}
