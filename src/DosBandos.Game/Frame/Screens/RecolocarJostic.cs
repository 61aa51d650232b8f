using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Screens;

/// <summary>Lets the player put the driving stick where the thumb falls, over the battle's own controls.</summary>
sealed class RecolocarJostic : PantallaDeMenu
{
    const int RadioDelJostic = 82;
    const int MargenAlCentro = 85;

    readonly ImageWidget jostic;

    // The press that opened the screen may still be held, and must not move the stick.
    bool soltado;

    public RecolocarJostic(ClasePrincipal principal)
        : base(principal)
    {
        Rotulo("TextoComoRecolocarJostic", Centro(0, 50));
        jostic = Imagen("ImagenJosticIzquierdo");
    }

    public override Fase Anterior => Fase.FaseOpciones;

    public override Color? Fondo => null;

    public override void Paso()
    {
        Punto punto = Entrada.Punto1;
        soltado |= !punto.Existe;
        if (soltado && new Zona(Vector2.Zero, Centro(-MargenAlCentro)).Contiene(punto))
        {
            int minimo = Pantalla.sfa >= 2.5f ? 180 : 140;
            Ajustes.CentroXJosticIzquierdo = (int)(Math.Max(punto.X, minimo) / Pantalla.sfa);
            Ajustes.CentroYJosticIzquierdo = (int)(Math.Max(punto.Y, minimo) / Pantalla.sfa);
        }

        jostic.Shown = true;
        jostic.Position = AbajoIzquierda(Ajustes.CentroXJosticIzquierdo - RadioDelJostic, Ajustes.CentroYJosticIzquierdo - RadioDelJostic);
    }

    public override void Volver() => Ajustes.GrabarDatos();

    protected override void Entrar() => soltado = !Entrada.Punto1Vieja.Existe;
}
