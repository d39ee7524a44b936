using System.Diagnostics;

namespace Velmora.Soak;

/// <summary>
/// A playtest in a mount namespace of its own, over a data folder mounted for it alone: one that is full or one that is
/// read-only. Nothing outside that process sees the mount, and it goes with the process. It needs the privilege to make a
/// namespace, which a test that lacks it skips.
/// </summary>
static class PrivateMount
{
    /// <summary>
    /// Mounts a small file system of its own over the folder with a copy of the folder's files, fills what is left of it, and
    /// copies the preferences that it kept back out at the end, into the folder beneath the mount.
    /// </summary>
    public static PlaytestRun Full(string folder) => Start(folder, """
        set -e
        folder=$1; shift
        copy=$(mktemp -d); cp -a "$folder/." "$copy"
        mount -t tmpfs -o size=2m tmpfs "$folder"; cp -a "$copy/." "$folder"
        cat /dev/zero > "$folder/filler" 2>/dev/null || true
        status=0; "$@" || status=$?
        cp "$folder/preferences.json" "$copy/kept.json"
        umount "$folder"; cp "$copy/kept.json" "$folder/preferences.json"; rm -rf "$copy"
        exit $status
        """);

    /// <summary>Mounts the folder read-only over itself.</summary>
    public static PlaytestRun ReadOnly(string folder) => Start(folder, """
        set -e
        mount --bind "$1" "$1"; mount -o remount,bind,ro "$1"
        shift; exec "$@"
        """);

    static PlaytestRun Start(string folder, string script)
    {
        string? refusal = Refusal();
        Assert.SkipWhen(refusal is not null, $"A mount of this test's own cannot be made here: {refusal}");
        return PlaytestRun.Under("unshare", ["--mount", "--propagation", "private", "sh", "-c", script, "sh", folder], folder);
    }

    static string? Refusal()
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("unshare", ["--mount", "--propagation", "private", "mount", "-t", "tmpfs", "tmpfs", "/mnt"])
            {
                RedirectStandardError = true,
            })!;
            string errors = probe.StandardError.ReadToEnd();
            probe.WaitForExit();
            return probe.ExitCode == 0 ? null : errors.Trim();
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            return $"unshare cannot be run: {exception.Message}";
        }
    }
}
