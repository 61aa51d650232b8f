/*
 * Changes Vista's air camera position in place on each call of Paso. Height comes first, from the
 * keys and then the pinch, and is held within its limits. Next come the pans by mouse, arrows or
 * one finger, at a pace that Ritmo takes from the new height. Clearance over the ground comes
 * last, since a pan changes what lies below.
 */
namespace DosBandos.Game.Frame.Mando;

/// <summary>Moves the air camera. It never turns, and to zoom is to change its height.</summary>
sealed class ControlCamaraAerea(ClasePrincipal principal)
{
    const float VelocidadDeZoom = 60;
    const float VelocidadDeFlechas = 100;
    const float UnidadesPorPixelDeRaton = 0.5f;
    const float UnidadesPorMuesca = 5;
    const float PixelesDePellizcoPorUnidad = 10;
    const int SaltoDeDedo = 250;
    const float AlturaMaxima = 220;
    const float AlturaMinima = 20;
    const float AlturaMinimaSobreElMar = 40;
    const float HolguraDebajo = 10;
    const float HolguraDelante = 15;
    static readonly Vector3 Delante = new(0, 0, 50);

    readonly InputState input = principal.World.Input;
    readonly Entrada entrada = principal.Entrada;
    Pellizco? pellizco;

    ref Vector3 Camara => ref principal.Vista.CamaraModoAereoPosition;

    // The higher the camera, the faster it pans.
    (float Flechas, float DivisorDeArrastre) Ritmo => Camara.Y switch
    {
        > 180 => (3, 3),
        > 140 => (2.5f, 4),
        > 110 => (2.08f, 5),
        > 80 => (1.73f, 6),
        > 60 => (1.44f, 7),
        > 40 => (1.2f, 9),
        _ => (1, 11),
    };

    public void Paso()
    {
        // In selection mode the fingers draw the rectangle, so they neither zoom nor pan.
        bool conDedos = principal.Pantalla.TactilDisponible && !principal.Ordenes.ModoSeleccionUnidades;
        int subir = InputState.Axis(input.IsHeld(Key.Minus) || input.IsHeld(Key.L), input.IsHeld(Key.Plus) || input.IsHeld(Key.P));
        Camara.Y += subir * VelocidadDeZoom * Clock.Dt;
        Pellizcar(conDedos);
        Camara.Y = Math.Clamp(Camara.Y, principal.Campo.EsOceano ? AlturaMinimaSobreElMar : AlturaMinima, AlturaMaxima);
        if (principal.Pantalla.RatonDisponible && !input.IsHeld(Key.MouseLeft))
        {
            MoverConRatonYFlechas();
        }

        if (conDedos)
        {
            Arrastrar();
        }

        // These two lifts come after the clamp and may exceed AlturaMaxima. With ground at 30
        // below and at 60 ahead, the camera ends no lower than 75.
        Camara.Y = MathF.Max(Camara.Y, principal.Campo.AlturaDelSuelo(Camara) + HolguraDebajo);
        Camara.Y = MathF.Max(Camara.Y, principal.Campo.AlturaDelSuelo(Camara + Delante) + HolguraDelante);
    }

    void Pellizcar(bool conDedos)
    {
        if (!conDedos || !entrada.Punto1.Existe || !entrada.Punto2.Existe)
        {
            pellizco = null;
            return;
        }

        int distancia = entrada.Punto1.DistanciaA(entrada.Punto2);
        // Only the landing of the second finger starts a pinch. If both were already down when
        // selection mode ended, nothing zooms until the second lands anew.
        if (!entrada.Punto2Vieja.Existe)
        {
            pellizco = new Pellizco(distancia, Camara);
        }

        if (pellizco is { } comienzo)
        {
            // Measured from the start of the pinch, not from the last step. Fingers that go from
            // 200 to 300 pixels apart put the camera 10 lower and 10 further along Z than where it
            // began.
            float avance = (distancia - comienzo.Distancia) / PixelesDePellizcoPorUnidad;
            (Camara.Y, Camara.Z) = (comienzo.Camara.Y - avance, comienzo.Camara.Z + avance);
        }
    }

    void MoverConRatonYFlechas()
    {
        if (input.IsHeld(Key.MouseMiddle))
        {
            Mover(-input.MouseTravel * UnidadesPorPixelDeRaton);
        }

        Mover(new Vector2(-input.Wheel.X, input.Wheel.Y) * UnidadesPorMuesca);
        Mover(new Vector2(Eje(Key.Right, Key.Left), Eje(Key.Up, Key.Down)) * (VelocidadDeFlechas * Ritmo.Flechas * Clock.Dt));

        int Eje(Key mas, Key menos) => InputState.Axis(input.IsHeld(menos), input.IsHeld(mas));
    }

    void Arrastrar()
    {
        (Punto ahora, Punto antes) = (entrada.Punto1, entrada.Punto1Vieja);
        if (!entrada.Punto2.Existe && ahora.Existe && antes.Existe && ahora.DistanciaA(antes) < SaltoDeDedo)
        {
            // The camera goes against the finger, so the ground seems to follow it. A drag of 33
            // pixels moves it 11 units above a height of 180, but 3 at 40 or below.
            Mover((antes.Vector - ahora.Vector) / Ritmo.DivisorDeArrastre);
        }
    }

    void Mover(Vector2 sobreElMapa) => Camara += new Vector3(sobreElMapa.X, 0, sobreElMapa.Y);

    /// <summary>How things stood when the second finger landed.</summary>
    readonly record struct Pellizco(int Distancia, Vector3 Camara);
}
