namespace DosBandos.Game.Controller;

/// <summary>The device, read once. Layout is in design pixels times <see cref="sfa"/>, from the bottom left.</summary>
public sealed class Pantalla
{
    const float PulgadasDeTableta = 8;

    public Pantalla(Device dispositivo)
    {
        RatonDisponible = dispositivo.HasMouse;
        TactilDisponible = dispositivo.HasTouch && !dispositivo.HasMouse;
        AcelerometroDisponible = dispositivo.HasAccelerometer;
        gw = Math.Max(dispositivo.ScreenWidth, dispositivo.ScreenHeight);
        gh = Math.Min(dispositivo.ScreenWidth, dispositivo.ScreenHeight);

        bool grande = new Vector2(gw / dispositivo.DotsPerInch, gh / dispositivo.DotsPerInch).Length() > PulgadasDeTableta;
        sfa = grande ? 2 : gh switch { < 720 => 1, < 1080 => 2, _ => 3 };
        BotonFrancotiradorElevado = grande || gh > 1179;
        EsiPad = grande || !AcelerometroDisponible;
    }

    public bool RatonDisponible { get; }
    public bool TactilDisponible { get; }
    public bool AcelerometroDisponible { get; }

    /// <summary>The long side, in pixels.</summary>
    public int gw { get; }

    /// <summary>The short side, in pixels.</summary>
    public int gh { get; }

    /// <summary>The scale of positions.</summary>
    public float sfa { get; }

    /// <summary>The scale of pictures.</summary>
    public float sfi => sfa / 2;

    public bool BotonFrancotiradorElevado { get; }

    /// <summary>The roomier layout of a tablet or a desktop.</summary>
    public bool EsiPad { get; }

    /// <summary>A screen this sharp may have a notch, so things near its edges keep margins (in design pixels).</summary>
    public bool iPhoneX => gh >= 1080;

    public int iPhoneXMargenPeninsula => iPhoneX ? 29 : 0;
    public int iPhoneXMargenRadar => iPhoneX ? 11 : 0;
    public int iPhoneXMargenAtras => iPhoneX ? 15 : 0;
    public int iPhoneXMargenBotonSeleccionar => iPhoneX ? 70 : 0;
    public int iPhoneXMargenFps => iPhoneX ? 110 : 0;
}
