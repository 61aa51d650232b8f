namespace DosBandos.Content.Models.Units;

/// <summary>A rudder, flap or elevator: a small wing that turns about its own origin.</summary>
sealed record ControlSurface(string Name, Vector3 Hinge, Vector3 Root, float RootChord, Vector3 Tip, float TipChord)
{
    public ControlSurface Mirror(string name) => new(name, Flip(Hinge), Flip(Root), RootChord, Flip(Tip), TipChord);

    public void Describe(MeshBuilder m) => m.With(Palette.Panel).Wing(Root, RootChord, Tip, TipChord, 0.08f);

    static Vector3 Flip(Vector3 point) => point with { X = -point.X };
}
