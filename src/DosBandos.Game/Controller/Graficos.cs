/*
 * Turns the saved graphics level into settings for the world, the air camera, the units' cameras
 * and the battlefield. CambiarGraficos takes one row of Niveles for the distances and the
 * reflection size, then compares the level with thresholds to switch decorations, foliage and
 * water effects. It writes straight to the battlefield and the units, so they have to exist first.
 */
namespace DosBandos.Game.Controller;

/// <summary>What each of the five graphics levels shows.</summary>
public static class Graficos
{
    const int NivelConAdornos = 2;
    const int NivelConBosquesLejanos = 3;

    /// <summary>
    /// Indexed by the level, which must lie from 0 to 4; level 3 gives a range of 600, fog from 200
    /// and reflections of 256.
    /// </summary>
    static readonly (float Alcance, float InicioDeNiebla, int Reflejo)[] Niveles =
        [(400, 150, 64), (450, 200, 64), (500, 200, 64), (600, 200, 256), (950, 300, 1024)];

    static readonly string[] PolvoYEstelas = ["PolvilloIzquierdo", "PolvilloDerecho", "HumoBlancoIzquierdo", "HumoBlancoDerecho"];

    /// <summary>Applies the saved level to the loaded battlefield and to every unit.</summary>
    public static void CambiarGraficos(ClasePrincipal principal)
    {
        int nivel = principal.Ajustes.NivelGrafico;
        (float alcance, float inicioDeNiebla, int reflejo) = Niveles[nivel];
        World mundo = principal.World;
        mundo.Display.QualityLevel = nivel;
        (mundo.Atmosphere.FogStart, mundo.Atmosphere.FogEnd) = (inicioDeNiebla, alcance);
        // The fog ends at this same distance, so things have faded out where the camera cuts them
        // off.
        principal.Vista.CamaraModoAereoCam.FarPlane = alcance;
        foreach (Unidad unidad in principal.Ejercitos.Combatientes)
        {
            unidad.Camara.Cam.FarPlane = alcance;
            foreach (string nombre in PolvoYEstelas)
            {
                unidad.Owner.TryChild(nombre)?.Active = nivel >= NivelConAdornos;
            }
        }

        CampoDeBatalla campo = principal.Campo;
        campo.Adornos.Mostrar(nivel >= NivelConAdornos);
        campo.TerrenoPrincipal.ShowFoliage = nivel >= NivelConAdornos;
        foreach (Terrain baldosa in campo.Baldosas.TerrenoMovil)
        {
            baldosa.ShowFoliage = nivel >= NivelConBosquesLejanos;
        }

        if (campo.Agua is { } agua)
        {
            agua.ReflectionSize = reflejo;
            agua.HighQuality = nivel >= 2;
            agua.Waves = campo.EsOceano && nivel >= 3;
            // Ocean water reflects one level later than other water, so at level 3 it has waves
            // but no reflection.
            agua.Reflective = nivel >= (campo.EsOceano ? 4 : 3);
        }

        principal.Vista.AjustarSombras();
    }
}
