/*
 * Empezar drops the previous battlefield and begins loading the mission's scene, and Paso then
 * polls until that scene is there. The mission must be chosen before Empezar, because its
 * EscenaACargar names the scene.
 */
namespace DosBandos.Game.Controller;

/// <summary>The loading screen's work: swaps the battlefield and, once the new one is in, starts the battle on it.</summary>
public sealed class CargaDeEscena(ClasePrincipal principal)
{
    SceneLoad? asyncLoad;

    public void Empezar()
    {
        if (asyncLoad?.Scene is { } anterior)
        {
            principal.World.Scenes.Unload(anterior);
        }

        asyncLoad = principal.World.Scenes.LoadOnTop(principal.Mision.EscenaACargar.ToString());
    }

    /// <summary>
    /// Does nothing while the scene is still loading. The finished load stays in asyncLoad for the
    /// next Empezar to unload, so calling this again would restart the battle.
    /// </summary>
    public void Paso()
    {
        if (asyncLoad?.Scene is { } escena)
        {
            CargaDeCosasQueCambianCadaEscena(escena);
            Graficos.CambiarGraficos(principal);
            principal.Fases.PeticionDeFase(Fase.FaseBatalla);
            new ReinicioDeBatalla(principal).Reiniciar();
        }
    }

    void CargaDeCosasQueCambianCadaEscena(Scene escena)
    {
        principal.Campo = new CampoDeBatalla(principal.Mision.EscenaACargar, escena);
        principal.Campo.VolumenDeCascadas(0);
        if (principal.Campo.EscenaActual == Escena.EscenaVerde)
        {
            escena.Find("DustStorm").Active = principal.Mision.Nivel == 0;
        }
    }
}
