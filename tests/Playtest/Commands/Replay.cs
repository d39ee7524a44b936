using Data;

namespace Velmora.Playtest;

// Playing a past day again: a plain day straight at the design stage, a bonus day through its opening and dressing.
partial class Playthrough
{
    public void Replay(int day)
    {
        if (day < 1)
            throw new PlaytestException("Days count from 1.");

        if (ShopCustomization.Instance.GetAllPrevBonusLevel().Contains(day))
            GameManager.Instance.LaunchReloadBonusLevel(day);
        else
            GameManager.Instance.LaunchReloadLevel(day);

        Step();
    }
}
