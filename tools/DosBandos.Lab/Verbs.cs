/*
 * Turns command-line arguments into one run of the Lab. Run parses them against the command tree
 * that Root builds, stops there on a parse error, and otherwise invokes the handler of the chosen
 * verb. The handlers read their values through the same Options instance that supplied the tree's
 * options, so both belong to one Verbs object. Reports go to the output writer as JSON, failures
 * to the error writer as text, and a handler's return value becomes the exit code.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using DosBandos.Desktop.Window;
using DosBandos.Lab.Pictures;
using DosBandos.Lab.Pictures.Gallery;

namespace DosBandos.Lab;

/// <summary>The Lab's command line.</summary>
public sealed class Verbs
{
    const int Failed = 1;
    const int Misused = 2;

    /// <summary>
    /// The relaxed encoder keeps accented letters and quotes readable, but its output must not be
    /// pasted into HTML unescaped.
    /// </summary>
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    readonly Options options = new();
    readonly TextWriter output;
    readonly TextWriter error;

    Verbs(TextWriter output, TextWriter error) => (this.output, this.error) = (output, error);

    /// <returns>The exit code.</returns>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        ParseResult line = new Verbs(output, error).Root().Parse(args);
        if (line.Errors.Count > 0)
        {
            // A stray word is named before other parse errors: "battel" gives "Unknown argument
            // 'battel'".
            error.WriteLine(line.UnmatchedTokens is [var unknown, ..] ? $"Unknown argument '{unknown}'. Try --help." : line.Errors[0].Message);
            return Misused;
        }

        try
        {
            // The library's own exception handler is off so that failures reach the catch below. A
            // null timeout turns off its handling of Ctrl+C, which then ends the process in the
            // platform's usual way.
            return line.Invoke(new InvocationConfiguration
            {
                Output = output,
                Error = error,
                EnableDefaultExceptionHandler = false,
                ProcessTerminationTimeout = null,
            });
        }
        catch (Exception failure) when (failure is LabException or DisplayException or IOException or UnauthorizedAccessException)
        {
            // These kinds need only their message; any other exception leaves Run with its stack
            // trace.
            error.WriteLine(failure.Message);
            return Failed;
        }
    }

    static Command Verb(string name, string description, Argument? argument, Option[] accepted, Func<ParseResult, int> action)
    {
        var verb = new Command(name, description);
        if (argument is not null)
        {
            verb.Add(argument);
        }

        Array.ForEach(accepted, verb.Add);
        verb.SetAction(action);
        return verb;
    }

    RootCommand Root() => new("Plays, measures and photographs the real game.")
    {
        Verb("battle", "Plays a mission without a window, as fast as it can.", options.Mission, options.OfBattle, Battle),
        Verb("campaign", "Plays all the missions, in parallel.", null, options.OfBattle, PlayCampaign),
        Verb("frames", "Measures the frame rate, in real time.", options.Mission, [options.Level, options.Seconds], Frames),
        Verb("shot", "Saves a picture of a fight.", options.Mission, [options.At, options.Drive, options.Level, options.Out], TakeShot),
        Verb("gallery", "Saves every screen, model, effect and battlefield.", null, [options.Out, options.Language], Gallery),
    };

    int Battle(ParseResult line)
    {
        BattlePlan plan = options.PlanOf(line, line.GetValue(options.Mission));
        BattleRunner.WarmUp(plan);
        return Print(BattleRunner.Play(plan));
    }

    /// <summary>
    /// Reports come out in mission order, whichever battle ends first. A failed mission sets the
    /// exit code to 1, but the remaining ones are still printed.
    /// </summary>
    int PlayCampaign(ParseResult line)
    {
        int exitCode = 0;
        foreach ((int mission, Task<BattleReport> report) in Campaign.Start(options.PlanOf(line, mission: 0)).Index())
        {
            // WaitAny, unlike Wait, doesn't throw when the task has failed, so the failure can be
            // read from Exception below.
            Task.WaitAny(report);
            if (report.Exception is { InnerException: var failure })
            {
                error.WriteLine($"Mission {mission} failed: {failure}");
                exitCode = Failed;
            }
            else
            {
                Print(report.Result);
            }
        }

        return exitCode;
    }

    int Frames(ParseResult line) =>
        Print(FrameMeter.Measure(line.GetValue(options.Mission), line.GetValue(options.Level), line.GetValue(options.Seconds)));

    int TakeShot(ParseResult line)
    {
        Shot.Save(line.GetValue(options.Mission), line.GetValue(options.At), line.GetValue(options.Drive), line.GetValue(options.Level),
            line.GetRequiredValue(options.Out));
        return 0;
    }

    int Gallery(ParseResult line)
    {
        string folder = line.GetRequiredValue(options.Out);
        var language = (Idioma)line.GetValue(options.Language);
        ScreenGallery.Save(folder, language);
        ModelGallery.Save(folder);
        EffectGallery.Save(folder);
        BattlefieldGallery.Save(folder, language);
        return 0;
    }

    /// <summary>
    /// Writes one report per line, as the serializer doesn't indent here, so a campaign gives a
    /// line for each mission that succeeds. Returns 0 so that a handler can end with it.
    /// </summary>
    int Print<T>(T report)
    {
        output.WriteLine(JsonSerializer.Serialize(report, Json));
        return 0;
    }
}
