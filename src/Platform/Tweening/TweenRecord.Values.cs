/*
 * Works out the two values a tween runs between and keeps them, with the settings of the special
 * kinds, in the record. CaptureStart, SwapFrom and SetStart fill start and end: ReadCurrent
 * fetches the target's present value and ResolveEnd turns the raw endInput into a real end.
 * startSet and endSet mark values already fixed, which CaptureStart then leaves alone. For
 * quaternion rotations PrepareChange must run after both are known and before anything is written,
 * because Turn reads the change it derives.
 */
namespace Skyport.Platform;

internal sealed partial class TweenRecord
{
    internal object? subject;
    internal object? getter;
    internal object? setter;

    /// <summary>
    /// endInput is the end as given, an offset when relative; end is the resolved value. For
    /// quaternion rotations, change holds the axis of the turn in x, y, z and its angle in degrees
    /// in w.
    /// </summary>
    internal TweenValue start, end, endInput, change;
    internal bool startSet, endSet, endIsQuaternion;
    /// <summary>
    /// -1 tweens the whole value; 0, 1 or 2 limits the tween to x, y or z.
    /// </summary>
    internal int axis = -1;

    // punch, shake and jump
    internal Vector3 amount;
    internal float vibrato, elasticity, randomness, jumpPower;
    internal int numJumps;
    internal uint seed;
    internal bool fadeOut;

    internal string? startText, endText;
    int _shownChars;
    internal int startInt, endInt;

    void ResetValues()
    {
        subject = getter = setter = null;
        start = end = endInput = change = default;
        startSet = endSet = endIsQuaternion = false;
        axis = -1;
        amount = default;
        vibrato = elasticity = randomness = jumpPower = 0f;
        numJumps = 0;
        seed = 0;
        fadeOut = false;
        startText = endText = null;
        _shownChars = -1;
        startInt = endInt = 0;
    }

    bool IsFastRotation => kind is TweenKind.Rotation or TweenKind.LocalRotation;
    /// <summary>
    /// A range test, so it depends on the order of the enum: a kind declared between these two
    /// counts as a punch or shake.
    /// </summary>
    bool IsOffsetKind => kind is >= TweenKind.PunchPosition and <= TweenKind.ShakeRotation;

    /// <summary>Kinds whose start can be given or swapped with the end (From).</summary>
    internal bool SupportsFrom => kind is not (TweenKind.Empty or TweenKind.Sequence or TweenKind.Text) && !IsOffsetKind;

    Transform T => (Transform)subject!;

    void CaptureStart()
    {
        switch (kind)
        {
            case TweenKind.Empty:
                return;
            case TweenKind.Text:
                startText = ((ITextTarget)subject!).text ?? "";
                if (relative) endText = startText + endText;
                // No character count equals -1, so the first WriteText call gets past its
                // unchanged check even when it shows zero characters.
                _shownChars = -1;
                return;
        }
        if (!startSet) start = ReadCurrent();
        // Punch and shake swing around start, so they ignore endInput.
        if (!endSet) end = IsOffsetKind ? start : ResolveEnd(start, relative);
        PrepareChange();
    }

    /// <summary>From(): the target jumps to the end value and tweens back to where it was.</summary>
    internal void SwapFrom(bool isRelative)
    {
        // A float at 5 with an endInput of 2 runs from 2 to 5, or from 7 to 5 when relative.
        TweenValue current = ReadCurrent();
        start = ResolveEnd(current, isRelative);
        end = current;
        startSet = endSet = true;
        PrepareChange();
        Write(0f, 0);
    }

    /// <summary>From(value): an explicit start instead of the value the target has when the tween starts.</summary>
    internal void SetStart(TweenValue value, bool applyNow, bool scalar)
    {
        // A lone number arrives in x and is moved to the tweened axis: 3 on axis 1 becomes (0, 3,
        // 0). The zeros do no harm where Merge writes, since it takes only that axis.
        if (scalar && axis >= 0) value = new TweenValue { [axis] = value.x };
        else if (scalar && kind == TweenKind.Scale) value = new TweenValue(value.x, value.x, value.x);
        start = IsFastRotation ? TweenValue.From(Quaternion.Euler(value.V3)) : value;
        if (kind == TweenKind.Int) startInt = (int)MathF.Round(value.x);
        startSet = true;
        if (!applyNow) return;
        // Setting endSet stops CaptureStart from resolving the end a second time.
        if (!endSet) { end = ResolveEnd(start, relative); endSet = true; }
        PrepareChange();
        Write(0f, 0);
    }

