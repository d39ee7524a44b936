namespace Velmora.GameDebug;

/// <summary>One named developer command with a line that describes it, for the developer console.</summary>
sealed class СmdDebug
{
    internal Action? action;
    internal Action<object[]>? actionObject;
    internal string description = "";

    /// <summary>A command was made, for the console to list under its name.</summary>
    public static event Action<string, СmdDebug>? OnInit;

    /// <summary>A command was asked for by name, with its arguments if it takes any and a line for the console's history.</summary>
    public static event Action<string, object[]?, string>? OnExecute;

    public void CmdInitDebug(string nameCode, Action action, string description)
    {
        this.action = action;
        this.description = description;
        OnInit?.Invoke(nameCode, this);
    }

    public void CmdInitDebug(string nameCode, Action<object[]> action)
    {
        actionObject = action;
        OnInit?.Invoke(nameCode, this);
    }

    public static void CmdExecuteDebug(string nameCode, string message) => OnExecute?.Invoke(nameCode, null, message);

    public static void CmdExecuteDebug(string nameCode, string message, object[] value) => OnExecute?.Invoke(nameCode, value, message);

    public void Execute() => action?.Invoke();

    public void Execute(object[] value) => actionObject?.Invoke(value);
}
