/*
 * Applies a tween's progress to its target. Write picks the kind's formula, computes the value
 * afresh from the stored start, end and change, and hands it to a property of the subject or to
 * the setter delegate. Most kinds follow k, which counts whole loops as well as progress, while
 * punch, shake and text follow eased alone and so repeat in place on each loop. Start and end, and
 * change for quaternion rotations, must be prepared before the first call.
 */
namespace Skyport.Platform;

internal sealed partial class TweenRecord
{
    /// <summary>Writes the value at eased progress <paramref name="eased"/> of loop <paramref name="offset"/>
    /// (incremental loops add one whole change per loop).</summary>
    void Write(float eased, int offset)
    {
        // In loop 2 at eased 0.25, k is 2.25, so a float tween from 10 to 14 writes 19.
        float k = offset + eased;
        switch (kind)
        {
            case TweenKind.Empty:
            case TweenKind.Sequence:
                return;
            // A tween of every axis needs no current value: reading the world position would walk the parents.
            case TweenKind.Position: T.position = axis < 0 ? Snap(Lerp(k).V3) : Merge(T.position, Lerp(k)); return;
            case TweenKind.LocalPosition: T.localPosition = Merge(T.localPosition, Lerp(k)); return;
            case TweenKind.Jump: T.position = JumpPoint(k, eased); return;
            case TweenKind.LocalJump: T.localPosition = JumpPoint(k, eased); return;
            case TweenKind.Scale: T.localScale = Merge(T.localScale, Lerp(k)); return;
            case TweenKind.Rotation: T.rotation = Turn(k); return;
            case TweenKind.LocalRotation: T.localRotation = Turn(k); return;
            // Interpolating degrees rather than quaternions keeps turns beyond 180: from 0 to 360
            // makes a full spin, where Turn would not move.
            case TweenKind.RotationEuler: T.rotation = Quaternion.Euler(Lerp(k).V3); return;
            case TweenKind.LocalRotationEuler: T.localRotation = Quaternion.Euler(Lerp(k).V3); return;
            // The offset is added to the stored start, not to the current position, so offsets do
            // not pile up from frame to frame.
            case TweenKind.PunchPosition: T.localPosition = Snap(start.V3 + PunchOffset(eased)); return;
            case TweenKind.PunchScale: T.localScale = start.V3 + PunchOffset(eased); return;
            case TweenKind.PunchRotation: T.localRotation = start.Q * Quaternion.Euler(PunchOffset(eased)); return;
            case TweenKind.ShakePosition: T.localPosition = Snap(start.V3 + ShakeOffset(eased)); return;
            case TweenKind.ShakeScale: T.localScale = start.V3 + ShakeOffset(eased); return;
            case TweenKind.ShakeRotation: T.localRotation = start.Q * Quaternion.Euler(ShakeOffset(eased)); return;
            case TweenKind.Color: ((IColorTarget)subject!).color = Lerp(k).C; return;
            case TweenKind.ColorAlpha:
            {
                var t = (IColorTarget)subject!;
                // The colour is read back on each write so that red, green and blue changes made
                // elsewhere survive.
                Color c = t.color;
                c.a = Lerp(k).x;
                t.color = c;
                return;
            }
            case TweenKind.Alpha: ((IAlphaTarget)subject!).alpha = Lerp(k).x; return;
            case TweenKind.Anchored: WriteAnchored(k); return;
            case TweenKind.Text: WriteText(eased); return;
            case TweenKind.Float: ((DOSetter<float>)setter!)(Lerp(k).x); return;
            case TweenKind.Int: ((DOSetter<int>)setter!)(IntAt(k)); return;
            case TweenKind.Vector2: ((DOSetter<Vector2>)setter!)(Lerp(k).V2); return;
            case TweenKind.Vector3: ((DOSetter<Vector3>)setter!)(Lerp(k).V3); return;
            case TweenKind.ColorValue: ((DOSetter<Color>)setter!)(Lerp(k).C); return;
            case TweenKind.VirtualFloat: ((Action<float>)setter!)(Lerp(k).x); return;
        }
    }

