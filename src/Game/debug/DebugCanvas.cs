namespace CreativeDebug;

/// <summary>The modes of the developer tools. The tools remove themselves at start, so every mode stays off.</summary>
static class DebugCanvas
{
    public static bool IsCustomMode { get; private set; }
    public static bool IsCreativeDebugAllContentMode { get; private set; }
    public static bool IsCreativeDebugBonusMode { get; private set; }
    public static bool IsCreativeDebugModeCreativeGirl { get; private set; }
}
