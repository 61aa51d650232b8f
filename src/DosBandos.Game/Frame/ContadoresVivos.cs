/*
 * Recounts both sides from nothing in every step and writes the totals into the shared Ejercitos.
 * It adjusts no count when a unit dies, so a reader that runs before Paso sees the totals of the
 * step before. ContarUnidades fills the table by kind and side, and ContarFabricas the two factory
 * arrays.
 */
using DosBandos.Game.Ground.Edificios;
using DosBandos.Game.Ground.Soldado;

namespace DosBandos.Game.Frame;

/// <summary>Counts what each side has left. Production, the HUD and the end of the battle all go by these counts.</summary>
sealed class ContadoresVivos(ClasePrincipal principal)
{
    readonly Ejercitos ejercitos = principal.Ejercitos;

    public void Paso()
    {
        // Zeroed once, before the loop, because both sides add to this one total; zeroing it for
        // each side would lose side 0's share.
        ejercitos.SoldadosResucitables = 0;
        for (int bando = 0; bando < 2; bando++)
        {
            ContarUnidades(bando);
            ContarFabricas(bando);
        }
    }

    void ContarUnidades(int bando)
    {
        foreach (CodigoTipoUnidad tipo in Ejercitos.Tipos)
        {
            int vivos = 0;
            foreach (Unidad _ in ejercitos.De(bando, tipo))
            {
                vivos++;
            }

            ejercitos.Vivos[tipo, bando] = vivos;
        }

        foreach (ClaseSoldado soldado in ejercitos.Soldados[bando])
        {
            ejercitos.SoldadosResucitables += !soldado.Viva && soldado.Resucitable ? 1 : 0;
        }
    }

    void ContarFabricas(int bando)
    {
        CampoDeBatalla campo = principal.Campo;
        int deTanques = 0;
        foreach (ClaseFabricaTanques fabrica in campo.FabricasTanques)
        {
            deTanques += Cuenta(fabrica);
        }

        ejercitos.FabricasTanquesVivos[bando] = deTanques;
        // The jeep factories are counted for the player's side alone; the other side's entry is
        // set to 0 whatever it holds.
        ejercitos.FabricasJeepsVivos[bando] =
            bando == principal.BandoQueManejas ? Cuenta(campo.FabricaJeeps.Bando0) + Cuenta(campo.FabricaJeeps.Bando1) : 0;

        int Cuenta(Fabrica? fabrica) => fabrica?.EnPieCon(bando) == true ? 1 : 0;
    }
}
