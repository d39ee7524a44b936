/*
 * Builds the keyed motions that PoseAnimator loads once and plays as states. A method composes a
 * few stances, mostly by copying a shared one from Holds with some parts replaced, and passes them
 * with their times to PoseClip.Keyed, which solves the frames ahead. The clips loop from zero and
 * end on the stance they began with, so the loop has no jump; a changed first key needs the same
 * change in the last. A clip's name becomes its state's name and must match the entry in
 * PoseAnimator.Catalogue.
 */
using Velmora.Art.Figure;
using static Velmora.Art.Poses.Holds;

namespace Velmora.Art.Poses;

/// <summary>The catalogue's twelve poses, each a short motion that settles into a gentle loop.</summary>
static class Catalogue
{
    /// <summary>
    /// Mirroring moves the weight to the left leg and the resting hand to the left hip, so poses
    /// built on this replace only the right hand.
    /// </summary>
    static readonly Stance OtherLeg = Poised.Mirrored();

    /// <summary>
    /// The hands are carried by the pelvis, which both keys leave alone, so they stay on the hips
    /// while the chest turns from -6 to 2 degrees.
    /// </summary>
    public static PoseClip HandOnHip()
    {
        var both = OtherLeg with { RightHand = OnHip, Chest = new(-4, -6, 5.5f) };
        var turned = both with { Chest = new(-4, 2, 6.5f), Head = new(3, -2, -7) };
        return PoseClip.Keyed("HandOnHip", 0, (0, both), (2.2f, turned), (4.4f, both));
    }

    public static PoseClip Wave()
    {
        var up = new Hand(Skeleton.Chest, new(300, 1655, 95), new(1, -1, -0.4f), new(-0.25f, 1, 0.1f), new(0.1f, 0, -1), 4, 4);
        var wave = OtherLeg with { RightHand = up, Head = new(3, 4, -7) };
        // The wrist goes 50 mm out and 15 mm down while the fingers tip from inward to outward.
        var over = wave with { RightHand = up with { Wrist = new(350, 1640, 95), Along = new(0.35f, 1, 0.1f) } };
        return PoseClip.Keyed("Wave", 0, (0, wave), (0.45f, over), (0.9f, wave));
    }

    public static PoseClip Walk()
    {
        // The left wrist is set after mirroring, so its X is already negative. The arms oppose the
        // legs: right foot forward at Z 110, right wrist back at -105.
        var swing = new Stance(new(18, -30, 45), new(0, -8, 5), new(-2, 8, -3), new(2, 0, 2),
            new Foot(new(30, 135, 110), 8, 4), new Foot(new(-75, 138, -105), -12, 10, 4),
            Down with { Wrist = new(222, 985, -105), Along = new(0.45f, -1, -0.4f) }, Down.Mirrored() with { Wrist = new(-178, 1010, 140), Along = new(-0.4f, -0.9f, 0.6f) });
        // The feet are not replaced, so she walks on the spot and only her body and arms move over
        // them.
        var settle = swing with
        {
            Shift = new(-16, -33, -25),
            Pelvis = new(0, -4, -4),
            Chest = new(-2, 3, 3),
            Head = new(2, 2, -2),
            RightHand = Down with { Wrist = new(208, 965, 40) },
            LeftHand = Down.Mirrored() with { Wrist = new(-205, 962, 20) },
        };
        return PoseClip.Keyed("Walk", 0, (0, swing), (1.2f, settle), (2.4f, swing));
    }

    public static PoseClip Turn()
    {
        // Values given after Turned replace what it made, so Head here is final.
        var turned = Poised.Turned(-35) with { Head = new(3, -12, 7) };
        return PoseClip.Keyed("Turn", 0, (0, turned), (2.5f, turned with { Head = new(1, -18, 4), Chest = new(-3, -30, -4.5f) }), (5, turned));
    }

    public static PoseClip HairTouch()
    {
        // Carried by the head, the hand follows its tilt; the second key slides it 43 mm down.
        var hand = new Hand(Skeleton.Head, new(132, 1665, -30), new(1, 0.5f, -0.3f), new(-0.35f, 0.55f, -0.75f), new(1, 0.2f, 0), 14, 10, 4);
        var touch = OtherLeg with { RightHand = hand, Head = new(4, -4, -9), Chest = new(-4, -4, 6.5f) };
        var lower = touch with { RightHand = hand with { Wrist = new(138, 1622, -36), Along = new(-0.3f, 0.3f, -0.9f) }, Head = new(5, -2, -11) };
        return PoseClip.Keyed("HairTouch", 0, (0, touch), (1.6f, lower), (3.2f, touch));
    }

    public static PoseClip LookBack()
    {
        var back = Poised.Turned(150) with { Chest = new(-3, 128, -6), Head = new(4, 72, 8) };
        // The fade of one second replaces the default 0.8, as she turns far round.
        return PoseClip.Keyed("LookBack", 0, (0, back), (2.4f, back with { Head = new(6, 78, 12) }), (4.8f, back)).FadingIn(1);
    }

