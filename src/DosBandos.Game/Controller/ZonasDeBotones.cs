/*
 * Turns a screen point into the set of Boton flags whose zones contain it. En measures the point
 * from the four edges, scaled by pantalla.sfa, and tests the fixed zones; DeDisparo adds the fire
 * buttons, which move with the driven kind, the tilt setting and the raised sniper button. Nothing
 * is stored, so each call reads the current state.
 */
using DosBandos.Game.Air.Helicoptero;

namespace DosBandos.Game.Controller;

/// <summary>Which on-screen controls a point works. A point on a zone's border is outside it.</summary>
sealed class ZonasDeBotones(ClasePrincipal principal)
{
    public Boton En(Punto punto)
    {
        if (!punto.Existe)
        {
            return Boton.Ninguno;
        }

        // In design pixels from each edge.
        Pantalla pantalla = principal.Pantalla;
        float izquierda = punto.X / pantalla.sfa;
        float abajo = punto.Y / pantalla.sfa;
        float derecha = (pantalla.gw - punto.X) / pantalla.sfa;
        float arriba = (pantalla.gh - punto.Y) / pantalla.sfa;
        // Zones that clear the right margin use this instead of derecha: with a margin of 30, a
        // point 90 from the edge has radar 60.
        float radar = derecha - pantalla.iPhoneXMargenRadar;
        bool centro = izquierda > 79 && derecha > 100;
        bool armas = derecha - pantalla.iPhoneXMargenPeninsula is > 60 and < 128;
        bool quedanAereos = principal.Ejercitos.QuedanAereos(principal.BandoQueManejas);

        return Boton.Todo
            | Si(Boton.ArribaMenu, centro && arriba is > 0 and < 60)
            | Si(Boton.AbajoMenu, centro && abajo < 60)
            | Si(Boton.Atras, izquierda < 69 + pantalla.iPhoneXMargenAtras && arriba < 69)
            | Si(Boton.Adelante, radar < 69 && arriba < 69)
            | Si(Boton.SeleccionarUnidades, izquierda < 90 + pantalla.iPhoneXMargenBotonSeleccionar)
            | Si(Boton.Cambiar, radar < 95 && arriba < 95)
            | Si(Boton.SeleccionarTodos, radar is > 184 and < 225 && arriba < 47)
            | Si(Boton.SeleccionarAereos, radar is > 124 and < 165 && arriba < 47 && quedanAereos)
            | Si(Boton.HeliSoldados, radar is > 124 and < 165 && arriba is > 50 and < 100)
            | Si(Boton.DisparoBombaAtomica, armas && abajo is > 60 and < 128)
            | Si(Boton.DisparoNapalm, armas && abajo is > 140 and < 208)
            | DeDisparo(derecha, abajo);
    }

    static Boton Si(Boton boton, bool dentro) => dentro ? boton : Boton.Ninguno;

    // A pilot who steers by the right stick has the corner taken, and fires from a row above it.
    Boton DeDisparo(float derecha, float abajo)
    {
        bool elevado = principal.Pantalla.BotonFrancotiradorElevado;
        bool esquina = derecha < 160 && abajo < (elevado ? 218 : 160);
        bool fila = abajo is > 162 and < 230;
        // Starts just above the corner zone in both layouts, 162 over 160 or 228 over 218, so the
        // two never overlap.
        bool sobreLaEsquina = derecha < 98 && (elevado ? abajo is > 228 and < 296 : fila);

        Vista vista = principal.Vista;
        bool inclinando = vista.AcelerometroEnUnidadQueManejas;
        // The switch binds tighter than the bar, so Francotirador is added for every kind. The
        // Huey arm must precede the general helicopter arms, since it offers missiles only.
        return Si(Boton.Francotirador, sobreLaEsquina) | vista.ManejasA switch
        {
            CodigoTipoUnidad.Jeep or CodigoTipoUnidad.Soldado => Si(Boton.DisparoAmetralladora, esquina),
            CodigoTipoUnidad.Antiaereo or CodigoTipoUnidad.Tanque or CodigoTipoUnidad.Artilleria => Si(Boton.DisparoMisil, esquina),
            CodigoTipoUnidad.Helicoptero when vista.UnidadQueManejas is ClaseHelicoptero { Tipo: ModeloDeHelicoptero.Huey } =>
                Si(Boton.DisparoMisil, inclinando ? esquina : fila && derecha < 98),
            CodigoTipoUnidad.Avion or CodigoTipoUnidad.Helicoptero when inclinando =>
                Si(Boton.DisparoAmetralladora, esquina) | Si(Boton.DisparoMisil, sobreLaEsquina),
            CodigoTipoUnidad.Avion or CodigoTipoUnidad.Helicoptero =>
                Si(Boton.DisparoAmetralladora, fila && derecha < 78) | Si(Boton.DisparoMisil, fila && derecha is > 88 and < 156),
            _ => Boton.Ninguno,
        };
    }
}
