/*
 * Naming a type from the game assembly forces it to load.
 */
namespace Skyport.Game.Tests;

public sealed class SmokeTests
{
    [Fact]
    public void The_game_assembly_loads()
    {
        Assert.NotNull(typeof(Skyport.Game.GameAssembly).Assembly);
    }
}
