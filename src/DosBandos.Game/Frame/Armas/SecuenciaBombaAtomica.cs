using DosBandos.Game.Munitions;

namespace DosBandos.Game.Frame.Armas;

/// <summary>The atomic bombs of both sides. Only one explodes at a time.</summary>
public sealed class SecuenciaBombaAtomica(ClasePrincipal principal) : ArmaEspecial(principal, Boton.DisparoBombaAtomica, Clip.SonidoNuclearBombReady)
{
    const float BombaAtomicaTiempoQueHuyen = 15;
    const float Duracion = 40;

    /// <summary>For as long as the cloud stands.</summary>
    public bool BombaAtomicaExplotando;

    /// <summary>For the first seconds, while the units near it flee.</summary>
    public bool BombaAtomicaHuyendo;

    public float TimeLanzadoBombaAtomica = Tiempos.Nunca;

    readonly AnillosDanoBombaAtomica dano = new(principal);
    PorBando<int> numBombasAtomicas;
    int bombaAtomicaBando;
    bool alarmaSonando;
    float gradienteColor;

    /// <summary>How far along the player's next bomb is, from 0 to 1, while one is being built.</summary>
    public float? Progreso => Disponible(Jugador) && !Lista ? TiempoFabricando(Jugador) / Math.Max(TiempoFabricacion, 1) : null;

    /// <summary>A bomb may fall at any moment, and the siren takes the music's place.</summary>
    internal bool Amenaza => Lanzable || numBombasAtomicas[Enemigo] > 0;

    internal bool TiempoDeHuir => BombaAtomicaExplotando && Edad <= BombaAtomicaTiempoQueHuyen;

    protected override int TiempoFabricacion => Principal.Mision.BombaAtomicaTiempoFabricacion;

    protected override bool PuedeAnunciarse => numBombasAtomicas[Enemigo] == 0;

    float Edad => Principal.Desde(TimeLanzadoBombaAtomica);

    internal override void Paso()
    {
        if (numBombasAtomicas[Enemigo] > 0 && !alarmaSonando && !BombaAtomicaExplotando)
        {
            alarmaSonando = true;
            Principal.Sonido.PonerCancion(Clip.CancionAlarmaBombaAtomica);
        }

        base.Paso();
        if (BombaAtomicaExplotando)
        {
            Explotar();
        }
    }

    internal override void Reiniciar()
    {
        base.Reiniciar();
        numBombasAtomicas = Principal.Mision.NumBombasAtomicas;
        BombaAtomicaExplotando = BombaAtomicaHuyendo = alarmaSonando = false;
        TimeLanzadoBombaAtomica = Tiempos.Nunca;
    }

    internal override void Cancelar()
    {
        base.Cancelar();
        (BombaAtomicaExplotando, numBombasAtomicas) = (false, default);
    }

    internal override void CompensarPausa(Pausa pausa)
    {
        base.CompensarPausa(pausa);
        pausa.Compensar(ref TimeLanzadoBombaAtomica);
    }

    protected override bool Disponible(int bando) => numBombasAtomicas[bando] > 0 && !BombaAtomicaExplotando;

    protected override Vector3 ObjetivoEnemigo() => ObjetivoArmaEspecialEnemiga.DeLaBomba(Principal);

    protected override void Alternar()
    {
        base.Alternar();
        Principal.Sonido.AudioSourceCancion.Stop();
        if (Lanzable)
        {
            Principal.Sonido.PonerCancion(Clip.CancionAlarmaBombaAtomica);
        }
    }

    protected override void Lanzar(int bando, Vector3 objetivo)
    {
        BombaAtomicaExplotando = BombaAtomicaHuyendo = true;
        (TimeLanzadoBombaAtomica, bombaAtomicaBando, gradienteColor) = (Principal.Ahora, bando, Cielo.GrisNeutro);
        numBombasAtomicas[bando]--;

        Nuclear_bomb bomba = Principal.Reservas.BombaAtomica;
        bomba.Owner.SetPose(objetivo, Quaternion.Identity);
        bomba.Owner.MarkJump();
        bomba.Owner.Active = true;
        bomba.Reiniciar();
        Principal.Sonido.AudioSourceCancion.Stop();
        Principal.Sonido.Reproducir(Clip.SonidoBombaAtomica);

        dano.Empujar();
        if (bando == Enemigo)
        {
            // The enemy's bomb throws things twice as hard.
            dano.Empujar();
            alarmaSonando = false;
        }
    }

    void Explotar()
    {
        if (Edad > Duracion)
        {
            BombaAtomicaExplotando = false;
            EmpezarAFabricar(bombaAtomicaBando);
            return;
        }

        if (BombaAtomicaHuyendo && !TiempoDeHuir)
        {
            DejarDeHuir();
        }

        dano.Paso(Edad);
        EncenderElCielo();
    }

    // Or they would all drive back into the fire.
    void DejarDeHuir()
    {
        BombaAtomicaHuyendo = false;
        foreach (Unidad unidad in Principal.Ejercitos.De(Jugador, Ejercitos.TiposMoviles))
        {
            ((UnidadMovil)unidad).Ordenar(Vector3.Zero);
        }
    }

    // It flares for three seconds, holds until the eighth, and is back to normal long before the cloud goes.
    void EncenderElCielo()
    {
        float ritmo = Edad switch { < 3 => 0.55f, > 8 => -0.07f, _ => 0 };
        gradienteColor = MathF.Max(gradienteColor + ritmo * Clock.Dt, Cielo.GrisNeutro);
        Principal.World.Atmosphere.SkyTint = Cielo.Gris(gradienteColor);
    }
}
