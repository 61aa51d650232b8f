namespace DosBandos.Game.Core;

/// <summary>The arithmetic under all aiming and steering. Where it wraps and how it breaks ties shows in play.</summary>
public static class GuiHelper
{
    public static float Distancia(Vector3 a, Vector3 b) => MathF.Sqrt(DistanciaAlCuadrado(a, b));

    public static float DistanciaAlCuadrado(Vector3 a, Vector3 b)
    {
        Vector3 d = a - b;
        return d.Y * d.Y + d.X * d.X + d.Z * d.Z;
    }

    /// <summary>Whole pixels between two points of the screen, which on the radar may be very far apart.</summary>
    public static int Distancia2D(int x1, int y1, int x2, int y2)
    {
        double dx = (long)x1 - x2;
        double dy = (long)y1 - y2;
        return (int)Math.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>The heading from one point to another, from -180 to 180.</summary>
    public static float Rumbo(Vector3 desde, Vector3 hacia) => Geometry.HeadingOf(hacia - desde);

    /// <summary>The angle above the horizon from one point to another.</summary>
    public static float Elevacion(Vector3 desde, Vector3 hacia) => Geometry.ElevationOf(hacia - desde);

    /// <summary>An Euler x as a pitch: nose up is positive.</summary>
    public static float Cabeceo(float eulerX) => eulerX < 100 ? -eulerX : 360 - eulerX;

    /// <summary>How far apart two headings are, from 0 to 180.</summary>
    public static float DistanciaEntreAngulos(float angulo1, float angulo2)
    {
        float d = MathF.Abs(Envolver(angulo1) - Envolver(angulo2));
        return d > 180 ? 180 - (d - 180) : d;
    }

    /// <summary>Whether turning towards larger angles is the shorter way. A tie says yes.</summary>
    public static bool ConvieneSentidoHorario(float anguloObjeto, float anguloObjetivo)
    {
        float o = Envolver(anguloObjeto);
        float t = Envolver(anguloObjetivo);
        if (o < 0 == t < 0)
        {
            return o <= t;
        }

        return o >= 0 ? t + (180 - o + 180) <= o - t : t - o <= o + (180 - t + 180);
    }

    /// <summary><see cref="ConvieneSentidoHorario"/> as 1 or -1.</summary>
    public static int Sentido(float anguloObjeto, float anguloObjetivo) => ConvieneSentidoHorario(anguloObjeto, anguloObjetivo) ? 1 : -1;

    static float Envolver(float angulo)
    {
        float envuelto = angulo < -180 ? angulo + 360 : angulo;
        return envuelto > 180 ? envuelto - 360 : envuelto;
    }
}
