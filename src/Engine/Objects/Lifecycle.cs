/*
 * Keeps a list of components for each phase, a queue of those yet to start and a queue of entities
 * to destroy. Component.Sync calls Enlist and Delist as a component begins and stops running; Run
 * first starts whatever is waiting, then calls one phase's callback. Delist leaves the phase lists
 * alone, so a component may stop in the middle of a pass, and Run drops it when it next comes to
 * it.
 */
using System.Collections;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>Calls components back: starts, the phases of a frame, notices and destruction.</summary>
sealed class Lifecycle
{
    /// <summary>
    /// Indexed by Phase, so the order must match that enum's; the same index gives the bit in
    /// ListedPhases.
    /// </summary>
    static readonly (string Name, Action<Component> Call)[] Callbacks =
    [
        (nameof(Component.OnFixedStep), static component => component.OnFixedStep()),
        (nameof(Component.OnUpdate), static component => component.OnUpdate()),
        (nameof(Component.OnAnimate), static component => component.OnAnimate()),
        (nameof(Component.OnLateUpdate), static component => component.OnLateUpdate()),
    ];

    readonly List<Component>[] phases = [[], [], [], []];
    readonly Dictionary<Type, int> overriddenPhases = [];
    readonly Dictionary<Type, IList> runningByType = [];
    readonly PriorityQueue<Component, (int Order, long Arrival)> unstarted = new();
    readonly Queue<Entity> doomed = new();
    long arrivals;

    public List<T> Running<T>() where T : class
    {
        // Built by a walk of the scenes when a type is first asked for, then kept up to date by
        // Enlist and Delist. The caller gets the live list, not a copy.
        if (!runningByType.TryGetValue(typeof(T), out var list))
            runningByType[typeof(T)] = list = AllComponents().Where(static c => c.IsRunning).OfType<T>().ToList();

        return (List<T>)list;
    }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component, (component.StartOrder, arrivals++));

        // A component switched off and on before Run drops it still has its bits, so it isn't
        // listed twice: with only Update overridden and listed, 0b0010 & ~0b0010 leaves 0.
        int missing = OverriddenPhases(component.GetType()) & ~component.ListedPhases;
        component.ListedPhases |= missing;
        for (int phase = 0; phase < phases.Length; phase++)
        {
            if ((missing & (1 << phase)) != 0)
                phases[phase].Add(component);
        }

        foreach (var (type, list) in runningByType)
        {
            if (type.IsInstanceOfType(component))
                list.Add(component);
        }
    }

    public void Delist(Component component)
    {
        foreach (var (type, list) in runningByType)
        {
            if (type.IsInstanceOfType(component))
                list.Remove(component);
        }
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component, out _))
        {
            // A component enabled twice before its start is queued twice; the second entry is
            // skipped here.
            if (!component.IsRunning || component.HasStarted)
                continue;

            component.HasStarted = true;
            Log.Guard(component, static starting => starting.OnStart());
        }
    }

    /// <summary>Runs one phase, dropping from its list the components that have stopped running.</summary>
    public void Run(Phase phase)
    {
        RunStarts();

        var list = phases[(int)phase];
        int kept = 0;
        // Kept components slide down over dropped ones, in order. Those that join during the pass
        // are reached too, but are called only if they have already started.
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedPhases &= ~(1 << (int)phase);
                continue;
            }

            list[kept++] = component;
            if (component.HasStarted)
                Log.Guard(component, Callbacks[(int)phase].Call);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>Gives a notice to every woken component on an active object.</summary>
    public void Notify(Action<Component> notice)
    {
        foreach (var component in AllComponents().Where(static c => c.IsAwake && c.SceneObject.IsActive).ToList())
            Log.Guard(component, notice);
    }

    public void Doom(Entity entity) => doomed.Enqueue(entity);

    public void RunDestruction()
    {
        while (doomed.TryDequeue(out var entity))
        {
            if (entity.Exists())
                entity.DestroyNow();
        }
    }

    static IEnumerable<Component> AllComponents() => World.Scenes.AllObjects().SelectMany(static found => found.Components);

    int OverriddenPhases(Type type)
    {
        if (overriddenPhases.TryGetValue(type, out int bits))
            return bits;

        for (int phase = 0; phase < Callbacks.Length; phase++)
        {
            // This finds the most derived override, so a declaring type other than Component means
            // that the phase has something to call.
            var method = type.GetMethod(Callbacks[phase].Name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                bits |= 1 << phase;
        }

        return overriddenPhases[type] = bits;
    }
}
