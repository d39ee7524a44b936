using Character;

namespace Velmora.Game.Tests;

/// <summary>A real disk on which one call of one step fails, as a full disk would.</summary>
sealed class FailingDisk(string step, int call) : PhotoDisk
{
    int calls;

    protected override void Write(string path, byte[] bytes)
    {
        FailAt(nameof(Write), () => File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]));
        base.Write(path, bytes);
    }

    protected override void Move(string from, string to)
    {
        FailAt(nameof(Move), () => { });
        base.Move(from, to);
    }

    // A write fails part of the way through, as it does when the disk fills up.
    void FailAt(string failing, Action before)
    {
        if (failing == step && ++calls == call)
        {
            before();
            throw new IOException("No space left on device");
        }
    }
}
