/*
 * Pins down two pieces of arithmetic with tables of cases: the distance and turning direction
 * between two headings, and the whole-number distance between two screen points.
 */
using DosBandos.Game.Core;

namespace DosBandos.Tests.Game.Core;

public class GuiHelperTests
{
    /// <summary>
    /// From 350 to 10 the plain difference is 340, so the short way is 20. One turn brings 540 and
    /// -540 to 180 and -180, so that row must give the same result as the row with those angles.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 10, true)]
    [InlineData(20, 10, 10, false)]
    [InlineData(0, 0, 0, true)]
    [InlineData(170, -170, 20, true)]
    [InlineData(-170, 170, 20, false)]
    [InlineData(350, 10, 20, true)]
    [InlineData(10, 350, 20, false)]
    [InlineData(0, 180, 180, true)]
    [InlineData(180, 0, 180, false)]
    [InlineData(90, -90, 180, true)]
    [InlineData(-90, 90, 180, true)]
    [InlineData(180, -180, 0, true)]
    [InlineData(-180, 180, 0, false)]
    [InlineData(540, -540, 0, true)]
    [InlineData(-200, 160, 0, true)]
    public void Headings_wrap_once_and_a_tie_turns_towards_larger_angles(float objeto, float objetivo, float distancia, bool horario)
    {
        Assert.Equal(distancia, GuiHelper.DistanciaEntreAngulos(objeto, objetivo), tolerance: 1e-4f);
        Assert.Equal(horario, GuiHelper.ConvieneSentidoHorario(objeto, objetivo));
    }

    /// <summary>
    /// The root of 2 becomes 1 and that of 13 becomes 3, so nothing is rounded up. The square of
    /// 46341 is 2147488281, just past the largest 32-bit int, while that of 46340 still fits.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 4, 5)]
    [InlineData(3, 4, 0, 0, 5)]
    [InlineData(0, 0, 1, 1, 1)]
    [InlineData(0, 0, 2, 3, 3)]
    [InlineData(-1, -1, 0, 0, 1)]
    [InlineData(0, 0, 46340, 0, 46340)]
    [InlineData(0, 0, 46341, 0, 46341)]
    [InlineData(0, 0, 50000, 50000, 70710)]
    [InlineData(-40000, 0, 40000, 0, 80000)]
    public void Screen_distances_are_truncated_and_hold_past_the_square_of_32_bits(int x1, int y1, int x2, int y2, int distancia) =>
        Assert.Equal(distancia, GuiHelper.Distancia2D(x1, y1, x2, y2));
}
