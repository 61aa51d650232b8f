using DosBandos.Game.Munitions;

namespace DosBandos.Game.Air;

/// <summary>An aircraft's missiles, twin cannon and napalm. Its pilot's requests last for one step.</summary>
sealed class ArmasDeAeronave(Aeronave aeronave, Armamento armamento)
{
    const float AlcanceDelCanon = 250;
    const float AnguloDelCanon = 10;
    const float AnguloDelMisil = 35;

    public bool DisparandoBombaNapalm;

    Cadencia misil = new(intervalo: 2, armamento.RecargaManejada ?? 0) { TimeDisparo = aeronave.Ahora };
    Cadencia canon = new(intervalo: 0.2f, intervaloManejado: 0.1f) { TimeDisparo = aeronave.Ahora };
    Cadencia napalm = new(intervalo: 0.2f, intervaloManejado: 0.2f) { TimeDisparo = aeronave.Ahora };
    bool disparandoMisil;
    bool disparandoAmetralladora;

    /// <summary>Asks for whatever reaches an enemy at a distance and so many degrees off the heading.</summary>
    public void Pedir(float distancia, float desvio, float alcanceDelMisil)
    {
        disparandoAmetralladora = distancia < AlcanceDelCanon && desvio < AnguloDelCanon;
        disparandoMisil = distancia < alcanceDelMisil && desvio < AnguloDelMisil;
    }

    public void Disparar()
    {
        Reservas reservas = aeronave.Principal.Reservas;
        if (aeronave.Manejada)
        {
            // Without a cannon, its key fires the missile too.
            Mandos mandos = aeronave.Principal.Mandos;
            disparandoMisil = armamento.CanonDerecho is null ? mandos.Canon : mandos.Misil;
            disparandoAmetralladora = mandos.Ametralladora;
        }

        if (disparandoMisil && armamento.RecargaManejada is not null && misil.Dispara(aeronave))
        {
            reservas.Misil.Lanzar(aeronave, aeronave.Position, Morro());
        }

        if (disparandoAmetralladora && armamento.CanonDerecho is { } boca && canon.Dispara(aeronave))
        {
            Quaternion morro = Morro();
            reservas.Proyectil.Lanzar(aeronave, aeronave.Owner.ToWorld(boca with { X = -boca.X }), morro);
            reservas.Proyectil.Lanzar(aeronave, aeronave.Owner.ToWorld(boca), morro);
        }

        if (DisparandoBombaNapalm && napalm.Dispara(aeronave))
        {
            reservas.BombaNapalm.Lanzar(aeronave, aeronave.Owner);
        }

        disparandoMisil = disparandoAmetralladora = DisparandoBombaNapalm = false;
    }

    // Without the bank, since a missile steers about its own axes.
    Quaternion Morro()
    {
        Vector3 euler = aeronave.Owner.Euler;
        return Geometry.Euler(euler.X, euler.Y, 0);
    }
}
