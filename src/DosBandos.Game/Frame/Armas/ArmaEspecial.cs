namespace DosBandos.Game.Frame.Armas;

/// <summary>
/// What the atomic bomb and napalm have in common. Each takes a while to build. The player then arms it with its button and aims it
/// with the flag; the enemy uses its own at once.
/// </summary>
public abstract class ArmaEspecial(ClasePrincipal principal, Boton boton, Clip vozDeLista)
{
    readonly PulsacionCorta pulsacion = new(principal);
    PorBando<float> timeDesdeComienzoFabricacion;
    bool readyPronunciado;

    /// <summary>The player has armed it: the next flag is its target.</summary>
    public bool Lanzable { get; private set; }

    /// <summary>The player may arm it.</summary>
    public bool Lista => ListaPara(Jugador);

    internal bool BotonTocado => Lista && principal.Entrada.Tocado(boton);

    protected ClasePrincipal Principal => principal;

    protected int Jugador => principal.BandoQueManejas;

    protected int Enemigo => principal.BandoQueNoManejas;

    protected abstract int TiempoFabricacion { get; }

    protected virtual bool PuedeAnunciarse => true;

    /// <summary>Arms it, as its button would: from the air, and if it is ready.</summary>
    public void Armar()
    {
        if (principal.Vista.ModoAereo && Lista && !Lanzable)
        {
            Alternar();
        }
    }

    internal virtual void Paso()
    {
        if (!readyPronunciado && Lista && PuedeAnunciarse)
        {
            readyPronunciado = true;
            principal.Sonido.Anunciar(vozDeLista);
        }

        if (pulsacion.En(boton) && principal.Vista.ModoAereo && Lista && !principal.Paleta.Tocada)
        {
            principal.Fases.BloquearEntrada();
            Alternar();
        }

        if (Lanzable && Lista && principal.Ordenes.BanderinColocadoAhora)
        {
            Lanzable = readyPronunciado = false;
            Lanzar(Jugador, principal.Ordenes.BanderinPosition);
        }

        if (ListaPara(Enemigo))
        {
            Lanzable = false;
            Lanzar(Enemigo, ObjetivoEnemigo());
        }
    }

    internal virtual void Reiniciar()
    {
        timeDesdeComienzoFabricacion = (principal.Ahora, principal.Ahora);
        Lanzable = readyPronunciado = false;
    }

    /// <summary>The battle is over: nothing of the weapon may go on sounding in the menus.</summary>
    internal virtual void Cancelar() => Lanzable = false;

    internal virtual void CompensarPausa(Pausa pausa) => pausa.Compensar(ref timeDesdeComienzoFabricacion);

    /// <summary>Whether a side has the weapon at all and isn't using it.</summary>
    protected abstract bool Disponible(int bando);

    protected abstract Vector3 ObjetivoEnemigo();

    protected abstract void Lanzar(int bando, Vector3 objetivo);

    protected virtual void Alternar() => Lanzable = !Lanzable;

    protected float TiempoFabricando(int bando) => principal.Desde(timeDesdeComienzoFabricacion[bando]);

    protected void EmpezarAFabricar(int bando) => timeDesdeComienzoFabricacion[bando] = principal.Ahora;

    bool ListaPara(int bando) => Disponible(bando) && TiempoFabricando(bando) > TiempoFabricacion;
}
