using DosBandos.Game.Ground.Edificios;

namespace DosBandos.Game.Ground.Tanque;

/// <summary>A tank's start at a factory: on its way out through the doors, or at one of the two guard posts.</summary>
static class ColocacionDeTanque
{
    const int GuardiasIniciales = 4;

    public static Vector3 EnLaFabrica(ClaseTanque tanque)
    {
        ClaseFabricaTanques fabrica = tanque.Principal.Campo.FabricasTanques[tanque.FabricaTanqueMia];
        tanque.Salida.Atravesar(fabrica);
        tanque.TimeSaliendoDeFabrica = tanque.Ahora;

        // A guard must be able to turn its gun.
        if (tanque.Tipo != ModeloDeTanque.T95 && (fabrica.DefensorTanqueIzquierdo is null || fabrica.DefensorTanqueDerecho is null))
        {
            return Apostar(tanque, fabrica, izquierdo: fabrica.DefensorTanqueIzquierdo is null);
        }

        fabrica.AbrirPuertas(tanque.Bando);
        int avance = tanque.Principal.Produccion.TanqueAvanceRecienFabricado;
        return fabrica.Position + (tanque.Bando == 0 ? new Vector3(avance, 1, 3) : new Vector3(0, 1, -3));
    }

    public static Puesto? DeGuardiaInicial(ClaseTanque tanque)
    {
        if (tanque.Principal.Mision.Nivel != PuestosDeTanques.MisionConGuardias || tanque.Id >= GuardiasIniciales)
        {
            return null;
        }

        // Side 0 guards the first two factories, side 1 the last two of the ten; a factory that isn't there has no guard.
        ClaseFabricaTanques[] fabricas = tanque.Principal.Campo.FabricasTanques;
        int indice = tanque.Bando == 0 ? tanque.Id / 2 : CampoDeBatalla.NumFabricasTanques - 1 - tanque.Id / 2;
        return indice < fabricas.Length
            ? new Puesto(Apostar(tanque, fabricas[indice], izquierdo: tanque.Id % 2 == 0), tanque.Bando * 180)
            : null;
    }

    static Vector3 Apostar(ClaseTanque tanque, ClaseFabricaTanques fabrica, bool izquierdo)
    {
        tanque.Defensor = true;
        (izquierdo ? ref fabrica.DefensorTanqueIzquierdo : ref fabrica.DefensorTanqueDerecho) = tanque;
        return fabrica.Position with { Y = 0 } + (izquierdo ? PuestosDeTanques.GuardiaIzquierdo : PuestosDeTanques.GuardiaDerecho);
    }
}
