/*
 * Checks the number of levels in a mipmap chain and the texels that MipChain.Build computes. The
 * caller copies the page to the front of a buffer of MipChain.Bytes, and Build fills in the
 * smaller levels behind it.
 */
using Quib.Desktop;

namespace Quib.Tests;

public sealed class MipChainTests
{
    /// <summary>
    /// The longer side decides: 4096 is 2 to the power 12, which gives 13 levels.
    /// </summary>
    [Theory]
    [InlineData(4096, 2104, 13)]
    [InlineData(3, 2, 2)]
    [InlineData(1, 4, 3)]
    [InlineData(1, 1, 1)]
    public void A_chain_halves_down_to_one_texel(int width, int height, int levels) =>
        Assert.Equal(levels, MipChain.Levels(width, height));

    [Fact]
    public void Each_level_averages_squares_of_the_one_before_and_drops_an_odd_column()
    {
        // Three by two: the third column has no partner, as with the drivers' own mipmaps.
        byte[] page = [.. Texel(0), .. Texel(10), .. Texel(255), .. Texel(20), .. Texel(31), .. Texel(255)];
        var chain = new byte[MipChain.Bytes(3, 2)];
        page.CopyTo(chain, 0);

        MipChain.Build(chain, 3, 2);

        Assert.Equal(page.Length + 4, chain.Length);
        // (0 + 10 + 20 + 31) / 4 is 15.25, cut to 15; the 255s of the third column would have
        // raised it.
        Assert.Equal(Texel(15), chain[^4..]);
    }

    [Fact]
    public void A_page_one_texel_wide_averages_along_its_length()
    {
        byte[] page = [.. Texel(0), .. Texel(8), .. Texel(100), .. Texel(200)];
        var chain = new byte[MipChain.Bytes(1, 4)];
        page.CopyTo(chain, 0);

        MipChain.Build(chain, 1, 4);

        Assert.Equal([.. page, .. Texel(4), .. Texel(150), .. Texel(77)], chain);
    }

    static byte[] Texel(byte value) => [value, value, value, value];
}
