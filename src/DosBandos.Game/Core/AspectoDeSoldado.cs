namespace DosBandos.Game.Core;

/// <param name="Uniforme">Verde, Marron or Rojo.</param>
/// <param name="Careto">Which of the uniform's looks, from 1 to 3.</param>
public readonly record struct AspectoDeSoldado(Camuflaje Uniforme, int Careto, bool Mascara, bool Zombie);
