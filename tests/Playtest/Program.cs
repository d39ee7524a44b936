using System.CommandLine;
using System.CommandLine.Parsing;
using Velmora.Desktop;
using Velmora.Playtest;

var defaults = new PlaySettings();
var window = new Option<bool>("--window") { Description = "Draw in a window, not off screen", Arity = ArgumentArity.Zero };
var seed = new Option<int>("--seed")
{
    HelpName = "N",
    Description = "The seed of everything random",
    DefaultValueFactory = _ => defaults.Seed,
};
var size = new Option<(int, int)?>("--size")
{
    HelpName = "WxH",
    Description = $"The window's size in pixels [default: {defaults.Size.Width}x{defaults.Size.Height}]",
    CustomParser = ParseSize,
};
var script = new Argument<FileInfo>("SCRIPT")
{
    Description = "A file of commands, in place of standard input",
    Arity = ArgumentArity.ZeroOrOne,
};

var commandLine = new CommandLine($"Plays the game: one command a line in, one line of JSON out.\n\n{Vocabulary.Help}")
{
    Command = { window, seed, size, script },
};

return commandLine.Run(args, options =>
{
    using var input = options.GetValue(script) is { } file ? OpenScript(file) : Console.In;
    return Interpreter.Run(input, Console.Out, new PlaySettings
    {
        DataDir = options.GetValue(CommandLine.DataDir),
        RemoteConfig = options.GetValue(CommandLine.RemoteConfig),
        InWindow = options.GetValue(window),
        Seed = options.GetValue(seed),
        Size = options.GetValue(size) ?? defaults.Size,
    });
});

static (int, int)? ParseSize(ArgumentResult given)
{
    const int LongestSide = 8192;

    string text = given.Tokens[0].Value;
    if (text.Split('x') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
        return (width, height);

    given.AddError($"'{text}' is not a size such as 540x960.");
    return null;

    static int? Side(string text) => int.TryParse(text, out int side) && side is > 0 and <= LongestSide ? side : null;
}

static TextReader OpenScript(FileInfo file)
{
    try
    {
        return file.OpenText();
    }
    catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
    {
        throw new StartupException($"\"{file}\" is neither an option nor a script that can be read.", exception);
    }
}
