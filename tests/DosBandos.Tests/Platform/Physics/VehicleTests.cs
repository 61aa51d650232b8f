/*
 * Drives tanks and planes built by Yard over slopes, seams, ramps and walls, and throws some of
 * them about. Movers are pushed by pose while the physics holds them up or back, and the tests
 * read position, velocity and contact counts. The world makes 60 steps a second, which turns
 * seconds into expected counts.
 */
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;

namespace DosBandos.Tests.Platform.Physics;

public sealed class VehicleTests
{
    /// <summary>
    /// Flat up to z = 0, then rising at the given angle.
    /// </summary>
    static Yard Slope(float degrees) => new((_, z) => MathF.Max(0, z) * MathF.Tan(degrees * Geometry.DegreesToRadians));

    [Theory]
    [InlineData(0, 10)]
    [InlineData(20, 4)]
    [InlineData(20, 10)]
    [InlineData(35, 10)]
    public void ClimbsAndStaysGrounded(float degrees, float speed)
    {
        Yard yard = Slope(degrees);
        Mover tank = yard.Tank(0, 0.1f, -10);
        tank.Speed = speed;
        yard.Run(8);
        // At least 70 percent of the distance must be made: at speed 10, 80 units from -10 give a
        // lower bound of 46.
        Assert.InRange(tank.Position.Z, speed * 8 * 0.7f - 10, speed * 8);
        Assert.InRange(Geometry.ElevationOf(tank.Owner.Forward), degrees - 3, degrees + 3);
        // 8 seconds are 480 steps, and contact may be missing in at most 24 of them.
        Assert.InRange(tank.StepsInContact, 456, 480);
    }

    [Fact]
    public void ParksOnASlopeWithOneLastingContact()
    {
        Yard yard = Slope(24);
        // The ground at z = 50 is 50 * tan 24 = 22.26 high, so the tank is set down just above it.
        Mover tank = yard.Tank(0, 22.4f, 50);
        tank.Owner.Rotation = Geometry.Euler(-24, 0, 0);
        yard.Run(2);
        (Vector3 parked, int stays) = (tank.Position, tank.Stays);
        yard.Run(20);
        Assert.InRange(Vector3.Distance(parked, tank.Position), 0, 0.05f);
        // 20 seconds give 1200 steps with one stay in each; more would mean a second contact,
        // fewer a break.
        Assert.Equal(1200, tank.Stays - stays);
        Assert.Equal(["ground"], tank.Begun);
    }

    [Fact]
    public void CrossesASeamAndFallsWhenTheTileGoes()
    {
        var yard = new Yard();
        SceneObject tile = yard.Tile("tile", new(5000, 0, 100));
        yard.Run(0.1f);
        // The tile is moved into place only after a step, so its collider must follow the new
        // pose. At speed 4 the tank then goes from 80 to 120 and crosses the seam at 100.
        tile.Position = new(-100, 0, 100);
        Mover tank = yard.Tank(0, 0.1f, 80);
        tank.Speed = 4;
        yard.Run(10, () => Assert.InRange(tank.Position.Y, 0.05f, 0.15f));
        Assert.Equal(["ground", "tile"], tank.Begun);

        tank.Speed = 0;
        yard.Run(1);
        tile.Position += new Vector3(3000, 0, 0);
        yard.Run(10);
        // Ten seconds of free fall are 9.81 * 100 / 2 = 490.5.
        Assert.InRange(tank.Position.Y, -500, -480);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(10)]
    [InlineData(20)]
    public void DrivesUpARampOntoABridgeAndParks(float speed)
    {
        var yard = new Yard();
        var rise = new Vector3(0, 6, 24);
        // Lowering the box's centre by half its height puts the top face through the pivot. It
        // climbs 6 over 24, about 14 degrees, from (-1, -4) to (5, 20) in height and z, where it
        // meets the bridge top at 2 + 3 = 5.
        Mover ramp = yard.Put("ramp", new(0, 2, 8), new BoxCollider(new(16, 2, rise.Length())) { Centre = -Geometry.Up });
        ramp.Owner.Rotation = Geometry.LookAlong(rise);
        yard.Put("bridge", new(0, 2, 55), new BoxCollider(new(16, 6, 70)));
        Mover tank = yard.Tank(0, 0.1f, -10);
        tank.Speed = speed;
        // Dividing by the speed keeps the distance the same in each case: 28 leaves the tank on
        // the ramp, and 12 more bring it onto the bridge.
        yard.Run(28 / speed);
        Assert.InRange(Geometry.ElevationOf(tank.Owner.Forward), 10, 17);
        yard.Run(12 / speed);
        tank.Speed = 0;
        yard.Run(3);
        int stays = tank.Stays;
        yard.Run(1);
        Assert.InRange(tank.Position.Y, 5.05f, 5.15f);
        Assert.InRange(tank.Position.X, -1, 1);
        Assert.Equal(60, tank.Stays - stays);
    }

