using DosBandos.Game.Ground;
using DosBandos.Platform.Ui;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Frame.Mando;

/// <summary>Selecting from the air. A rectangle takes all that is in it; a tap, the first unit near it.</summary>
sealed class SeleccionPorRectangulo(ClasePrincipal principal)
{
    const int HolguraDeClic = 10;
    const int MargenDeClic = 30;
    const float Alcance = 700;
    const float AlturaConSombra = 1;
    const float AlcanceDeLaSombra = 10_000;
    const float Grosor = 4;

    static readonly CodigoTipoUnidad[] Orden = [Antiaereo, Artilleria, Jeep, Tanque, Avion, Helicoptero, Camion, Soldado];

    readonly Ordenes ordenes = principal.Ordenes;
    readonly Entrada entrada = principal.Entrada;
    readonly InputState input = principal.World.Input;
    Punto puntoFinalPulsado;

    bool ConRaton => principal.Pantalla.RatonDisponible;

    /// <summary>The mode outlasts its column by a step, so that both fingers may lift together.</summary>
    public void ActualizarModo()
    {
        ref int tiempo = ref ordenes.TiempoModoSeleccionUnidades;
        tiempo = entrada.Pulsado(Boton.SeleccionarUnidades) ? 2 : Math.Max(tiempo - 1, 0);
        bool modo = tiempo > 0;
        if (principal.Pantalla.TactilDisponible && modo != ordenes.ModoSeleccionUnidades)
        {
            OlvidarPulsacion();
        }

        ordenes.ModoSeleccionUnidades = modo;
    }

    public void OlvidarPulsacion()
    {
        ordenes.PuntoComienzoPulsado = default;
        entrada.OlvidarPuntoSinMargen();
    }

    /// <returns>Whether it has just selected something.</returns>
    public bool Paso()
    {
        // A press that began on another screen, or at the controls of a unit, has drawn no rectangle.
        bool seleccionado = SeguirPulsacion() && ordenes.PuntoComienzoPulsado.Existe && !principal.Fases.TiempoInterFase && Seleccionar();
        Resumir();
        return seleccionado;
    }

    public void AtenderAlRaton()
    {
        if (ConRaton && !input.IsHeld(Key.MouseLeft))
        {
            ordenes.PuntoComienzoPulsado = default;
        }

        if (ConRaton && input.WentDown(Key.MouseRight))
        {
            ordenes.Deseleccionar(olvidarManejadas: true);
        }

        Punto comienzo = ordenes.PuntoComienzoPulsado;
        if (DentroDeLaPantalla(comienzo) && (ConRaton || (ordenes.ModoSeleccionUnidades && DentroDeLaPantalla(entrada.Punto1SinMargen))))
        {
            // A press that hasn't moved yet starts a pixel back, so that every edge has a length.
            ordenes.PuntoComienzoPulsado = new Punto(
                comienzo.X == puntoFinalPulsado.X ? comienzo.X - 1 : comienzo.X,
                comienzo.Y == puntoFinalPulsado.Y ? comienzo.Y - 1 : comienzo.Y);
            Dibujar(ordenes.PuntoComienzoPulsado.Vector, puntoFinalPulsado.Vector);
        }
    }

    static bool DentroDeLaPantalla(Punto punto) => punto.X > 0 && punto.Y > 0;

    /// <returns>Whether the press has just ended.</returns>
    bool SeguirPulsacion()
    {
        (Punto punto, Punto vieja) = ConRaton ? (entrada.Punto1, entrada.Punto1Vieja)
            : ordenes.ModoSeleccionUnidades ? (entrada.Punto1SinMargen, entrada.Punto1SinMargenVieja)
            : default;
        if (!punto.Existe)
        {
            return vieja.Existe;
        }

        if (!vieja.Existe)
        {
            ordenes.PuntoComienzoPulsado = punto;
        }

        puntoFinalPulsado = punto;
        return false;
    }

    bool Seleccionar()
    {
        bool clicSimple = ordenes.PuntoComienzoPulsado.DistanciaA(puntoFinalPulsado) < HolguraDeClic;
        bool sobreElCampo = !entrada.EnUnBotonDeMando && !ordenes.SobreUnControl && !principal.Paleta.Desplegada;
        var cuadrado = CuadradoSeleccion.Alrededor(ordenes.PuntoComienzoPulsado, puntoFinalPulsado, clicSimple && sobreElCampo ? MargenDeClic : 0);
        Tropa tropa = Tropa.Nadie;
        foreach (Unidad unidad in principal.Ejercitos.De(principal.BandoQueManejas, Orden))
        {
            unidad.SeleccionadoVieja = unidad.Seleccionado;
            unidad.Seleccionado = !(clicSimple && tropa != Tropa.Nadie) && Dentro(unidad, cuadrado);
            tropa |= unidad.Seleccionado ? Tropas.De(unidad) : Tropa.Nadie;
        }

        if (tropa != Tropa.Nadie)
        {
            principal.Sonido.Reproducir(tropa.SoloZombies() ? Clip.SonidoYesSirZombie : Clip.SonidoYesSir);
            return true;
        }

        // With a mouse, a click on the ground is an order for those who were selected.
        if (clicSimple && ConRaton)
        {
            foreach (Unidad unidad in principal.Ejercitos.De(principal.BandoQueManejas, Orden))
            {
                unidad.Seleccionado = unidad.SeleccionadoVieja;
            }
        }

        return false;
    }

    // An aircraft can be picked by its shadow too.
    bool Dentro(Unidad unidad, CuadradoSeleccion cuadrado)
    {
        Vista vista = principal.Vista;
        if (unidad.DistanciaA(vista.CamaraModoAereoPosition) >= Alcance)
        {
            return false;
        }

        bool conSombra = unidad.Codigo == Avion || (unidad.Codigo == Helicoptero && unidad.Position.Y > AlturaConSombra);
        Vector3 sol = principal.Campo.LuzDireccional.Owner.Forward;
        return cuadrado.Contiene(vista.CamaraModoAereoCam.WorldToScreen(unidad.Position))
            || (conSombra && principal.World.Physics.Raycast(unidad.Position, sol, AlcanceDeLaSombra, 1 << Capa.CapaTerreno, out RayHit sombra)
                && cuadrado.Contiene(vista.CamaraModoAereoCam.WorldToScreen(sombra.Point)));
    }

    // Guns take no orders, and the guards of a factory don't count by themselves.
    void Resumir()
    {
        Tropa tropa = Tropa.Nadie;
        foreach (Unidad unidad in principal.Ejercitos.De(principal.BandoQueManejas, Ejercitos.TiposMoviles))
        {
            tropa |= unidad.Seleccionado && unidad is not UnidadTerrestre { Defensor: true } ? Tropas.De(unidad) : Tropa.Nadie;
        }

        ordenes.Seleccion = tropa;
        ordenes.AlguienSeleccionado = tropa != Tropa.Nadie && !ordenes.SobreUnControl;
    }

    // The edges across, at the start's height and then at the end's, then the edges up, at the start's side and then at the end's.
    void Dibujar(Vector2 comienzo, Vector2 final)
    {
        Canvas canvas = principal.World.Canvas;
        canvas.DrawLine(new Line(comienzo, new Vector2(final.X, comienzo.Y), Color.White, Grosor));
        canvas.DrawLine(new Line(new Vector2(comienzo.X, final.Y), final, Color.White, Grosor));
        canvas.DrawLine(new Line(comienzo, new Vector2(comienzo.X, final.Y), Color.White, Grosor));
        canvas.DrawLine(new Line(new Vector2(final.X, comienzo.Y), final, Color.White, Grosor));
    }
}
