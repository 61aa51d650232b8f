/*
 * Runs one battle step as a fixed sequence: production and enemy grouping, the player's commands,
 * the atomic bomb and napalm, upkeep of the camera and the field, the HUD, and last the check for
 * the end and the clock. The rule objects are made once and keep their own state between steps;
 * what they share goes through principal.
 */
using DosBandos.Game.Frame.Mando;

namespace DosBandos.Game.Frame;

/// <summary>The controller's rules of a battle step, in their order.</summary>
sealed class PasoDeBatalla(ClasePrincipal principal)
{
    readonly CicloDeProduccion produccion = new(principal);
    readonly AgrupamientoEnemigo agrupamiento = new(principal);
    readonly CambioDeVista cambioDeVista = new(principal);
    readonly ControlCamaraAerea camara = new(principal);
    readonly SeleccionPorRectangulo seleccion = new(principal);
    readonly OrdenBanderin banderin = new(principal);
    readonly BotonesDeSeleccion botones = new(principal);
    readonly Mantenimiento mantenimiento = new(principal);
    readonly ContadoresVivos contadores = new(principal);
    readonly ComprobacionFinBatalla fin = new(principal);

    public void Paso()
    {
        // Must come before everything that reads a timer, because Entrar moves the timers past the
        // time spent in the menu.
        if (principal.Fases.PrimerPaso())
        {
            Entrar();
        }

        produccion.Paso();
        agrupamiento.Paso();
        Mandar();
        principal.Atomica.Paso();
        principal.Napalm.Paso();
        // Cleared after the commands, the bomb and the napalm have run, so a flag raised by the
        // commands lasts just for those two.
        principal.Ordenes.BanderinColocadoAhora = false;
        mantenimiento.Paso();
        contadores.Paso();
        principal.Hud.Paso();
        fin.Paso();
        principal.Batalla.AvanzarReloj(principal.Ahora);
    }

    void Entrar()
    {
        if (principal.Ajustes.SonidoOn)
        {
            principal.Campo.VolumenDeCascadas(1);
        }

        // False for a new battle, which has no pause to make up for; true when one that was left
        // is resumed.
        if (principal.Batalla.EmpezadoJuego)
        {
            var pausa = new Pausa(principal.Batalla.TimeSalidaAlMenu, principal.Ahora);
            principal.Produccion.CompensarPausa(pausa);
            principal.Atomica.CompensarPausa(pausa);
            principal.Napalm.CompensarPausa(pausa);
        }

        principal.Batalla.EmpezadoJuego = true;
    }

    void Mandar()
    {
        cambioDeVista.Paso();
        if (principal.Vista.ModoAereo)
        {
            seleccion.ActualizarModo();
            camara.Paso();
            // Selection goes before the flag order, which needs to know whether this step selected
            // something.
            bool haSeleccionado = seleccion.Paso();
            banderin.Paso(haSeleccionado);
            seleccion.AtenderAlRaton();
        }
        else
        {
            seleccion.OlvidarPulsacion();
        }

        botones.Paso();
        principal.Paleta.Paso();
    }
}
