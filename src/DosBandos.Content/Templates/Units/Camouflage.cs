/*
 * Holds the paints as shared materials and picks one by scheme, by side or by a soldier's look.
 * Blotched makes the vehicle paints, aircraft adjust its result, and Cloth derives the uniforms
 * from it. Paint puts another scheme on a unit that is already built, by swapping its renderers'
 * materials and leaving the shared ones as they are.
 */
using DosBandos.Content.Models.Units;
using DosBandos.Game.Core;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Templates.Units;

/// <summary>The paint of vehicles, aircraft and uniforms. Side 0 is always the lighter, so the sides differ even to a colour-blind eye.</summary>
public static class Camouflage
{
    const float VehicleBlotch = 1.1f;
    const float UniformBlotch = 0.14f;

    static readonly Material Woodland = Blotched(0x86946b, 0x5f7050, 0xa0a57c);
    static readonly Material Sand = Blotched(0xa89468, 0x6e5c40, 0xc4b48c);
    static readonly Material Arctic = Blotched(0x7c96b0, 0x4e6884, 0xaabfd0);
    static readonly Material Snow = Blotched(0x9facb6, 0x586773, 0xd5dce0);
    static readonly Material Iron = Blotched(0x505258, 0x393a40, 0x5f473e);
    static readonly Material SkyGrey = Blotched(0x9aa8b4, 0x74869a, 0xb0bbc4) with { BlotchSize = 1.6f, Gloss = 0.4f };
    static readonly Material NightGrey = Blotched(0x50525a, 0x383a42, 0x5a4843) with { BlotchSize = 1.6f, Gloss = 0.4f };

    /// <summary>
    /// These must stay below the vehicle paints, because static fields are initialised in the order
    /// they are written and Cloth would otherwise read an unset one.
    /// </summary>
    static readonly Material WoodlandUniform = Cloth(Woodland);
    static readonly Material SandUniform = Cloth(Sand);
    static readonly Material IronUniform = Cloth(Iron);
    static readonly Material Rags = Cloth(Blotched(0x8d957c, 0x595e4f, 0xb3bda0));

    /// <summary>Repaints all of a vehicle but its tracks.</summary>
    public static void Paint(SceneObject unit, Camuflaje scheme)
    {
        foreach (SceneObject part in unit.Descendants())
        {
            // The tread is recognised by identity, not by equal values. A track must therefore use
            // the very RunningGear.Tread object to escape repainting.
            if (part.TryGet<MeshRenderer>() is { } renderer && !ReferenceEquals(renderer.Material, RunningGear.Tread))
            {
                renderer.Material = OfVehicle(scheme);
            }
        }
    }

    /// <summary>
    /// Camuflaje.Rojo has no arm of its own and gets Iron through the last one, as does any scheme
    /// added later.
    /// </summary>
    internal static Material OfVehicle(Camuflaje scheme) => scheme switch
    {
        Camuflaje.Verde => Woodland,
        Camuflaje.Marron or Camuflaje.Desierto => Sand,
        Camuflaje.Azul => Arctic,
        Camuflaje.Nieve => Snow,
        _ => Iron,
    };

    internal static Material OfVehicle(Livery livery) => livery.Side == 0 ? Woodland : Iron;

    internal static Material OfPlane(Livery livery) => livery.Side == 0 ? SkyGrey : NightGrey;

    /// <summary>
    /// A zombie wears rags whatever its uniform. Schemes other than Rojo and Marron come out as
    /// woodland.
    /// </summary>
    internal static Material OfSoldier(AspectoDeSoldado look) => look.Zombie ? Rags : look.Uniforme switch
    {
        Camuflaje.Rojo => IronUniform,
        Camuflaje.Marron => SandUniform,
        _ => WoodlandUniform,
    };

    static Material Blotched(int paint, int dark, int light) =>
        new() { Paint = Color.Hex(paint), DarkBlotch = Color.Hex(dark), LightBlotch = Color.Hex(light), BlotchSize = VehicleBlotch };

    /// <summary>
    /// The with expression makes a copy, so the vehicle paint keeps its own blotches and gloss.
    /// </summary>
    static Material Cloth(Material paint) => paint with { BlotchSize = UniformBlotch, Gloss = 0 };
}
