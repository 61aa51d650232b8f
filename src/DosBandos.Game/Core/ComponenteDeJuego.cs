namespace DosBandos.Game.Core;

/// <summary>A behaviour that knows the controller.</summary>
public abstract class ComponenteDeJuego : Behaviour
{
    public ClasePrincipal Principal { get; private set; } = null!;

    /// <summary>The game clock.</summary>
    public float Ahora => World.Clock.Now;

    /// <summary>Units, munitions and buildings have no parent, so their local position is the world's.</summary>
    public Vector3 Position
    {
        get => Owner.LocalPosition;
        set => Owner.LocalPosition = value;
    }

    /// <summary>Seconds since a moment.</summary>
    public float Desde(float momento) => Ahora - momento;

    protected override void Awake() => Principal = World.Scenes.Base.Find(nameof(ClasePrincipal)).Get<ClasePrincipal>();
}
