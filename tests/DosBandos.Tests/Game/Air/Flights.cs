using DosBandos.Game.Air;
using DosBandos.Game.Air.Avion;
using DosBandos.Game.Air.Helicoptero;
using DosBandos.Game.Core;
using DosBandos.Platform.Scenes;

namespace DosBandos.Tests.Game.Air;

/// <summary>Puts aircraft into a test's battle.</summary>
static class Flights
{
    /// <summary>The plain's runway, which is level and clear for a long way north of here.</summary>
    public static Vector3 Runway(this Battle battle) => battle.Principal.Campo.Hangar.Bando0!.Position + new Vector3(0, 0, 40);

    public static ClaseAvion Plane(this Battle battle, int side, Vector3 at, float speed, Quaternion? attitude = null)
    {
        ClaseAvion plane = battle.Free<ClaseAvion>(side).Spawn();
        plane.Owner.SetPose(at with { Y = 1000 }, attitude ?? Quaternion.Identity);
        battle.RunUntil(() => !plane.AterrizandoRecientemente, withinSeconds: 1);
        plane.Owner.SetPose(at, attitude ?? Quaternion.Identity);
        plane.Velocidad = speed;
        return plane;
    }

    /// <summary>Hovering, or on the ground if <paramref name="at"/> has no height.</summary>
    public static ClaseHelicoptero Helicopter(this Battle battle, int side, ModeloDeHelicoptero model, Vector3 at)
    {
        ClaseHelicoptero helicopter = battle.Place<ClaseHelicoptero>(side, at.X, at.Z, free => free.Tipo == model);
        helicopter.Position = at + Geometry.Up * helicopter.AlturaDeReposo;

        // It was placed on the ground, and takes a few steps to forget it.
        for (int step = 0; at.Y > 0 && step < 3; step++)
        {
            helicopter.IntensidadMotor = ClaseHelicoptero.MotorEstacionario + 10;
            battle.World.Step();
        }

        return helicopter;
    }

    public static T Spawn<T>(this T aircraft, CreacionEnFabrica how = CreacionEnFabrica.CreacionInicial)
        where T : Aeronave
    {
        aircraft.Desplegar(how);
        return aircraft;
    }
}
