namespace Velmora.Core;

// The one set-up of a run, and the feedback that it prepares.
static partial class AndroidVibration
{
    // Light, Medium, Heavy, Soft, Rigid, and then Success, Warning, Error: each a one-shot or a waveform played once.
    static readonly (long[] Timings, int[] Amplitudes)[] ImpactEffects =
        [([20], [30]), ([50], [45]), ([80], [60]), ([20], [20]), ([100], [60])];

    static readonly (long[] Timings, int[] Amplitudes)[] NotificationEffects =
        [([60, 255], [10, 40]), ([130], [50]), ([60, 130, 60], [10, 150, 60])];

    // Below the effects' API level: a length, a pattern that begins with a pause, or nothing.
    static readonly long[][] PlainImpacts = [[20], [70], [120], [], []];
    static readonly long[][] PlainNotifications = [[60, 200], [130], [60, 130, 30]];

    /// <summary>Reaches the vibrator once. Where it cannot be reached, every feedback does nothing.</summary>
    static void SetUp()
    {
        if (hasTriedSetUp)
            return;

        hasTriedSetUp = true;
        impactVibrationEffects = [];
        notificationVibrationEffects = [];

        // A system without the player class is no Android device, and has nothing to report.
        if ((playerClass = World.Platform.FindClass(PlayerClassName)) is null)
            return;

        try
        {
            currentActivity = playerClass.Get<PlatformObject>("currentActivity")
                ?? throw new InvalidOperationException("There is no current activity.");
            vibrator = currentActivity.Call<PlatformObject>("getSystemService", "vibrator")
                ?? throw new InvalidOperationException("There is no vibrator service.");
            if (sdkVersion < EffectsApiLevel)
                UsePlainVibrations(vibrator);
            else
                UseEffects(vibrator);

            _isInited = true;
        }
        catch (Exception exception)
        {
            vibrator = null;
            Log.Warning($"Haptics are off: {exception.Message}");
        }
    }

    static void UsePlainVibrations(PlatformObject service)
    {
        _selectionVibro = () => service.Call("vibrate", 1L);
        _impactVibro = impact => VibratePlain(service, Row(PlainImpacts, (int)impact));
        _notificationVibro = notification => VibratePlain(service, Row(PlainNotifications, (int)notification));
    }

    static void UseEffects(PlatformObject service)
    {
        selectionEffect = MakeEffect(([1], [1]));
        for (int i = 0; i < ImpactEffects.Length; i++)
            impactVibrationEffects[i] = MakeEffect(ImpactEffects[i]);

        for (int i = 0; i < NotificationEffects.Length; i++)
            notificationVibrationEffects[i] = MakeEffect(NotificationEffects[i]);

        _selectionVibro = () => service.Call("vibrate", selectionEffect);
        _impactVibro = impact => service.Call("vibrate", Effect(impactVibrationEffects, (int)impact));
        _notificationVibro = notification => service.Call("vibrate", Effect(notificationVibrationEffects, (int)notification));
    }

    static PlatformObject? MakeEffect((long[] Timings, int[] Amplitudes) effect) => effect.Timings is [long milliseconds]
        ? VibrationEffectClass.Call<PlatformObject>("createOneShot", milliseconds, effect.Amplitudes[0])
        : VibrationEffectClass.Call<PlatformObject>("createWaveform", effect.Timings, effect.Amplitudes, PlayOnce);

    static void VibratePlain(PlatformObject service, long[] pattern)
    {
        if (pattern is [long milliseconds])
            service.Call("vibrate", milliseconds);
        else if (pattern.Length > 1)
            service.Call("vibrate", pattern, PlayOnce);
    }

    static long[] Row(long[][] table, int value) =>
        value >= 0 && value < table.Length ? table[value] : throw new ArgumentOutOfRangeException(nameof(value));

    static PlatformObject? Effect(Dictionary<int, PlatformObject?> effects, int value) =>
        effects.TryGetValue(value, out var effect) ? effect : throw new ArgumentOutOfRangeException(nameof(value));
}
