/*
 * Specifies how raw key and mouse events fed to InputState appear through the static Input
 * queries. Events are set between frames and become visible with the next step, where down and up
 * each last for one frame. KeyProbe records what a behaviour sees in its Update, while the other
 * tests query right after a step. Each test collects the logged problems of its own engine, so a
 * test can also check how often bad input is reported.
 */
namespace Skyport.Platform.Tests.Input;

using Input = Skyport.Platform.Input;

public sealed class InputTests : IDisposable
{
    readonly HeadlessHost _host = new(new EngineOptions { LogHandler = NullLogHandler.Instance });
    readonly InputState _input;
    readonly List<string> _errors = new();
    static readonly List<string> Seen = new();

    public InputTests()
    {
        Seen.Clear();
        _input = _host.Engine.GetSystem<InputState>();
        // Anything above a plain log line counts as a problem; the event still fires although the
        // handler discards the output.
        _host.Engine.Log.LineLogged += (t, m) => { if (t != LogType.Log) _errors.Add(m); };
    }

    public void Dispose() => _host.Dispose();

    sealed class KeyProbe : Behaviour
    {
        protected override void Update() => Seen.Add(
            (Input.GetKeyDown(KeyCode.Space) ? "down " : "") + (Input.GetKey(KeyCode.Space) ? "held " : "")
            + (Input.GetKeyUp(KeyCode.Space) ? "up " : "") + (Input.anyKeyDown ? "any" : ""));
    }

    [Fact]
    public void A_key_shows_down_in_the_one_frame_after_the_press_and_up_in_the_one_frame_after_the_release()
    {
        _host.Load(() => new GameObject("probe").AddComponent<KeyProbe>());
        _host.Step();
        _input.SetKey(KeyCode.Space, true);
        _host.Frames(3);
        _input.SetKey(KeyCode.Space, false);
        _host.Frames(2);

        // The first entry is the frame before the press. The press shows once as down and stays
        // held for three frames; on release only "up " is left.
        Assert.Equal(new[] { "", "down held any", "held ", "held ", "up ", "" }, Seen);
    }

    [Fact]
    public void A_tap_between_two_frames_shows_down_and_up_in_one_frame_and_a_repeated_set_is_no_new_press()
    {
        _host.Load(() => new GameObject("probe").AddComponent<KeyProbe>());
        _input.SetKey(KeyCode.Space, true);
        // The key is already up again when the frame begins, so the frame shows both edges but not
        // "held".
        _input.SetKey(KeyCode.Space, false);
        _host.Step();
        _input.SetKey(KeyCode.Space, true);
        _host.Step();
        // The key is still down from the previous set, so this must not make a second down edge.
        _input.SetKey(KeyCode.Space, true);
        _host.Step();

        Assert.Equal(new[] { "down up any", "down held any", "held " }, Seen);
    }

    [Fact]
    public void Mouse_buttons_latch_like_keys_and_the_position_is_the_one_fed_before_the_frame()
    {
        _input.SetMouse(new Vector2(10f, 20f), 0b001);
        _host.Step();
        Assert.True(Input.GetMouseButtonDown(0) && Input.GetMouseButton(0) && Input.GetKey(KeyCode.Mouse0));
        Assert.False(Input.GetMouseButton(1));
        Assert.Equal(new Vector3(10f, 20f, 0f), Input.mousePosition);
        Assert.True(Input.anyKey);

        // The bits stand for buttons: going from 0b001 to 0b100 releases button 0 and presses
        // button 2 in the same frame.
        _input.SetMouse(new Vector2(40f, 0f), 0b100);
        _host.Step();
        Assert.True(Input.GetMouseButtonUp(0) && Input.GetMouseButtonDown(2));
        // The mouse moved from (10, 20) to (40, 0), so the axes read a tenth of (30, -20); the
        // last argument is the number of decimals compared.
        Assert.Equal(3f, Input.GetAxis("Mouse X"), 4);
        Assert.Equal(-2f, Input.GetAxis("Mouse Y"), 4);

        Assert.False(Input.GetMouseButton(5));
        Assert.False(Input.GetMouseButtonDown(-1));
        // Both queries above read false, and together they leave a single problem line.
        Assert.Single(_errors);
    }

    [Theory]
    [InlineData(new KeyCode[0], 0f, 0f)]
    [InlineData(new[] { KeyCode.D }, 1f, 0f)]
    [InlineData(new[] { KeyCode.LeftArrow, KeyCode.W }, -1f, 1f)]
    [InlineData(new[] { KeyCode.A, KeyCode.D, KeyCode.S }, 0f, -1f)]
    [InlineData(new[] { KeyCode.DownArrow, KeyCode.S, KeyCode.RightArrow, KeyCode.D }, 1f, -1f)]
    public void Axes_come_from_arrows_and_wasd(KeyCode[] held, float horizontal, float vertical)
    {
        foreach (KeyCode k in held) _input.SetKey(k, true);
        _host.Step();
        // One frame is enough for the full value, so GetAxis does not ramp up here.
        Assert.Equal(horizontal, Input.GetAxis("Horizontal"));
        Assert.Equal(vertical, Input.GetAxisRaw("Vertical"));
    }

    [Fact]
    public void An_unknown_axis_or_key_is_logged_once_and_reads_as_nothing()
    {
        Assert.Equal(0f, Input.GetAxis("Jump"));
        Assert.Equal(0f, Input.GetAxis("Jump"));
        Assert.False(Input.GetKey((KeyCode)9999));
        _input.SetKey((KeyCode)9999, true);
        _input.SetKey(KeyCode.None, true);
        _host.Step();
        Assert.False(Input.anyKey);
        // Five odd calls leave three lines, so two of them stay silent; the second "Jump" read is
        // the repeat the test name speaks of.
        Assert.Equal(3, _errors.Count);
    }
}