    /// <summary>
    /// Untweened axes are copied from the basis: (1, 2, 3) with axis 1 and an input y of 5 gives
    /// (1, 7, 3) when relative, otherwise (1, 5, 3).
    /// </summary>
    TweenValue ResolveEnd(TweenValue basis, bool rel)
    {
        if (IsFastRotation)
        {
            if (rel) return TweenValue.From(basis.Q * Quaternion.Euler(endInput.V3));
            return endIsQuaternion ? endInput : TweenValue.From(Quaternion.Euler(endInput.V3));
        }
        // The integer end is kept beside the float one because a float cannot hold every int above
        // 16,777,216. A relative end adds to startInt, so that must be set first.
        if (kind == TweenKind.Int) endInt = rel ? startInt + (int)MathF.Round(endInput.x) : (int)MathF.Round(endInput.x);
        if (axis >= 0)
        {
            TweenValue r = basis;
            r[axis] = rel ? basis[axis] + endInput[axis] : endInput[axis];
            return r;
        }
        return rel ? basis + endInput : endInput;
    }

    void PrepareChange()
    {
        if (!IsFastRotation) return;
        // Turn by the shortest way: start · angleAxis(k · angle) runs from start (k = 0) to end (k = 1).
        Quaternion d = Quaternion.Normalize(Quaternion.Inverse(start.Q) * end.Q);
        // q and -q are the same rotation, but a negative w would give the long way round: w = -0.5
        // means 240 degrees, and after the flip 120 the other way.
        if (d.w < 0f) d = new Quaternion(-d.x, -d.y, -d.z, -d.w);
        // Rounding can push w a hair past 1, where Acos would return NaN.
        float half = MathF.Acos(Math.Clamp(d.w, -1f, 1f));
        float s = MathF.Sin(half);
        // With almost no turn the axis would come from a division by nearly zero, so any unit axis
        // with angle 0 serves. A 90 degree turn about y gives (0, 1, 0, 90).
        change = s < 1e-6f
            ? new TweenValue(0f, 1f, 0f, 0f)
            : new TweenValue(d.x / s, d.y / s, d.z / s, half * 2f * Mathf.Rad2Deg);
    }

    TweenValue ReadCurrent()
    {
        switch (kind)
        {
            case TweenKind.Position:
            case TweenKind.Jump:
                return TweenValue.From(T.position);
            case TweenKind.LocalPosition:
            case TweenKind.LocalJump:
            case TweenKind.PunchPosition:
            case TweenKind.ShakePosition:
                return TweenValue.From(T.localPosition);
            case TweenKind.Scale:
            case TweenKind.PunchScale:
            case TweenKind.ShakeScale:
                return TweenValue.From(T.localScale);
            case TweenKind.Rotation: return TweenValue.From(T.rotation);
            case TweenKind.LocalRotation:
            case TweenKind.PunchRotation:
            case TweenKind.ShakeRotation:
                return TweenValue.From(T.localRotation);
            case TweenKind.RotationEuler: return TweenValue.From(T.eulerAngles);
            case TweenKind.LocalRotationEuler: return TweenValue.From(T.localEulerAngles);
            case TweenKind.Color: return TweenValue.From(((IColorTarget)subject!).color);
            case TweenKind.ColorAlpha: return new TweenValue(((IColorTarget)subject!).color.a);
            case TweenKind.Alpha: return new TweenValue(((IAlphaTarget)subject!).alpha);
            case TweenKind.Anchored: return TweenValue.From(((IAnchoredTarget)subject!).anchoredPosition);
            case TweenKind.Float: return new TweenValue(((DOGetter<float>)getter!)());
            case TweenKind.Int:
                // Also records the exact integer, which ResolveEnd and IntAt use instead of the
                // float.
                startInt = ((DOGetter<int>)getter!)();
                return new TweenValue(startInt);
            case TweenKind.Vector2: return TweenValue.From(((DOGetter<Vector2>)getter!)());
            case TweenKind.Vector3: return TweenValue.From(((DOGetter<Vector3>)getter!)());
            case TweenKind.ColorValue: return TweenValue.From(((DOGetter<Color>)getter!)());
            // Kinds with nothing to read, such as VirtualFloat, keep the start they already hold.
            default: return start;
        }
    }
}
