/*
 * Declares the argument and options of the command line and turns their text into checked values.
 * Whole, OneOf and ParseSeconds each test one token and hand a bad one to Refuse, which records an
 * error on the parse result instead of throwing. PlanOf then gathers the parsed battle options
 * into a BattlePlan for a mission number.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using DosBandos.Lab.Commanders;

namespace DosBandos.Lab;

/// <summary>What the verbs accept.</summary>
sealed class Options
{
    const float MostSeconds = 86_400;

    static readonly Dictionary<string, Commander> Commanders = new() { ["idle"] = Commander.Idle, ["attack"] = Commander.Attack };

    /// <summary>
    /// The keys are lowercase because OneOf lowercases what was typed before looking it up; a key
    /// with a capital would never be found.
    /// </summary>
    static readonly Dictionary<string, CodigoTipoUnidad> Kinds = Missions.DrivenKinds.ToDictionary(kind => kind.ToString().ToLowerInvariant());

    public Argument<int> Mission { get; } = new("MISSION")
    {
        Description = "0 to 29, or \"full\": every pool of both sides filled, on the plain.",
        CustomParser = result => Missions.Parse(result.Tokens[0].Value) ?? Refuse<int>(result, "mission", "0 to 29, or full"),
    };

    /// <summary>
    /// Nullable, so that PlanOf passes on null when the option is left out, which is not the same
    /// as 0 seconds.
    /// </summary>
    public Option<float?> Seconds { get; } = new("--seconds")
    {
        Description = "Game seconds to play. Left out, a battle is given up at three times its silver-medal time.",
        CustomParser = result => ParseSeconds(result),
    };

    /// <summary>
    /// Left out, this gives the enum's zero value, Idle.
    /// </summary>
    public Option<Commander> CommandedBy { get; } = OneOf("--commander", "Who gives the player's orders.", Commanders);
    public Option<bool> Invulnerable { get; } = new("--invulnerable") { Description = "Tops up the life of the player's units." };
    public Option<int> Seed { get; } = Whole("--seed", "The same seed gives the same battle.", most: int.MaxValue, byDefault: 0);
    public Option<int> Level { get; } = Whole("--level", "The graphics level.", Ajustes.NivelGraficoMaximo, BattlePlan.UsualLevel);
    /// <summary>
    /// The limit comes from the enum, so a higher number added to Idioma is accepted without a
    /// change here.
    /// </summary>
    public Option<int> Language { get; } = Whole("--language", "The language's number.", (int)Enum.GetValues<Idioma>().Max(), byDefault: 0);
    public Option<CodigoTipoUnidad> Drive { get; } = OneOf("--drive", "The kind of unit to look from, instead of the air.", Kinds);
    public Option<string> Out { get; } = new("--out") { Description = "Where to save.", Required = true };

    public Option<float> At { get; } = new("--at")
    {
        Description = "The game second of the picture.",
        DefaultValueFactory = _ => 30,
        CustomParser = ParseSeconds,
    };

    /// <summary>
    /// The same four that PlanOf reads; a new battle option has to be added in both places to reach
    /// the plan.
    /// </summary>
    public Option[] OfBattle => [Seconds, CommandedBy, Invulnerable, Seed];

    public BattlePlan PlanOf(ParseResult line, int mission) => new(mission)
    {
        Seconds = line.GetValue(Seconds),
        Commander = line.GetValue(CommandedBy),
        Invulnerable = line.GetValue(Invulnerable),
        Seed = line.GetValue(Seed),
    };

    /// <summary>
    /// The invariant culture makes 2.5 mean the same on every machine. The range pattern also turns
    /// away NaN and infinity, which TryParse can produce.
    /// </summary>
    static float ParseSeconds(ArgumentResult result) =>
        float.TryParse(result.Tokens[0].Value, CultureInfo.InvariantCulture, out float seconds) && seconds is >= 0 and <= MostSeconds
            ? seconds
            : Refuse<float>(result, "time", $"0 to {MostSeconds} seconds");

    static Option<int> Whole(string name, string description, int most, int byDefault) => new(name)
    {
        Description = description,
        DefaultValueFactory = _ => byDefault,
        CustomParser = result => int.TryParse(result.Tokens[0].Value, out int value) && value >= 0 && value <= most
            ? value
            : Refuse<int>(result, name, $"0 to {most}"),
    };

    static Option<T> OneOf<T>(string name, string description, Dictionary<string, T> choices) => new(name)
    {
        Description = description,
        HelpName = string.Join('|', choices.Keys),
        CustomParser = result => choices.TryGetValue(result.Tokens[0].Value.ToLowerInvariant(), out T? choice)
            ? choice
            : Refuse<T>(result, name, string.Join(", ", choices.Keys)),
    };

    /// <summary>
    /// The default returned only satisfies the parser's signature; the error added before it is
    /// what marks the command line as invalid.
    /// </summary>
    static T Refuse<T>(ArgumentResult result, string what, string expected)
    {
        result.AddError($"Unknown {what} '{result.Tokens[0].Value}': expected {expected}.");
        return default!;
    }
}
