/*
 * Builds a table of seven rows, each with a symbol, a number for either side and a function that
 * fetches the count. Paso runs those functions and lets Cifra rewrite only the texts that have
 * changed, then lines up side 0's numbers. The clocks stand apart: Reiniciar must run when a
 * mission begins, since it alone reads the best time and places the clock.
 */
using DosBandos.Platform.Ui;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Frame.Hud;

/// <summary>The top of the screen: what each side has left, kind by kind, and the combat clock under the mission's best time.</summary>
sealed class Marcador : PiezaDelHud
{
    /// <summary>
    /// Taken as the width of every digit when side 0's numbers are aligned.
    /// </summary>
    const int AnchoDeUnaCifra = 7;

    // From the middle of the screen: where side 0's number ends and side 1's begins.
    static readonly (int Bando0, int Bando1) ColumnaIzquierda = (-158, -115);
    static readonly (int Bando0, int Bando1) ColumnaDerecha = (-70, -27);

    readonly Fila[] filas;
    readonly ImageWidget copa;
    readonly ImageWidget reloj;
    readonly Cifra mejorTiempo;
    readonly Cifra tiempo;

    public Marcador(ClasePrincipal principal)
        : base(principal)
    {
        Ejercitos ejercitos = principal.Ejercitos;
        PorTipo<int> vivos = ejercitos.Vivos;
        // Guns of the Artilleria kind are added to the Antiaereo row, and the factory row counts
        // tank factories only. Trucks and napalm bombers have no row.
        filas =
        [
            Crear("Avion", (-153, 14), "Aviones", ColumnaIzquierda, 18, bando => vivos[Avion, bando]),
            Crear("Helicoptero", (-153, 36), "Helicopteros", ColumnaIzquierda, 38, bando => vivos[Helicoptero, bando]),
            Crear("Tanque", (-155, 57), "Tanques", ColumnaIzquierda, 58, bando => vivos[Tanque, bando]),
            Crear("Jeep", (-151, 77), "Jeeps", ColumnaIzquierda, 78, bando => vivos[Jeep, bando]),
            Crear("Antiaereo", (-66, 15), "Antiaereos", ColumnaDerecha, 18, bando => vivos[Antiaereo, bando] + vivos[Artilleria, bando]),
            Crear("Fabrica", (-62, 37), "Fabricas", ColumnaDerecha, 38, bando => ejercitos.FabricasTanquesVivos[bando]),
            Crear("Soldado", (-53, 62), "Soldados", ColumnaDerecha, 58, bando => vivos[Soldado, bando]),
        ];

        copa = Imagen("ImagenRelojitoCopa", ArribaCentro(6, 21));
        reloj = Imagen("ImagenRelojitoVacio");
        reloj.Shown = true;
        mejorTiempo = CrearCifra("TextoTiempoLuchandoNivel", 27, 21);
        tiempo = CrearCifra("TextoTiempoLuchando", 27, 41);
    }

    /// <summary>Without a best time to beat, the clock moves up into its row.</summary>
    public void Reiniciar()
    {
        int record = Ajustes.TiempoLuchandoNivel[Principal.Mision.Nivel];
        mejorTiempo.Mostrar(record);
        // Without a record the number is still written but stays hidden along with the cup.
        copa.Shown = mejorTiempo.Texto.Shown = record != Tiempos.SinTiempo;
        // Row 41 lies under the best time, and row 21 is the best time's own.
        int fila = copa.Shown ? 41 : 21;
        (reloj.Position, tiempo.Texto.Position) = (ArribaCentro(6, fila), ArribaCentro(27, fila));
    }

    public void Paso()
    {
        foreach (Fila fila in filas)
        {
            fila.Bando0.Mostrar(fila.Cuenta(0));
            fila.Bando1.Mostrar(fila.Cuenta(1));
            // Aligns side 0 to the right by moving the text left 7 for each character: "8" starts
            // 7 before the column's end and "12" starts 14 before it. It must follow Mostrar,
            // whose new text sets the length. Side 1 starts at its column and grows to the right,
            // so it never moves.
            fila.Bando0.Texto.Position = fila.FinDelBando0 - AbajoIzquierda(AnchoDeUnaCifra * fila.Bando0.Texto.Text.Length, 0);
        }

        tiempo.Mostrar(Principal.Batalla.TiempoLuchando);
    }

    /// <summary>
    /// The names of the symbol and of both texts are put together from simbolo and contados, so
    /// these must match the canvas: "Avion" and "Aviones" give ImagenSimboloAvion and
    /// TextoAvionesBando0Vivos.
    /// </summary>
    Fila Crear(string simbolo, (int X, int Y) lugar, string contados, (int Bando0, int Bando1) columna, int y, Func<int, int> cuenta)
    {
        Imagen($"ImagenSimbolo{simbolo}", ArribaCentro(lugar.X, lugar.Y)).Shown = true;
        return new Fila(
            CrearCifra($"Texto{contados}Bando0Vivos", columna.Bando0, y),
            CrearCifra($"Texto{contados}Bando1Vivos", columna.Bando1, y),
            ArribaCentro(columna.Bando0, y),
            cuenta);
    }

    Cifra CrearCifra(string nombre, int x, int y)
    {
        var cifra = new Cifra(Texto(nombre, ArribaCentro(x, y)));
        cifra.Texto.Shown = true;
        return cifra;
    }

    /// <summary>
    /// FinDelBando0 keeps the column's fixed end. Working from the text's own position would push
    /// the number further left in every step.
    /// </summary>
    sealed record Fila(Cifra Bando0, Cifra Bando1, Vector2 FinDelBando0, Func<int, int> Cuenta);
}
