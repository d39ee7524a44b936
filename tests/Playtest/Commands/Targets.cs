namespace Velmora.Playtest;

/// <summary>Something that the pointer can act on, and where: in window pixels from the top left.</summary>
sealed record Target(string Name, int X, int Y);

// Finding what the pointer can act on.
partial class Playthrough
{
    /// <summary>What the pointer can act on now. Of several with one name, the later ones are Name-2, Name-3 and so on.</summary>
    public List<Target> Targets()
    {
        List<Target> targets = [];
        HashSet<string> taken = [];
        foreach (var (name, point) in Reachable())
        {
            string unique = name;
            for (int number = 2; !taken.Add(unique); number++)
                unique = $"{name}-{number}";

            var pixel = Vector2.Round(World.Display.ToWindow(point));
            targets.Add(new Target(unique, (int)pixel.X, (int)pixel.Y));
        }

        return targets;
    }

    /// <summary>The window pixel of a target, which must be there.</summary>
    public Vector2 Locate(string name)
    {
        var targets = Targets();
        return targets.Find(target => target.Name == name) is { } found
            ? new Vector2(found.X, found.Y)
            : throw new PlaytestException(
                $"There is no target \"{name}\" among [{string.Join(", ", targets.Select(static target => target.Name))}].");
    }

    static IEnumerable<(string Name, Vector2 Point)> Reachable() =>
        World.Ui.ReachableControls().Select(static target => (target.Control.SceneObject.Name, target.Point)).Concat(PressTargets());

    /// <summary>At the press: the pieces that may be taken now, the zone, and the hold button, where no interface covers them.</summary>
    static IEnumerable<(string Name, Vector2 Point)> PressTargets()
    {
        if (Camera.Main is not { } camera)
            return [];

        var pieces = World.Running<Game.MaterialItem>().Where(static piece => !piece.IsUse && !piece.IsBlockTake).Select(piece => (piece.SceneObject.Name, piece.Transform.Position));
        var zones = World.Running<Game.PressZone>().Where(static zone => !zone.IsComplete).Select(zone => ("Press zone", zone.Transform.Position + new Vector3(0, 0.03f, 0)));
        var buttons = World.Running<Game.DynamicPressButton>().Select(button => ("Hold button", button.Transform.Position + new Vector3(0, 0.03f, 0)));
        return pieces.Concat(zones).Concat(buttons)
            .Select(target => (target.Item1, camera.WorldToScreen(target.Item2)))
            .Where(static target => new Rect(Vector2.Zero, Display.Size).Contains(target.Item2) && !World.Ui.IsOverUi(target.Item2))
            .ToList();
    }
}