    [Fact]
    public void IsHeldByAWallUnlessItIgnoresIt()
    {
        var yard = new Yard();
        Mover wall = yard.Wall(10);
        Mover tank = yard.Tank(0, 0.1f, 0);
        tank.Speed = 20;
        yard.Run(5);
        Assert.InRange(tank.Position.Z, 5, 5.9f);
        Assert.InRange(tank.Position.Y, 0, 0.2f);
        Assert.Equal(["tank"], wall.Begun);

        // Ignoring the pair lets the tank cover its full 20 in the next second, straight through
        // the wall.
        yard.Physics.IgnoreCollision(tank.Owner, wall.Owner, true);
        yard.Run(1);
        Assert.InRange(tank.Position.Z, 24, 27);

        // Switching off and on ends the exemption, so the wall holds again, and the ground contact
        // begins a second time.
        tank.Owner.Active = false;
        tank.Owner.Active = true;
        tank.Owner.Position = new(0, 0.1f, 0);
        yard.Run(2);
        Assert.InRange(tank.Position.Z, 5, 5.9f);
        Assert.Equal(2, tank.Begun.Count(name => name == "ground"));
    }

    [Fact]
    public void TwoThatMeetHeadOnDoNotPass()
    {
        var yard = new Yard();
        (Mover north, Mover south) = (yard.Tank(0, 0.1f, -10), yard.Tank(0, 0.1f, 10));
        south.Owner.Rotation = Geometry.Heading(180);
        north.Speed = south.Speed = 10;
        // Checked after each step, as the two could pass or climb over each other and still end up
        // apart.
        yard.Run(3, () => Assert.True(Vector3.Distance(north.Position, south.Position) > 3.5f && north.Position.Y < 1));
        Assert.Contains("tank", north.Begun);
    }

    [Fact]
    public void TwoThatMeetNoseToNoseAgainstAWallDoNotHoldEachOtherThere()
    {
        var yard = new Yard();
        yard.Wall(0);
        (Mover east, Mover west) = (yard.Tank(-5, 0.1f, 4), yard.Tank(5, 0.1f, 4));
        east.Speed = west.Speed = 10;

        // As their pilots would, they keep steering for somewhere behind the wall.
        yard.Run(10, () => (east.Owner.Rotation, west.Owner.Rotation) = (Geometry.Heading(112), Geometry.Heading(248)));

        // The start is symmetric, so the midpoint of the two begins at 0. It must move more than
        // 10 to one side, meaning that one gave way and both slid along the wall.
        Assert.True(MathF.Abs(east.Position.X + west.Position.X) / 2 > 10, $"They are still at {east.Position} and {west.Position}.");
    }

