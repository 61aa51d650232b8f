namespace DosBandos.Game.Ground.Vehiculos;

/// <summary>A vehicle's death: it is blown into the air, rolls onto its side, burns, and goes back to its pool.</summary>
sealed class Restos(Vehiculo vehiculo)
{
    const float Frenada = 15;
    const float TiempoHastaDesaparecer = 6.6f;

    // High up, so that it topples.
    const float CentroDeMasasMuerto = 1.5f;

    static readonly Vector3 Sacudida = new(0, 490.5f, 0);

    readonly Averias averias = new(vehiculo);
    bool yaVolcadoTrasMorir;

    public void Reiniciar()
    {
        yaVolcadoTrasMorir = false;
        averias.ApagarHumo();
        PonerCentroDeMasas(0);
    }

    public void Paso()
    {
        averias.Humear();
        if (vehiculo.Viva)
        {
            vehiculo.TimeMuerto = vehiculo.Ahora;
            return;
        }

        if (vehiculo.RecienMuerta)
        {
            PonerCentroDeMasas(CentroDeMasasMuerto);
            vehiculo.Cuerpo.AddAcceleration(Sacudida);
            averias.Explotar();
        }

        float muerto = vehiculo.Desde(vehiculo.TimeMuerto);
        Frenar(muerto);
        Volcar();
        if (muerto > TiempoHastaDesaparecer && !vehiculo.Principal.Batalla.Terminando)
        {
            vehiculo.Owner.Active = false;
        }
    }

    void PonerCentroDeMasas(float sobreElSuelo) => vehiculo.Cuerpo.CentreOfMass = Geometry.Up * (sobreElSuelo - vehiculo.Ficha.AlturaDeReposo);

    // A dead guard is blown backwards out of its post, to leave it clear for the next.
    void Frenar(float muerto)
    {
        if (vehiculo.Defensor)
        {
            vehiculo.Velocidad = muerto switch { < 0.4f => -60, < 0.8f => -30, < 1.2f => -15, < 1.6f => -7, _ => 0 };
        }
        else if (vehiculo.Suelo.EnTierra)
        {
            vehiculo.Velocidad = Geometry.MoveTowards(vehiculo.Velocidad, 0, Frenada * Dt);
        }
    }

    void Volcar()
    {
        if (!yaVolcadoTrasMorir)
        {
            vehiculo.Owner.Rotate(Geometry.Forward, -vehiculo.Ficha.Vuelco * Dt);
            yaVolcadoTrasMorir = vehiculo.Alabeo % 180 is >= 80 and <= 100;
        }
    }
}
