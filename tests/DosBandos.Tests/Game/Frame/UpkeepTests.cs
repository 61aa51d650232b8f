/*
 * Checks two things the game renews as it runs: the ground tiles laid round the camera and the
 * engine sound of the driven vehicle. Both tests change the state from outside, let the world
 * step, and then read the result from the ClasePrincipal.
 */
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Game.Ground.Jeep;
using DosBandos.Platform.Input;

namespace DosBandos.Tests.Game.Frame;

public class UpkeepTests
{
    [Fact]
    public void The_tiles_surround_the_camera_wherever_it_jumps_and_only_the_one_under_the_main_terrain_sinks()
    {
        var battle = Battle.OnThePlain();

        // The block follows a point 150 ahead of the camera.
        (float X, float Z, int CornerX, int CornerZ)[] jumps =
            [(0, 340, -500, -500), (0, 360, -500, 500), (5200, -4200, 4500, -4500), (-600, 0, -1500, -500), (0, 0, -500, -500)];
        // The point ahead picks the middle tile: z = 340 gives 490, inside the tile from -500 to
        // 500, while 360 gives 510 and moves the block one tile north.
        foreach ((float x, float z, int cornerX, int cornerZ) in jumps)
        {
            battle.Principal.Vista.CamaraModoAereoPosition = new Vector3(x, 200, z);
            battle.World.Step();

            // Nine corners 1000 apart. The tile at (-500, -500) lies 150 lower wherever it falls
            // within the block, not just in its middle; sets are compared, so the order of the
            // tiles is free.
            HashSet<Vector3> expected =
            [
                .. from i in Enumerable.Range(-1, 3)
                   from j in Enumerable.Range(-1, 3)
                   let corner = (X: cornerX + 1000 * i, Z: cornerZ + 1000 * j)
                   select new Vector3(corner.X, corner == (-500, -500) ? -150 : 0, corner.Z),
            ];
            Assert.Equal(expected, battle.Principal.Campo.Baldosas.TerrenoMovil.Select(tile => tile.Owner.Position).ToHashSet());
        }
    }

    [Theory]
    [InlineData(true, false, 0.5f)]
    [InlineData(true, true, 0.25f)]
    [InlineData(false, true, 0)]
    public void A_driven_jeep_is_heard_as_the_options_allow_and_never_in_the_menu(bool sound, bool music, float atFullSpeed)
    {
        var battle = Battle.OnThePlain();
        ClasePrincipal game = battle.Principal;
        (game.Ajustes.SonidoOn, game.Ajustes.MusicaOn) = (sound, music);
        ClaseJeep jeep = battle.Place<ClaseJeep>(side: 0, 0, 0);
        battle.Drive(jeep);
        battle.World.Input.Press(Key.W);
        battle.RunUntil(() => jeep.Velocidad >= jeep.VelocidadMaxima * 0.98f, withinSeconds: 10);
        // One more step lets the volume catch up with the speed just reached.
        battle.World.Step();
        Assert.Equal(atFullSpeed, game.Sonido.AudioSourceMotor(CodigoTipoUnidad.Jeep).Volume, 0.02f);
        Assert.Equal(0, game.Sonido.AudioSourceMotor(CodigoTipoUnidad.Tanque).Volume);

        battle.Run(0.25f);
        battle.Tap("ImagenBotonAtras");
        // The jeep was near full speed with W still held, so the silence comes from leaving the
        // battle and not from slowing down.
        Assert.Equal((false, 0f), (game.EnBatalla, game.Sonido.AudioSourceMotor(CodigoTipoUnidad.Jeep).Volume));
    }
}
