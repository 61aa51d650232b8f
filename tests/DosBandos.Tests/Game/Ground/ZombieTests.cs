/*
 * Checks how soldiers sicken, die, rise as zombies and bite, and how that affects victory and
 * command. Units are placed with or without a mask, or directly as zombies, and killed by setting
 * Vida to 0. RunUntil returns the seconds it took, which is how the tests pin down the delays.
 */
using DosBandos.Game.Core;
using DosBandos.Game.Core.Unidades;
using DosBandos.Game.Ground.Soldado;

namespace DosBandos.Tests.Game.Ground;

public sealed class ZombieTests
{
    [Fact]
    public void The_unmasked_rise_after_six_seconds_of_battle_and_the_masked_never()
    {
        var battle = Battle.OnThePlain();
        ClaseSoldado bare = battle.Place<ClaseSoldado>(side: 0, x: 20, z: 0, free => !free.Mascara);
        ClaseSoldado masked = battle.Place<ClaseSoldado>(side: 0, x: 60, z: 0, free => free.Mascara);
        battle.Run(1);
        bare.Vida = masked.Vida = 0;
        battle.Run(2);

        battle.VisitTheMenu(20);

        // Two seconds of battle had passed since death, so four more make six. The 20 seconds in
        // the menu must not count, or he would have risen at once.
        Assert.Equal(4, battle.RunUntil(() => bare.Viva, withinSeconds: 5), tolerance: 0.2f);
        Assert.True(bare.Zombie);
        Assert.False(bare.Owner.Child("carabine").Active);
        // The masked corpse goes at 2 + 4 + 1 = 7 seconds after death.
        Assert.Equal(1, battle.RunUntil(() => !masked.Owner.Active, withinSeconds: 2), tolerance: 0.1f);

        // A zombie killed again does not rise; his body is cleared after the same 7 seconds.
        bare.Vida = 0;
        battle.RunUntil(() => !bare.Owner.Active, withinSeconds: 7.1f);
    }

    [Fact]
    public void Only_the_unmasked_sicken()
    {
        var battle = Battle.OnThePlain();
        ClaseSoldado bare = battle.Place<ClaseSoldado>(side: 0, x: 20, z: 0, free => !free.Mascara);
        ClaseSoldado masked = battle.Place<ClaseSoldado>(side: 0, x: 60, z: 0, free => free.Mascara);

        Assert.Equal(20, battle.RunUntil(() => bare.Vida < Unidad.VidaCompleta, withinSeconds: 21), tolerance: 0.1f);
        Assert.Equal(Unidad.VidaCompleta, masked.Vida);
    }

    [Fact]
    public void Victory_waits_for_the_last_corpse_that_can_rise()
    {
        var battle = Battle.Mission(0);
        battle.Run(1);
        ClaseSoldado last = battle.Principal.Ejercitos.Soldados[1].First(soldier => soldier is { Viva: true, Mascara: false });
        // The two patterns joined by "or" are tested before the &&, so side 1 and zombies of
        // either side are retired, except the last soldier.
        foreach (Unidad enemy in battle.Principal.Ejercitos.Todas.Where(unit => unit is { Bando: 1 } or ClaseSoldado { Zombie: true } && unit != last))
        {
            enemy.Retirar();
        }

        last.Vida = 0;
        // Eight seconds outlast the six he needs to rise, so he is now a zombie and still denies
        // victory.
        battle.Run(8);
        Assert.False(battle.Principal.Batalla.TiempoGanando);

        last.Vida = 0;
        battle.RunUntil(() => battle.Principal.Batalla.TiempoGanando, withinSeconds: 1);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void A_zombie_of_either_side_is_shot_on_his_way_in_and_bites_a_blue_soldier_to_death(int side, bool fromTheGround)
    {
        var battle = Battle.OnThePlain();
        ClaseSoldado prey = battle.Place<ClaseSoldado>(side: 0, x: 20, z: 0);
        ClaseSoldado zombie = battle.Place<ClaseSoldado>(side, x: 20, z: 40, zombie: true);
        if (fromTheGround)
        {
            battle.Drive(battle.Place<ClaseSoldado>(side: 0, x: -200, z: 0));
        }

        battle.RunUntil(() => prey.Vida < Unidad.VidaCompleta, withinSeconds: 10);
        // Checked at the first bite: he has been hit on the way, yet not enough to stop him.
        Assert.InRange(zombie.Vida, 200, 760);

        // The lower bound shows that it takes repeated bites, not one.
        Assert.InRange(battle.RunUntil(() => !prey.Viva, withinSeconds: 5), 1.8f, 5);
    }

    [Fact]
    public void Reds_player_commands_blues_zombies_until_they_smell_a_man()
    {
        var battle = Battle.On(Escena.EscenaLlano, mission => mission.BandoQueManejas = 1);
        ClaseSoldado zombie = battle.Place<ClaseSoldado>(side: 0, x: 20, z: 0, zombie: true);
        // At 260 this man is out of smelling range, so the order to go along +X, heading 90, is
        // obeyed. The one placed later at about 190 draws him to heading 180.
        battle.Place<ClaseSoldado>(side: 0, x: 20, z: 260, holding: true);

        zombie.Ordenar(new Vector3(200, 0, 0));
        battle.Run(4);
        Assert.Equal(90, zombie.AnguloY, tolerance: 3);

        battle.Place<ClaseSoldado>(side: 0, zombie.Position.X, z: -190, holding: true);
        battle.Run(2);
        Assert.Equal(180, zombie.AnguloY, tolerance: 5);
    }
}
