/*
 * Tests the finger against both answers on each step while the input is unlocked. Yes resets the
 * two review settings, saves them and opens the store, with the main menu requested behind it. No
 * changes no setting and only moves on.
 */
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Screens;

/// <summary>Asks the player to rate the game, at launch or after some victories.</summary>
sealed class PedirValoracion : PantallaDeMenu
{
    readonly ImageWidget si;
    readonly ImageWidget no;

    public PedirValoracion(ClasePrincipal principal)
        : base(principal)
    {
        Rotulo("TextoPleaseRate", Centro(0, 25));
        si = Respuesta("Si", Centro(-100, -90));
        no = Respuesta("No", Centro(100, -90));
    }

    public override void Paso()
    {
        if (AciertoBotonMenu(si))
        {
            Ajustes.PedirReviewAlEntrar = Ajustes.ArranquesTrasValorar;
            Ajustes.PedirReviewTrasGanar = 0;
            Ajustes.GrabarDatos();
            IrA(Fase.FaseMenuPrincipal);
            Abrir(Enlace.TiendaDeEsteJuego);
        }
        else if (AciertoBotonMenu(no))
        {
            // If the main menu hasn't been seen, the question came at launch, so the introduction
            // follows; otherwise the player goes to the mission choice.
            if (Menus.YaEstuveEnFase59)
            {
                IrALasMisiones();
            }
            else
            {
                IrA(Fase.FaseIntroJuego);
            }

            Clic();
        }
    }

    ImageWidget Respuesta(string nombre, Vector2 posicion)
    {
        Rotulo($"TextoBoton{nombre}", posicion).FontSize = EnJapones ? 58 : 68;
        return Imagen($"ImagenBoton{nombre}", posicion);
    }

    bool AciertoBotonMenu(ImageWidget boton) =>
        !Fases.TiempoInterFase && Zona.AlrededorDe(boton.Position, AbajoIzquierda(45, 25)).Contiene(Entrada.Punto1);
}
