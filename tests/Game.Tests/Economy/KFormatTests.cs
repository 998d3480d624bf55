/*
 * Pins the money text at its edges: a negative amount shows as 0, the K form begins at exactly
 * 1000, and 250000 still shows 100.0K.
 */
namespace Skyport.Game.Tests.Economy;

public sealed class KFormatTests
{
    [Theory]
    [InlineData(999f, "999")]
    [InlineData(0f, "0")]
    [InlineData(-5f, "0")]
    [InlineData(1000f, "1.0K")]
    [InlineData(1500f, "1.5K")]
    [InlineData(12345f, "12.3K")]
    [InlineData(100000f, "100.0K")]
    [InlineData(250000f, "100.0K")]
    public void Money_figures_are_plain_up_to_999_then_thousands_with_one_decimal_clamped_to_100K(float number, string shown)
    {
        Assert.Equal(shown, GD.KFormator(number));
    }
}
