/*
 * Holds the finishes that the models take in through a static using, so a change here recolours
 * each model that uses the name.
 */
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Models.Units;

/// <summary>The finishes that all units share.</summary>
static class Palette
{
    /// <summary>
    /// Painted is given no colour here, just a factor for Panel and Recess, so these three vary
    /// with the vehicle's paint while the fixed colours below don't.
    /// </summary>
    public static readonly Finish Armour = Finish.Painted();
    public static readonly Finish Panel = Finish.Painted(0.84f);
    public static readonly Finish Recess = Finish.Painted(0.55f);
    public static readonly Finish Rubber = Color.Hex(0x26272a);
    public static readonly Finish Soot = Color.Hex(0x141416);
    public static readonly Finish Mud = Color.Hex(0xbcab8e);
    public static readonly Finish Gunmetal = Color.Hex(0x3b3e43);
    public static readonly Finish Steel = Color.Hex(0x8d9297);
    public static readonly Finish Glass = Color.Hex(0x2b4a60);
    public static readonly Finish Timber = Color.Hex(0x8a6a42);
    public static readonly Finish Burlap = Color.Hex(0xa8966e);
    public static readonly Finish Chalk = Color.Hex(0xeeebe0);
    public static readonly Finish Warning = Color.Hex(0xe5b230);
    /// <summary>
    /// A light has to go through Lamp, because a bare Color converts to an ordinary finish.
    /// </summary>
    public static readonly Finish Headlamp = Finish.Lamp(Color.Hex(0xfff0c4));
    public static readonly Finish TailLamp = Finish.Lamp(Color.Hex(0xd9541e));
    public static readonly Finish Optics = Finish.Lamp(Color.Hex(0x4f9aa6));
    public static readonly Finish Afterburner = Finish.Lamp(Color.Hex(0xff9a3c));
}
