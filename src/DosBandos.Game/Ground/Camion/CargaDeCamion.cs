namespace DosBandos.Game.Ground.Camion;

/// <summary>Carries a truck's riders and its howitzer along. They climb on and hitch up by themselves.</summary>
sealed class CargaDeCamion(ClaseCamion camion)
{
    // Two benches that face each other, filled from the second row.
    static readonly Vector3[] Plazas =
        [.. new[] { -0.52f, 0.18f, -1.22f, -1.92f, -2.62f, -3.32f }.SelectMany(z => new Vector3[] { new(-0.73f, 1.59f, z), new(0.73f, 1.59f, z) })];

    static readonly Vector3 LugarDelRemolque = new(0, 0.718f, -7.75f);
    static readonly Quaternion GiroDelRemolque = Geometry.Euler(8.4f, -180, 0);

    public void Llevar()
    {
        if (camion.Viva)
        {
            camion.Asientos.Llevar(camion, Plazas);
            Remolcar();
        }

        camion.Asientos.Contar();
        bool ordenDeBajar = camion.Principal.Entrada.BotonHeliSoldadosSoltado && (camion.Manejada || camion.Seleccionado);
        if (ordenDeBajar || !camion.Viva || camion.CargadorDeSoldadosEnemigo == CargadorDeSoldadosEnemigo.Descargando)
        {
            camion.Asientos.Vaciar();
        }
    }

    void Remolcar()
    {
        if (camion.LlevandoArtilleria < 0)
        {
            return;
        }

        Unidad canon = camion.Principal.Ejercitos.Artillerias[camion.Bando][camion.LlevandoArtilleria];
        canon.Owner.SetPose(camion.Owner.ToWorld(LugarDelRemolque), camion.Owner.Rotation * GiroDelRemolque);
        if (!canon.Viva)
        {
            camion.LlevandoArtilleria = -1;
        }
    }
}
