using DosBandos.Platform.Physics;
using DosBandos.Platform.Ui;

namespace DosBandos.Platform.Scenes;

/// <summary>A component that takes a turn in every step while its object is active. Turns go in the order of entering the world.</summary>
public abstract class Behaviour : Component
{
    bool started;

    /// <summary>Called once, just before the first <see cref="Step"/>.</summary>
    protected virtual void Start()
    {
    }

    protected abstract void Step();

    /// <summary>The object has begun to touch another.</summary>
    protected internal virtual void OnContactBegin(in Contact contact)
    {
    }

    /// <summary>The object still touches another: called in every later step of the contact.</summary>
    protected internal virtual void OnContactStay(in Contact contact)
    {
    }

    protected internal virtual void OnTriggerEnter(SceneObject other)
    {
    }

    /// <summary>Called at the end of every step once the behaviour has had its first turn: the place to ask the canvas for buttons.</summary>
    protected internal virtual void OnGui(Gui gui)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    internal void TakeTurn()
    {
        if (!started)
        {
            started = true;
            Start();
        }

        Step();
    }

    internal void TakeGuiTurn(Gui gui)
    {
        if (started)
        {
            OnGui(gui);
        }
    }
}
