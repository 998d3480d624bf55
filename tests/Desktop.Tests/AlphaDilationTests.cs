using Skyport.Desktop.Typography;

namespace Skyport.Desktop.Tests;

/// <summary>The outline baked into the font atlas: how far a glyph's coverage grows, and in what shape.</summary>
public sealed class AlphaDilationTests
{
    [Theory]
    // A texel in the middle of the map, radius 3: along the axes out to 3, on the diagonals to 2, cut beyond.
    [InlineData(5, 5, 3, 8, 5, 200)]
    [InlineData(5, 5, 3, 5, 2, 200)]
    [InlineData(5, 5, 3, 7, 7, 200)]
    [InlineData(5, 5, 3, 8, 8, 0)]
    [InlineData(5, 5, 3, 8, 6, 0)]
    [InlineData(5, 5, 3, 9, 5, 0)]
    // At the map's corner it grows inwards only, and nothing wraps to the far side of a row.
    [InlineData(0, 0, 2, 2, 0, 200)]
    [InlineData(0, 0, 2, 1, 1, 200)]
    [InlineData(0, 0, 2, 2, 2, 0)]
    [InlineData(0, 0, 2, 10, 0, 0)]
    [InlineData(0, 5, 2, 10, 4, 0)]
    public void One_texel_grows_into_an_octagon(int px, int py, int radius, int x, int y, int expected)
    {
        const int w = 11, h = 11;
        var alpha = new byte[w * h];
        alpha[py * w + px] = 200;
        Assert.Equal(expected, AlphaDilation.Dilate(alpha, w, h, radius)[y * w + x]);
    }

    [Fact]
    public void Each_texel_keeps_the_strongest_coverage_near_it_and_never_loses_its_own()
    {
        const int w = 7, h = 3;
        byte[] alpha = [0, 40, 0, 0, 0, 255, 0, 0, 0, 0, 90, 0, 0, 0, 0, 0, 0, 0, 0, 0, 10];
        byte[] grown = AlphaDilation.Dilate(alpha, w, h, 1);
        for (int i = 0; i < alpha.Length; i++) Assert.True(grown[i] >= alpha[i]);
        Assert.Equal(255, grown[1 * w + 5]);
        Assert.Equal(90, grown[2 * w + 3]);
        Assert.Equal(40, grown[0 * w + 0]);
        Assert.Equal(alpha, AlphaDilation.Dilate(alpha, w, h, 0));
    }
}
