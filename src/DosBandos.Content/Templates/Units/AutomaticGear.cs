using DosBandos.Content.Models.Units;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Templates.Units;

/// <summary>Works the landing gear of the planes whose pilots don't: down near the ground, up above it.</summary>
sealed class AutomaticGear(Animator gear) : Behaviour
{
    const float LowerBelow = 15;

    bool? down;

    protected override void OnActivated() => down = null;

    protected override void Step()
    {
        bool low = Owner.Position.Y < LowerBelow;
        if (down is null)
        {
            gear.Play(low ? LandingGear.Extended : LandingGear.Retracted);
        }
        else if (down != low)
        {
            gear.Play(low ? PlaneTemplates.GearDown : PlaneTemplates.GearUp);
        }

        down = low;
    }
}
