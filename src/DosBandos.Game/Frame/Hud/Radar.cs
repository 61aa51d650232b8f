/*
 * Draws the units of both sides as dots around the active camera's place. The constructor makes a
 * fixed pool of image copies for each side, and Paso hands them out afresh in the order the units
 * come, so a dot belongs to no unit in particular. Paso then hides what is left of each pool,
 * while the public Apagar hides both pools whole.
 */
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Hud;

/// <summary>A dot for each living unit but the bombers, around the camera. Up is the driven unit's heading or, from the air, north.</summary>
sealed class Radar : PiezaDelHud
{
    const float UnidadesPorPixel = 10;
    const float Radio = 47;

    static readonly CodigoTipoUnidad[] Tipos = [.. Ejercitos.Tipos.Where(tipo => tipo != CodigoTipoUnidad.AvionNapalm)];

    readonly Vector2 centro;
    readonly PorBando<ImageWidget[]> puntos;

    public Radar(ClasePrincipal principal)
        : base(principal)
    {
        Imagen("ImagenRadar", JuntoAlRadar(101, 101)).Shown = true;
        centro = JuntoAlRadar(53, 53);

        // Any soldier of side 0 may rise and fight for side 1.
        puntos = (CrearPuntos(0, extra: 0), CrearPuntos(1, extra: principal.Ejercitos.Soldados.Bando0.Length));
    }

    public void Paso()
    {
        float rumbo = Vista.Manejada?.RumboDeMira ?? 0;
        for (int bando = 0; bando < 2; bando++)
        {
            int usados = 0;
            foreach (CodigoTipoUnidad tipo in Tipos)
            {
                foreach (Unidad unidad in Principal.Ejercitos.De(bando, tipo))
                {
                    // The index runs on across the types, so De must not yield more units for a
                    // side than its pool holds, or this throws.
                    ImageWidget punto = puntos[bando][usados++];
                    punto.Position = PuntoRadar(unidad.Position, rumbo);
                    punto.Shown = true;
                }
            }

            Apagar(puntos[bando].AsSpan(usados));
        }
    }

    public void Apagar()
    {
        Apagar(puntos.Bando0);
        Apagar(puntos.Bando1);
    }

    static void Apagar(ReadOnlySpan<ImageWidget> puntos)
    {
        foreach (ImageWidget punto in puntos)
        {
            punto.Shown = false;
        }
    }

    ImageWidget[] CrearPuntos(int bando, int extra)
    {
        ImageWidget plantilla = Canvas.Image($"ImagenPuntoRadarBando{bando}Grande");
        int cuantos = Tipos.Sum(tipo => Principal.Ejercitos[tipo, bando].Length) + extra;
        return [.. Enumerable.Range(0, cuantos).Select(_ => Adoptar(Canvas.Copy(plantilla)))];
    }

    // What lies beyond its reach stays on the rim.
    Vector2 PuntoRadar(Vector3 lugar, float rumbo)
    {
        Vector3 camara = Vista.CamaraActivaPosition;
        int distancia = GuiHelper.Distancia2D((int)lugar.X, (int)lugar.Z, (int)camara.X, (int)camara.Z);
        (float seno, float coseno) = MathF.SinCos((GuiHelper.Rumbo(camara, lugar) - rumbo) * Geometry.DegreesToRadians);
        // At 200 units a dot lies 20 design pixels from the centre; from 470 on it stays at 47. A
        // unit straight along the heading has angle 0, so sine 0 and cosine 1 put it right above
        // the centre.
        return centro + new Vector2(seno, coseno) * (MathF.Min(distancia / UnidadesPorPixel, Radio) * Pantalla.sfa);
    }
}
