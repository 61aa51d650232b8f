/*
 * Numbers the game's screens explicitly and with gaps, so the values can't be walked by counting
 * up.
 */
namespace DosBandos.Game.Core;

/// <summary>The screens, of which the battle is one.</summary>
public enum Fase
{
    /// <summary>
    /// Being zero, this is also the value of an unset Fase.
    /// </summary>
    Ninguna = 0,
    FaseBatalla = 1,
    FaseDerrota = 2,
    FaseVictoria = 3,
    FasePedirValoracion = 52,
    FaseIntroJuego = 53,
    FaseMenuPrincipal = 59,
    FaseContinuarONuevo = 60,
    FaseEleccionMision = 61,
    FaseEditorMisiones = 62,
    FaseIntroMision = 64,
    FaseCargandoEscena = 65,
    FaseAyuda = 70,
    FaseOpciones = 80,
    FaseMetodoManejo = 84,
    FaseRecolocarJostic = 85,
    FaseCreditos = 90,
    FaseRecordNivel = 102,
}
