/*
 * Turns the host's touch events into one stable list of touches per frame. BeginTouch, MoveTouch
 * and EndTouch only edit the finger records, at any time between frames; LatchTouches, run by
 * Latch, moves each record one step through its phases and rebuilds the array that touchCount,
 * GetTouch and CopyTouches read. A finger's record outlives its lift until its end has been
 * latched.
 */
namespace Skyport.Platform;

public sealed partial class InputState
{
    struct Finger
    {
        public int id;
        public Vector2 position;
        /// <summary>
        /// Position at the last latch, from which the next delta is measured.
        /// </summary>
        public Vector2 reported;
        public bool beganUnreported;
        public bool lifted;
        public TouchPhase liftPhase; // Ended or Canceled
        public bool endReported;
        public bool hidden;         // ignored because multi-touch is off
    }

    Finger[] _fingers = new Finger[10];
    int _fingerCount;
    Touch[] _touches = new Touch[10];
    int _touchCount;

    public int touchCount => _touchCount;

    /// <summary>Touch <paramref name="index"/> (0..touchCount-1) of this frame, in the order the fingers went down.</summary>
    public Touch GetTouch(int index)
    {
        // The unsigned cast makes a negative index huge, so one comparison rejects both ends of
        // the range.
        if ((uint)index < (uint)_touchCount) return _touches[index];
        Engine.Log.LogError($"Input: GetTouch({index}) with {_touchCount} touches this frame");
        return default;
    }

    /// <summary>A copy of this frame's touches (allocates; per-frame code uses touchCount and GetTouch).</summary>
    public Touch[] CopyTouches()
    {
        var copy = new Touch[_touchCount];
        Array.Copy(_touches, copy, _touchCount);
        return copy;
    }

    // ---- host side ----

    public void BeginTouch(int fingerId, Vector2 position)
    {
        int i = FindDown(fingerId);
        if (i >= 0)
        {
            Engine.Log.LogWarning($"Input: finger {fingerId} began while already down; taken as a move");
            _fingers[i].position = position;
            return;
        }
        // Decided once, when the finger goes down: a hidden finger stays hidden until it lifts,
        // even if the visible one leaves first.
        bool hidden = !multiTouchEnabled && AnyVisibleDown();
        if (_fingerCount == _fingers.Length) Array.Resize(ref _fingers, _fingers.Length * 2);
        _fingers[_fingerCount++] = new Finger
        {
            id = fingerId,
            position = position,
            reported = position,
            beganUnreported = true,
            hidden = hidden,
        };
    }

    public void MoveTouch(int fingerId, Vector2 position)
    {
        int i = FindDown(fingerId);
        if (i < 0) Engine.Log.LogWarning($"Input: finger {fingerId} moved but is not down; ignored");
        else _fingers[i].position = position;
    }

    /// <summary>The finger lifted (or, with <paramref name="canceled"/>, the system took the touch away).</summary>
    public void EndTouch(int fingerId, bool canceled = false)
    {
        int i = FindDown(fingerId);
        if (i < 0) Engine.Log.LogWarning($"Input: finger {fingerId} ended but is not down; ignored");
        else Lift(ref _fingers[i], canceled ? TouchPhase.Canceled : TouchPhase.Ended);
    }

    void CancelAllTouches()
    {
        for (int i = 0; i < _fingerCount; i++)
            if (!_fingers[i].lifted) Lift(ref _fingers[i], TouchPhase.Canceled);
    }

    static void Lift(ref Finger f, TouchPhase phase)
    {
        f.lifted = true;
        f.liftPhase = phase;
    }

    int FindDown(int fingerId)
    {
        // Lifted records are skipped because an id can come back before its old touch is latched
        // away; both records then exist side by side.
        for (int i = 0; i < _fingerCount; i++)
            if (_fingers[i].id == fingerId && !_fingers[i].lifted) return i;
        return -1;
    }

    bool AnyVisibleDown()
    {
        // A lifted finger still counts until its end is latched, so with multi-touch off a new
        // finger never shares a frame with the old one's end.
        for (int i = 0; i < _fingerCount; i++)
            if (!_fingers[i].hidden && !_fingers[i].endReported) return true;
        return false;
    }

    // A finger shows Began in the first frame after it went down, Ended/Canceled in the first frame after it
    // lifted (the frame after Began at the earliest), then goes away.
    void LatchTouches()
    {
        // Drops the records whose end went out in the previous latch, moving the rest down in
        // place so that they keep their order.
        int kept = 0;
        for (int i = 0; i < _fingerCount; i++)
            if (!_fingers[i].endReported) _fingers[kept++] = _fingers[i];
        _fingerCount = kept;

        if (_touches.Length < _fingerCount) Array.Resize(ref _touches, _fingers.Length);
        _touchCount = 0;
        for (int i = 0; i < _fingerCount; i++)
        {
            ref Finger f = ref _fingers[i];
            TouchPhase phase;
            // Tested before lifted, so a quick tap is not lost. Down at (10,10), moved to (15,10)
            // and lifted before one latch gives Began at (15,10) in that frame, Ended with zero
            // delta in the next, then nothing.
            if (f.beganUnreported)
            {
                phase = TouchPhase.Began;
                f.beganUnreported = false;
                f.reported = f.position;
            }
            else if (f.lifted)
            {
                phase = f.liftPhase;
                f.endReported = true;
            }
            else phase = f.position == f.reported ? TouchPhase.Stationary : TouchPhase.Moved;

            Vector2 delta = phase == TouchPhase.Began ? Vector2.zero : f.position - f.reported;
            f.reported = f.position;
            // Skipped only after the phase step above, so a hidden finger's record also reaches
            // endReported and gets removed.
            if (f.hidden) continue;
            _touches[_touchCount++] = new Touch
            {
                fingerId = f.id,
                position = f.position,
                deltaPosition = delta,
                phase = phase,
                tapCount = 1,
            };
        }
    }
}
