/*
 * Checks the two ways of finding what lies along a line: rounds that sweep through the world as it
 * steps, and rays that answer at once. Yard supplies the world and its objects, and Mover notes
 * the contacts of the rounds.
 */
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;

namespace DosBandos.Tests.Platform.Physics;

public sealed class CastTests
{
    /// <summary>
    /// Heights stay between -5 and 5.
    /// </summary>
    static float Hills(float x, float z) => 5 * MathF.Sin(x / 9) * MathF.Cos(z / 7);

    [Fact]
    public void EveryRoundHitsTheFirstEnemyInItsWay()
    {
        var yard = new Yard();
        // Layer 12 is given to the rounds and layer 10 to the nearer soldier, so that one is
        // passed as a friend.
        yard.Physics.SetLayersCollide(12, 10, false);
        yard.Soldier(0, 20).Owner.Layer = 10;
        Mover enemy = yard.Soldier(0, 40);
        Mover wall = yard.Wall(41.5f);
        for (int i = 0; i < 30; i++)
        {
            // The start shifts sideways from -0.5 to nearly 0.5 and forward by 0.23 a round, so
            // the soldier is met off centre and at different points within a step.
            Mover round = yard.Round(new(i / 30f - 0.5f, 1, i * 0.23f), Geometry.Forward);
            round.Owner.Layer = 12;
            // Switches the round off after the step in which it touches something, so that it
            // cannot go on to the wall.
            yard.Run(0.2f, () => round.Owner.Active = round.Begun.Count == 0);
            Assert.Equal(["soldier"], round.Begun);
            Assert.InRange(round.Position.Z, 39.3f, 40);
        }

        Assert.Equal(30, enemy.Begun.Count(name => name == "round"));
        Assert.Empty(wall.Begun);
    }

    [Fact]
    public void RoundsStopAtTheGroundAndNotAtEachOtherNorOnTheWayToANewMuzzle()
    {
        var yard = new Yard(Hills);
        yard.Wall(0);
        // Two rounds fall along the same line and must not stop each other. The third starts below
        // the surface, which is at 0 where x is 0, and must meet it from underneath.
        Mover[] rounds = [yard.Round(new(3, 40, 20), -Geometry.Up), yard.Round(new(3, 40, 20), -Geometry.Up), yard.Round(new(0, -1, 9), Geometry.Up)];
        Mover reused = yard.Round(new(0, 20, 10), Geometry.Forward);
        yard.Run(0.05f);
        reused.Owner.Position = new(0, 20, -95);
        // Makes the sweep begin at the new position. Without it the move from one side of the wall
        // to the other would count as flight through it.
        reused.Owner.Get<SweptBody>().Restart();
        yard.Run(0.1f);
        Assert.All(rounds, round => Assert.Equal(["ground"], round.Begun));
        Assert.Empty(reused.Begun);
    }

    [Fact]
    public void GroundRaysFindTheFirstCrossing()
    {
        var yard = new Yard(Hills);
        Terrain terrain = yard.Ground.Get<Terrain>();
        var random = new Random(1);
        for (int i = 0; i < 300; i++)
        {
            // Every third ray runs along the edges of the cells.
            var origin = new Vector3(random.Next(-5, 5) * 4, 8, random.Next(-5, 5) * 4);
            // Multiples of 45 degrees from a corner of the grid follow cell edges and diagonals.
            // The flattest ray, 11 degrees down from 8, has at most 13 to fall and needs about 68
            // of its 200.
            float heading = i % 3 == 0 ? i * 15 : random.Next(360);
            Vector3 direction = Vector3.Transform(Geometry.Forward, Geometry.Euler(random.Next(11, 91), heading, 0));
            Assert.True(yard.Ground.Get<TerrainCollider>().Raycast(origin, direction, 200, out RayHit hit));
            Assert.Equal(terrain.SampleHeight(hit.Point), hit.Point.Y, 0.002f);
            // Samples the way to the hit every 0.25, so a ray that went under a hill and came out
            // again is caught.
            for (float at = 0; at < hit.Distance; at += 0.25f)
            {
                Vector3 point = origin + direction * at;
                Assert.True(point.Y > terrain.SampleHeight(point) - 0.002f);
            }
        }
    }

    [Fact]
    public void RaysSeeWhatWasJustPlacedByLayerAndFromOutsideOnly()
    {
        var yard = new Yard();
        // With the simulation off, the rays must find objects by their present poses, without a
        // step to bring them in.
        yard.Physics.Running = false;
        // The rays start inside this tank, which must not be reported.
        yard.Tank(0, 0, 0);
        Mover soldier = yard.Soldier(0, 900);
        soldier.Owner.Layer = 15;
        var tower = new SceneObject("tower") { Position = new(0, 0, 940) };
        tower.AddChild("shaft", new(0, 0, 10)).Add(new CylinderCollider(3, 20));
        yard.Scene.Add(tower);

        Assert.True(yard.Physics.Raycast(Geometry.Up, Geometry.Forward, 1000, ~0, out RayHit hit));
        Assert.Same(soldier.Owner, hit.Object);
        Assert.Equal(899.5f, hit.Distance, 0.02f);
        // Mask 1 leaves only layer 0, so the ray ignores the soldier on layer 15 and meets the
        // shaft at 940 + 10 - 3 = 947. The hit names the tower, not the child that holds the
        // collider.
        Assert.True(yard.Physics.Raycast(Geometry.Up, Geometry.Forward, 1000, 1, out hit));
        Assert.Same(tower, hit.Object);
        Assert.Equal(947, hit.Point.Z, 0.02f);
        tower.Position += new Vector3(10, 0, 0);
        Assert.False(yard.Physics.Raycast(Geometry.Up, Geometry.Forward, 1000, 1, out _));
        Assert.False(yard.Physics.Raycast(Geometry.Up, Geometry.Forward, 899, ~0, out _));
    }

    [Fact]
    public void ARayAtOneObjectMeetsTheCollidersOfItsPartsThroughWhatStandsInFrontWithinRangeAndOnlyWhileItIsOn()
    {
        var yard = new Yard();
        yard.Wall(20);
        var deck = new SceneObject("deck") { Position = new(0, 1, 50) };
        deck.AddChild("slab", new(0, 0, 5)).Add(new BoxCollider(new(10, 1, 10)));
        yard.Scene.Add(deck);

        Assert.True(yard.Physics.Raycast(deck, Geometry.Up, Geometry.Forward, 100, out RayHit hit));
        Assert.Same(deck, hit.Object);
        // The slab's centre is at 55 and it reaches 5 to each side, so its face is at 50 and a
        // range of 49 falls just short.
        Assert.Equal(50, hit.Point.Z, 0.02f);
        Assert.False(yard.Physics.Raycast(deck, Geometry.Up, Geometry.Forward, 49, out _));
        deck.Active = false;
        Assert.False(yard.Physics.Raycast(deck, Geometry.Up, Geometry.Forward, 100, out _));
    }
}
