using System.Text;

namespace Velmora.Engine;

/// <summary>
/// A file of lines that any thread may add to. When full it becomes "NAME.old", in place of the last, and starts afresh.
/// </summary>
public sealed class BoundedFile(string path, long maxBytes = 1 << 20)
{
    readonly Lock gate = new();
    readonly Disk disk = new();
    bool isFailing;

    /// <summary>Told of the first of each run of lines that could not be written. Those lines are lost.</summary>
    public Action<Exception>? Failed { get; init; }

    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                Write(Encoding.UTF8.GetBytes(line + '\n'));
                isFailing = false;
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                if (!isFailing)
                    Failed?.Invoke(exception);

                isFailing = true;
            }
        }
    }

    void Write(byte[] bytes)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
            file.MoveTo(path + ".old", overwrite: true);

        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        long whole = stream.Length;
        try
        {
            disk.Write(stream, bytes);
        }
        catch (IOException) when (stream.Length > whole)
        {
            // Half a line would spoil the next one too.
            stream.SetLength(whole);
            throw;
        }
    }
}
