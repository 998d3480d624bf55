using Skyport.Autopilot;
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Autopilot;

public sealed class AutoPilotRecoveryTests
{
    [Fact]
    public void On_a_resumed_game_the_pilot_carries_cans_from_the_cooler_to_the_soda_stand()
    {
        // The soda group bought in an earlier run grows in from the stand at the start: the floor markers the pilot
        // stands on are not in place when it first looks.
        using var a = new TestAirport(AirportPieces.All, _ =>
        {
            // The soda pad is shown after the third take-off.
            PlayerPrefs.SetInt("TO", 3);
            TestAirport.PaidBefore("Unlock_Soda");
        }, seed: 12345);
        a.Frames(1);
        AutoPilot.Attach();
        CanFIller stand = EngineObject.FindObjectOfType<CanFIller>(true)!;
        a.Seconds(2f);
        Assert.True(stand.isActiveAndEnabled, "the soda stand was not restored");
        Assert.True(a.Until(() => stand.canCount > 0, 60f), $"no cans on the stand; the player stands at {a.Player.transform.position}");
        Assert.Equal(0, a.Fixture.ErrorCount);
    }
}
