/*
 * Fills its three lines on entry for the mission in Menus.NivelAConfirmar; the latest time comes
 * from Menus, which isn't saved, and the best from Ajustes.
 */
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Screens;

/// <summary>The latest and the best time of one mission.</summary>
sealed class RecordNivel : PantallaDeMenu
{
    readonly TextWidget titulo;
    readonly TextWidget ultimoTiempo;
    readonly TextWidget mejorTiempo;

    public RecordNivel(ClasePrincipal principal)
        : base(principal)
    {
        titulo = Texto("TextoFase102NombreNivel", Centro(0, 130));
        ultimoTiempo = Texto("TextoFase102LastTime");
        mejorTiempo = Texto("TextoFase102BestTime");
    }

    public override Fase Anterior => Fase.FaseEleccionMision;

    protected override void Entrar()
    {
        // The icons count from 1.
        int nivel = Menus.NivelAConfirmar;
        // Built again from the widget's name, which is its text key, so numbers don't pile up over
        // visits. Mission 0 reads as 1.
        titulo.Text = $"{GetText(titulo.Name)}{nivel + 1}";
        Escribir(ultimoTiempo, Menus.UltimoTiempoNivel[nivel], altura: 90);
        Escribir(mejorTiempo, Ajustes.TiempoLuchandoNivel[nivel], altura: 60);
    }

    void Escribir(TextWidget linea, int segundos, int altura)
    {
        // SinTiempo marks a mission without a time, and dashes then replace the seconds, starting
        // 20 design pixels further right.
        bool hayTiempo = segundos < Tiempos.SinTiempo;
        linea.Text = GetText(linea.Name) + (hayTiempo ? $"{segundos}{GetText("TextoFase102Seconds")}" : "---");
        linea.Position = Centro(hayTiempo ? -110 : -90, altura);
    }
}
