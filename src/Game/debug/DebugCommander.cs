using System.Globalization;

namespace Velmora.GameDebug;

/// <summary>The developer console's commands by name. It removes itself as soon as it wakes, so no command ever reaches it.</summary>
sealed class DebugCommander : Component
{
    readonly Dictionary<string, СmdDebug> dictionaryActionDebugs = [];

    internal bool isShowLogsInConsole;
    internal bool isShowLogsInHistory;
    internal string information = "";

    /// <summary>Keeps a command under a name, in place of any that had it.</summary>
    public void Init(string nameCode, СmdDebug monoBehavior)
    {
        dictionaryActionDebugs[nameCode] = monoBehavior;
        DebugMessage("Init command code " + nameCode);
        DebugMessage(string.Format(CultureInfo.InvariantCulture, "Count commands = {0}", dictionaryActionDebugs.Count));
    }

    public void Execute(string nameCode, string messageExecute)
    {
        if (Find(nameCode, messageExecute) is { } command)
            command.Execute();
    }

    public void Execute(string nameCode, object[] value, string messageExecute)
    {
        if (Find(nameCode, messageExecute) is { } command)
            command.Execute(value);
    }

    protected override void OnWake() => SceneObject.Destroy();

    СmdDebug? Find(string nameCode, string messageExecute)
    {
        if (!dictionaryActionDebugs.TryGetValue(nameCode, out var command))
        {
            Log.Warning("<color=red> CMD_DEBUG: Not found debug name code " + nameCode + " in dictionary creative debug manager</color>");
            return null;
        }

        DebugMessage(messageExecute);
        return command;
    }

    // The console that would show these lines is not part of the game.
    static void DebugMessage(string message) => _ = message;
}
