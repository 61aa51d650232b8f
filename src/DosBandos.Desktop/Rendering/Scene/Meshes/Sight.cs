namespace DosBandos.Desktop.Rendering.Scene.Meshes;

/// <summary>What decides whether a mesh is drawn, and how finely.</summary>
/// <param name="detail">Stretches the distances at which models turn coarser.</param>
/// <param name="shadows">None, for a picture that casts no shadows of its own.</param>
/// <param name="nearest">What is nearer is drawn no finer than at this distance.</param>
readonly struct Sight(in View view, float detail, ShadowMap? shadows = null, float nearest = 0)
{
    // The radius, in shadow texels, under which a mesh would only cast a flicker.
    const float SmallestCaster = 2.5f;

    public readonly View View = view;

    readonly float distanceScale = 1 / (detail * view.Zoom);

    public float DetailDistance(Vector3 position) => MathF.Max(Vector3.Distance(position, View.Eye) * distanceScale, nearest);

    public bool NeedsShadowOf(Vector3 position, float radius) =>
        shadows is not null && radius > SmallestCaster * shadows.Texel && shadows.Catches(position, radius);
}
