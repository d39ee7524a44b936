/*
 * Drives one Playthrough from a text script. Run pulls lines lazily through Commands, and Answer
 * has Attempt perform each one through Vocabulary, then writes the result. The first failure stops
 * the reading, and the exit status is 0 only if every command succeeded and the game also quit
 * without a logged error.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Playtest;

/// <summary>Reads one command a line and answers each with one line of JSON, up to the first that fails.</summary>
static class Interpreter
{
    static readonly JsonSerializerOptions Json = OwnJson.Options(new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    /// <summary>Plays a script in a new playthrough, and gives the exit status.</summary>
    public static int Run(TextReader script, TextWriter answers, PlaySettings settings)
    {
        try
        {
            using var game = new Playthrough(settings);
            return Commands(script).All(command => Answer(game, command, answers)) ? 0 : 1;
        }
        catch (PlaytestException exception)
        {
            // Attempt turns a command's exceptions into answers, but disposing the game can still
            // throw for errors logged while quitting, which overrides a status of 0.
            Console.Error.WriteLine($"The game did not quit cleanly: {exception.Message}");
            return 1;
        }
    }

    static IEnumerable<string> Commands(TextReader script)
    {
        while (script.ReadLine() is { } line)
        {
            // Text after # is a comment, and lines left empty get no answer: "run 2 # settle"
            // yields "run 2".
            if (line.Split('#')[0].Trim() is [_, ..] command)
                yield return command;
        }
    }

    static bool Answer(Playthrough game, string command, TextWriter answers)
    {
        var (ok, fields) = Attempt(game, command);
        // A command without a result gives null, which becomes an empty object, so its answer is
        // just {"ok":true}.
        var answer = JsonSerializer.SerializeToNode(fields, Json) as JsonObject ?? [];
        answer.Insert(0, "ok", ok);
        answers.WriteLine(answer.ToJsonString(Json));
        // Flushing lets a caller read this answer before it sends the next command.
        answers.Flush();
        return ok;
    }

    static (bool Ok, object? Fields) Attempt(Playthrough game, string command)
    {
        try
        {
            // An error logged since the last check fails this command before it is performed; the
            // second check catches errors logged during it.
            game.ThrowIfErrorLogged();
            object? fields = Vocabulary.Perform(game, command);
            game.ThrowIfErrorLogged();
            return (true, fields);
        }
        catch (Exception exception)
        {
            if (exception is not (PlaytestException or StartupException or IOException))
                Console.Error.WriteLine(exception);

            return (false, new { Error = exception.Message });
        }
    }
}