    public static PoseClip Twirl()
    {
        var high = new Hand(Skeleton.Chest, new(105, 1855, 35), new(1, 0.2f, -0.3f), new(-0.6f, 0.6f, 0.3f), new(0.2f, 0.6f, -0.7f), 14, 10, 6);
        var wide = new Hand(Skeleton.Chest, new(-425, 1185, 45), new(-0.3f, -1, -0.3f), new(-1, 0.05f, 0.25f), new(0, 1, 0.2f), 10, 12);
        // Both hands are written for the opposite side and mirrored here: the high one lands at X
        // -105, the wide one at 425. The chest carries them, so its turn sweeps the arms.
        var twirl = Poised with { RightHand = wide.Mirrored(), LeftHand = high.Mirrored(), Chest = new(-4, -14, -4), Head = new(0, -16, 4) };
        var back = twirl with { Chest = new(-4, 8, -6), Head = new(2, 4, -4), Pelvis = new(0, -1, 9.5f) };
        return PoseClip.Keyed("Twirl", 0, (0, twirl), (1.1f, back), (2.2f, twirl));
    }

    public static PoseClip Lean()
    {
        var lean = Poised with
        {
            Shift = new(62, -26, 0),
            Pelvis = new(0, -4, 13),
            Chest = new(6, 4, -9),
            Head = new(4, 6, 10),
            LeftFoot = Free with { Ankle = new(-140, 139, 40) },
            LeftHand = Out.Mirrored(),
        };
        return PoseClip.Keyed("Lean", 0, (0, lean), (2.5f, lean with { Head = new(6, 12, 6), Chest = new(7, 7, -8) }), (5, lean));
    }

    public static PoseClip Stride()
    {
        // The ankles are 320 mm apart in depth, against 215 in Walk.
        var stride = new Stance(new(0, -45, 20), new(0, -10, 3), new(-3, 8, -2), new(2, 4, 3),
            new Foot(new(50, 135, 170), 6, 4), new Foot(new(-80, 139, -150), -10, 8, 3),
            Down with { Wrist = new(232, 1005, -150), Along = new(0.4f, -1, -0.6f), Pole = new(0.3f, 0, -1) },
            Down.Mirrored() with { Wrist = new(-168, 1045, 175), Along = new(-0.3f, -0.8f, 0.7f), Pole = new(-0.2f, -0.3f, -1) });
        return PoseClip.Keyed("Stride", 0, (0, stride), (0.8f, stride with { Shift = new(0, -38, 24) }), (1.6f, stride));
    }

    public static PoseClip ArmsCrossed()
    {
        // The wrists pass the midline at different heights and depths, the left 20 mm lower and 18
        // mm further forward, so the forearms do not meet.
        var right = new Hand(Skeleton.Chest, new(-120, 1215, 150), new(1, -0.4f, 0.4f), new(-1, 0.05f, -0.2f), new(0, 0.3f, 1), 20, 10, 4);
        var left = new Hand(Skeleton.Chest, new(118, 1195, 168), new(-1, -0.4f, 0.4f), new(1, 0.05f, -0.3f), new(0, 0.3f, 1), 20, 10, 4);
        var crossed = Poised with { RightHand = right, LeftHand = left, Head = new(-2, 10, -6) };
        return PoseClip.Keyed("ArmsCrossed", 0, (0, crossed), (2.4f, crossed with { Head = new(0, 4, 5) }), (4.8f, crossed));
    }

    public static PoseClip Sway()
    {
        // Matching feet let the mirrored key move her weight across without sliding them.
        var feet = new Foot(new(95, 135, 10), 15, 6);
        var sway = new Stance(new(40, -16, 0), new(0, -3, 8), new(-3, 2, -5), new(2, 4, 4), feet, feet.Mirrored(), Out, Out.Mirrored());
        return PoseClip.Keyed("Sway", 0, (0, sway), (1.5f, sway.Mirrored()), (3, sway));
    }

    public static PoseClip Curtsy()
    {
        // Held in the room, not by a bone, so the hands stay at 930 mm while she sinks.
        var skirt = new Hand(Hand.Free, new(300, 930, 55), new(1, 0, -1), new(0.3f, -1, 0.2f), new(1, 0, 0.2f), 40, 20, 2);
        var up = new Stance(new(10, -22, 0), new(0, 0, 2), new(-2, 0, -1), new(2, 0, 3),
            new Foot(new(50, 135, 30), 10, 8), new Foot(new(-30, 139, -150), -20, -8, 2), skirt, skirt.Mirrored());
        var down = up with { Shift = new(10, -72, -25), Chest = new(14, 0, -1), Head = new(18, 0, 4), Pelvis = new(4, 0, 2) };
        // Repeated stances make the pauses: down from 1 to 2.2 seconds, up from 3.2 to 4.4.
        return PoseClip.Keyed("Curtsy", 0, (0, up), (1, down), (2.2f, down), (3.2f, up), (4.4f, up));
    }
}
