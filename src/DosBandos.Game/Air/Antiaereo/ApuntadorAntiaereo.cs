/*
 * Once a step, Apuntar picks an enemy, works out the heading and elevation to it, moves the turret
 * and cannon through two servos, and answers whether to fire. The servos carry state from one step
 * to the next, so Parar must clear them when the gun is set up anew.
 */
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Air.Antiaereo;

/// <summary>An anti-aircraft gun's own aim: at its attacker, or else at the nearest enemy of any kind.</summary>
sealed class ApuntadorAntiaereo(ClaseAntiaereo canon, float rumboDeReposo)
{
    const float AlcanceParaApuntar = 300;
    const float AlcanceParaDisparar = 250;
    const float AlcanceDeVision = 500;
    const float ErrorParaDisparar = 30;

    static readonly Vector3 SobreElBlanco = new(0, 2, 0);
    static readonly ServoDeGiro EnReposo = new(brusca: 400, umbral: 10, limite: 60);

    readonly Vision vision = new(canon);
    ServoDeGiro volante = EnReposo;
    ServoDeGiro volante2 = EnReposo;

    public void Parar() => volante = volante2 = EnReposo;

    /// <returns>Whether it has a shot.</returns>
    public bool Apuntar()
    {
        Montura montura = canon.Montura;
        (float rumbo, float elevacion, bool aTiro) = (rumboDeReposo, 0, false);
        // Between 250 and 300 it only follows: an enemy at 270 turns the turret but gives no shot.
        // With none in reach the values above stand, and the gun goes back to its resting heading,
        // level.
        if (ElegirBlanco() is ({ } blanco, < AlcanceParaApuntar and var distancia))
        {
            Vector3 eje = montura.Canon.Position;
            rumbo = GuiHelper.Rumbo(eje, blanco.Position);
            elevacion = GuiHelper.Elevacion(eje, blanco.Position + SobreElBlanco);
            aTiro = distancia < AlcanceParaDisparar
                && GuiHelper.DistanciaEntreAngulos(montura.TorretaYaw, rumbo) < ErrorParaDisparar
                && vision.Despejada(montura.Canon, distancia, AlcanceDeVision);
        }

        montura.Girar(volante.Girar(montura.TorretaYaw, rumbo));
        // The elevation counts upwards and Bajar downwards, hence the minus.
        montura.Bajar(-volante2.Girar(montura.CanonPitch, elevacion));
        return aTiro;
    }

    // An attacker counts as point-blank: it is fired at however far it is, and whatever lies between.
    (Unidad? Blanco, float Distancia) ElegirBlanco()
    {
        if (canon.Represalia is { EnCurso: true, Atacante: { Viva: true } atacante })
        {
            // Zero passes both range checks, but the turret must still come within 30 degrees of
            // the heading.
            return (atacante, 0);
        }

        var busqueda = new Busqueda(canon);
        busqueda.Mirar(
            CodigoTipoUnidad.Antiaereo, Jeep, Tanque, CodigoTipoUnidad.Helicoptero, CodigoTipoUnidad.Avion, AvionNapalm,
            Soldado, Camion, CodigoTipoUnidad.Artilleria);
        return (busqueda.MasCercano, busqueda.Distancia);
    }
}
