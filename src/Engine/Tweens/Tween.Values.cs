namespace Velmora.Engine;

public abstract partial class Tween
{
    /// <summary>Takes any value to an end, from wherever it stands at the tween's first step.</summary>
    public static ValueTween Value(Entity target, Func<float> read, Action<float> write, float end, float seconds) =>
        Blend(target, read, write, end, seconds, float.Lerp);

    /// <inheritdoc cref="Value(Entity, Func{float}, Action{float}, float, float)"/>
    public static ValueTween Value(Entity target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        Blend(target, read, write, end, seconds, Vector2.Lerp);

    /// <inheritdoc cref="Value(Entity, Func{float}, Action{float}, float, float)"/>
    public static ValueTween Value(Entity target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        Blend(target, read, write, end, seconds, Vector3.Lerp);

    /// <inheritdoc cref="Value(Entity, Func{float}, Action{float}, float, float)"/>
    public static ValueTween Value(Entity target, Func<Color> read, Action<Color> write, Color end, float seconds) =>
        Blend(target, read, write, end, seconds, Color.Lerp);

    internal static ValueTween Blend<T>(
        Entity target, Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> mix)
    {
        var start = end;
        return new ValueTween(target, seconds, () => start = read(), progress => write(mix(start, end, progress)));
    }
}
