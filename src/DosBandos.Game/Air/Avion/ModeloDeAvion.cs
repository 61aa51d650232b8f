/*
 * Selects a plane's visible parts; the classes here single out F16.
 */
namespace DosBandos.Game.Air.Avion;

public enum ModeloDeAvion
{
    F16 = 16,
    F17 = 17,
    F22 = 22,
}
