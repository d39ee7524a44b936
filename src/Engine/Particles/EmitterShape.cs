namespace Velmora.Engine;

/// <summary>Where particles are born and which way they set off, in the emitter's own space.</summary>
public sealed class EmitterShape
{
    readonly Func<Ray> draw;

    EmitterShape(Func<Ray> draw) => this.draw = draw;

    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) =>
        new(() => Outwards(NearUp(180), radius * MathF.Cbrt(World.Random.Value)));

    /// <summary>From a level disc, upwards, leaning by up to an angle.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) =>
        new(() => new Ray(Level() * radius * MathF.Sqrt(World.Random.Value), NearUp(degrees)));

    /// <summary>From the rim of a level circle, outwards.</summary>
    public static EmitterShape Ring(float radius) => new(() => Outwards(Level(), radius));

    /// <summary>From within a box, upwards.</summary>
    public static EmitterShape Box(Vector3 size) =>
        new(() => new Ray(size * new Vector3(Within(0.5f), Within(0.5f), Within(0.5f)), Vector3.UnitY));

    /// <summary>For the interface: outwards from an arc that reaches an angle either side of up. 180 is a circle.</summary>
    public static EmitterShape Fan(float degrees, float radius = 0) => new(() =>
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(degrees)));
        return Outwards(new Vector3(sin, cos, 0), radius);
    });

    internal Ray Draw() => draw();

    static Ray Outwards(Vector3 direction, float distance) => new(direction * distance, direction);

    static float Within(float reach) => World.Random.Range(-reach, reach);

    static Vector3 Level()
    {
        var (sin, cos) = MathF.SinCos(Within(MathF.PI));
        return new Vector3(cos, 0, sin);
    }

    static Vector3 NearUp(float degrees)
    {
        // Even heights give even directions; even angles would crowd the middle.
        float height = World.Random.Range(MathF.Cos(float.DegreesToRadians(degrees)), 1);
        return Level() * MathF.Sqrt(Math.Max(0, 1 - height * height)) + Vector3.UnitY * height;
    }
}
