namespace Velmora.Engine;

/// <summary>The steps of a safe write, kept apart so that a test can make each of them fail.</summary>
class Disk
{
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

    /// <summary>Renames a file over another, which stays as the backup.</summary>
    public virtual void Replace(string from, string to, string backup) => File.Replace(from, to, backup);
}
