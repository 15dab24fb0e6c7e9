/*
 * Checks which series of counts Soak.KeepsGrowing calls a leak: repeated rises count, even with
 * plateaus between them, but one step up or a wobble does not.
 */
using Quib.Pilot;

namespace Quib.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(new[] { 216, 216, 216, 216, 216, 216 }, false)]
    [InlineData(new[] { 216, 216, 216, 217, 217, 217 }, false)]
    [InlineData(new[] { 216, 217, 216, 217, 216, 217 }, false)]
    [InlineData(new[] { 216, 218, 220, 222, 224, 226 }, true)]
    [InlineData(new[] { 216, 216, 220, 220, 224, 224 }, true)]
    public void Only_a_count_that_rises_again_and_again_is_a_leak(int[] counts, bool leak) =>
        Assert.Equal(leak, Soak.KeepsGrowing(counts));
}
