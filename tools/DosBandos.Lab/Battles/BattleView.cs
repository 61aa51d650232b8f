namespace DosBandos.Lab.Battles;

/// <summary>What a player sees of a battle, and the simplest things that he does in it.</summary>
public static class BattleView
{
    /// <summary>The living units that fight for a side, without its napalm bombers.</summary>
    public static List<Unidad> Army(this ClasePrincipal principal, int side)
    {
        List<Unidad> army = [];
        foreach (CodigoTipoUnidad kind in Missions.DrivenKinds)
        {
            foreach (Unidad unit in principal.Ejercitos.De(side, kind))
            {
                army.Add(unit);
            }
        }

        return army;
    }

    /// <summary>The ground under a point.</summary>
    public static Vector3 Ground(this ClasePrincipal principal, Vector3 point) => point with { Y = principal.Campo.AlturaDelSuelo(point) };

    public static void SelectOnly(this ClasePrincipal principal, Unidad? unit)
    {
        foreach (Unidad other in principal.Ejercitos.Combatientes)
        {
            other.Seleccionado = other == unit;
        }
    }

    public static void BackToTheAir(this ClasePrincipal principal)
    {
        if (!principal.Vista.ModoAereo)
        {
            principal.Vista.CambiarModoAereo();
        }
    }
}
