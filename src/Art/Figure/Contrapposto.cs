using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Figure;

/// <summary>The standing pose of the catalogue: weight on one leg under the neck, hips rolled, a hand on the hip.</summary>
public static class Contrapposto
{
    public static void ApplyTo(IReadOnlyList<Transform> bones) => Make().ApplyTo(bones);

    static Posing Make()
    {
        var pose = new Posing()
            .Spine(Mm(44, -13, 0), Angles.FromEuler(0, -5, 9.5f), Angles.FromEuler(-3, 3, -5.5f), Angles.FromEuler(2, 8, 6))
            .Leg(1, Mm(38, 135, -25), 22, 10)
            .Leg(-1, Mm(-118, 139, 58), -28, 16, 3, -4);
        var pelvis = pose.Turn(Skeleton.Pelvis);
        pose.Arm(1, pose.Moved(Skeleton.Pelvis, Mm(168, 1102, 0)), new Vector3(1, 0, -0.6f),
            Vector3.Transform(new Vector3(-0.40f, -0.55f, 0.73f), pelvis), Vector3.Transform(new Vector3(0.83f, 0.15f, 0.55f), pelvis), 15, 8, 3);
        return pose.Arm(-1, Mm(-200, 956, 30), new Vector3(-0.4f, 0, -1), new Vector3(-0.55f, -1, 0.1f), new Vector3(-0.8f, 0.3f, 0.8f), 6, 12);
    }
}
