using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Platform.Scenes;

namespace DosBandos.Tests.Game.Frame;

public class ResumeTests
{
    const int MissionWithEveryKind = 10;

    [Fact]
    public void A_battle_resumed_a_minute_later_has_every_unit_where_it_was()
    {
        var battle = Battle.Mission(MissionWithEveryKind);
        Unidad[] units = battle.Principal.Ejercitos.Combatientes;
        battle.Run(5);

        // Falling, so that physics left running would show.
        battle.Principal.Ejercitos.Tanques.Bando0[0].Position += Geometry.Up * 30;
        battle.Run(0.5f);
        battle.Principal.SalirDeFase1();
        battle.Principal.Fases.PeticionDeFase(Fase.FaseMenuPrincipal);
        battle.World.Step();
        (Vector3 Position, int Vida)[] left = [.. units.Select(unit => (unit.Position, unit.Vida))];

        battle.Run(60);
        Assert.Equal(left, units.Select(unit => (unit.Position, unit.Vida)));

        // Nothing makes up for the lost minute either: two steps take the fastest plane about three units.
        battle.Principal.Fases.PeticionDeFase(Fase.FaseBatalla);
        battle.World.Step();
        battle.World.Step();
        Assert.InRange(units.Select((unit, i) => unit.DistanciaA(left[i].Position)).Max(), 0.1f, 5);
    }
}
