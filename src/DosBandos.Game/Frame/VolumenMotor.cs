using DosBandos.Game.Air.Avion;
using DosBandos.Game.Air.Helicoptero;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Game.Ground.Vehiculos;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Frame;

/// <summary>One loop sounds for all the engines of a kind, as loud as the nearest of them or the one that is driven.</summary>
sealed class VolumenMotor(ClasePrincipal principal)
{
    static readonly Bucle[] Bucles =
    [
        new(Antiaereo, Oidos: [Antiaereo], Base: 0.9f, Siempre: 0.5f, ConMusica: 0.5f),
        new(Jeep, Oidos: [Jeep, Camion], Base: 0.97f, Siempre: 0.5f, ConMusica: 0.5f),
        new(Tanque, Oidos: [Tanque], Base: 0.97f, Siempre: 1, ConMusica: 0.5f),
        new(Avion, Oidos: [Avion, AvionNapalm], Base: 0.97f, Siempre: 1, ConMusica: 0.25f),
        new(Helicoptero, Oidos: [Helicoptero], Base: 0.97f, Siempre: 1, ConMusica: 0.5f),
        new(Soldado, Oidos: [], Base: 0, Siempre: 1, ConMusica: 0.5f),
    ];

    public void Ajustar()
    {
        foreach (Bucle bucle in Bucles)
        {
            float volumen = MathF.Pow(bucle.Base, DistanciaDelMasCercano(bucle));
            if (principal.Vista.Manejada is { Viva: true } manejada && (manejada.Codigo == Camion ? Jeep : manejada.Codigo) == bucle.Tipo)
            {
                volumen = MathF.Max(volumen, Esfuerzo(manejada));
            }

            volumen *= bucle.Siempre * (principal.Ajustes.MusicaOn ? bucle.ConMusica : 1);
            principal.Sonido.AudioSourceMotor(bucle.Tipo).Volume =
                principal.Ajustes.SonidoOn && volumen >= Sonido.Inaudible ? MathF.Min(volumen, 1) : 0;
        }
    }

    static bool EnMarcha(Unidad unidad) => unidad switch
    {
        Vehiculo vehiculo => vehiculo.Velocidad > 0,
        ClaseAvion avion => avion.Velocidad > 0,
        ClaseHelicoptero helicoptero => helicoptero.IntensidadMotor > 0,
        _ => true,
    };

    static float Esfuerzo(Unidad unidad) => unidad switch
    {
        Vehiculo vehiculo => MathF.Abs(vehiculo.Velocidad) / vehiculo.VelocidadMaxima,
        ClaseAvion avion => MathF.Max(avion.Velocidad / avion.VelocidadMaxima, 0.1f),
        ClaseHelicoptero helicoptero => helicoptero.IntensidadMotor / 800,
        ClaseSoldado soldado => MathF.Abs(soldado.VelocidadTotal) / soldado.VelocidadMaxima,
        _ => 1,
    };

    float DistanciaDelMasCercano(Bucle bucle)
    {
        float distancia = Busqueda.Lejos;
        foreach (CodigoTipoUnidad tipo in bucle.Oidos)
        {
            for (int bando = 0; bando < 2; bando++)
            {
                foreach (Unidad unidad in principal.Ejercitos.De(bando, tipo))
                {
                    if (unidad != principal.Vista.Manejada && EnMarcha(unidad))
                    {
                        distancia = MathF.Min(distancia, unidad.DistanciaA(principal.Vista.CamaraActivaPosition));
                    }
                }
            }
        }

        return distancia;
    }

    sealed record Bucle(CodigoTipoUnidad Tipo, CodigoTipoUnidad[] Oidos, float Base, float Siempre, float ConMusica);
}
