namespace Velmora.Core;

/// <summary>Haptic feedback, played only while the player's vibration setting is on and the device can vibrate.</summary>
static class VibroManager
{
    static bool _isActive;

    public static bool IsActive => _isActive;

    public static void ChangeState(bool state) => _isActive = state && IsSupport();

    public static bool IsSupport() => AndroidVibration.IsSupport;

    public static void Selection()
    {
        if (_isActive)
            AndroidVibration.Selection();
    }

    public static void Impact(ImpactFeedback feedback)
    {
        if (_isActive)
            AndroidVibration.Impact(feedback);
    }

    public static void Notification(NotificationFeedback feedback)
    {
        if (_isActive)
            AndroidVibration.Notification(feedback);
    }
}
