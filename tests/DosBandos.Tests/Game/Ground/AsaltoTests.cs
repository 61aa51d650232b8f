/*
 * Lets the computer's side build tanks, jeeps and soldiers together and waits until a unit of each
 * kind has grouped for an attack.
 */
using DosBandos.Game.Core;
using DosBandos.Game.Ground;

namespace DosBandos.Tests.Game.Ground;

/// <summary>Units that reach a gathering point alone may still jam it in a crowd, and then no wave ever leaves.</summary>
public sealed class AsaltoTests
{
    static readonly CodigoTipoUnidad[] Kinds = [CodigoTipoUnidad.Tanque, CodigoTipoUnidad.Jeep, CodigoTipoUnidad.Soldado];

    public static MatrixTheoryData<Escena, int> Fronts =>
        new([Escena.EscenaVerde, Escena.EscenaLlano, Escena.EscenaDesierto, Escena.EscenaNieve], [0, 1]);

    [Theory]
    [MemberData(nameof(Fronts))]
    public void Tanks_jeeps_and_soldiers_made_side_by_side_all_gather_and_attack(Escena scene, int side)
    {
        var battle = Battle.On(scene, mission =>
        {
            (mission.BandoQueManejas, mission.NumFabricasTanquesDeLaEscena[side]) = (1 - side, 4);
            Array.ForEach(Kinds, kind => mission.CuantoTardaFabricar[kind, side] = 20);
        });
        List<CodigoTipoUnidad> waiting = [.. Kinds];

        for (int second = 0; second < 300 && waiting.Count > 0; second++)
        {
            battle.Run(1);
            // A kind is struck off at its first grouped unit, so the three needn't be grouped in
            // the same second; whatever is left after 300 seconds fails.
            waiting.RemoveAll(kind => battle.Principal.Ejercitos[kind, side].Any(
                unit => unit is UnidadTerrestre { Owner.Active: true, Ruta.AgrupadoParaAtacar: true }));
        }

        Assert.Empty(waiting);
    }
}
