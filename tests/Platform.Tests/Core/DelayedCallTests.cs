/*
 * Pins down how calls scheduled by method name behave: when they fire, how often, and what ends
 * them. Each test puts a Caller on a new object, schedules its methods by string, advances the
 * headless host by frames or seconds, and reads the counters those methods leave behind. xUnit
 * builds a new instance of the class for each case, so each case has its own host, which Dispose
 * closes.
 */
namespace Skyport.Platform.Tests.Core;

public sealed class DelayedCallTests : IDisposable
{
    readonly HeadlessHost _host = new();
    public void Dispose() => _host.Dispose();

    sealed class Caller : Behaviour
    {
        public int ticks, once;
        public List<int> onceFrames = new();
        void Tick() => ticks++;
        void Once() { once++; onceFrames.Add(Time.frameCount); }
        void SetData() => once++;
        public void Ping(string what) => pinged = what;
        public string? pinged;
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(0.25f)]
    public void A_repeating_call_fires_once_per_elapsed_interval(float frame)
    {
        Caller c = new GameObject("c").AddComponent<Caller>();
        c.InvokeRepeating("Tick", 0f, 0.02f);
        // With 0.25 s frames the second passes in about four frames, so some 50 ticks (1 / 0.02)
        // are reached only if one frame fires several overdue calls.
        _host.Seconds(1f, frame);
        Assert.InRange(c.ticks, 49, 51);
    }

    [Fact]
    public void Zero_delay_runs_next_frame_and_a_timed_call_runs_once()
    {
        Caller c = new GameObject("c").AddComponent<Caller>();
        _host.Step();
        c.Invoke("Once", 0f);
        Assert.True(c.IsInvoking("Once"));
        int frame = Time.frameCount;
        _host.Step();
        Assert.Equal(new[] { frame + 1 }, c.onceFrames);
        Assert.False(c.IsInvoking("Once"));

        c.Invoke("SetData", 2f);
        _host.Seconds(1.9f);
        Assert.Equal(1, c.once);
        _host.Seconds(0.2f);
        Assert.Equal(2, c.once);
    }

    [Fact]
    public void Calls_survive_deactivation_stop_on_destroy_and_cancel_by_name()
    {
        Caller c = new GameObject("c").AddComponent<Caller>();
        c.InvokeRepeating("Tick", 0.1f, 0.1f);
        c.Invoke("Once", 0.5f);
        c.gameObject.SetActive(false);
        // Ticks fall due at 0.1, 0.2 and 0.3 s, so three arrive although the object is inactive;
        // Once waits for 0.5 s.
        _host.Seconds(0.35f);
        Assert.Equal(3, c.ticks);
        c.CancelInvoke("Tick");
        // The pending Once keeps this true, since cancelling by name leaves other calls alone.
        Assert.True(c.IsInvoking());
        _host.Seconds(0.3f);
        Assert.Equal(3, c.ticks);
        Assert.Equal(1, c.once);

        c.InvokeRepeating("Tick", 0.1f, 0.1f);
        EngineObject.Destroy(c.gameObject);
        _host.Seconds(0.5f);
        Assert.Equal(3, c.ticks);
    }

    [Fact]
    public void A_missing_name_is_logged_never_thrown_and_send_message_passes_its_argument()
    {
        Caller c = new GameObject("c").AddComponent<Caller>();
        c.Invoke("NoSuchMethod", 0f);
        c.SendMessage("NoSuchMethod");
        // No frame has run yet, so Invoke has to check the name when it is called, not when the
        // call falls due.
        Assert.Equal(2, _host.Engine.Log.ErrorCount);
        c.gameObject.SendMessage("Ping", "hello");
        Assert.Equal("hello", c.pinged);
        c.SendMessage("Missing", null, SendMessageOptions.DontRequireReceiver);
        Assert.Equal(2, _host.Engine.Log.ErrorCount);
    }
}
