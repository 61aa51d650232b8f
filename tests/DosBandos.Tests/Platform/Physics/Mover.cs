/*
 * Moves its object by Speed each step and keeps a record of contacts and triggers for the tests to
 * read. Names are listed in the order of the events, with repeats, while stays are counted per
 * contact.
 */
using DosBandos.Platform.Physics;
using DosBandos.Platform.Scenes;

namespace DosBandos.Tests.Platform.Physics;

/// <summary>Moves its object by pose, as the rules move units, and notes what it touches.</summary>
sealed class Mover : Behaviour
{
    const float HaltAbove = 5;

    public float Speed { get; set; }
    public List<string> Begun { get; } = [];
    public List<string> Entered { get; } = [];
    public int Stays { get; private set; }
    public int StepsInContact { get; private set; }
    public Vector3 Position => Owner.Position;
    public Body Body => Owner.Get<Body>();

    long lastContact;

    protected override void Step()
    {
        if (Speed > HaltAbove)
        {
            // Above 5 the body's own velocity is cleared before each move, so only the pose change
            // drives it; slower objects keep theirs.
            Owner.TryGet<Body>()?.Halt();
        }

        Owner.Translate(Geometry.Forward * Speed * Clock.Dt);
    }

    protected override void OnContactBegin(in Contact contact)
    {
        Begun.Add(contact.Other.Name);
        CountStep();
    }

    protected override void OnContactStay(in Contact contact)
    {
        Stays++;
        CountStep();
    }

    protected override void OnTriggerEnter(SceneObject other) => Entered.Add(other.Name);

    /// <summary>
    /// Several contacts in one step count once, because the step number of the last one is
    /// remembered.
    /// </summary>
    void CountStep()
    {
        StepsInContact += lastContact == World.Clock.Steps ? 0 : 1;
        lastContact = World.Clock.Steps;
    }
}
