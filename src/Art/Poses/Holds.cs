using Velmora.Art.Figure;

namespace Velmora.Art.Poses;

/// <summary>The hands and feet that the poses share, for the right side (+X); a pose mirrors them for the left.</summary>
static class Holds
{
    /// <summary>The back of the wrist resting on the hip, fingers forward and down.</summary>
    public static readonly Hand OnHip = new(Skeleton.Pelvis, new(168, 1102, 0), new(1, 0, -0.6f), new(-0.40f, -0.55f, 0.73f), new(0.83f, 0.15f, 0.55f), 15, 8, 3);

    /// <summary>Hanging loose by the thigh, a little forward.</summary>
    public static readonly Hand Down = new(Hand.Free, new(200, 956, 30), new(0.4f, 0, -1), new(0.55f, -1, 0.1f), new(0.8f, 0.3f, 0.8f), 6, 12);

    /// <summary>Held a hand's width out from the thigh, the fingers soft.</summary>
    public static readonly Hand Out = new(Hand.Free, new(236, 968, 55), new(0.5f, 0.2f, -1), new(0.35f, -1, 0.3f), new(0.9f, 0.3f, 0.4f), 12, 16);

    /// <summary>The standing foot, under the neck.</summary>
    public static readonly Foot Standing = new(new(38, 135, -25), 22, 10);

    /// <summary>The free foot, forward and turned out, its knee in.</summary>
    public static readonly Foot Free = new(new(-118, 139, 58), -28, 16, 3, -4);

    /// <summary>The catalogue's own stance: weight on the right leg, hips rolled, the right hand on the hip.</summary>
    public static readonly Stance Poised = new(
        new(44, -13, 0), new(0, -5, 9.5f), new(-3, 3, -5.5f), new(2, 8, 6), Standing, Free, OnHip, Down.Mirrored());
}
