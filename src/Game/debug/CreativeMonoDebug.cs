namespace CreativeDebug;

/// <summary>One named developer command, and the events through which a command registry would hear of commands.</summary>
sealed class CreativeMonoDebug
{
    internal Action? action;
    internal Action<object[]>? actionObject;

    /// <summary>A command was made, for a registry to list under its name.</summary>
    public static event Action<string, CreativeMonoDebug>? OnInit;

    /// <summary>A command was asked for by name, with its arguments if it takes any.</summary>
    public static event Action<string, object[]?>? OnExecute;

    public void CreativeInitDebug(string nameCode, Action action)
    {
        this.action = action;
        OnInit?.Invoke(nameCode, this);
    }

    public void CreativeInitDebug(string nameCode, Action<object[]> action)
    {
        actionObject = action;
        OnInit?.Invoke(nameCode, this);
    }

    public static void CreativeExecuteDebug(string nameCode) => OnExecute?.Invoke(nameCode, null);

    public static void CreativeExecuteDebug(string nameCode, object[] value) => OnExecute?.Invoke(nameCode, value);

    public void Execute() => action?.Invoke();

    public void Execute(object[] value) => actionObject?.Invoke(value);
}
