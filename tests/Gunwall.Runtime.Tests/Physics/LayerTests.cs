/*
 * Checks the table that links layer names to numbers and the bit masks built from it. Layers is
 * reached through static calls, so the tests that set names use their own slots and a common
 * prefix to keep out of each other's way.
 */
using Gunwall.Runtime.Physics;

namespace Gunwall.Runtime.Tests.Physics;

public class LayerTests
{
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("UI", 5)]
    [InlineData("No Such Layer", -1)]
    public void DefaultLayersAreNamed(string name, int layer) => Assert.Equal(layer, Layers.NameToLayer(name));

    [Fact]
    public void NamedLayersMakeMasks()
    {
        Layers.SetName(20, "LayerTests.Ground");
        Layers.SetName(21, "LayerTests.Enemy");
        // Giving a slot the name it already has is allowed; using that name for another slot is
        // not.
        Layers.SetName(21, "LayerTests.Enemy");

        var mask = LayerMask.GetMask("LayerTests.Ground", "LayerTests.Enemy");

        Assert.Equal((1u << 20) | (1u << 21), mask.Bits);
        Assert.True(mask.Contains(Layers.NameToLayer("LayerTests.Enemy")));
        Assert.False(mask.Contains(0));
        // NameToLayer answers -1 for an unknown name, so a mask must not take that number for a
        // layer.
        Assert.False(mask.Contains(-1));
        Assert.Equal("LayerTests.Ground", Layers.LayerToName(20));
    }

    [Fact]
    public void MistakesInNamesAreRefused()
    {
        Layers.SetName(22, "LayerTests.Taken");

        Assert.Throws<ArgumentException>(() => Layers.SetName(23, "LayerTests.Taken"));
        Assert.Throws<ArgumentException>(() => LayerMask.GetMask("LayerTests.Typo"));
        // Slots run from 0 to 31, one for each bit of the mask.
        Assert.Throws<ArgumentOutOfRangeException>(() => Layers.SetName(32, "LayerTests.Beyond"));
    }

    [Fact]
    public void TheDefaultRaycastLayersLeaveOutIgnoreRaycast()
    {
        Assert.False(LayerMask.DefaultRaycastLayers.Contains(Layers.IgnoreRaycast));
        Assert.True(LayerMask.DefaultRaycastLayers.Contains(31));
        // Adding layer 2 completes the mask, so that layer was the one left out.
        Assert.Equal(LayerMask.Everything, LayerMask.DefaultRaycastLayers | LayerMask.FromLayer(2));
    }
}
