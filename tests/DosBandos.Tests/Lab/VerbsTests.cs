/*
 * Drives the command line of the lab in process through Verbs.Run and reads back its exit code,
 * output and error text. Mistakes must leave the output empty and explain themselves in a single
 * line; a good run must print a single line of JSON.
 */
using System.Text.Json;
using DosBandos.Lab;

namespace DosBandos.Tests.Lab;

public sealed class VerbsTests
{
    /// <summary>
    /// The second value is the word the message must contain: the bad value, the unknown or
    /// unsuitable option, or the one that is missing, as --out is for shot.
    /// </summary>
    [Theory]
    [InlineData("battle 30", "30")]
    [InlineData("battle plain", "plain")]
    [InlineData("battle", "battle")]
    [InlineData("battle 7 --fast", "--fast")]
    [InlineData("battle 7 --commander timid", "timid")]
    [InlineData("battle 7 --seconds NaN", "NaN")]
    [InlineData("campaign --seconds", "--seconds")]
    [InlineData("frames 7 --level 5", "--level")]
    [InlineData("shot 7", "--out")]
    [InlineData("shot 7 --drive submarine --out x.png", "submarine")]
    [InlineData("gallery --out x --language 13", "13")]
    [InlineData("skirmish 7", "skirmish")]
    public void A_mistake_gets_one_line_that_names_it(string line, string named)
    {
        (int exitCode, string output, string error) = Run(line);

        Assert.NotEqual(0, exitCode);
        Assert.Empty(output);
        Assert.Contains(named, Assert.Single(error.TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_battle_is_reported_as_one_line_of_json()
    {
        (int exitCode, string output, _) = Run("battle full --seconds 0.5");

        Assert.Equal(0, exitCode);
        JsonElement report = JsonElement.Parse(Assert.Single(output.TrimEnd().Split('\n')));
        // Compares the names in sequence, so renaming, adding or reordering a property fails.
        Assert.Equal(
            ["mission", "outcome", "seconds", "aliveAtStart", "alive", "stepMsMedian", "stepMsP99", "bytesPerStep", "anomalies", "crashes", "hash"],
            report.EnumerateObject().Select(property => property.Name));
        Assert.StartsWith("""{"mission":"full","outcome":"running","seconds":0.5,"aliveAtStart":[248,248]""", output);
    }

    static (int ExitCode, string Output, string Error) Run(string line)
    {
        using StringWriter output = new(), error = new();
        // Tuple items are evaluated from left to right, so the verb has finished writing before
        // the two texts are read.
        return (Verbs.Run(line.Split(' '), output, error), output.ToString(), error.ToString());
    }
}
