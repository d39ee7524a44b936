namespace Velmora.Engine;

/// <summary>The folder that keeps the player's files, held against other copies of the game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream? hold;

    DataFolder(string path)
    {
        FullPath = path;
        hold = TakeLock(path);
    }

    public string FullPath { get; }
    public string PreferencesFile => Path.Combine(FullPath, "preferences.json");
    public string LogFile => Path.Combine(FullPath, "log.txt");

    /// <summary>The platform's own place for the files of a program of this name.</summary>
    public static string PlatformPath(string name)
    {
        var root = OperatingSystem.IsWindows()
            ? Environment.SpecialFolder.ApplicationData
            : Environment.SpecialFolder.LocalApplicationData;
        return Path.Combine(Environment.GetFolderPath(root, Environment.SpecialFolderOption.DoNotVerify), name);
    }

    /// <summary>
    /// Makes the folder if it is missing, and holds it. One that exists but takes no writes opens all the same.
    /// </summary>
    /// <exception cref="StartupException">It cannot be made, or another copy holds it. Nothing on disk has changed.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            string fullPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
            Make(fullPath);
            return new DataFolder(fullPath);
        }
        catch (Exception exception) when (exception is ArgumentException || Disk.IsFailure(exception))
        {
            string reason = exception is UnauthorizedAccessException ? "permission is denied" : "no folder can be at that path";
            throw new StartupException($"The data folder \"{path}\" cannot be made: {reason}.", exception);
        }
    }

    public void Dispose() => hold?.Dispose();

    static void Make(string path)
    {
        List<string> missing = [];
        for (string? folder = path; folder is not null && !Path.Exists(folder); folder = Path.GetDirectoryName(folder))
            missing.Add(folder);

        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            foreach (string parent in missing.Where(Directory.Exists))
                Directory.Delete(parent);

            throw;
        }
    }

    // The system drops the lock with the process, so the file that a killed game leaves behind stops nobody.
    static FileStream? TakeLock(string path)
    {
        try
        {
            return new FileStream(Path.Combine(path, ".lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new StartupException($"Another copy of the game is already using the data folder \"{path}\".", exception);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // Read-only or full: the game can still be played, and its first save says what is wrong.
            return null;
        }
    }

    static bool IsHeldElsewhere(IOException exception)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020), LinuxWouldBlock = 11, BsdWouldBlock = 35;

        return exception.HResult ==
            (OperatingSystem.IsWindows() ? WindowsSharingViolation : OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);
    }
}
