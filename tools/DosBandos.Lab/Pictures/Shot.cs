using DosBandos.Lab.Commanders;

namespace DosBandos.Lab.Pictures;

/// <summary>One picture of a fight, just as the player would see it.</summary>
public static class Shot
{
    const float CameraHeight = 55;
    const float SecondsWatched = 5;

    // Short, so that the gun still points at what its own crew was aiming at.
    const float SecondsDriven = 0.3f;

    /// <param name="drive">The kind to look from; none for the air view.</param>
    public static void Save(int mission, float at, CodigoTipoUnidad drive, int level, string path)
    {
        var battle = new ScriptedBattle(new BattlePlan(mission) { Commander = Commander.Attack, Level = level });
        battle.RunTo(at - SecondsWatched);
        if (battle.Outcome != Outcome.Running)
        {
            throw new LabException($"This battle is over after {battle.Seconds:0} s.");
        }

        using var photographer = new Photographer(1600, 900) { ShowsInterface = true };
        Save(photographer, battle, at, drive, path);
    }

    internal static void Save(Photographer photographer, ScriptedBattle battle, double at, CodigoTipoUnidad drive, string path)
    {
        var cameraman = new Cameraman(battle.Principal, CameraHeight);
        battle.RunTo(at - SecondsWatched);
        battle.Principal.BackToTheAir();
        cameraman.Cut();
        photographer.Watch(battle.World, Math.Clamp(at - battle.Seconds, Clock.Dt, SecondsWatched), () =>
        {
            cameraman.Follow();
            battle.Step();
        });

        if (drive != CodigoTipoUnidad.Ninguno)
        {
            battle.Drive(Cameraman.InTheThick(battle.Principal, unit => unit.Codigo == drive && unit.DelJugador)
                ?? throw new LabException($"The player has no {drive} to drive {battle.Seconds:0} s into this battle."));
            photographer.Watch(battle.World, SecondsDriven, battle.Step);
        }

        photographer.Save(battle.World, path);
    }
}
