/*
 * Lists the values a mission row chooses from; zero is Dia.
 */
namespace DosBandos.Game.Core;

public enum Climatologia
{
    Dia = 0,
    Atardecer = 1,
}
