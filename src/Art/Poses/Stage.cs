using static Velmora.Art.Poses.Holds;

namespace Velmora.Art.Poses;

/// <summary>The poses of the stage between photos: the idle stance, and the shy reaction to a change of bust size.</summary>
static class Stage
{
    public static PoseClip Idle()
    {
        var settled = Poised with { Shift = new(36, -12, 0), Pelvis = new(0, -5, 8.5f), Head = new(3, 5, 4) };
        return PoseClip.Keyed("Idle", 0, (0, Poised), (3, settled), (6, Poised));
    }

    /// <summary>Shoulders up and head down, hands clasped before her; it holds at its end, for the animator to fade back.</summary>
    public static PoseClip Shy()
    {
        var right = new Hand(Hand.Free, new(55, 1010, 150), new(1, -0.2f, -0.3f), new(-1, -0.4f, 0.15f), new(0, 0, 1), 16, 12, 10);
        var left = new Hand(Hand.Free, new(-55, 1035, 166), new(-1, -0.2f, -0.3f), new(1, -0.4f, 0.15f), new(0, 0, 1), 16, 12, 10);
        var shy = Poised with
        {
            Shift = new(20, -20, 10),
            Pelvis = new(2, -3, 5),
            Chest = new(8, -6, -3),
            Head = new(16, -14, -12),
            LeftFoot = Free with { Knee = 26 },
            RightHand = right,
            LeftHand = left,
        };
        var peek = shy with { Head = new(12, -6, -9) };
        return PoseClip.Keyed("Shy", 1.7f, (0, shy), (0.9f, peek), (1.7f, peek)).FadingIn(0.45f);
    }
}
