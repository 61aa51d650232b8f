namespace DosBandos.Game.Munitions;

/// <summary>Drops a copy of its template where it stands, once each time "Fire1" goes down.</summary>
public sealed class NukeBomb(Template template) : Behaviour
{
    protected override void Step()
    {
        if (World.Input.Fire1WentDown)
        {
            World.Instantiate(template, Owner.Position, Owner.Rotation);
        }
    }
}
