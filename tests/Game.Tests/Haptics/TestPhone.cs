/*
 * Stands in for the Java objects that the haptics code reaches by name. The path runs from
 * FindClass to the player's currentActivity, from there through getSystemService to the vibrator,
 * and its vibrate calls end as text in Vibrations. Effects are made apart from that path by
 * MakeEffect, and carry their text with them until they are played.
 */
namespace Velmora.Game.Tests.Haptics;

/// <summary>An Android system in miniature: its version, an activity with a vibrator, and the vibration effects.</summary>
sealed class TestPhone(int apiLevel, bool hasVibrator = true, bool hasVibratorService = true) : IPlatform
{
    /// <summary>What reached the vibrator, one line a call.</summary>
    public List<string> Vibrations { get; } = [];

    /// <summary>How many effects have been made.</summary>
    public int EffectsMade { get; private set; }

    /// <summary>
    /// Below level 26 the effect class is not found, as on a real phone of that age; unknown names
    /// also give null.
    /// </summary>
    public PlatformObject? FindClass(string name) => name switch
    {
        "com.velmora.engine.Player" => new Handle(get: field => field == "currentActivity" ? Activity() : null),
        "android.os.Build$VERSION" => new Handle(get: field => field == "SDK_INT" ? apiLevel : null),
        "android.os.VibrationEffect" when apiLevel >= 26 => new Handle(call: MakeEffect),
        _ => null,
    };

    static string Join<T>(T[] values) => string.Join(',', values);

    Handle Activity() => new(call: (method, arguments) =>
        method == "getSystemService" && arguments is ["vibrator"] && hasVibratorService ? Vibrator() : null);

    Handle Vibrator() => new(call: (method, arguments) =>
    {
        switch (method)
        {
            case "hasVibrator":
                return hasVibrator;
            // Holds at every API level, so a test on level 25 shows the choice being made without
            // regard to this answer alone.
            case "hasAmplitudeControl":
                return true;
            case "vibrate":
                // Matching is by exact boxed type: milliseconds passed as an int instead of a long
                // would fall through to the exception.
                Vibrations.Add(arguments switch
                {
                    [Handle effect] => effect.Description,
                    [long milliseconds] => $"{milliseconds} ms",
                    [long[] pattern, int repeat] => $"pattern {Join(pattern)} repeat {repeat}",
                    _ => throw new ArgumentException("The vibrator takes no such call."),
                });
                return null;
            default:
                throw new ArgumentException($"The vibrator has no {method}.");
        }
    });

    object? MakeEffect(string method, object?[] arguments)
    {
        // Counted when made, not when played, which lets a test tell the two apart.
        EffectsMade++;
        return new Handle(description: (method, arguments) switch
        {
            ("createOneShot", [long milliseconds, int amplitude]) => $"one-shot {milliseconds} ms at {amplitude}",
            ("createWaveform", [long[] timings, int[] amplitudes, int repeat]) =>
                $"waveform {Join(timings)} at {Join(amplitudes)} repeat {repeat}",
            _ => throw new ArgumentException($"There is no effect {method}."),
        });
    }

    /// <summary>
    /// Plays class, activity, vibrator and effect alike, by the delegates it is given; a call or
    /// field without a delegate gives null.
    /// </summary>
    sealed class Handle(Func<string, object?[], object?>? call = null, Func<string, object?>? get = null, string description = "")
        : PlatformObject
    {
        public string Description => description;

        public override object? Call(string method, params object?[] arguments) => call?.Invoke(method, arguments);

        public override object? Get(string field) => get?.Invoke(field);
    }
}
