/*
 * Keeps two values picked by side number in a mutable struct, so writing to a copy leaves the
 * source unchanged.
 */
namespace DosBandos.Game.Core;

/// <summary>One value for each side.</summary>
public record struct PorBando<T>(T Bando0, T Bando1)
{
    public T this[int bando]
    {
        // Nothing checks the range: -1 or 2 reads side 1's value.
        readonly get => bando == 0 ? Bando0 : Bando1;
        set
        {
            if (bando == 0)
            {
                Bando0 = value;
            }
            else
            {
                Bando1 = value;
            }
        }
    }

    public static implicit operator PorBando<T>((T Bando0, T Bando1) par) => new(par.Bando0, par.Bando1);
}
