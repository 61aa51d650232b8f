namespace DosBandos.Game.Frame.Screens.Editor;

/// <summary>One setting of a custom battle.</summary>
/// <param name="Nombre">Ends the names of its widgets.</param>
/// <param name="Aplicar">Writes its value into the battle's set-up.</param>
/// <param name="Inicio">Where its knob starts, in design pixels; by default, at the left stop.</param>
sealed record FilaDelEditor(string Nombre, Escala Escala, Action<Mision, int> Aplicar, int Inicio = -51, float TamanoDelIcono = 1);
