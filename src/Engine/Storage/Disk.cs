namespace Velmora.Engine;

/// <summary>The steps of a safe write, kept apart so that a test can make each of them fail.</summary>
public class Disk
{
    /// <summary>
    /// Puts new content in place of a file's, so that a write cut short at any step leaves the old content or the new whole:
    /// a temporary file is written and flushed to disk, then renamed over the file. Without a backup name the old one goes.
    /// </summary>
    public void WriteWhole(string path, byte[] bytes, string temporary, string? backup = null)
    {
        using (var stream = Create(temporary))
        {
            Write(stream, bytes);
            Flush(stream);
        }

        if (File.Exists(path))
            Replace(temporary, path, backup);
        else
            Move(temporary, path);
    }

    /// <summary>Whether an exception is the file system's refusal, and not a fault of ours.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);

    public virtual void Write(FileStream stream, byte[] bytes)
    {
        try
        {
            stream.Write(bytes);
        }
        catch (ArgumentOutOfRangeException exception)
        {
            // This is how the runtime reports that a file has outgrown the size the system allows.
            throw new IOException($"{stream.Name} is too large.", exception);
        }
    }

    public virtual void Flush(FileStream stream) => stream.Flush(flushToDisk: true);

    /// <summary>Renames a file; it fails if the new name is taken.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to);

    /// <summary>Renames a file over another, which stays as the backup when one is named.</summary>
    public virtual void Replace(string from, string to, string? backup) => File.Replace(from, to, backup);
}
