namespace Velmora.Engine;

/// <summary>The root of a tree of interface objects. Within it, parents are drawn before children and siblings in order.</summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases with a higher order are drawn later and get the pointer first; of equals, the newer does.</summary>
    public int SortOrder { get; set; }

    /// <summary>Fills a list with the running canvases, from the back to the front.</summary>
    internal static void BackToFront(List<Canvas> sorted)
    {
        sorted.Clear();
        var running = World.Running<Canvas>();
        for (int i = 0; i < running.Count; i++)
        {
            int place = sorted.Count;
            while (place > 0 && sorted[place - 1].SortOrder > running[i].SortOrder)
                place--;

            sorted.Insert(place, running[i]);
        }
    }
}
