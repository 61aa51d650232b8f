namespace DosBandos.Game.Frame.Screens.Editor;

/// <summary>Two sliders that together can't exceed what either reaches alone. The one that wasn't touched last gives way.</summary>
sealed class CupoCompartido(DeslizadorEditor uno, DeslizadorEditor otro)
{
    DeslizadorEditor ultimoMovido = uno;
    DeslizadorEditor cede = otro;

    public void Paso()
    {
        if (cede.Tocado)
        {
            (ultimoMovido, cede) = (cede, ultimoMovido);
        }

        int libres = ultimoMovido.Maximo - ultimoMovido.Valor;
        if (cede.Valor > libres)
        {
            cede.BajarA(libres);
        }
    }
}
