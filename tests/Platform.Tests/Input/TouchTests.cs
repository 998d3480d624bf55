/*
 * Describes the life of a touch as seen frame by frame: its phase, position, movement and place in
 * the list. The host side calls BeginTouch, MoveTouch and EndTouch between frames, a step makes
 * the result visible, and Frame turns the current touches into one string for comparison. Problems
 * are counted through the engine's log event, so misuse can be checked as well.
 */
namespace Skyport.Platform.Tests.Input;

using Input = Skyport.Platform.Input;

public sealed class TouchTests : IDisposable
{
    readonly HeadlessHost _host = new(new EngineOptions { LogHandler = NullLogHandler.Instance });
    readonly InputState _input;
    int _warnings;

    public TouchTests()
    {
        _input = _host.Engine.GetSystem<InputState>();
        _host.Engine.Log.LineLogged += (t, _) => { if (t != LogType.Log) _warnings++; };
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Reads the state left by the last step, so it has to be called after stepping and before the
    /// next one; with no touches it gives an empty string.
    /// </summary>
    static string Frame()
    {
        var parts = new List<string>();
        for (int i = 0; i < Input.touchCount; i++)
        {
            Touch t = Input.GetTouch(i);
            parts.Add($"{t.fingerId}:{t.phase}@{t.position.x},{t.position.y}+{t.deltaPosition.x},{t.deltaPosition.y}");
        }
        return string.Join(" ", parts);
    }

    [Fact]
    public void A_finger_goes_began_stationary_moved_ended_and_then_away()
    {
        var frames = new List<string>();
        _input.BeginTouch(7, new Vector2(100f, 200f));
        _host.Step(); frames.Add(Frame());
        _host.Step(); frames.Add(Frame());
        _input.MoveTouch(7, new Vector2(110f, 195f));
        _host.Step(); frames.Add(Frame());
        _input.MoveTouch(7, new Vector2(120f, 195f));
        // The finger moves and lifts before the same step, so that frame reports Ended but still
        // carries the move from 110 to 120 as its delta.
        _input.EndTouch(7);
        _host.Step(); frames.Add(Frame());
        // An ended touch is listed for one frame only, so this one is empty.
        _host.Step(); frames.Add(Frame());

        Assert.Equal(new[]
        {
            "7:Began@100,200+0,0",
            "7:Stationary@100,200+0,0",
            "7:Moved@110,195+10,-5",
            "7:Ended@120,195+10,0",
            "",
        }, frames);
        Assert.Equal(0, _warnings);
    }

    [Fact]
    public void Two_fingers_keep_their_order_and_a_tap_inside_one_frame_still_shows_began_then_ended()
    {
        var frames = new List<string>();
        _input.BeginTouch(0, new Vector2(1f, 1f));
        _host.Step(); frames.Add(Frame());
        _input.BeginTouch(1, new Vector2(5f, 5f));
        // Finger 1 is pressed and lifted before any frame sees it. It shows Began first and its
        // end is held back to the next frame, so game code cannot miss the tap.
        _input.EndTouch(1);
        _input.EndTouch(0, canceled: true);
        _host.Step(); frames.Add(Frame());
        // The cancelled touch has left the list by then, so the same finger id returns as a new
        // touch behind finger 1.
        _input.BeginTouch(0, new Vector2(2f, 2f));
        _host.Step(); frames.Add(Frame());

        Assert.Equal(new[]
        {
            "0:Began@1,1+0,0",
            "0:Canceled@1,1+0,0 1:Began@5,5+0,0",
            "1:Ended@5,5+0,0 0:Began@2,2+0,0",
        }, frames);
    }

    [Fact]
    public void With_multi_touch_off_a_second_finger_is_ignored_until_it_lifts()
    {
        Input.multiTouchEnabled = false;
        _input.BeginTouch(0, new Vector2(1f, 1f));
        _input.BeginTouch(1, new Vector2(9f, 9f));
        _host.Step();
        Assert.Equal("0:Began@1,1+0,0", Frame());
        // The second finger was never taken into the list, so moving and lifting it must leave the
        // first one untouched.
        _input.MoveTouch(1, new Vector2(8f, 8f));
        _input.EndTouch(1);
        _host.Frames(2);
        Assert.Equal("0:Stationary@1,1+0,0", Frame());
    }

    [Fact]
    public void Host_mistakes_and_a_touch_index_out_of_range_are_logged_and_read_as_nothing()
    {
        _input.MoveTouch(3, Vector2.zero);
        _input.EndTouch(3);
        _input.BeginTouch(4, Vector2.zero);
        _input.BeginTouch(4, Vector2.one);
        _host.Step();

        // The second BeginTouch for finger 4 wins: there is one touch, at the later position.
        Assert.Equal("4:Began@1,1+0,0", Frame());
        Assert.Equal(default, Input.GetTouch(1));
        // The four come from moving and ending an unknown finger, beginning one twice, and asking
        // for index 1 when only one touch exists.
        Assert.Equal(4, _warnings);
    }
}
