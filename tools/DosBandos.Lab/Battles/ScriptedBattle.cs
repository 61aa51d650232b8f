using DosBandos.Content;
using DosBandos.Content.Languages;
using DosBandos.Lab.Commanders;
using DosBandos.Platform.Settings;

namespace DosBandos.Lab.Battles;

/// <summary>The real game, taken through its loading screen into a battle, with a script in the player's place.</summary>
public sealed class ScriptedBattle
{
    readonly BattlePlan plan;
    readonly AttackCommander? commander;
    readonly long firstStep;

    public ScriptedBattle(BattlePlan plan)
    {
        this.plan = plan;
        Principal = StartGame(plan.Language, plan.Seed);
        Principal.Ajustes.NivelGrafico = plan.Level;
        Principal.Mision = plan.Custom ?? Missions.SetUp(plan.Mission, Principal.Ejercitos);
        Principal.Fases.PeticionDeFase(Fase.FaseCargandoEscena);
        while (!Principal.EnBatalla)
        {
            World.Step();
        }

        firstStep = World.Clock.Steps;
        commander = plan.Commander == Commander.Attack ? new AttackCommander(Principal, plan.Seed) : null;
    }

    public ClasePrincipal Principal { get; }
    public World World => Principal.World;

    /// <summary>Game seconds since the battle began.</summary>
    public double Seconds => (World.Clock.Steps - firstStep) / (double)Clock.StepsPerSecond;

    public Outcome Outcome =>
        Principal.Batalla.TiempoMuriendo ? Outcome.Defeat : Principal.Batalla.TiempoGanando ? Outcome.Victory : Outcome.Running;

    /// <summary>A new game on its first screen, with its settings in memory.</summary>
    public static ClasePrincipal StartGame(Idioma language, int seed = 0)
    {
        World world = GameWorld.CreateAtMainScene(new Device { Language = LanguageFiles.Tags[(int)language] }, new MemorySettings(), seed);
        world.Step();
        return world.All<ClasePrincipal>()[0];
    }

    public void Step()
    {
        TakePlayersTurn();
        World.Step();
    }

    /// <summary>Plays on to a second of the battle, or to its end if that comes first.</summary>
    public void RunTo(double seconds)
    {
        while (Seconds < seconds && Outcome == Outcome.Running)
        {
            Step();
        }
    }

    /// <summary>The script's part of a step, for whoever steps the world himself.</summary>
    public void TakePlayersTurn()
    {
        if (Outcome != Outcome.Running)
        {
            return;
        }

        commander?.Step();
        if (plan.Invulnerable)
        {
            TopUpLife();
        }
    }

    /// <summary>Takes the controls of a unit, as the view button does.</summary>
    public void Drive(Unidad unit)
    {
        Principal.BackToTheAir();
        Principal.SelectOnly(unit);
        Principal.Vista.CambiarModoAereo();
    }

    void TopUpLife()
    {
        foreach (CodigoTipoUnidad kind in Ejercitos.Tipos)
        {
            foreach (Unidad unit in Principal.Ejercitos.De(Principal.BandoQueManejas, kind))
            {
                unit.Vida = Math.Max(unit.Vida, Unidad.VidaCompleta);
            }
        }
    }
}
