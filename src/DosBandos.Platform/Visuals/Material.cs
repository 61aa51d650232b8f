namespace DosBandos.Platform.Visuals;

/// <summary>How a mesh's surface looks. Shared and unchanging; what varies by object is on the <see cref="MeshRenderer"/>.</summary>
public sealed record Material
{
    /// <summary>Vertex colours and nothing else.</summary>
    public static readonly Material Plain = new();

    /// <summary>The colour of painted vertices.</summary>
    public Color Paint { get; init; } = Color.White;

    /// <summary>With <see cref="LightBlotch"/>, the camouflage over the paint.</summary>
    public Color? DarkBlotch { get; init; }

    public Color? LightBlotch { get; init; }

    /// <summary>The size of a blotch, in the mesh's units.</summary>
    public float BlotchSize { get; init; } = 1.5f;

    public Texture? Texture { get; init; }

    /// <summary>From 0, matt, to 1, polished.</summary>
    public float Gloss { get; init; } = 0.15f;

    public Blending Blending { get; init; }
}
