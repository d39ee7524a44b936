namespace Character;

/// <summary>The file steps of saving photos, kept apart so that a test can make one of them fail.</summary>
class PhotoDisk
{
    const string Unfinished = ".part";

    /// <summary>Whether an exception is the file system's refusal, and not a fault of ours.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Writes files that belong together under names of their own, then puts each in place of the one before.
    /// On failure only the unfinished copies are removed, so the files before stay as they were.
    /// </summary>
    public void WriteAll(params (string Path, byte[] Bytes)[] files)
    {
        Prepare(files);
        Place([.. files.Select(static file => file.Path)]);
    }

    /// <summary>The first half of <see cref="WriteAll"/>: the files are written beside their places, which stay as they were.</summary>
    public void Prepare(params (string Path, byte[] Bytes)[] files) => Undoing(files.Select(static file => file.Path), () =>
    {
        foreach (var (path, bytes) in files)
            Write(path + Unfinished, bytes);
    });

    /// <summary>The second half of <see cref="WriteAll"/>: the files written beside their places are put there.</summary>
    public void Place(params string[] paths) => Undoing(paths, () =>
    {
        foreach (string path in paths)
            Move(path + Unfinished, path);
    });

    static void Undoing(IEnumerable<string> paths, Action step)
    {
        try
        {
            step();
        }
        catch
        {
            foreach (string path in paths)
                Remove(path + Unfinished);

            throw;
        }
    }

    static void Remove(string path)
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
