/*
 * Runs the start of a passenger's trip in a headless airport: taxis leaving, passengers getting
 * out and taking a queue slot, the VIP wave, and the coins of a first launch. Each test builds its
 * own PaxScene, steps it frame by frame or for some seconds, and compares game-clock times, so
 * results do not depend on how fast the machine is. Taxis drive only in tests that ask for them;
 * the last two tests spawn passengers by hand or need none.
 */
namespace Skyport.Game.Tests.Passengers;

public sealed class ArrivalTests
{
    /// <summary>Game times at which the taxi manager sent a taxi (its pool index moved on).</summary>
    static List<double> Dispatches(PaxScene s, float seconds)
    {
        var times = new List<double>();
        TaxiManager tm = s.Road.Taxis;
        // Only a change of index between two frames is seen, so two sends within one frame would
        // count as one.
        int last = tm.T_Index;
        double end = s.F.Engine.Clock.time + seconds;
        while (s.F.Engine.Clock.time < end)
        {
            s.Frames(1);
            if (tm.T_Index == last) continue;
            last = tm.T_Index;
            times.Add(s.F.Engine.Clock.time);
        }
        return times;
    }

    [Theory]
    [InlineData(1, 1f, 3f)]
    [InlineData(1, 3f, 2f)]
    [InlineData(1, 4f, 1.5f)]
    [InlineData(2, 1f, 1f)]
    [InlineData(2, 4f, 0.75f)]
    [InlineData(4, 1f, 0f)]
    [InlineData(7, 1f, 0.1f)]
    public void Taxis_leave_at_the_interval_of_the_stop_count_in_whole_number_steps(int stops, float speed, float interval)
    {
        using var s = new PaxScene(taxis: true);
        TaxiManager tm = s.Road.Taxis;
        tm.taxiSpeed = speed;
        // The scene's own stop is dropped, so the interval depends on exactly the number of stops
        // given.
        tm.Positions.Clear();
        for (int i = 0; i < stops; i++) tm.AddTaxiPositions(new GameObject("Stop" + i).transform);
        // Waiting out the first send makes every gap measured below one between regular sends.
        Assert.True(s.Until(() => tm.T_Index != 0, 3f), "the first taxi never left");
        // Both values are rounded to one decimal, so the clock may be a few hundredths off 2.2.
        Assert.Equal(2.2, s.F.Engine.Clock.time, 1);

        List<double> times = Dispatches(s, 7f);
        // Sends are seen at frame ends: four stops give interval 0, which still shows as one send
        // per frame, 1/60 s.
        double frame = 1.0 / 60.0, expected = Math.Max(interval, frame);
        // The longest interval, 3 s, still fits two sends into the 7 s, so the loop below has at
        // least one gap to check.
        Assert.True(times.Count >= 2);
        for (int i = 1; i < times.Count; i++) Assert.InRange(times[i] - times[i - 1], expected - 1e-6, expected + frame + 1e-6);
        Assert.Equal(6, tm.Taxies.Count);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void A_taxi_at_its_stop_drops_one_passenger_or_two_during_the_crowd_reward(int crowd, int expected)
    {
        using var s = new PaxScene(taxis: true);
        // The reward starts once the game runs: starting clears a crowd reward left over from an earlier run.
        if (crowd == 1) AdManager.instance!.ActiveCrowd();
        Assert.True(s.Until(() => s.Passengers > 0, 5f));
        Assert.Equal(3.7, s.F.Engine.Clock.time, 1);
        AI first = EngineObject.FindObjectOfType<AI>()!;
        Assert.True(Vector3.Distance(PaxScene.Drop(1), first.transform.position) < 0.2f);
        // Leaves time for a second passenger to get out, and shows that none does without the
        // reward.
        s.Seconds(0.3f);
        Assert.Equal(expected, s.Passengers);
        foreach (AI a in EngineObject.FindObjectsOfType<AI>()) Assert.NotNull(a._ChekInVo);
    }

    [Fact]
    public void A_tutorial_taxi_lets_three_passengers_out_at_its_stop_0_4_s_and_0_9_s_apart()
    {
        using var s = new PaxScene(taxis: true);
        TaxiManager tm = s.Road.Taxis;
        Assert.True(s.Until(() => tm.Taxies.Count > 0, 1f));
        // Stops the regular sends by method name before the first is due, so only the taxi sent by
        // hand brings passengers.
        tm.CancelInvoke("GenerateTaxi");
        tm.Taxies[0].GetComponent<TaxiController>()!.InsilizeTaxiTutor(tm.startPoint!.position, s.Line(1).Stop.position, tm.endPoint!.position, 0);
        double sent = s.F.Engine.Clock.time;

        var after = new List<double>();
        while (s.F.Engine.Clock.time < sent + 3.0)
        {
            s.Frames(1);
            if (s.Passengers > after.Count) after.Add(s.F.Engine.Clock.time - sent);
        }
        Assert.Equal(3, after.Count);
        double frame = 1.0 / 60.0;
        // Seconds since the send: the first passenger at 0.8, the others 0.4 and 0.9 after that
        // one, at 1.2 and 1.7, each up to two frames late.
        foreach ((double at, double expected) in after.Zip(new[] { 0.8, 1.2, 1.7 })) Assert.InRange(at, expected - 1e-6, expected + 2 * frame);
        foreach (AI a in EngineObject.FindObjectsOfType<AI>()) Assert.Contains(a._ChekInVo!, s.Line(1).Queue);
    }

    [Theory]
    // Speed 1 and each speed the taxi panel sells, and two with the crowd reward's second passenger: each pooled
    // taxi is sent again long before its drive ends, so one drive arrives while the taxi is already booked for the
    // next stop.
    [InlineData(1f, false)]
    [InlineData(2f, false)]
    [InlineData(3f, false)]
    [InlineData(4f, false)]
    [InlineData(5f, false)]
    [InlineData(6f, false)]
    [InlineData(7f, false)]
    [InlineData(8f, false)]
    [InlineData(9f, false)]
    [InlineData(1f, true)]
    [InlineData(2f, true)]
    public void With_four_stops_a_passenger_queues_at_the_desk_of_the_stop_it_got_out_at_whatever_the_speed(float speed, bool crowd)
    {
        using var s = new PaxScene(taxis: true);
        if (crowd) AdManager.instance!.ActiveCrowd();
        for (int k = 2; k <= Site.Lines; k++)
        {
            s.Airport.Pay("Unlock_Belt" + k);
            s.Airport.Pay("TaxiPad" + k);
        }
        Assert.Equal(Site.Lines, s.Road.Taxis.Positions.Count);
        s.Road.Taxis.taxiSpeed = speed;

        // Each new passenger is seen on its first frame, a step or two from where it got out.
        var seen = new HashSet<AI>();
        var wrong = new List<string>();
        for (int f = 0; f < 600; f++)
        {
            s.Frames(1);
            foreach (AI a in EngineObject.FindObjectsOfType<AI>())
            {
                // Add is false for a passenger already seen, so each is judged once, before
                // walking off blurs which stop it came from.
                if (!seen.Add(a) || a._ChekInVo is not { } slot) continue;
                int stop = Enumerable.Range(0, Site.Lines).MinBy(i => Math.Abs(Site.DeskX[i] - a.transform.position.x));
                // A slot in no line gives -1, which never equals a stop and is reported as desk 0.
                int desk = s.Road.Lines.FindIndex(l => l.Queue.Contains(slot));
                if (stop != desk) wrong.Add($"out at stop {stop + 1}, queued at desk {desk + 1}");
            }
        }
        // Without this, a run that brought no passengers would pass with an empty list.
        Assert.True(seen.Count >= Site.Lines, $"only {seen.Count} passengers came");
        Assert.Empty(wrong);
        Assert.Equal(0, s.F.ErrorCount);
    }

    [Fact]
    public void A_vip_wave_brings_ten_vip_passengers_and_then_ends()
    {
        using var s = new PaxScene();
        AdManager.instance!.ActiveMultiplier();
        var vip = new List<bool>();
        // Two spawns more than the wave holds, to show that it ends.
        for (int i = 0; i < 12; i++)
        {
            AI a = s.Spawn();
            vip.Add(a.isVIp);
            // The slot is reset before its passenger is destroyed, so twelve spawns do not fill up
            // the queue.
            a._ChekInVo!.ResetAI();
            EngineObject.Destroy(a.gameObject);
        }
        Assert.Equal(Enumerable.Repeat(true, 10).Concat(new[] { false, false }), vip);
        Assert.Equal(0, GD.VIpCOunt);
        Assert.Equal(0, PlayerPrefs.GetInt("Multi2Reward"));
    }

    [Fact]
    public void A_first_launch_sets_the_coins_to_200_whatever_came_before_and_a_second_launch_keeps_them()
    {
        using var s = new PaxScene(extra: sc => sc.Data.data.Money = 999);
        s.Frames(2);
        Assert.Equal(200, s.Player.coin);
        Assert.True(s.Data.data.isFirstLaunch);

        s.Player.coin = 350;
        // The restart itself saves nothing; the pause writes the 350 coins that the second launch
        // must find.
        s.F.Engine.GetSystem<ApplicationState>().Pause(true);
        s.Restart();
        s.Frames(2);
        Assert.Equal(350, s.Player.coin);
        Assert.Equal(0, s.F.ErrorCount);
    }
}
