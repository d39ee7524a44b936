using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Figure;

/// <summary>The body's shape as a signed distance in metres: lofts of the trunk, neck, legs and arms, joined by smooth minima.</summary>
static class Anatomy
{
    public static readonly Loft Torso = new(150,
        885, 0, 20, 5, -30, 915, 0, 95, 48, -78, 970, 0, 146, 70, -108, 1030, 0, 143, 79, -98, 1090, 0, 121, 80, -70,
        1155, 0, 97, 76, -50, 1210, 0, 102, 82, -55, 1270, 0, 115, 90, -68, 1330, 0, 124, 90, -81, 1390, 0, 124, 75, -83,
        1430, 0, 112, 53, -76, 1456, 0, 76, 30, -64, 1484, 0, 30, 5, -46);

    public static readonly Loft Neck = new(20,
        1430, 0, 44, 30, -62, 1490, 0, 37, 22, -54, 1530, 0, 33.5f, 24, -45, 1580, 0, 34, 32, -40, 1630, 0, 36, 36, -40);

    public static readonly Loft Leg = new(8,
        2, 92, 22, 128, 34, 12, 92, 30, 134, 26, 26, 92, 33, 104, 18, 48, 92, 31, 66, -6, 72, 92, 27, 40, -46, 96, 92, 25, 22, -60,
        122, 92, 23, 9, -51, 150, 92, 21, 3, -43, 200, 92, 22, 3, -45, 280, 93, 30, 11, -58, 370, 95, 43, 23, -78, 430, 95, 47, 29, -81,
        500, 92, 41, 34, -58, 555, 90, 42, 48, -44, 610, 90, 47, 53, -48, 700, 90, 60, 66, -60, 800, 87, 70, 76, -75, 890, 83, 75, 76, -88,
        950, 79, 77, 70, -96, 1010, 72, 70, 60, -84, 1070, 55, 45, 35, -45);

    /// <summary>Along the arm from the shoulder (Y) and across it (X toward the body's outside is positive), in the arm's own frame.</summary>
    public static readonly Loft Arm = new(40,
        -28, -4, 6, 6, -6, -16, -2, 22, 23, -23, 5, 0, 31, 32, -33, 45, 1, 34, 35, -37, 100, 0, 32, 34, -36, 180, 0, 28, 30, -32,
        250, 0, 24, 25, -26, 275, 0, 24, 25, -26, 325, 0, 26, 27, -27, 400, 0, 20, 22, -22, 470, 0, 14.5f, 18, -18, 505, 0, 13.5f, 18, -18,
        535, -1, 14, 25, -23, 562, 0, 12, 29, -27, 580, 0, 10, 28, -26, 592, 0, 5, 20, -17);

    public static readonly Vector3 Shoulder = Mm(138, 1424, -18);

    /// <summary>The arm rests 38° from the vertical.</summary>
    public static readonly Vector3 ArmDown = new(MathF.Sin(float.DegreesToRadians(38)), -MathF.Cos(float.DegreesToRadians(38)), 0);

    public static readonly Vector3 ArmAcross = new(MathF.Cos(float.DegreesToRadians(38)), MathF.Sin(float.DegreesToRadians(38)), 0);

    public static readonly Vector3 BustCentre = Mm(56, 1324, 66);

    /// <summary>A point of the right side in the arm's frame.</summary>
    public static Vector3 ToArm(Vector3 point)
    {
        point -= Shoulder;
        return new Vector3(Vector3.Dot(point, ArmAcross), Vector3.Dot(point, ArmDown), point.Z);
    }

    public static Vector3 FromArm(Vector3 local) => Shoulder + ArmAcross * local.X + ArmDown * local.Y + Vector3.UnitZ * local.Z;

    /// <summary>The trunk with bust, neck and shoulders, without legs or arms; a wider blend rounds the bust for cloth.</summary>
    public static float Trunk(Vector3 point, float bustBlend = 0.028f)
    {
        var q = OnRight(point);
        float d = Torso.Distance(q);
        if (q.Y > 1.18f)
        {
            d = SmoothMin(d, SmoothMin(Bust(q), Bust(q with { X = -q.X }), bustBlend * 0.7f), bustBlend);
            d = SmoothMin(d, Neck.Distance(q), 0.04f);
            d = SmoothMin(d, Cone(q, Mm(20, 1468, -28), Mm(128, 1432, -20), 0.020f, 0.022f), 0.04f);
            d = SmoothMin(d, Cone(q, Mm(22, 1452, 31), Mm(108, 1449, 2), 0.005f, 0.004f), 0.016f);
        }

        return d;
    }

    /// <summary>The whole body but hands and head.</summary>
    public static float Body(Vector3 point)
    {
        var q = OnRight(point);
        float d = q.Y > 0.75f ? Trunk(q) : 1;
        if (q.Y < 1.15f)
            d = SmoothMin(d, Leg.Distance(q), 0.03f);
        if (q.Y > 0.85f)
            d = SmoothMin(d, Arm.Distance(ToArm(q)), 0.028f);
        return d;
    }

    /// <summary>The trunk and legs, which the briefs cover.</summary>
    public static float Hips(Vector3 point) => SmoothMin(Trunk(point), Leg.Distance(OnRight(point)), 0.03f);

    static float Bust(Vector3 q) => SmoothMin(
        Sphere(q, Mm(58, 1320, 73), 0.052f), Cone(q, Mm(58, 1328, 71), Mm(52, 1400, 42), 0.044f, 0.022f), 0.02f);
}
