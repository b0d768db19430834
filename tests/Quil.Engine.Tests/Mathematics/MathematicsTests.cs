/*
 * Checks rotations, normalising and random ranges at the inputs where they are most easily got
 * wrong, comparing angles within a small tolerance.
 */
namespace Quil.Engine.Tests.Mathematics;

public sealed class MathematicsTests
{
    /// <summary>
    /// Angles come back from 0 up to 360, so -90 reads as 270 and 360 as 0. The half turn about Y
    /// could also be written (180, 0, 180), but must come back as it was given.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -90, 0, 0, 270)]
    [InlineData(30, 200, 10, 30, 200, 10)]
    [InlineData(-20, 0, 0, 340, 0, 0)]
    [InlineData(0, 180, 360, 0, 180, 0)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float backX, float backY, float backZ) =>
        Assert.Equal(0, Vector3.Distance(new(backX, backY, backZ), Rotations.Euler(x, y, z).EulerAngles), 0.01f);

    /// <summary>
    /// Straight up is parallel to the usual up axis, and straight back is half a turn from forward.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, -1)]
    public void LookingPointsForwardAlongTheDirection(float x, float y, float z) =>
        Assert.Equal(0, Rotations.Look(new(x, y, z)).Rotate(Vector3.UnitZ).AngleTo(new(x, y, z)), 0.01f);

    [Fact]
    public void DegenerateInputGivesPlainAnswers()
    {
        using var test = new TestRuntime();

        Assert.Equal(Vector2.Zero, new Vector2(1e-9f, 0).Normalized);
        // An empty range gives its lower bound; the next line shows that the upper bound is
        // otherwise left out.
        Assert.Equal(4, Rng.Range(4, 4));
        Assert.Equal([1, 2], Enumerable.Range(0, 100).Select(_ => Rng.Range(1, 3)).Distinct().Order());
    }
}
