/*
 * Reads and writes the player's options directly in the store, keeping no copy. Vibration also
 * drives the haptics, while the others only store their value. Vibration, sound and music are
 * switches, on for anything but 0; the two flags are on only for 1, so a stray 2 turns a switch on
 * but leaves a flag off.
 */
using Velmora.Core;

namespace Data;

// The player's settings and choices.
sealed partial class SaveData
{
    /// <summary>Each read and write of the setting applies it to the haptics again.</summary>
    public bool Vibration
    {
        get
        {
            // Vibration is off until the player has stored a choice, whereas sound and music start
            // on.
            bool isOn = ReadSwitch(CONST_VIBRATION);
            VibroManager.ChangeState(isOn);
            return isOn;
        }
        set
        {
            WriteBool(CONST_VIBRATION, value);
            VibroManager.ChangeState(value);
        }
    }

    public bool Sound
    {
        get => ReadSwitch(CONST_SOUND, missing: true);
        set => WriteBool(CONST_SOUND, value);
    }

    public bool Music
    {
        get => ReadSwitch(CONST_MUSIC, missing: true);
        set => WriteBool(CONST_MUSIC, value);
    }

    public bool DebugTutorialDisabled
    {
        get => ReadFlag(CONST_DEBUG_TUTORIAL);
        set => WriteBool(CONST_DEBUG_TUTORIAL, value);
    }

    public bool RateUsPressed
    {
        get => ReadFlag(CONST_RATEUS);
        set => WriteBool(CONST_RATEUS, value);
    }

    /// <summary>
    /// A missing or negative index reads as 0. The upper end is not checked against the number of
    /// backgrounds, so the caller must do that.
    /// </summary>
    public static int GetCurrentSelectedBackground() => ReadInt(CONST_CURRENT_SELECTED_BACKGROUND) ?? 0;

    public static void SetCurrentSelectedBackground(int index) =>
        SaveService.SaveIntValue(CONST_CURRENT_SELECTED_BACKGROUND, index);

    public static int GetCurrentSelectedPose() => ReadInt(CONST_CURRENT_SELECTED_POSE) ?? 0;

    public static void SetCurrentSelectedPose(int index) => SaveService.SaveIntValue(CONST_CURRENT_SELECTED_POSE, index);
}
