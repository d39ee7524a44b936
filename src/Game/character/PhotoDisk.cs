namespace Character;

/// <summary>The file steps of saving photos, kept apart so that a test can make one of them fail.</summary>
class PhotoDisk
{
    public const string Unfinished = ".part";

    /// <summary>Where a file is written beside its place; a tag keeps one post's copies apart from another's.</summary>
    public static string Beside(string path, string tag = "") => path + tag + Unfinished;

    /// <summary>Whether an exception is the file system's refusal, and not a fault of ours.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Writes files that belong together under names of their own, then puts each in place of the one before.
    /// On failure only the unfinished copies are removed, so the files before stay as they were.
    /// </summary>
    public void WriteAll(params (string Path, byte[] Bytes)[] files)
    {
        string[] paths = [.. files.Select(static file => file.Path)];
        Prepare("", files);
        Undoing("", paths, () => Finish("", paths));
    }

    /// <summary>
    /// The first half of <see cref="WriteAll"/>: the files are written beside their places under a tag, and their places stay
    /// as they were. On failure none of them is left.
    /// </summary>
    public void Prepare(string tag, params (string Path, byte[] Bytes)[] files) =>
        Undoing(tag, files.Select(static file => file.Path), () =>
        {
            foreach (var (path, bytes) in files)
                Write(Beside(path, tag), bytes);
        });

    /// <summary>
    /// The second half: each file still beside its place under the tag is put there. A failure leaves the rest beside their
    /// places, to be tried again.
    /// </summary>
    public void Finish(string tag, params string[] paths)
    {
        foreach (string path in paths)
        {
            if (File.Exists(Beside(path, tag)))
                Move(Beside(path, tag), path);
        }
    }

    static void Undoing(string tag, IEnumerable<string> paths, Action step)
    {
        try
        {
            step();
        }
        catch
        {
            foreach (string path in paths)
                Remove(Beside(path, tag));

            throw;
        }
    }

    /// <summary>Removes a file that was never put in place.</summary>
    public static void Remove(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Warning($"\"{path}\" cannot be removed: {exception.Message}");
        }
    }

    protected virtual void Write(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    protected virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
