using System.Diagnostics.CodeAnalysis;

namespace Data;

/// <summary>The player's saved progress and settings: one typed accessor for each stored key.</summary>
sealed partial class SaveData : Component
{
    /// <summary>Set when the component wakes, which is before start-up first reads it.</summary>
    [AllowNull]
    public static SaveData Instance;

    internal required SubsConfig subsConfig;

    protected override void OnWake() => Instance = this;
}
