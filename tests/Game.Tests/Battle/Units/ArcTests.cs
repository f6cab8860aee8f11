/*
 * Checks the controllers that animate a unit's height and rotation, comparing the value kept in
 * the unit's data with the transform that is drawn.
 */
namespace Kolmvara.Tests.Battle.Units;

public sealed class ArcTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_hop_peaks_at_mid_run_and_lands_exactly_on_its_end()
    {
        var unit = arena.Dummy(Arena.Ally, 0);
        var heights = new List<float>();

        unit.otherHelp.controlHeightUnit.SetInfo(0, 0, 2, 1);
        for (var tick = 0; tick < 80; tick++)
        {
            arena.Tick();
            heights.Add(unit.baseUnitData.heightGravity);
        }

        // Samples fall on ticks and may miss the exact top, hence the tolerance; the landing is
        // compared exactly.
        Assert.Equal(2, heights.Max(), 0.05f);
        Assert.Equal(0f, heights[^1]);
        Assert.Equal(0f, unit.otherHelp.trHeightUnit.LocalPosition.Y);
    }

    /// <summary>
    /// The rest angle is the remainder of the end angle by 360 with its sign kept: 400 gives 40 and
    /// -400 gives -40.
    /// </summary>
    [Theory]
    [InlineData(-1440, 0)]
    [InlineData(400, 40)]
    [InlineData(-400, -40)]
    public void A_spin_comes_to_rest_within_one_turn_keeping_its_sign(float end, float rest)
    {
        var unit = arena.Dummy(Arena.Ally, 0);

        unit.otherHelp.controlAngleUnit.SetInfo(0, end, -720, 0.5f);
        arena.Run(1);

        Assert.Equal(rest, unit.baseUnitData.angleUnitRender);
        Assert.Equal(rest, unit.otherHelp.trRotateUnit.LocalAngle);
    }

    [Fact]
    public void A_hop_that_is_reset_is_over_at_once()
    {
        var unit = arena.Dummy(Arena.Ally, 0);

        // The hop would end at height 1, so a final 0 shows that the reset also stopped it from
        // running on.
        unit.otherHelp.controlHeightUnit.SetInfo(0, 1, 2, 1);
        arena.Run(0.3);
        unit.otherHelp.controlHeightUnit.ResetPool();
        arena.Run(1);

        Assert.Equal(0f, unit.baseUnitData.heightGravity);
    }
}
