/*
 * Step swaps the two lists, refills present with the pairs that overlap now, and compares it with
 * earlier. Pairs that have gone are announced as exits first, then the current ones as stays or
 * enters. Announce passes each notice to both sides, and Tell hands it to the listeners on one
 * object.
 */
namespace Velmora.Engine;

/// <summary>Compares the overlaps of each fixed step with those of the last, and tells the listeners.</summary>
sealed class Triggers
{
    List<Overlap> earlier = [];
    List<Overlap> present = [];

    public void Step()
    {
        (earlier, present) = (present, earlier);
        FindOverlaps();

        foreach (var overlap in earlier)
        {
            if (!Holds(present, overlap))
                Announce(overlap, static notice => notice.Listener.OnTriggerExit(notice.Other));
        }

        foreach (var overlap in present)
        {
            if (Holds(earlier, overlap))
                Announce(overlap, static notice => notice.Listener.OnTriggerStay(notice.Other));
            else
                Announce(overlap, static notice => notice.Listener.OnTriggerEnter(notice.Other));
        }
    }

    void FindOverlaps()
    {
        present.Clear();
        var colliders = World.Running<BoxCollider>();
        for (int i = 0; i < colliders.Count; i++)
        {
            // Starting past i visits each pair once and no box with itself: three boxes give 0-1,
            // 0-2 and 1-2.
            for (int j = i + 1; j < colliders.Count; j++)
            {
                var (a, b) = (colliders[i], colliders[j]);
                if ((a.IsTrigger || b.IsTrigger) && a.SceneObject != b.SceneObject && a.Box.Overlaps(b.Box))
                    present.Add(new Overlap(a, b));
            }
        }
    }

    /// <summary>
    /// A pair may come back as B, A if the colliders are listed in another order; matching one
    /// order only would announce a false exit and enter.
    /// </summary>
    static bool Holds(List<Overlap> overlaps, Overlap overlap) =>
        overlaps.Contains(overlap) || overlaps.Contains(new Overlap(overlap.B, overlap.A));

    static void Announce(Overlap overlap, Action<Notice> deliver)
    {
        Tell(overlap.A, overlap.B, deliver);
        Tell(overlap.B, overlap.A, deliver);
    }

    static void Tell(BoxCollider own, BoxCollider other, Action<Notice> deliver)
    {
        var components = own.SceneObject.Components;
        // Checked again before each component, since a listener may switch off either box, and
        // then the remaining listeners hear nothing.
        for (int i = 0; i < components.Count && own.IsRunning && other.IsRunning; i++)
        {
            if (components[i] is ITriggerListener listener and Component { IsRunning: true })
                Log.Guard(new Notice(listener, other), deliver);
        }
    }

    readonly record struct Overlap(BoxCollider A, BoxCollider B);

    /// <summary>
    /// Carries all that a delivery needs, so the static lambdas in Step capture nothing.
    /// </summary>
    readonly record struct Notice(ITriggerListener Listener, BoxCollider Other);
}
