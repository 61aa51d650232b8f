/*
 * Names the tank models; FichaDeTanque.De turns each into its figures.
 */
namespace DosBandos.Game.Ground.Tanque;

public enum ModeloDeTanque
{
    Abrams = 0,
    Bradley = 1,
    T95 = 2,
}
