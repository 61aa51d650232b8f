using DosBandos.Game.Core;
using DosBandos.Game.Ground;
using DosBandos.Platform.Scenes;

namespace DosBandos.Tests.Game.Ground;

/// <summary>What the tests of soldiers and vehicles share.</summary>
static class Field
{
    /// <summary>The middle of the roadway of the green hills' bridge, which runs north and south.</summary>
    public static readonly Vector3 Bridge = new(128, 5.3f, -410);

    /// <summary>Has a factory or a base put out the first free unit of a kind.</summary>
    public static T Make<T>(this Battle battle, int side, int factory = 0, Predicate<T>? which = null)
        where T : UnidadTerrestre
    {
        T unit = battle.Free(side, which);
        unit.FabricaTanqueMia = factory;
        unit.Desplegar(CreacionEnFabrica.CreacionPorFabrica);
        return unit;
    }

    /// <summary>Checks something after every step.</summary>
    public static void Throughout(this Battle battle, float seconds, Action check)
    {
        for (int step = 0; step < seconds * Clock.StepsPerSecond; step++)
        {
            battle.World.Step();
            check();
        }
    }

    /// <param name="direction">1 for northwards, -1 for southwards.</param>
    public static void CrossTheBridge(this Battle battle, UnidadTerrestre unit, int direction)
    {
        unit.Ordenar(Bridge + Geometry.Forward * (200 * direction));
        battle.RunUntil(Across, withinSeconds: 20);

        bool Across()
        {
            Vector3 fromTheMiddle = unit.Position - Bridge;
            Assert.True(MathF.Abs(fromTheMiddle.Z) > 25 || MathF.Abs(fromTheMiddle.Y) < 1, $"off the roadway, at {fromTheMiddle}");
            return fromTheMiddle.Z * direction > 32;
        }
    }
}
