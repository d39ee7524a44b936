namespace Velmora.Core;

/// <summary>The pieces of a screen for trying out haptics. It does nothing of its own.</summary>
sealed class UIController : Component
{
    internal Button? btnSelectionFeedback;
    internal Button? btnLightImpactFeedback;
    internal Button? btnMediumImpactFeedback;
    internal Button? btnHeavyImpactFeedback;
    internal Button? btnSuccessNotificationFeedback;
    internal Button? btnWarningNotificationFeedback;
    internal Button? btnErrorNotificationFeedback;
    internal Label? fieldPluginVersion;
    internal Label? fieldSupportInfo;

    public void InitializeElements() { }

    protected override void OnStart() { }
}
