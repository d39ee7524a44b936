namespace Velmora.Core;

/// <summary>The hooks of haptics on Apple's systems, which this build does not target: each does nothing.</summary>
static class AppleVibration
{
    public static bool IsSupport => tapticIsSupport();

    public static void Selection() => tapticSelection();

    public static void Impact(ImpactFeedback feedback) => tapticImpact((int)feedback);

    public static void Notification(NotificationFeedback feedback) => tapticNotification((int)feedback);

    static void tapticSelection() { }

    static void tapticImpact(int style) { }

    static void tapticNotification(int type) { }

    static bool tapticIsSupport() => false;
}
