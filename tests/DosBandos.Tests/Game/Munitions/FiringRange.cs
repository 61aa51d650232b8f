using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Munitions;
using DosBandos.Platform.Scenes;

namespace DosBandos.Tests.Game.Munitions;

/// <summary>Puts targets and shots into a test's battle.</summary>
static class FiringRange
{
    /// <summary>Alive but switched off: it is aimed at and caught by bursts, yet neither moves, shoots nor stops a shot.</summary>
    public static Unidad Dummy(this Battle battle, CodigoTipoUnidad kind, int side, Vector3 at)
    {
        Unidad unit = battle.Principal.Ejercitos[kind, side].First(free => !free.Viva && !free.Owner.Active);
        (unit.Position, unit.Vida) = (at, Unidad.VidaCompleta);
        return unit;
    }

    public static T Shoot<T>(this ReservaRotativa<T> pool, Unidad by, Vector3 from, Quaternion attitude)
        where T : Municion
    {
        T munition = pool.Next();
        pool.Lanzar(by, from, attitude);
        return munition;
    }

    public static T Next<T>(this ReservaRotativa<T> pool)
        where T : Component =>
        pool.Vector[pool.Toca];

    /// <returns>The seconds that it flew.</returns>
    public static float AwaitBurst(this Battle battle, Municion munition) =>
        battle.RunUntil(() => !munition.Owner.Active, withinSeconds: 11);

    /// <summary>Runs until somebody fires the pool's next munition.</summary>
    public static T AwaitShot<T>(this Battle battle, ReservaRotativa<T> pool, float withinSeconds)
        where T : Municion
    {
        T next = pool.Next();
        battle.RunUntil(() => pool.Next() != next, withinSeconds);
        return next;
    }
}