    TweenValue Lerp(float k) => TweenValue.Lerp(start, end, k);

    /// <summary>The tweened axes of <paramref name="value"/> over the current ones (single-axis tweens leave the
    /// others to whoever else moves them), rounded when snapping.</summary>
    Vector3 Merge(Vector3 current, TweenValue value)
    {
        Vector3 v = axis < 0 ? value.V3 : current;
        if (axis >= 0) v[axis] = value[axis];
        // Snapping comes after the merge, so it rounds the untweened axes too: (1.4, 2.6, 0) with
        // x tweened to 3.2 becomes (3, 3, 0).
        return Snap(v);
    }

    /// <summary>
    /// MathF.Round takes halves to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    Vector3 Snap(Vector3 v) => snapping ? new Vector3(MathF.Round(v.x), MathF.Round(v.y), MathF.Round(v.z)) : v;

    Quaternion Turn(float k)
    {
        // The ends return the stored rotations, free of rounding from the angle and axis. Other
        // values of k, beyond 1 included, keep turning about the same axis: a change of 90 degrees
        // at k = 1.5 turns 135.
        if (k == 1f) return end.Q;
        if (k == 0f) return start.Q;
        return start.Q * Quaternion.AngleAxis(change.w * k, change.V3);
    }

    Vector3 JumpPoint(float k, float eased)
    {
        Vector3 v = Lerp(k).V3;
        // The base point moves on with k, but the arc takes eased, so each loop repeats the same
        // hops from wherever the base has got to.
        v.y += jumpPower * TweenCurves.JumpArc(eased, numJumps);
        return Snap(v);
    }

    Vector3 PunchOffset(float eased) =>
        amount * TweenCurves.Punch(eased, TweenCurves.Swings(vibrato, duration, 1), elasticity);

    Vector3 ShakeOffset(float eased) =>
        TweenCurves.Shake(eased, seed, TweenCurves.Swings(vibrato, duration, 2), amount, randomness, fadeOut);

    void WriteAnchored(float k)
    {
        var t = (IAnchoredTarget)subject!;
        TweenValue value = Lerp(k);
        Vector2 v = t.anchoredPosition;
        // Axis -1 passes both tests and writes x and y; axis 0 writes only x and axis 1 only y.
        if (axis != 1) v.x = value.x;
        if (axis != 0) v.y = value.y;
        if (snapping) v = new Vector2(MathF.Round(v.x), MathF.Round(v.y));
        t.anchoredPosition = v;
    }

    int IntAt(float k)
    {
        if (k == 1f) return endInt;
        if (k == 0f) return startInt;
        // The difference is taken in double because it can overflow an int, as from -2,000,000,000
        // to 2,000,000,000. Halves round away from zero: 1 to 4 at k = 0.5 is 2.5, which gives 3.
        return (int)Math.Round(startInt + (endInt - (double)startInt) * k, MidpointRounding.AwayFromZero);
    }

    /// <summary>Types the end text over the start text; a new string only when one more character shows.</summary>
    void WriteText(float eased)
    {
        string to = endText ?? "", from = startText ?? "";
        // Clamped because overshooting eases leave 0..1 and would cut outside the string. The cast
        // drops the fraction: 5 characters at 0.5 show 2.
        int n = (int)(Math.Clamp(eased, 0f, 1f) * to.Length);
        if (n == _shownChars) return;
        _shownChars = n;
        // Typing "World!" over "Hello" shows "Wollo" at n = 2; once n reaches the start text's
        // length, only the typed part is left.
        string shown = n == 0 ? from
            : n >= to.Length ? to
            : n < from.Length ? string.Concat(to.AsSpan(0, n), from.AsSpan(n))
            : to.Substring(0, n);
        ((ITextTarget)subject!).text = shown;
    }
}
