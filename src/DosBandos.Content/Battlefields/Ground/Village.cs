/*
 * Lays out a small settlement from nothing but its centre. House and Arrange work from the same
 * Bearing, Setback and Dice, so houses and the things around them line up without a stored plan.
 * Dice hashes the centre, cut to whole numbers, with the house's index, so a village comes out the
 * same each time it is asked.
 */
using DosBandos.Content.Models.Scenery;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Battlefields.Ground;

/// <summary>The plan of a settlement: a ring of houses around a well, with a fenced plot behind each.</summary>
readonly record struct Village(float X, float Z)
{
    public const int Houses = 6;

    /// <summary>
    /// Wide enough for the plots' middles, which lie at most 30 + 12 = 42 out.
    /// </summary>
    const float Radius = 44;

    public bool Holds(float x, float z) => Vector2.Distance(new(x, z), new(X, Z)) < Radius;

    /// <summary>
    /// The heading is the bearing turned by 165 to 195 degrees, so a house looks back at the well,
    /// give or take 15.
    /// </summary>
    public (Vector2 Site, float Heading) House(int house) =>
        (Towards(Bearing(house), Setback(house)), Bearing(house) + 165 + Dice(house) * 30);

    /// <summary>Everything but the houses. Nothing collides with any of it.</summary>
    public IEnumerable<(Model Model, Vector2 Site, float Heading)> Arrange(Belongings belongings)
    {
        yield return (belongings.Centrepiece, new Vector2(X, Z), X);
        for (int house = 0; house < Houses; house++)
        {
            // The last house is paired with the first, whose bearing is a turn behind. Without the
            // 360, unjittered bearings of 300 and 0 would average 150 instead of 330.
            float bearing = Bearing(house), between = (bearing + Bearing((house + 1) % Houses) + (house == Houses - 1 ? 360 : 0)) / 2;
            // Must hold at least one model, since the indices below wrap by its length.
            Model[] clutter = belongings.Clutter;
            yield return (clutter[house % clutter.Length], Towards(bearing + 14, Setback(house) - 10), bearing + Dice(house) * 70);
            yield return (clutter[(house + 1) % clutter.Length], Towards(between, 27), between + 70);
            yield return (belongings.Tree, Towards(between, 35 + Dice(house) * 6), between);
            yield return (belongings.Plot, Towards(bearing, Setback(house) + 12), House(house).Heading);
        }
    }

    float Dice(int house) => Noise.Dice((int)X, (int)Z, house);

    float Bearing(int house) => (house + Dice(house) * 0.3f) * 360 / Houses + X;

    float Setback(int house) => float.Lerp(20, 30, Dice(house));

    Vector2 Towards(float bearing, float distance)
    {
        Vector3 outwards = Vector3.Transform(Geometry.Forward, Geometry.Heading(bearing)) * distance;
        return new Vector2(X + outwards.X, Z + outwards.Z);
    }
}
