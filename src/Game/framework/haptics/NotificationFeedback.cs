namespace Velmora.Core;

/// <summary>The haptic pattern that tells how something turned out.</summary>
enum NotificationFeedback
{
    Success = 0,
    Warning = 1,
    Error = 2,
}
