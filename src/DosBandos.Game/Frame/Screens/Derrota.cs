namespace DosBandos.Game.Frame.Screens;

/// <summary>The defeat screen. A defeat changes nothing that is saved.</summary>
sealed class Derrota : Resultado
{
    public Derrota(ClasePrincipal principal)
        : base(principal)
    {
        Imagen("ImagenFase2AvionRoto", Centro());
        Rotulo("TextoFase2WhatHappen", Centro(0, 128));
    }

    protected override void Seguir() => IrALasMisiones();
}
