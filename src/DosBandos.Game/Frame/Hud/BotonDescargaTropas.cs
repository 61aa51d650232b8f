/*
 * Works out in every step which one of four pictures, if any, lies on the unload button. A loaded
 * truck is looked for first and wins over all helicopters; only without one are the helicopters
 * gone through. The pictures share one place, so mostrada remembers the one that is lit and lets
 * the next step put it out.
 */
using DosBandos.Game.Air.Helicoptero;
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Hud;

/// <summary>The face of the unload button: what a tap would do to the selected helicopters and trucks.</summary>
sealed class BotonDescargaTropas : PiezaDelHud
{
    /// <summary>
    /// Seconds after a helicopter's last drop during which it does not ask for the soldiers' face.
    /// </summary>
    const float EsperaEntreDescargas = 1;

    readonly ImageWidget heliBajar;
    readonly ImageWidget heliBajando;
    readonly ImageWidget heliSoldados;
    readonly ImageWidget camionSoldados;
    ImageWidget? mostrada;

    public BotonDescargaTropas(ClasePrincipal principal)
        : base(principal)
    {
        Vector2 lugar = JuntoAlRadar(165, 100);
        heliBajar = Imagen("ImagenBotonHeliBajar", lugar);
        heliBajando = Imagen("ImagenBotonHeliBajando", lugar);
        heliSoldados = Imagen("ImagenBotonHeliSoldados", lugar);
        camionSoldados = Imagen("ImagenBotonCamionSoldados", lugar);
    }

    public void Paso()
    {
        mostrada?.Shown = false;
        mostrada = HayCamionCargado() ? camionSoldados : CaraDeLosHelicopteros();
        mostrada?.Shown = true;
    }

    /// <summary>
    /// A truck counts as loaded with any seat taken or with a gun aboard; LlevandoArtilleria of 0
    /// is already a gun, and only a negative value means none.
    /// </summary>
    bool HayCamionCargado() => Array.Exists(
        Principal.Ejercitos.Camiones[Principal.BandoQueManejas],
        static camion => camion is { Viva: true, Seleccionado: true } and ({ Asientos.AsientosAlgunoOcupado: true } or { LlevandoArtilleria: >= 0 }));

    // A later helicopter overrides an earlier one, unless it is merely flying.
    ImageWidget? CaraDeLosHelicopteros()
    {
        ImageWidget? cara = null;
        foreach (ClaseHelicoptero helicoptero in Principal.Ejercitos.Helicopteros[Principal.BandoQueManejas])
        {
            if (!helicoptero.Viva || !helicoptero.Seleccionado)
            {
                continue;
            }

            if (!helicoptero.AterrizandoRecientemente && Vista.ModoAereo)
            {
                // A flying helicopter only fills an empty face, while one that is landing by
                // itself replaces whatever was there. With the first landing and the second
                // flying, heliBajando stays; with the first flying and the second on the ground
                // with troops, heliSoldados wins.
                cara = helicoptero.AterrizandoSolo == AterrizandoSolo.No ? cara ?? heliBajar : heliBajando;
            }
            else if (helicoptero is { AterrizandoRecientemente: true, Asientos.AsientosAlgunoOcupado: true }
                && Principal.Desde(helicoptero.TimeExpulsarSoldados) > EsperaEntreDescargas)
            {
                cara = heliSoldados;
            }
        }

        return cara;
    }
}
