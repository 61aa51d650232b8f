using DosBandos.Game.Frame.Screens;
using DosBandos.Lab.Commanders;

namespace DosBandos.Lab.Battles;

/// <summary>All that decides how a scripted battle goes.</summary>
/// <param name="Mission">See <see cref="Missions"/>.</param>
public sealed record BattlePlan(int Mission)
{
    public const int UsualLevel = 2;

    /// <summary>Game seconds after which to stop, if it hasn't ended.</summary>
    public float? Seconds { get; init; }

    public Commander Commander { get; init; }
    public bool Invulnerable { get; init; }
    public int Seed { get; init; }

    /// <summary>The graphics level. It counts even undrawn: the low ones have no decorations to run into.</summary>
    public int Level { get; init; } = UsualLevel;

    public Idioma Language { get; init; }

    /// <summary>An editor battle to play in the mission's place.</summary>
    public Mision? Custom { get; init; }

    /// <summary>Two idle armies may never meet, so even a battle played to its end is given up some time.</summary>
    public float TimeLimit => Seconds ?? 3 * TablaMedallas.Marcas(Mission).Plata;
}
