using DosBandos.Platform.Scenes;

namespace DosBandos.Desktop.Window;

/// <summary>Turns real time into whole steps.</summary>
public sealed class StepPacer
{
    // Beyond this the game slows down, rather than fall ever further behind.
    const double MostCatchUpSeconds = 0.25;

    double owedSteps;

    /// <summary>How far real time has gone from the latest step towards the next, from 0 to 1.</summary>
    public float Blend => (float)Math.Min(owedSteps, 1);

    public void Pass(double seconds) => owedSteps = Math.Min(owedSteps + seconds * Clock.StepsPerSecond, MostCatchUpSeconds * Clock.StepsPerSecond);

    public bool TryTakeStep()
    {
        if (owedSteps < 1)
        {
            return false;
        }

        owedSteps--;
        return true;
    }

    /// <summary>Lets the time spent waiting go, all but the one step that is due.</summary>
    public void Wait() => owedSteps = Math.Min(owedSteps, 1);
}
