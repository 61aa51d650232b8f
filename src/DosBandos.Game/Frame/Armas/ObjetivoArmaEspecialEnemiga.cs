/*
 * Picks the target point at the moment ArmaEspecial launches the enemy's weapon. On an ocean map
 * both entry methods return a fixed point, chosen by the player's side. On land each finds a
 * fallback unit by its own order of preference and hands it to EnTierra, which needs it only when
 * the hangar is being destroyed and the player has no standing factory.
 */
using DosBandos.Game.Ground.Edificios;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Frame.Armas;

/// <summary>Where the enemy strikes: the player's hangar, or else a factory, or else a unit. At sea the places are fixed.</summary>
static class ObjetivoArmaEspecialEnemiga
{
    const int MisionDelTanqueMarcado = 27;
    const int TanqueMarcado = 40;

    // By the player's side.
    static readonly PorBando<Vector3> BombaEnElOceano = (new Vector3(118.77f, 55.92f, -376.98f), new Vector3(-195, 30, -76));
    static readonly PorBando<Vector3> NapalmEnElOceano = (new Vector3(249, 48, -367), new Vector3(-107, 43, -386));

    // In order of preference; soldiers come last.
    static readonly CodigoTipoUnidad[] BlancosDeLaBomba = [Tanque, Jeep];
    static readonly CodigoTipoUnidad[] BlancosDelNapalm = [Artilleria, Antiaereo, Tanque, Jeep];

    public static Vector3 DeLaBomba(ClasePrincipal principal)
    {
        (Ejercitos ejercitos, int jugador) = (principal.Ejercitos, principal.BandoQueManejas);
        // Tested before everything else, so in this mission neither the hangar nor the ocean's
        // fixed points count.
        if (principal.Mision.Nivel == MisionDelTanqueMarcado)
        {
            return ejercitos.Tanques[jugador][TanqueMarcado].Position;
        }

        // Side 1's own soldiers are preferred to the zombies that it has raised.
        Unidad? soldado = (jugador == 1 ? PrimerSoldado(ejercitos, 1) : null) ?? Primera(ejercitos.De(jugador, Soldado));
        return principal.Campo.EsOceano ? BombaEnElOceano[jugador] : EnTierra(principal, Primera(ejercitos.De(jugador, BlancosDeLaBomba)) ?? soldado);
    }

    public static Vector3 DelNapalm(ClasePrincipal principal)
    {
        (Ejercitos ejercitos, int jugador) = (principal.Ejercitos, principal.BandoQueManejas);
        // EnTierra requires the player's hangar to exist, so the ocean case has to be settled
        // before it is called.
        return principal.Campo.EsOceano
            ? NapalmEnElOceano[jugador]
            : EnTierra(principal, Primera(ejercitos.De(jugador, BlancosDelNapalm)) ?? PrimerSoldado(ejercitos, jugador));
    }

    static Vector3 EnTierra(ClasePrincipal principal, Unidad? unidad)
    {
        ClaseHangar hangar = principal.Campo.Hangar[principal.BandoQueManejas]!;
        Vector3 anteElHangar = hangar.Position with { Y = 0 };
        // A hangar at (50, 12, 80) gives (50, 0, 80), while a factory or a unit keeps its own
        // height. The hangar's ground is also the last resort, so there is a target even when
        // nothing else is found.
        return hangar.Destruyendose
            ? Array.Find(principal.Campo.FabricasTanques, fabrica => fabrica.EnPieCon(principal.BandoQueManejas))?.Position
                ?? unidad?.Position ?? anteElHangar
            : anteElHangar;
    }

    /// <summary>
    /// Only the first unit is taken; null lets the caller's ?? go on to its next choice.
    /// </summary>
    static Unidad? Primera(Filas filas) => filas.MoveNext() ? filas.Current : null;

    /// <summary>
    /// The first living soldier in pool order, or null if there is none.
    /// </summary>
    static Unidad? PrimerSoldado(Ejercitos ejercitos, int bando) => Array.Find(ejercitos[Soldado, bando], static soldado => soldado.Viva);
}
