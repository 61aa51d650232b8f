namespace DosBandos.Game.Frame.Screens.Eleccion;

/// <summary>The strip of pages follows a drag, turns on a swipe or an edge tap, stops under a finger and bounces at its ends.</summary>
sealed class PasoDePagina(ClasePrincipal principal)
{
    // In design pixels.
    const int Velocidad = 1800;
    const int ArrastreParaPasar = 50;
    const int ArrastreDespreciable = 5;
    const int RestoDespreciable = 30;
    const int AnchoDelBorde = 80;
    const int MedioAltoDelBorde = 50;
    const float Freno = 0.75f;

    // The strip brakes once more within each of these distances of a resting place.
    static readonly int[] BandasDeFrenado = [100, 60, 30, 15];

    readonly Pantalla pantalla = principal.Pantalla;
    readonly Entrada entrada = principal.Entrada;
    readonly EstadoDeMenus menus = principal.Menus;

    // The offset of a turn under way, of the finger's drag, and of a turn that a finger has stopped. Positive is to the right.
    int cambioSubfase;
    int punto1DesplazamientoX;
    int punto1xDondeParado;

    // 1 is towards the previous page, -1 towards the next.
    int sentido;
    int sentidoVieja;

    public int UltimaPagina => menus.Fase61ModoRecords ? Pagina.UltimasMisiones : Pagina.OtrosJuegos;

    /// <summary>How far the first page lies from the middle of the screen, in pixels.</summary>
    public int Desplazamiento => punto1xDondeParado + punto1DesplazamientoX + cambioSubfase - menus.Subfase * pantalla.gw;

    public bool EnReposo => cambioSubfase == 0 && punto1DesplazamientoX == 0 && punto1xDondeParado == 0;

    public void Reiniciar()
    {
        Parar();
        sentidoVieja = 1;
        if (menus.Subfase > UltimaPagina)
        {
            menus.Subfase = 0;
        }
    }

    public void Paso()
    {
        bool pulsado = entrada.Punto1.Existe;
        if (sentido != 0)
        {
            sentidoVieja = sentido;
        }

        if (pulsado)
        {
            punto1DesplazamientoX = entrada.Punto1.X - entrada.Punto1Origen.X;
        }
        else if (!principal.Fases.TiempoInterFase && cambioSubfase == 0)
        {
            DecidirAlSoltar();
        }

        Deslizar();
        if (!pulsado)
        {
            int arrastre = Math.Abs(punto1DesplazamientoX);
            punto1DesplazamientoX -= Math.Sign(punto1DesplazamientoX) * Math.Min(arrastre, Avance(arrastre));
        }
        else if (cambioSubfase != 0)
        {
            int donde = cambioSubfase;
            Parar();
            punto1xDondeParado = donde;
        }
    }

    void Parar() => cambioSubfase = punto1DesplazamientoX = punto1xDondeParado = sentido = 0;

    void DecidirAlSoltar()
    {
        int arrastre = Math.Abs(punto1DesplazamientoX);
        bool pasa = arrastre >= (int)(ArrastreParaPasar * pantalla.sfa);
        bool sigue = punto1xDondeParado != 0 && arrastre < ArrastreDespreciable * pantalla.sfa;
        if (pasa || sigue)
        {
            sentido = pasa ? Math.Sign(punto1DesplazamientoX) : sentidoVieja;
            cambioSubfase = punto1xDondeParado + punto1DesplazamientoX;
        }
        else if (sentido == 0)
        {
            sentido = BordeTocado(entrada.Punto1Vieja);
        }
    }

    int BordeTocado(Punto punto)
    {
        float borde = (AnchoDelBorde + pantalla.iPhoneXMargenPeninsula) * pantalla.sfa;
        bool aMediaAltura = Math.Abs(punto.Y - pantalla.gh / 2) < MedioAltoDelBorde * pantalla.sfa;
        return !aMediaAltura ? 0 : punto.X < borde ? 1 : punto.X > pantalla.gw - borde ? -1 : 0;
    }

    void Deslizar()
    {
        int antes = cambioSubfase;
        if (antes != 0)
        {
            punto1xDondeParado = punto1DesplazamientoX = 0;
            sentido = HayPaginaHacia(antes) ? sentido : -Math.Sign(antes);
        }

        cambioSubfase += sentido * Avance(Math.Min(Math.Abs(antes), pantalla.gw - Math.Abs(antes)));

        // A bounce can be caught and dragged a whole screen further, and must still come back.
        if (Math.Abs(cambioSubfase) >= pantalla.gw && HayPaginaHacia(cambioSubfase))
        {
            LlegarAOtraPagina();
        }
        else if (antes != 0 && Math.Sign(cambioSubfase) != Math.Sign(antes))
        {
            Parar();
        }
    }

    void LlegarAOtraPagina()
    {
        int lado = Math.Sign(cambioSubfase);
        menus.Subfase -= lado;
        cambioSubfase -= lado * pantalla.gw;
        punto1xDondeParado = punto1DesplazamientoX = 0;
        if (Math.Abs(cambioSubfase) <= RestoDespreciable * pantalla.sfa)
        {
            Parar();
        }
    }

    bool HayPaginaHacia(int desplazamiento) => desplazamiento > 0 ? menus.Subfase > 0 : menus.Subfase < UltimaPagina;

    int Avance(int distanciaAlReposo)
    {
        float avance = Velocidad * pantalla.sfa * Dt;
        foreach (int banda in BandasDeFrenado)
        {
            avance *= distanciaAlReposo < banda * pantalla.sfa ? Freno : 1;
        }

        return (int)avance;
    }
}
