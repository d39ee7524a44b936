/*
 * Drives the Android vibrator through platform object calls. Selection, Impact and Notification
 * run SetUp and then, only if _isInited holds, invoke the delegate stored for that kind.
 * CreateOneShot and CreateWaveform bypass those delegates and choose on each call between a
 * VibrationEffect and the plain vibrate overload. Reading Vibrator also runs SetUp, so callers
 * need no set-up call of their own.
 */
namespace Velmora.Core;

/// <summary>
/// Haptics through Android's vibrator service. It sets itself up on first use: from API level 26 each feedback is an
/// effect made once, below it a plain vibration of a fixed length or pattern.
/// </summary>
static partial class AndroidVibration
{
    const string PlayerClassName = "com.velmora.engine.Player";
    const string VersionClassName = "android.os.Build$VERSION";
    const string EffectClassName = "android.os.VibrationEffect";
    const int EffectsApiLevel = 26;
    /// <summary>
    /// As Android's repeat argument, -1 means no repeat; zero or more is the index in the timings
    /// to loop from.
    /// </summary>
    const int PlayOnce = -1;

    static Action? _selectionVibro;
    static Action<ImpactFeedback>? _impactVibro;
    static Action<NotificationFeedback>? _notificationVibro;
    static PlatformObject? playerClass;
    static PlatformObject? vibrator;
    static PlatformObject? currentActivity;
    static PlatformObject? _vibrationEffectClass;
    static PlatformObject? selectionEffect;
    static Dictionary<int, PlatformObject?> impactVibrationEffects = [];
    static Dictionary<int, PlatformObject?> notificationVibrationEffects = [];
    static bool _isInited;
    static bool hasTriedSetUp;

    /// <summary>
    /// The order matters: hasVibrator runs SetUp through Vibrator, so _isInited is read only
    /// afterwards.
    /// </summary>
    public static bool IsSupport => hasVibrator && _isInited;

    public static bool hasVibrator => Vibrator?.Call<bool>("hasVibrator") == true;

    /// <summary>
    /// The level is tested before the call because the system's hasAmplitudeControl exists only
    /// from API level 26.
    /// </summary>
    public static bool hasAmplituideControl =>
        Vibrator is { } service && sdkVersion >= EffectsApiLevel && service.Call<bool>("hasAmplitudeControl");

    public static bool IsSupportIntensityLevel => hasVibrator && hasAmplituideControl && _isInited;

    public static bool isAndroid => true;

    /// <summary>The system's API level, read anew each time.</summary>
    public static int sdkVersion
    {
        get
        {
            using var version = World.Platform.FindClass(VersionClassName)
                ?? throw new InvalidOperationException("The system tells no API level.");
            return version.Get<int>("SDK_INT");
        }
    }

    static PlatformObject? Vibrator
    {
        get
        {
            SetUp();
            return vibrator;
        }
    }

    /// <summary>
    /// Looked up once and then kept. It throws where the class is missing, so callers check
    /// hasAmplituideControl first.
    /// </summary>
    static PlatformObject VibrationEffectClass => _vibrationEffectClass ??= World.Platform.FindClass(EffectClassName)
        ?? throw new InvalidOperationException("The system has no vibration effects.");

    public static void Selection()
    {
        SetUp();
        if (_isInited)
            _selectionVibro?.Invoke();
    }

    public static void Impact(ImpactFeedback impact)
    {
        SetUp();
        if (_isInited)
            _impactVibro?.Invoke(impact);
    }

    public static void Notification(NotificationFeedback notification)
    {
        SetUp();
        if (_isInited)
            _notificationVibro?.Invoke(notification);
    }

    public static void CreateOneShot(long milliseconds, int amplitude)
    {
        if (Vibrator is not { } service || !_isInited)
            return;

        // Without amplitude control the amplitude is dropped and only the duration counts, even on
        // API level 26 or later.
        if (hasAmplituideControl)
            service.Call("vibrate", VibrationEffectClass.Call("createOneShot", milliseconds, amplitude));
        else
            service.Call("vibrate", milliseconds);
    }

    public static void CreateWaveform(long[] timings, int[] amplitudes, int repeat)
    {
        if (Vibrator is not { } service || !_isInited)
            return;

        // The effect needs as many amplitudes as timings. The plain overload ignores amplitudes
        // and reads timings as alternating off and on spans, starting with off.
        if (hasAmplituideControl)
            service.Call("vibrate", VibrationEffectClass.Call("createWaveform", timings, amplitudes, repeat));
        else
            service.Call("vibrate", timings, repeat);
    }
}
