namespace DosBandos.Game.Controller;

/// <summary>The first thing in every step: the touches or the left mouse button become two points, the buttons under them and two sticks.</summary>
public sealed class Entrada(ClasePrincipal principal)
{
    const int AlcanceDelJostic = 138;

    readonly ZonasDeBotones zonas = new(principal);
    Boton botones;
    Boton botonesVieja;
    Direccion josticIzquierdo;

    enum Direccion
    {
        Ninguna,
        Arriba,
        Abajo,
        Izquierda,
        Derecha,
    }

    public Punto Punto1 { get; private set; }
    public Punto Punto2 { get; private set; }
    public Punto Punto1Vieja { get; private set; }
    public Punto Punto2Vieja { get; private set; }

    /// <summary>The point that lies right of the select column, if either does.</summary>
    public Punto Punto1SinMargen { get; private set; }

    public Punto Punto1SinMargenVieja { get; private set; }

    /// <summary>Where the current press of the first point began.</summary>
    public Punto Punto1Origen { get; private set; }

    public Punto PuntoJosticIzquierdo { get; private set; }
    public Punto PuntoJosticDerecho { get; private set; }
    public Punto PuntoJosticDerechoVieja { get; private set; }

    /// <summary>For one step: the unload button has been tapped.</summary>
    public bool BotonHeliSoldadosSoltado { get; set; }

    public bool BotonArribaJosticIzquierdo => josticIzquierdo == Direccion.Arriba;
    public bool BotonAbajoJosticIzquierdo => josticIzquierdo == Direccion.Abajo;
    public bool BotonIzquierdaJosticIzquierdo => josticIzquierdo == Direccion.Izquierda;
    public bool BotonDerechaJosticIzquierdo => josticIzquierdo == Direccion.Derecha;
    public bool BotonDisparoAmetralladora => Pulsado(Boton.DisparoAmetralladora);
    public bool BotonDisparoMisil => Pulsado(Boton.DisparoMisil);

    /// <summary>How far the right stick was dragged since the last step.</summary>
    public Punto ArrastreJosticDerecho => PuntoJosticDerecho.X != 0 && PuntoJosticDerechoVieja.X != 0
        ? new Punto(PuntoJosticDerecho.X - PuntoJosticDerechoVieja.X, PuntoJosticDerecho.Y - PuntoJosticDerechoVieja.Y)
        : default;

    /// <summary>The radar or a button beside it is under a point, or was in the last step.</summary>
    public bool EnUnBotonDeMando => Tocado(Boton.Cambiar | Boton.SeleccionarTodos | Boton.SeleccionarAereos | Boton.HeliSoldados);

    public bool Pulsado(Boton boton) => (botones & boton) != 0;

    public bool PulsadoVieja(Boton boton) => (botonesVieja & boton) != 0;

    /// <summary>Pressed now or in the last step, which takes in the step of its release.</summary>
    public bool Tocado(Boton boton) => Pulsado(boton) || PulsadoVieja(boton);

    /// <summary>Pressed by a finger that has just landed, and not by one that has slid onto it.</summary>
    public bool RecienPulsado(Boton boton) => Pulsado(boton) && !Punto1Vieja.Existe && !Punto2Vieja.Existe;

    /// <summary>If the finger stays down, it counts as a new press in the next step.</summary>
    internal void OlvidarPuntoSinMargen() => Punto1SinMargen = Punto1SinMargenVieja = default;

    internal void Leer()
    {
        (Punto1Vieja, Punto2Vieja, Punto1SinMargenVieja) = (Punto1, Punto2, Punto1SinMargen);
        (PuntoJosticDerechoVieja, botonesVieja) = (PuntoJosticDerecho, botones);
        LeerPuntos();
        botones = zonas.En(Punto1) | zonas.En(Punto2);
        BotonHeliSoldadosSoltado = false;
        LeerJostics();
    }

    void LeerPuntos()
    {
        Pantalla pantalla = principal.Pantalla;
        InputState input = principal.World.Input;
        ReadOnlySpan<Vector2> dedos = pantalla.TactilDisponible ? input.Touches : [];
        bool raton = pantalla.RatonDisponible && input.IsHeld(Key.MouseLeft);
        Punto1 = dedos.Length > 0 ? Punto.De(dedos[0]) : raton ? Punto.De(input.MousePosition) : default;
        Punto2 = dedos.Length > 1 && principal.Fases.Fase != Fase.FaseEleccionMision ? Punto.De(dedos[1]) : default;

        float margen = pantalla.sfa * (pantalla.iPhoneXMargenBotonSeleccionar + 90);
        Punto1SinMargen = Punto1.X > margen ? Punto1 : Punto2.X > margen ? Punto2 : default;
        if (!Punto1Vieja.Existe || !Punto1.Existe)
        {
            Punto1Origen = Punto1;
        }
    }

    void LeerJostics()
    {
        Pantalla pantalla = principal.Pantalla;
        Vector2 centro = new Vector2(principal.Ajustes.CentroXJosticIzquierdo, principal.Ajustes.CentroYJosticIzquierdo) * pantalla.sfa;
        Vector2 limite = centro + new Vector2(AlcanceDelJostic * pantalla.sfa);
        PuntoJosticIzquierdo = PuntoJosticDerecho = default;
        foreach (Punto punto in (ReadOnlySpan<Punto>)[Punto1, Punto2])
        {
            if (punto.Existe && punto.X < limite.X && punto.Y < limite.Y)
            {
                PuntoJosticIzquierdo = punto;
            }

            if (punto.X > pantalla.gw / 2 && punto.Y < pantalla.gh / 2)
            {
                PuntoJosticDerecho = punto;
            }
        }

        josticIzquierdo = PuntoJosticIzquierdo.Existe
            ? DireccionDe(PuntoJosticIzquierdo.X - centro.X, PuntoJosticIzquierdo.Y - centro.Y)
            : Direccion.Ninguna;
    }

    static Direccion DireccionDe(float x, float y) =>
        -x >= MathF.Abs(y) ? Direccion.Izquierda
        : x > MathF.Abs(y) ? Direccion.Derecha
        : y >= 0 ? Direccion.Arriba : Direccion.Abajo;
}
