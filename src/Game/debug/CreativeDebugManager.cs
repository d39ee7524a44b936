namespace CreativeDebug;

/// <summary>The developer commands by name. Nothing hands it any, so in the game it stays empty.</summary>
sealed class CreativeDebugManager : Component
{
    readonly Dictionary<string, CreativeMonoDebug> dictionaryActionDebugs = [];

    /// <summary>Keeps a command under a name, in place of any that had it.</summary>
    public void Init(string nameCode, CreativeMonoDebug monoBehavior) => dictionaryActionDebugs[nameCode] = monoBehavior;

    public void Execute(string nameCode)
    {
        if (Find(nameCode) is { } command)
            command.Execute();
    }

    public void Execute(string nameCode, object[] value)
    {
        if (Find(nameCode) is { } command)
            command.Execute(value);
    }

    CreativeMonoDebug? Find(string nameCode)
    {
        if (dictionaryActionDebugs.TryGetValue(nameCode, out var command))
            return command;

        Log.Warning("<color=red>Not found debug name code " + nameCode + " in dictionary creative debug manager</color>");
        return null;
    }
}
