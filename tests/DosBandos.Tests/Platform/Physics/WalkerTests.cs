/*
 * Drives soldiers at walls, tanks, ramps, triggers and one another, to check how physics moves and
 * stops them. Each test builds its own yard, places things, sets their speeds or body flags, runs
 * some seconds of steps, then reads positions and the touches that each Mover has noted. The
 * expected numbers follow from the sizes of the yard's shapes.
 */
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;

namespace DosBandos.Tests.Platform.Physics;

public sealed class WalkerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(1.8f)]
    public void ACrowdIsHeldByAThinWall(float scale)
    {
        var yard = new Yard();
        yard.Wall(10);
        Mover[] crowd = [.. Enumerable.Range(0, 40).Select(i => yard.Soldier(i % 2 * 0.3f, -i / 2f))];
        foreach (Mover soldier in crowd)
        {
            soldier.Speed = 8;
            soldier.Owner.LocalScale = new Vector3(scale);
        }

        yard.Run(6);
        // The near face of the wall is at 10 - 0.25 = 9.75, and a soldier stops one scaled radius
        // short of it: 9.25 at scale 1, 8.85 at scale 1.8.
        Assert.InRange(crowd.Max(soldier => soldier.Position.Z), 9.7f - 0.5f * scale, 9.8f - 0.5f * scale);
        Assert.All(crowd, soldier => Assert.InRange(soldier.Position.Y, -0.01f, 0.01f));
    }

    [Fact]
    public void TouchesSteadilyButShovesNoTank()
    {
        var yard = new Yard();
        Mover tank = yard.Tank(0, 0.1f, 10);
        Mover soldier = yard.Soldier(0, 0);
        soldier.Speed = 6;
        yard.Run(5);
        Assert.Equal(10, tank.Position.Z, 0.01f);
        // The tank's box is 8 long, so its near face is at 6, and the soldier's radius of 0.5
        // stops him at 5.5.
        Assert.Equal(5.5f, soldier.Position.Z, 0.1f);
        Assert.Equal(["ground", "tank"], soldier.Begun);
    }

    [Fact]
    public void TwoOnOneSpotPartAndStayInTouch()
    {
        var yard = new Yard();
        (Mover first, Mover second) = (yard.Soldier(0, 0), yard.Soldier(0, 0));
        yard.Run(1);
        Assert.InRange(Vector3.Distance(first.Position, second.Position), 0.9f, 1);
        Assert.Equal(["ground", "soldier"], first.Begun);
        // Two touches, ground and soldier, each count 59 stays, so neither may break off and begin
        // again.
        Assert.Equal(2 * 59, first.Stays);
    }

    [Fact]
    public void WalksUpARamp()
    {
        var yard = new Yard();
        yard.Put("ramp", new(0, 0, 5), new BoxCollider(new(10, 1, 80))).Owner.Rotation = Geometry.Euler(-15, 0, 0);
        Mover soldier = yard.Soldier(0, 0);
        soldier.Speed = 6;
        yard.Run(5);
        // At 6 a second he gets to z = 30, where the top of the ramp is 25 * tan 15° + 0.5 / cos
        // 15°, about 7.2.
        Assert.InRange(soldier.Position.Y, 7, 7.4f);
        Assert.Equal(["ground", "ramp"], soldier.Begun);
    }

    [Fact]
    public void ARiderIsLeftAlone()
    {
        var yard = new Yard();
        Mover tank = yard.Tank(0, 0.1f, 0);
        Mover rider = yard.Soldier(0, 0);
        (rider.Body.IsKinematic, rider.Body.DetectCollisions, rider.Body.UseGravity) = (true, false, true);
        yard.Run(1);
        Assert.Equal(Vector3.Zero, rider.Position);
        Assert.Empty(rider.Begun);
        Assert.Equal(["ground"], tank.Begun);
    }

    [Fact]
    public void ATriggerNoticesOnceAndStopsNothing()
    {
        var yard = new Yard();
        Mover gate = yard.Put("gate", new(0, 0, 5), new BoxCollider(new(4, 4, 4)) { IsTrigger = true });
        Mover soldier = yard.Soldier(0, 0);
        soldier.Speed = 6;
        yard.Run(2);
        Assert.Equal(["soldier"], gate.Entered);
        // The full 6 * 2 = 12, straight through a gate that spans z from 3 to 7.
        Assert.Equal(12, soldier.Position.Z, 0.01f);
    }
}
