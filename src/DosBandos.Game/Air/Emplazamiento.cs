namespace DosBandos.Game.Air;

/// <summary>An anti-aircraft gun or a howitzer: it takes no orders, stays as a wreck when it dies, and may come back once.</summary>
public abstract class Emplazamiento(CodigoTipoUnidad codigo, int bando, Cadencia cadencia) : Unidad(codigo, bando)
{
    const float EsperaParaResucitar = 30;

    public int Resurrecciones;

    Averias averias = null!;
    float timeResucitar;
    bool yaVolcadoTrasMorir;

    /// <summary>Towards the enemy's end of the field.</summary>
    protected float RumboDeReposo => Bando == 0 ? 0 : 180;

    protected abstract Vector3 Puesto { get; }

    int ResurreccionesMaximas => Principal.Campo.EscenaActual is Escena.EscenaLlano or Escena.EscenaOceano ? 0 : 1;

    public override void Reiniciar(CreacionEnFabrica creacion)
    {
        if (creacion == CreacionEnFabrica.CreacionInicial)
        {
            Resurrecciones = 0;
        }

        Renacer();
        Owner.SetPose(Puesto, Geometry.Heading(RumboDeReposo));
        yaVolcadoTrasMorir = false;
    }

    protected override void Awake()
    {
        base.Awake();
        averias = new Averias(this);
    }

    protected override void Start() => cadencia.TimeDisparo = Ahora;

    protected override void CompensarPausa(Pausa pausa)
    {
        base.CompensarPausa(pausa);
        pausa.Compensar(ref timeResucitar);
    }

    protected sealed override void Paso()
    {
        Combatir();
        averias.Humear();
        MorirOResucitar();
        if (Manejada)
        {
            ColocarCamara();
            Camara.ElegirEfecto(sumergible: false);
        }

        VidaVieja = Vida;
    }

    /// <summary>Aims and fires, if it can.</summary>
    protected abstract void Combatir();

    /// <summary>One step of the wreck's collapse.</summary>
    /// <returns>Whether it was the last.</returns>
    protected abstract bool Desplomarse();

    protected abstract void ColocarCamara();

    /// <summary>Whether it fires now: reloaded, and asked to by its own aim or by its driver.</summary>
    protected bool Dispara(bool aTiro) => (Manejada ? Principal.Mandos.Canon : aTiro) && cadencia.Dispara(this);

    void MorirOResucitar()
    {
        if (Viva)
        {
            TimeMuerto = Ahora;
            return;
        }

        if (RecienMuerta)
        {
            timeResucitar = Ahora;
            averias.Explotar();
        }

        yaVolcadoTrasMorir = yaVolcadoTrasMorir || Desplomarse();
        if (Resurrecciones < ResurreccionesMaximas && Desde(timeResucitar) > EsperaParaResucitar)
        {
            Reiniciar(CreacionEnFabrica.CreacionPorFabrica);
            Resurrecciones++;
        }
    }
}
