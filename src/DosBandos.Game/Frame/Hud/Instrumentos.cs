using DosBandos.Game.Air.Avion;
using DosBandos.Game.Air.Helicoptero;
using DosBandos.Game.Ground.Vehiculos;
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Hud;

/// <summary>The driven unit's life and dials: speed for all that has an engine, a helicopter's power and a plane's attitude.</summary>
sealed class Instrumentos : PiezaDelHud
{
    const int VidaPorPixel = 13;
    const float AgujaEnReposo = 45;
    const int BandasDeCabeceo = 18;
    const float GradosPorBanda = 10;

    readonly ImageWidget vida;
    readonly Esfera velocidad;
    readonly Esfera motor;
    readonly ImageWidget panelRoll;
    readonly ImageWidget[] indicadoresRoll;

    public Instrumentos(ClasePrincipal principal)
        : base(principal)
    {
        int margen = Pantalla.iPhoneXMargenPeninsula;
        vida = Imagen("ImagenVida");
        velocidad = new Esfera(
            Imagen("ImagenPanelVelocidad", ArribaIzquierda(10 + margen, 137)),
            Imagen("ImagenAgujaPanelVelocidad", ArribaIzquierda(34 + margen, 113)),
            Recorrido: 270);
        motor = new Esfera(
            Imagen("ImagenPanelIntensidadMotor", ArribaIzquierda(10 + margen, 191)),
            Imagen("ImagenAgujaPanelIntensidadMotor", ArribaIzquierda(34 + margen, 167)),
            Recorrido: 285);
        panelRoll = Imagen("ImagenPanelRoll", ArribaIzquierda(16 + margen, 177));
        indicadoresRoll =
        [
            .. Enumerable.Range(1, BandasDeCabeceo).Select(banda => Imagen($"ImagenIndicadorRoll{banda}", ArribaIzquierda(34 + margen, 160))),
        ];
    }

    public void Paso()
    {
        // The bar slides off the left edge as life is lost.
        vida.Shown = Vista.Manejada is not null;
        vida.Position = ArribaIzquierda(((Vista.Manejada?.Vida ?? 0) - Unidad.VidaCompleta) / VidaPorPixel, 71);

        Unidad? manejada = ManejadaViva;
        velocidad.Marcar(manejada switch
        {
            Vehiculo vehiculo => vehiculo.Velocidad / 15,
            ClaseAvion avion => avion.Velocidad / 95,
            ClaseHelicoptero helicoptero => helicoptero.VelocidadTotal / 60,
            _ => null,
        });
        motor.Marcar((manejada as ClaseHelicoptero)?.IntensidadMotor / 800);
        MostrarActitud(manejada as ClaseAvion);
    }

    // One picture for each band of pitch, from a dive to a climb, turned against the bank.
    void MostrarActitud(ClaseAvion? avion)
    {
        panelRoll.Shown = avion is not null;
        foreach (ImageWidget indicador in indicadoresRoll)
        {
            indicador.Shown = false;
        }

        if (avion is not null)
        {
            int banda = Math.Clamp((int)MathF.Floor(avion.Pitch / GradosPorBanda) + BandasDeCabeceo / 2, 0, BandasDeCabeceo - 1);
            indicadoresRoll[banda].Shown = true;
            indicadoresRoll[banda].Angle = -avion.Owner.Euler.Z;
        }
    }

    sealed record Esfera(ImageWidget Panel, ImageWidget Aguja, float Recorrido)
    {
        /// <param name="fraccion">Of the full scale. Without a reading, the dial is hidden.</param>
        public void Marcar(float? fraccion)
        {
            Panel.Shown = Aguja.Shown = fraccion.HasValue;
            Aguja.Angle = AgujaEnReposo - Recorrido * fraccion.GetValueOrDefault();
        }
    }
}
