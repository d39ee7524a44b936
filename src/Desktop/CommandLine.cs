using System.CommandLine;

namespace Velmora.Desktop;

/// <summary>The options of a program that hosts the game. Whatever keeps it from starting is reported in one line.</summary>
sealed class CommandLine
{
    public static readonly Option<string> DataDir = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Keep saves, photos and the log in this folder",
    };

    public static readonly Option<string> RemoteConfig = new("--remote-config")
    {
        HelpName = "FILE",
        Description = "Read the remote settings from this file",
    };

    const int CannotStart = 1;
    const int BadUsage = 2;

    public CommandLine(string description)
    {
        Command = new RootCommand(description) { DataDir, RemoteConfig };
        Command.Directives.Clear();
    }

    public RootCommand Command { get; }

    /// <summary>Answers --help and --version, or else runs the program, and gives the exit status.</summary>
    public int Run(string[] args, Func<ParseResult, int> program)
    {
        var options = Command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (options.Errors is [var first, ..])
            return Refuse($"{first.Message} Try --help.", BadUsage);

        if (options.Action is not null)
            return options.Invoke();

        try
        {
            return program(options);
        }
        catch (StartupException exception)
        {
            return Refuse(exception.Message, CannotStart);
        }
    }

    static int Refuse(string message, int status)
    {
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return status;
    }
}
