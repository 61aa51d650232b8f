/*
 * Handles taps on the editor's drop-down panel and keeps the chosen Pincel. Paso sorts each short
 * press by its place: the handle opens or closes the panel, the rest of the open panel goes to
 * Elegir, and the ground gets the brush through Pincel.Aplicar. The hit tests go through En, which
 * measures from the same corner as the pictures of PanelDePaleta. The choice, the stop switch and
 * the open state are kept while the palette isn't Visible.
 */
using DosBandos.Game.Air.Helicoptero;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Frame.Mando;

/// <summary>The drop-down panel of an editor battle. While it is open, a tap on the ground drops what is chosen on it.</summary>
sealed class PaletaDeColocacion(ClasePrincipal principal)
{
    // In design pixels from the top right corner.
    const int BordeIzquierdo = 150;
    const int Mitad = 80;
    const int BordeDerecho = 9;
    const int BordeSuperior = 117;
    const int FinDelAsa = 140;
    const int FinDeLasUnidades = 334;
    const int BordeInferior = 380;

    static readonly Pincel Goma = new(Ninguno, Bando: 0, Marco: (115, 355));

    static readonly Fila[] Filas =
    [
        new(140, 174, [new(Soldado, 0, (115, 157))], [new(Soldado, 1, (45, 157))]),
        new(174, 212, [new(Soldado, 0, (115, 194), Zombie: true)], [new(Soldado, 1, (45, 194), Zombie: true)]),
        new(212, 241, [new(Jeep, 0, (133, 227)), new(Camion, 0, (100, 227))], [new(Jeep, 1, (63, 227)), new(Camion, 1, (30, 227))]),
        new(241, 275, [new(Tanque, 0, (115, 259))], [new(Tanque, 1, (45, 259))]),
        new(275, 304, [new(Avion, 0, (115, 291))], [new(Avion, 1, (45, 291))]),
        new(304, FinDeLasUnidades,
            [new(Helicoptero, 0, (131, 322), Modelo: ModeloDeHelicoptero.Mi24), new(Helicoptero, 0, (99, 322), Modelo: ModeloDeHelicoptero.Huey)],
            [new(Helicoptero, 1, (59, 322), Modelo: ModeloDeHelicoptero.Mi24), new(Helicoptero, 1, (26, 322), Modelo: ModeloDeHelicoptero.Huey)]),
    ];

    readonly PulsacionCorta pulsacion = new(principal);

    // Which of its two models each row gave last, on either side.
    readonly int[] subTipo = new int[Filas.Length];
    bool desplegado;

    public bool Visible => principal.Mision.Nivel == Mision.NivelDelEditor && principal.Vista.ModoAereo;

    public bool Desplegada => Visible && desplegado;

    public Pincel TipoSeleccionado { get; private set; } = Filas[0].Bando0[0];

    /// <summary>What is dropped for the enemy holds its position.</summary>
    public bool Parados { get; private set; }

    /// <summary>Last step's point was on the handle, or on the open panel.</summary>
    public bool Tocada => Visible && En(BordeIzquierdo, BordeDerecho, BordeSuperior, desplegado ? BordeInferior : FinDelAsa);

    public void Paso()
    {
        if (!Visible || !pulsacion.EnElCampo())
        {
            return;
        }

        // Must come before the test of Tocada, which covers the handle too. While the panel is
        // closed Tocada is no taller than the handle, so Elegir is reached only when it is open.
        if (En(BordeIzquierdo, BordeDerecho, BordeSuperior, FinDelAsa))
        {
            desplegado = !desplegado;
        }
        else if (Tocada)
        {
            Elegir();
        }
        else if (desplegado && !principal.Ordenes.SobreUnControl)
        {
            var rayo = new RayoDeToque(principal);
            // A bridge wins over the ground beneath it; with neither hit, nothing is dropped.
            if ((rayo.Puente() ?? rayo.Suelo()?.Punto) is { } lugar)
            {
                TipoSeleccionado.Aplicar(principal, lugar, Parados);
            }
        }
    }

    void Elegir()
    {
        for (int i = 0; i < Filas.Length; i++)
        {
            Fila fila = Filas[i];
            Pincel[]? celda = En(BordeIzquierdo, Mitad, fila.Arriba, fila.Abajo) ? fila.Bando0
                : En(Mitad, BordeDerecho, fila.Arriba, fila.Abajo) ? fila.Bando1
                : null;
            if (celda is not null)
            {
                // Another tap on a cell with two models changes from one to the other.
                subTipo[i] = (subTipo[i] + (celda.Contains(TipoSeleccionado) ? 1 : 0)) % celda.Length;
                // With the jeep of side 0 chosen, a tap on its cell gives (0 + 1) % 2 = 1, the
                // truck, and the next tap 0 again. Coming from another cell adds nothing, so the
                // row's last model returns, on the other side as well.
                TipoSeleccionado = celda[subTipo[i]];
            }
        }

        if (En(BordeIzquierdo, Mitad, FinDeLasUnidades, BordeInferior))
        {
            TipoSeleccionado = Goma;
        }

        // Flips on a tap in this cell and otherwise keeps its value; the chosen brush stays.
        Parados ^= En(Mitad, BordeDerecho, FinDeLasUnidades, BordeInferior);
    }

    bool En(int izquierda, int derecha, int arriba, int abajo)
    {
        (Pantalla pantalla, Punto punto) = (principal.Pantalla, principal.Entrada.Punto1SinMargenVieja);
        // Distances grow leftwards and downwards from the top right corner, so izquierda is the
        // larger bound. With gw 1000, sfa 2 and no margin, an X of 800 gives 100, in the column of
        // side 0. The bounds themselves are outside, so a tap at exactly 174 picks no row.
        float x = (pantalla.gw - punto.X) / pantalla.sfa - pantalla.iPhoneXMargenPeninsula;
        float y = (pantalla.gh - punto.Y) / pantalla.sfa;
        return x < izquierda && x > derecha && y > arriba && y < abajo;
    }

    sealed record Fila(int Arriba, int Abajo, Pincel[] Bando0, Pincel[] Bando1);
}