    [Fact]
    public void AWreckIsKickedUpOnceAndComesToRest()
    {
        var yard = new Yard();
        Mover tank = yard.Tank(0, 0.1f, 0);
        yard.Run(1);
        tank.Body.CentreOfMass = new(0, 1.5f, 0);
        // Lasts for one step: 490.5 / 60 is about 8.2 upwards, which carries to 8.2 * 8.2 / 19.62
        // = 3.4. Acting for a second step would far exceed the limit of 4.
        tank.Body.AddAcceleration(new(0, 490.5f, 0));
        float highest = 0;
        // 0.55 seconds at 150 degrees a second roll it by about 82, onto its side. The top of the
        // flight comes later, at about 0.8 seconds, so measuring the height in the next run is
        // enough.
        yard.Run(0.55f, () => tank.Owner.Rotate(Geometry.Forward, -150 * Clock.Dt));
        yard.Run(6, () => highest = MathF.Max(highest, tank.Position.Y));
        Assert.InRange(highest, 3, 4);

        // On its side the pivot is 2 up, on its roof 2.3.
        Assert.InRange(tank.Position.Y, 1.95f, 2.35f);
        Assert.InRange(tank.Body.Velocity.Length(), 0, 0.05f);
    }

    [Fact]
    public void ABlastThrowsNothingThroughAWallOrTheGround()
    {
        var yard = new Yard();
        yard.Wall(30);
        Mover[] things = [.. Enumerable.Range(0, 8).Select(i => i % 2 == 0 ? yard.Tank(i * 8 - 30, 0.1f, 10 + i) : yard.Soldier(i * 8 - 30, 10 + i))];
        Mover below = yard.Tank(0, 30, -50);
        var caught = new List<Body>();
        yard.Physics.OverlapSphere(new(0, 0, -60), 500, caught);
        // The eight things and the tank in the air; the wall is not among the bodies caught.
        Assert.Equal(9, caught.Count);
        caught.ForEach(body => body.AddExplosionVelocity(100, new(0, 0, -60), 500, 3));
        // The first tank is about 76 from the blast, and the speed fades evenly with distance: 100
        // * (1 - 76 / 500) = 84.8.
        Assert.InRange(things[0].Body.Velocity.Length(), 84, 85.5f);
        // Replaces what the blast gave it by a plunge of 1.7 a step, which must not carry it
        // through the ground.
        below.Body.Velocity = new(0, -100, 0);
        yard.Run(1, () => Assert.True(below.Position.Y > -0.2f && things.All(thing => thing.Position is { Z: < 30, Y: > -0.5f })));
    }

    /// <summary>
    /// In 0.85 seconds at 95 the plane covers 80.75, just enough for the wall at 80. Diving at 30
    /// degrees from 20 up, it meets the ground after 40, well before the wall.
    /// </summary>
    [Theory]
    [InlineData(0, "wall")]
    [InlineData(30, "ground")]
    public void APlaneAtFullSpeedReportsWhatItHits(float dive, string expected)
    {
        var yard = new Yard();
        yard.Wall(80);
        Mover plane = yard.Plane(20);
        plane.Owner.Rotation = Geometry.Euler(dive, 0, 0);
        plane.Speed = 95;
        yard.Run(0.85f);
        Assert.Equal(expected, plane.Begun[0]);
    }

    [Fact]
    public void APlaneHoversUntilItsHeavyFallAndThenRests()
    {
        var yard = new Yard((x, z) => 0.1f * x + 0.3f * MathF.Sin(z / 5));
        Mover plane = yard.Plane(60);
        yard.Run(1);
        // Exactly equal, since a plane has no gravity until it is switched on below.
        Assert.Equal(60, plane.Position.Y);

        plane.Body.UseGravity = true;
        // Five times gravity is added to gravity itself, so the fall from 60 takes about 1.4
        // seconds and the rest of the 5 is for settling.
        yard.Run(5, () => plane.Body.AddAcceleration(new(0, -49.05f, 0)));
        (Vector3 landed, int stays) = (plane.Position, plane.Stays);
        yard.Run(10, () => plane.Body.AddAcceleration(new(0, -49.05f, 0)));
        Assert.InRange(Vector3.Distance(landed, plane.Position), 0, 0.05f);
        Assert.Equal(600, plane.Stays - stays);
    }
}
