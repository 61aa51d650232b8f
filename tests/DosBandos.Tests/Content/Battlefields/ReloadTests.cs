/*
 * Plays twenty missions in one battle and checks through weak references that the grounds of the
 * first ten can be collected.
 */
using System.Runtime.CompilerServices;
using DosBandos.Game.Controller;

namespace DosBandos.Tests.Content.Battlefields;

public sealed class ReloadTests
{
    [Fact]
    public void Battlefields_that_were_left_are_not_kept_in_memory()
    {
        const int Loads = 20;
        var battle = Battle.OnThePlain();
        WeakReference[] grounds = [.. Enumerable.Range(0, Loads).Select(mission => Play(battle, mission))];

        GC.Collect();

        // Units that rest in their pools may still remember something of the last few battles.
        Assert.DoesNotContain(grounds[..(Loads / 2)], ground => ground.IsAlive);
        // The battle has to outlive the check, or the grounds might be free only because their
        // battle was.
        GC.KeepAlive(battle);
    }

    /// <summary>
    /// Kept out of line so that the caller's stack holds no leftover reference to the ground.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Play(Battle battle, int mission)
    {
        battle.Load(Mision.DeLaCampana(mission));
        battle.Run(0.5f);
        return new WeakReference(battle.Principal.Campo.TerrenoPrincipal);
    }
}
