/*
 * Turns ArmaEspecial's decision to launch into a flight of bombers. Lanzar raises the side's flag,
 * notes the time, lines up the living bombers away from the target and sends them to it. Paso ends
 * the strike after its 20 seconds, starts the building time again and puts the bombers back in
 * their waiting places, where it holds them on every step until the next launch.
 */
using DosBandos.Game.Air.Avion;

namespace DosBandos.Game.Frame.Armas;

/// <summary>The napalm strikes of both sides. A side's three bombers wait far away between strikes, and are never replaced.</summary>
public sealed class SecuenciaNapalm(ClasePrincipal principal) : ArmaEspecial(principal, Boton.DisparoNapalm, Clip.SonidoNapalmReady)
{
    const float Duracion = 20;

    /// <summary>
    /// At right angles to a run along the x and z diagonal, since 70 - 70 is 0, which puts the
    /// bombers side by side.
    /// </summary>
    static readonly Vector3 Separacion = new(70, 0, -70);

    static readonly PorBando<Escuadrilla> Escuadrillas = (
        new Escuadrilla(Distancia: -400, Altura: 120, Rumbo: 45),
        new Escuadrilla(Distancia: 700, Altura: 250, Rumbo: 225));

    PorBando<bool> napalmLanzado;
    PorBando<float> timeLanzadoNapalm;

    protected override int TiempoFabricacion => Principal.Mision.NapalmTiempoFabricacion;

    internal override void Paso()
    {
        // Has to come first: a strike launched in here raises its flag before the loop, which
        // would otherwise park the bombers that Lanzar has just placed.
        base.Paso();
        for (int bando = 0; bando < 2; bando++)
        {
            if (napalmLanzado[bando] && Principal.Desde(timeLanzadoNapalm[bando]) > Duracion)
            {
                // With the flag down, the bombers are parked in this same step. Building starts
                // only now, so two strikes of one side are at least 20 seconds plus the building
                // time apart.
                napalmLanzado[bando] = false;
                EmpezarAFabricar(bando);
            }

            if (!napalmLanzado[bando])
            {
                Aparcar(bando);
            }
        }
    }

    internal override void Reiniciar()
    {
        base.Reiniciar();
        // The launch times can keep old values, because they are read only while the flag is up.
        // The next Paso parks the living bombers.
        napalmLanzado = default;
    }

    internal override void CompensarPausa(Pausa pausa)
    {
        base.CompensarPausa(pausa);
        pausa.Compensar(ref timeLanzadoNapalm);
    }

    protected override bool Disponible(int bando) =>
        Principal.Mision.Napalm[bando] && Principal.Ejercitos.Vivos[CodigoTipoUnidad.AvionNapalm, bando] > 0 && !napalmLanzado[bando];

    protected override Vector3 ObjetivoEnemigo() => ObjetivoArmaEspecialEnemiga.DelNapalm(Principal);

    protected override void Lanzar(int bando, Vector3 objetivo)
    {
        (napalmLanzado[bando], timeLanzadoNapalm[bando]) = (true, Principal.Ahora);
        if (bando == Jugador)
        {
            Principal.Sonido.Reproducir(Clip.SonidoLetsGo);
        }

        Escuadrilla escuadrilla = Escuadrillas[bando];
        // For side 0 and a target at (100, 5, 100) this is (-300, 120, -300), and the bomber with
        // Id 2 starts at (-160, 120, -440). The height is absolute: the target's own isn't added.
        var primero = new Vector3(objetivo.X + escuadrilla.Distancia, escuadrilla.Altura, objetivo.Z + escuadrilla.Distancia);
        foreach (ClaseAvion avion in Principal.Ejercitos.AvionesNapalm[bando])
        {
            if (avion.Viva)
            {
                // Abreast, with a gap where one has been shot down.
                avion.Owner.SetPose(primero + Separacion * avion.Id, Geometry.Heading(escuadrilla.Rumbo));
                avion.Owner.MarkJump();
                avion.Ordenar(objetivo);
            }
        }
    }

    // Left alone, they would fly in by themselves.
    void Aparcar(int bando)
    {
        foreach (ClaseAvion avion in Principal.Ejercitos.AvionesNapalm[bando])
        {
            if (avion.Viva)
            {
                avion.Position = PuestosDeAviones.EsperaDeBombardero(avion);
                avion.Owner.MarkJump();
            }
        }
    }

    /// <param name="Distancia">Where the run starts from the target, in x and z alike.</param>
    sealed record Escuadrilla(float Distancia, float Altura, float Rumbo);
}
