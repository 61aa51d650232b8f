/*
 * Loads each project's assembly by name and fails on any reference that neither starts with
 * "System" nor stands in its row, so Platform can't come to lean on Game, nor Game on Content.
 */
using System.Reflection;

namespace DosBandos.Tests;

public sealed class ReferenceTests
{
    [Theory]
    [InlineData("DosBandos.Platform", "Jitter2")]
    [InlineData("DosBandos.Game", "DosBandos.Platform")]
    [InlineData("DosBandos.Content", "DosBandos.Platform", "DosBandos.Game", "NVorbis")]
    public void References_run_one_way(string project, params string[] allowed) =>
        Assert.Empty(Assembly.Load(project).GetReferencedAssemblies()
            .Select(reference => reference.Name!)
            .Where(name => !name.StartsWith("System", StringComparison.Ordinal))
            .Except(allowed));
}
