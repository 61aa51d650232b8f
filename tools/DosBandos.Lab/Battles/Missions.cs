using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Lab.Battles;

/// <summary>The battles that the Lab knows by number: the campaign's, and the largest that the editor can make.</summary>
public static class Missions
{
    public const int Full = Mision.NivelDelEditor;

    const string FullName = "full";

    public static IReadOnlyList<CodigoTipoUnidad> DrivenKinds { get; } = [Antiaereo, Jeep, Tanque, Avion, Helicoptero, Soldado, Camion, Artilleria];

    public static int? Parse(string name) =>
        name == FullName ? Full : int.TryParse(name, out int mission) && mission is >= 0 and < TablaMisiones.NumNiveles ? mission : null;

    /// <summary>As it is written on the command line: a number, or a word.</summary>
    public static object NameOf(int mission) => mission == Full ? FullName : mission;

    public static Mision SetUp(int mission, Ejercitos armies) =>
        mission == Full ? Custom(Escena.EscenaLlano, kind => armies[kind, 0].Length) : Mision.DeLaCampana(mission);

    /// <summary>An editor battle in which both sides have the same forces.</summary>
    public static Mision Custom(Escena scene, Func<CodigoTipoUnidad, int> howMany)
    {
        int factories = scene == Escena.EscenaOceano ? 0 : 5;
        var mission = new Mision { Nivel = Mision.NivelDelEditor, EscenaACargar = scene, NumFabricasTanquesDeLaEscena = (factories, factories) };
        foreach (CodigoTipoUnidad kind in DrivenKinds)
        {
            mission.NumDeLaEscena[kind, 0] = mission.NumDeLaEscena[kind, 1] = howMany(kind);
        }

        mission.Napalm = (howMany(AvionNapalm) > 0, howMany(AvionNapalm) > 0);
        mission.NapalmTiempoFabricacion = 90;
        return mission;
    }
}
