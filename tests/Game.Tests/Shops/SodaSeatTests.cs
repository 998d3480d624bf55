using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Shops;

public sealed class SodaSeatTests
{
    /// <summary>A passenger served at the soda stand walks to its side's entrance, takes a seat there and sits down.
    /// Brushing the seat zone on the way, before it holds a seat, must not count as sitting down: such a passenger
    /// stood beside the seat it took later for ever, holding it, and rows full of them stopped security and both
    /// planes. One start is the stand's queue; the other lies by the zone's near corner, where the queue's crowd
    /// pushes passengers.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void A_served_soda_passenger_ends_on_a_seat_the_player_can_collect(int rowNumber, bool byTheZone)
    {
        // Every zone open, as in a grown game: the walls between them are down.
        using var a = new TestAirport(AirportPieces.All, t => t.Data.data.UnlockStarLevel = SceneTuning.starValue.Count - 1);
        a.Pay("Unlock_Soda");
        for (int k = 2; k <= rowNumber; k++) a.Pay("Unlock_Chairs" + k);
        a.Seconds(1f);
        PassangerManager row = a.Scene.WaitingRows[rowNumber - 1];
        CanFIller stand = a.Part<CanFIller>("SodaStand");
        int side = Site.GateOf(rowNumber);
        Vector2 zone = Site.SeatZone(side), half = WaitingAreaBuilder.SeatZoneSize * 0.5f;
        float nearX = zone.x - Mathf.Sign(zone.x) * half.x;
        var served = new List<AI>();
        for (int i = 0; i < 3; i++)
        {
            Vector3 from = byTheZone
                ? new Vector3(nearX + Mathf.Sign(zone.x) * 0.1f * (i + 1), 0f, zone.y - half.y - 0.5f)
                : stand.StandPositions[i].position;
            AI ai = EngineObject.Instantiate(a.Scene.Road.Airport.AIS[0], from, Quaternion.identity).GetComponent<AI>()!;
            ai._PM = row;
            ai.isSequrityCheck = ai.isDone = true;
            ai.isSOdaActivator = true;
            served.Add(ai);
        }
        a.Frames(2);
        // The stand serves one a second.
        foreach (AI ai in served)
        {
            ai.GetCan(true);
            a.Seconds(1f);
        }

        Assert.True(a.Until(() => served.TrueForAll(ai => ai.PVO is { isSet: true }), 30f),
            string.Join("; ", served.Select(ai => $"{ai.name} at {ai.transform.position}: seat {ai.PVO?.name}, sat down {ai.isSetF}")));
        Assert.Equal(3, row.PassengerVos.Count(seat => seat.isSet && seat.ConnectedAI != null));
    }
}
