/*
 * Lets storage tests break or watch a write at a chosen point while real files are used. Each
 * override checks Failing before its step and reports to Done after it, so a failed step is not
 * reported. Write alone works in two parts, to show a file that is only half written.
 */
namespace Velmora.Engine.Tests;

/// <summary>A real disk on which one step can be made to fail, and which reports each step that it has done.</summary>
sealed class FaultyDisk : Disk
{
    /// <summary>
    /// Compared with the name of the step and in force until it is changed; null lets all steps
    /// through.
    /// </summary>
    public string? Failing { get; set; }
    /// <summary>
    /// Runs inside the step on the calling thread, so a handler sees the files just as that step
    /// left them.
    /// </summary>
    public Action<string>? Done { get; set; }

    public override FileStream Create(string path)
    {
        FailAt(nameof(Create));
        var stream = base.Create(path);
        Done?.Invoke(nameof(Create));
        return stream;
    }

    public override void Write(FileStream stream, byte[] bytes)
    {
        // The first half is written even when Write is set to fail, which leaves a torn file. Of 5
        // bytes, 2 go first and 3 follow.
        base.Write(stream, bytes[..(bytes.Length / 2)]);
        Done?.Invoke("Half");
        Do(nameof(Write), () => base.Write(stream, bytes[(bytes.Length / 2)..]));
    }

    public override void Flush(FileStream stream) => Do(nameof(Flush), () => base.Flush(stream));

    public override void Move(string from, string to) => Do(nameof(Move), () => base.Move(from, to));

    public override void Replace(string from, string to, string? backup) =>
        Do(nameof(Replace), () => base.Replace(from, to, backup));

    void Do(string step, Action action)
    {
        FailAt(step);
        action();
        Done?.Invoke(step);
    }

    void FailAt(string step)
    {
        if (Failing == step)
            throw new IOException($"{step} failed.");
    }
}
