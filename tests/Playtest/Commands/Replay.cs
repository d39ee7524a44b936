namespace Velmora.Playtest;

// Playing a past day again, which starts straight at the design stage.
partial class Playthrough
{
    public void Replay(int day)
    {
        if (day < 1)
            throw new PlaytestException("Days count from 1.");

        GameManager.Instance.LaunchReloadLevel(day);
        Step();
    }
}
