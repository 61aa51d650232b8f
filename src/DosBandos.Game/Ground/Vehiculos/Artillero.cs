namespace DosBandos.Game.Ground.Vehiculos;

/// <summary>The gunner of a tank or a jeep: he picks a target, lays turret and barrel on it, and says when he has a shot.</summary>
/// <param name="siempre">The other armed vehicle, which he always looks out for.</param>
/// <param name="bocaAlzada">Degrees by which the muzzle points above the barrel.</param>
sealed class Artillero(Vehiculo vehiculo, SceneObject boca, CodigoTipoUnidad siempre, float bocaAlzada = 0)
{
    const float AlcanceParaApuntar = 300;
    const float AlcanceParaDisparar = 250;
    const float ErrorParaDisparar = 30;
    const float SobreElBlanco = 2;

    static readonly ServoDeGiro EnReposo = new(brusca: 900, umbral: 5, limite: 80);

    readonly Vision vision = new(vehiculo);
    ServoDeGiro torretaVolante = EnReposo;
    ServoDeGiro torretaVolante2 = EnReposo;

    public EleccionDeBlanco Blanco { get; } = new(
        vehiculo, [siempre], [CodigoTipoUnidad.Antiaereo, CodigoTipoUnidad.Soldado, CodigoTipoUnidad.Camion, CodigoTipoUnidad.Artilleria]);

    /// <summary>Tilts the barrel. With nothing in range, turret and barrel go back in line with the hull.</summary>
    /// <returns>The degrees to turn the turret by, and whether to fire.</returns>
    public (float Giro, bool ATiro) Apuntar()
    {
        Blanco.Elegir();
        Montura montura = vehiculo.Montura;
        float distancia = Blanco.DistanciaEnemigoMasCercano;
        (float rumbo, float elevacion, bool aTiro) = (vehiculo.Yaw, vehiculo.Pitch, false);
        if (distancia < AlcanceParaApuntar)
        {
            Vector3 hastaElBlanco = Blanco.EnemigoMasCercanoPosition + Geometry.Up * SobreElBlanco - vehiculo.Position with { Y = boca.Position.Y };
            rumbo = Geometry.HeadingOf(hastaElBlanco);
            elevacion = Geometry.ElevationOf(hastaElBlanco) - bocaAlzada;
            aTiro = distancia < AlcanceParaDisparar
                && GuiHelper.DistanciaEntreAngulos(montura.TorretaYaw, rumbo) < ErrorParaDisparar
                && vision.ComprobarVisionEnemigo(boca, distancia, AlcanceParaDisparar);
        }

        montura.Bajar(-torretaVolante2.Girar(montura.CanonPitch, elevacion));
        return (torretaVolante.Girar(montura.TorretaYaw, rumbo), aTiro);
    }
}
