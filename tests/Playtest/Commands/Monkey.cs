/*
 * Plays random input and reports which panels came up. Monkey alternates one MonkeyStep with one
 * look at the current panel, so a panel that comes and goes within a step is not noted. The
 * choices are drawn from Hand, which PlayOn shares, so repeating a run also needs the same draws
 * before it.
 */
namespace Velmora.Playtest;

// Seeded random input, to find what no player's careful hand would.
partial class Playthrough
{
    public PanelsShown Monkey(int steps)
    {
        List<string> seen = [];
        var watch = new PanelWatch(seen);
        // Notes the starting panel, so even zero steps return one name.
        watch.Look();
        for (int step = 0; step < steps; step++)
        {
            MonkeyStep();
            watch.Look();
        }

        return new PanelsShown([.. seen]);
    }

    void MonkeyStep()
    {
        var targets = Targets();
        double roll = Hand.NextDouble();
        switch (roll)
        {
            // With no targets, a roll under 0.45 falls through to the next case, raising its share
            // from 15% to 60%.
            case < 0.45 when targets.Count > 0:
                var target = targets[Hand.Next(targets.Count)];
                Tap(new Vector2(target.X, target.Y));
                break;
            case < 0.6:
                Tap(Anywhere());
                break;
            case < 0.7:
                var twice = Anywhere();
                Tap(twice);
                Tap(twice);
                break;
            case < 0.8:
                Drag(Anywhere(), Anywhere());
                break;
            case < 0.85:
                Hold(Anywhere(), (float)Hand.NextDouble() * 2);
                break;
            case < 0.9:
                host.World.SetPaused(true);
                Step();
                host.World.SetPaused(false);
                break;
            default:
                Run((float)Hand.NextDouble() * 1.5f);
                break;
        }
    }

    Vector2 Anywhere()
    {
        return new Vector2((float)Hand.NextDouble() * windowSize.Width, (float)Hand.NextDouble() * windowSize.Height);
    }

    void Drag(Vector2 from, Vector2 to)
    {
        Move(from);
        Down(from);
        const int Moves = 8;
        // Starts at 1 because the pointer is already at the start; i = 8 lands exactly on the end.
        for (int i = 1; i <= Moves; i++)
            Move(Vector2.Lerp(from, to, i / (float)Moves));
        Up();
    }
}
