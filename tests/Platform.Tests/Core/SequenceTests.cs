/*
 * Exercises coroutines on a behaviour: what each kind of wait resumes on, and what stops a running
 * sequence. Runner's iterators append a mark whenever they get past a wait, so the last mark tells
 * how far a sequence has come and a constant mark count tells that it has stopped. The tests start
 * the iterators, move the host on by frames or seconds, and inspect the marks after each move.
 */
using System.Collections;

namespace Skyport.Platform.Tests.Core;

public sealed class SequenceTests : IDisposable
{
    readonly HeadlessHost _host = new();
    public void Dispose() => _host.Dispose();

    sealed class Runner : Behaviour
    {
        public readonly List<string> marks = new();
        public bool flag;

        public IEnumerator Steps()
        {
            marks.Add("start");
            yield return null;
            marks.Add("frame");
            yield return new WaitForSeconds(0.5f);
            marks.Add("seconds");
            yield return new WaitForFixedUpdate();
            marks.Add(Time.inFixedTimeStep ? "fixed" : "not-fixed");
            yield return new WaitUntil(() => flag);
            marks.Add("until");
            yield return Nested();
            marks.Add("after-nested");
        }

        IEnumerator Nested()
        {
            marks.Add("nested");
            yield return new WaitForSecondsRealtime(0.1f);
        }

        public IEnumerator Forever()
        {
            while (true)
            {
                marks.Add("tick");
                yield return null;
            }
        }
    }

    [Fact]
    public void Waits_resume_in_order_frame_seconds_fixed_condition_and_nested()
    {
        Runner r = new GameObject("r").AddComponent<Runner>();
        r.StartCoroutine(r.Steps());
        // StartCoroutine runs the body up to its first yield at once, before any frame.
        Assert.Equal(new[] { "start" }, r.marks);
        _host.Step();
        Assert.Equal("frame", r.marks[^1]);
        _host.Seconds(0.45f);
        Assert.Equal("frame", r.marks[^1]);
        // Now 0.55 s have passed since the wait began, enough for the 0.5 s wait and for the fixed
        // step after it, so "seconds" is already followed by "fixed".
        _host.Seconds(0.1f);
        Assert.Equal("fixed", r.marks[^1]);
        _host.Frames(5);
        Assert.Equal("fixed", r.marks[^1]);
        r.flag = true;
        _host.Step();
        // One step passes the condition, adds "until" and enters the nested iterator, which marks
        // before its own wait.
        Assert.Equal("nested", r.marks[^1]);
        // Scaled time stands still from here, so only a wait on real time can let the nested
        // iterator finish and its parent go on.
        Time.timeScale = 0f;
        _host.Frames(10);
        Assert.Equal("after-nested", r.marks[^1]);
    }

    [Fact]
    public void Sequences_stop_on_deactivate_destroy_handle_and_all()
    {
        Runner r = new GameObject("r").AddComponent<Runner>();
        Coroutine c = r.StartCoroutine(r.Forever());
        _host.Frames(2);
        r.StopCoroutine(c);
        int n = r.marks.Count;
        _host.Frames(2);
        Assert.Equal(n, r.marks.Count);

        r.StartCoroutine(r.Forever());
        r.gameObject.SetActive(false);
        r.gameObject.SetActive(true);
        // Starting added one tick at once, so the count is taken afterwards; switching the object
        // back on must not revive the sequence.
        n = r.marks.Count;
        _host.Frames(2);
        Assert.Equal(n, r.marks.Count);

        r.StartCoroutine(r.Forever());
        r.StartCoroutine(r.Forever());
        r.StopAllCoroutines();
        n = r.marks.Count;
        _host.Frames(2);
        Assert.Equal(n, r.marks.Count);

        r.StartCoroutine(r.Forever());
        EngineObject.Destroy(r.gameObject);
        _host.Step();
        n = r.marks.Count;
        _host.Frames(2);
        Assert.Equal(n, r.marks.Count);
        // Stopped sequences must also leave the engine's count, not merely fall silent.
        Assert.Equal(0, _host.Engine.RunningSequences);
    }
}
