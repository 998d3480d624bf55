/*
 * Runs each listed tween kind from start to end and checks the finer motion of jumps, rotations,
 * punches, relative and from tweens, and text. For the shared theory, Kinds supplies names, and
 * Build starts the matching tween and returns a Case that can read the live value and knows the
 * expected end. The V overloads flatten each value type to floats so that Same can compare them
 * all. The remaining tests set up their own targets, mostly with a linear ease so that mid-way
 * values can be worked out by hand.
 */
namespace Skyport.Platform.Tests.Tweening;

public sealed class TweenKindTests : IDisposable
{
    /// <summary>
    /// Length in seconds of the tweens Build starts; the theory steps it in two halves of 0.25 s.
    /// </summary>
    const float D = 0.5f;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one gets its own
    /// engine and zeroed fields, and Dispose ends that engine.
    /// </summary>
    readonly TweenWorld _w = new();
    /// <summary>
    /// These fields back the cases that animate through a getter and setter: the tween writes them
    /// and the Case reads them back.
    /// </summary>
    float _f;
    int _i;
    Vector2 _v2;
    Vector3 _v3;
    Color _c;

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Read is a delegate so that the value is sampled anew at each check, while End is fixed when
    /// the tween is built.
    /// </summary>
    sealed record Case(Func<float[]> Read, float[] End);

    static float[] V(Vector3 v) => new[] { v.x, v.y, v.z };
    static float[] V(Vector2 v) => new[] { v.x, v.y };
    static float[] V(Color c) => new[] { c.r, c.g, c.b, c.a };
    /// <summary>
    /// q and -q describe the same rotation, so the sign is flipped until w is not negative; (0, 0,
    /// 0, -1) then compares equal to (0, 0, 0, 1).
    /// </summary>
    static float[] V(Quaternion q) => q.w < 0f ? new[] { -q.x, -q.y, -q.z, -q.w } : new[] { q.x, q.y, q.z, q.w };
    /// <summary>
    /// One float per character code, which lets text go through the same comparison as numbers.
    /// </summary>
    static float[] V(string s) => s.Select(ch => (float)ch).ToArray();

    /// <summary>
    /// Lengths are compared first because Zip stops at the shorter array: without that, "Wel" would
    /// count as equal to "Welcome aboard".
    /// </summary>
    static bool Same(float[] a, float[] b) =>
        a.Length == b.Length && a.Zip(b).All(p => MathF.Abs(p.First - p.Second) <= 1e-3f);

    /// <summary>
    /// Each name becomes its own test case and must have a matching case in Build, which throws for
    /// a name it doesn't know.
    /// </summary>
    public static TheoryData<string> Kinds() => new()
    {
        "DOMove", "DOMoveX", "DOMoveY", "DOMoveZ", "DOLocalMove", "DOLocalMoveX", "DOLocalMoveY", "DOLocalMoveZ",
        "DOJump", "DOLocalJump", "DOScale", "DOScaleFloat", "DOScaleY",
        "DORotate", "DOLocalRotate", "DOLocalRotateBeyond360", "DORotateQuaternion", "DOLocalRotateQuaternion",
        "DOPunchPosition", "DOPunchScale", "DOPunchRotation", "DOShakePosition", "DOShakeScale", "DOShakeRotation",
        "DOColor", "DOFadeColor", "DOFadeAlpha", "DOAnchorPos", "DOAnchorPosX", "DOAnchorPosY", "DOText",
        "ToFloat", "ToInt", "ToVector2", "ToVector3", "ToColor", "ToFromStart", "VirtualFloat",
    };

    /// <summary>
    /// Starts exactly one tween as a side effect and returns how to judge it. The tween is already
    /// running in the world when this returns, so the caller only has to step time.
    /// </summary>
    Case Build(string kind)
    {
        // A moved and turned parent tells world tweens from local ones.
        Transform parent = _w.Object("parent", new Vector3(10f, 0f, 0f));
        parent.localRotation = Quaternion.Euler(0f, 90f, 0f);
        Transform t = _w.Object("obj");
        t.SetParent(parent, false);
        t.localPosition = new Vector3(1f, 1f, 1f);
        // Taken before the tween starts. The single-axis cases expect the other two axes to keep
        // these values, and the position punch and shake expect to come back to lp.
        Vector3 p = t.position, lp = t.localPosition;
        var color = new FakeColor { color = new Color(0.2f, 0.4f, 0.6f, 1f) };
        var alpha = new FakeAlpha();
        var rect = new FakeAnchored { anchoredPosition = new Vector2(5f, 6f) };
        var label = new FakeText();
        Vector3 to = new(1f, 2f, 3f);
        Quaternion q = Quaternion.Euler(30f, 45f, 10f);
        _c = Color.black;
        switch (kind)
        {
            case "DOMove": t.DOMove(to, D); return new(() => V(t.position), V(to));
            case "DOMoveX": t.DOMoveX(7f, D); return new(() => V(t.position), V(new Vector3(7f, p.y, p.z)));
            case "DOMoveY": t.DOMoveY(7f, D); return new(() => V(t.position), V(new Vector3(p.x, 7f, p.z)));
            case "DOMoveZ": t.DOMoveZ(7f, D); return new(() => V(t.position), V(new Vector3(p.x, p.y, 7f)));
            case "DOLocalMove": t.DOLocalMove(to, D); return new(() => V(t.localPosition), V(to));
            case "DOLocalMoveX": t.DOLocalMoveX(7f, D); return new(() => V(t.localPosition), V(new Vector3(7f, lp.y, lp.z)));
            case "DOLocalMoveY": t.DOLocalMoveY(7f, D); return new(() => V(t.localPosition), V(new Vector3(lp.x, 7f, lp.z)));
            case "DOLocalMoveZ": t.DOLocalMoveZ(7f, D); return new(() => V(t.localPosition), V(new Vector3(lp.x, lp.y, 7f)));
            case "DOJump": t.DOJump(to, 2f, 2, D); return new(() => V(t.position), V(to));
            case "DOLocalJump": t.DOLocalJump(to, 2f, 3, D); return new(() => V(t.localPosition), V(to));
            case "DOScale": t.DOScale(to, D); return new(() => V(t.localScale), V(to));
            case "DOScaleFloat": t.DOScale(2.5f, D); return new(() => V(t.localScale), V(Vector3.one * 2.5f));
            case "DOScaleY": t.DOScaleY(3f, D); return new(() => V(t.localScale), V(new Vector3(1f, 3f, 1f)));
            case "DORotate": t.DORotate(q.eulerAngles, D); return new(() => V(t.rotation), V(q));
            case "DOLocalRotate": t.DOLocalRotate(q.eulerAngles, D); return new(() => V(t.localRotation), V(q));
            // 450 degrees is one full turn plus 90, so the final orientation equals a plain 90
            // degree turn about y.
            case "DOLocalRotateBeyond360":
                t.DOLocalRotate(new Vector3(0f, 450f, 0f), D, RotateMode.FastBeyond360);
                return new(() => V(t.localRotation), V(Quaternion.Euler(0f, 90f, 0f)));
            case "DORotateQuaternion": t.DORotateQuaternion(q, D); return new(() => V(t.rotation), V(q));
            case "DOLocalRotateQuaternion": t.DOLocalRotateQuaternion(q, D); return new(() => V(t.localRotation), V(q));
            // Punches and shakes finish where they began, so End is the rest value. For them the
            // half-way check is what proves that the target moved at all.
            case "DOPunchPosition": t.DOPunchPosition(Vector3.up, D); return new(() => V(t.localPosition), V(lp));
            case "DOPunchScale": t.DOPunchScale(Vector3.one * 0.3f, D); return new(() => V(t.localScale), V(Vector3.one));
            case "DOPunchRotation": t.DOPunchRotation(new Vector3(0f, 0f, 30f), D); return new(() => V(t.localRotation), V(Quaternion.identity));
            case "DOShakePosition": t.DOShakePosition(D, 0.5f); return new(() => V(t.localPosition), V(lp));
            case "DOShakeScale": t.DOShakeScale(D, 0.5f); return new(() => V(t.localScale), V(Vector3.one));
            case "DOShakeRotation": t.DOShakeRotation(D, 20f); return new(() => V(t.localRotation), V(Quaternion.identity));
            case "DOColor": color.DOColor(Color.red, D); return new(() => V(color.color), V(Color.red));
            // A fade on a colour target changes alpha alone; red, green and blue must keep their
            // starting 0.2, 0.4 and 0.6.
            case "DOFadeColor": color.DOFade(0.25f, D); return new(() => V(color.color), V(new Color(0.2f, 0.4f, 0.6f, 0.25f)));
            case "DOFadeAlpha": alpha.DOFade(0f, D); return new(() => new[] { alpha.alpha }, new[] { 0f });
            case "DOAnchorPos": rect.DOAnchorPos(new Vector2(-3f, 9f), D); return new(() => V(rect.anchoredPosition), V(new Vector2(-3f, 9f)));
            case "DOAnchorPosX": rect.DOAnchorPosX(-3f, D); return new(() => V(rect.anchoredPosition), V(new Vector2(-3f, 6f)));
            case "DOAnchorPosY": rect.DOAnchorPosY(9f, D); return new(() => V(rect.anchoredPosition), V(new Vector2(5f, 9f)));
            case "DOText": label.DOText("Welcome aboard", D); return new(() => V(label.text), V("Welcome aboard"));
            case "ToFloat": DOTween.To(() => _f, x => _f = x, 4f, D); return new(() => new[] { _f }, new[] { 4f });
            // A million is below 2^24, so the cast to float is exact and the comparison loses
            // nothing.
            case "ToInt": DOTween.To(() => _i, x => _i = x, 1_000_000, D); return new(() => new[] { (float)_i }, new[] { 1_000_000f });
            case "ToVector2": DOTween.To(() => _v2, x => _v2 = x, new Vector2(3f, 4f), D); return new(() => V(_v2), V(new Vector2(3f, 4f)));
            case "ToVector3": DOTween.To(() => _v3, x => _v3 = x, to, D); return new(() => V(_v3), V(to));
            case "ToColor": DOTween.To(() => _c, x => _c = x, Color.green, D); return new(() => V(_c), V(Color.green));
            // This overload has no getter: the tween is told to run from 10 to 20, whatever _f
            // holds beforehand.
            case "ToFromStart": DOTween.To(x => _f = x, 10f, 20f, D); return new(() => new[] { _f }, new[] { 20f });
            case "VirtualFloat": DOVirtual.Float(-1f, 1f, D, x => _f = x); return new(() => new[] { _f }, new[] { 1f });
            default: throw new ArgumentException(kind);
        }
    }

    /// <summary>
    /// The half-way check catches a tween that jumps straight to its end. After the full length the
    /// tween must also have left the active list, and a further 0.2 s shows that nothing writes to
    /// the target any more. Warnings count as failures too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_tween_kind_animates_through_the_middle_and_lands_on_its_end_value(string kind)
    {
        Case c = Build(kind);
        _w.Seconds(D / 2f);
        Assert.False(Same(c.Read(), c.End), "half-way it should not be at the end yet");
        _w.Seconds(D / 2f);
        Assert.True(Same(c.End, c.Read()), $"{kind} ended at [{string.Join(", ", c.Read())}]");
        Assert.Equal(0, _w.Tweens.ActiveCount);
        _w.Seconds(0.2f);
        Assert.True(Same(c.End, c.Read()), "a finished tween must leave the value alone");
        Assert.Equal(0, _w.Errors + _w.Warnings);
    }

    /// <summary>
    /// Two hops in one second take 0.5 s each, so the peaks fall at 0.25 s and 0.75 s and the
    /// landing at 0.5 s. With a linear ease x is 4 times the elapsed time, which gives (1, 2), (2,
    /// 0) and (3, 2).
    /// </summary>
    [Fact]
    public void A_jump_rises_jump_power_above_the_line_once_per_hop_and_lands_between_hops()
    {
        Transform t = _w.Object();
        t.DOLocalJump(new Vector3(4f, 0f, 0f), 2f, 2, 1f).SetEase(Ease.Linear);
        _w.Seconds(0.25f);
        Near.Equal(new Vector3(1f, 2f, 0f), t.localPosition, 0.01f);
        _w.Seconds(0.25f);
        Near.Equal(new Vector3(2f, 0f, 0f), t.localPosition, 0.01f);
        _w.Seconds(0.25f);
        Near.Equal(new Vector3(3f, 2f, 0f), t.localPosition, 0.01f);
    }

    /// <summary>
    /// From 350 to 10 degrees the short way is 20 degrees through 0, so half-way is the identity;
    /// interpolating the plain numbers would give 180. The beyond-360 turn really passes through
    /// 180, although its start and end orientations are equal.
    /// </summary>
    [Fact]
    public void Fast_rotation_takes_the_short_way_and_beyond_360_turns_the_whole_way()
    {
        Transform fast = _w.Object("fast"), full = _w.Object("full");
        fast.localEulerAngles = new Vector3(0f, 350f, 0f);
        fast.DOLocalRotate(new Vector3(0f, 10f, 0f), 1f).SetEase(Ease.Linear);
        full.DOLocalRotate(new Vector3(0f, 360f, 0f), 1f, RotateMode.FastBeyond360).SetEase(Ease.Linear);
        _w.Seconds(0.5f);
        Near.Equal(Quaternion.identity, fast.localRotation, 0.5f);
        Near.Equal(Quaternion.Euler(0f, 180f, 0f), full.localRotation, 0.5f);
    }

    [Fact]
    public void A_punch_swings_both_ways_within_its_size_and_elasticity_0_keeps_to_one_side()
    {
        Transform springy = _w.Object("springy"), stiff = _w.Object("stiff");
        springy.DOPunchPosition(Vector3.up, 1f, vibrato: 6).SetEase(Ease.Linear);
        stiff.DOPunchPosition(Vector3.up, 1f, vibrato: 6, elasticity: 0f).SetEase(Ease.Linear);
        float springyMin = 0f, springyMax = 0f, stiffMin = 0f;
        // Sampled after each single frame, because the extremes of the swing fall at moments a
        // coarser step could miss.
        for (int i = 0; i < 60; i++)
        {
            _w.Frames(1);
            springyMin = MathF.Min(springyMin, springy.localPosition.y);
            springyMax = MathF.Max(springyMax, springy.localPosition.y);
            stiffMin = MathF.Min(stiffMin, stiff.localPosition.y);
        }
        // The punch has size 1, so the swing may not exceed 1 but has to come close to it.
        Assert.InRange(springyMax, 0.8f, 1f);
        Assert.True(springyMin < -0.3f);
        Assert.True(stiffMin >= 0f);
    }

    /// <summary>
    /// The relative tween ends at 1 + 2 = 3. The bare From swaps the ends, running from 5 back to
    /// the current 1, and From(-3) replaces only the start, so that tween still ends at 9.
    /// </summary>
    [Fact]
    public void Relative_and_from_tweens_resolve_their_ends_from_the_current_value()
    {
        Transform rel = _w.Object("rel", new Vector3(1f, 0f, 0f));
        Transform from = _w.Object("from", new Vector3(1f, 0f, 0f));
        Transform given = _w.Object("given", new Vector3(1f, 0f, 0f));
        rel.DOMove(new Vector3(2f, 0f, 0f), 0.5f).SetRelative();
        from.DOMove(new Vector3(5f, 0f, 0f), 0.5f).From();
        given.DOMoveX(9f, 0.5f).From(-3f);
        // No time has passed yet: both From calls must move the object to its start value at once,
        // not on the next frame.
        Near.Equal(new Vector3(5f, 0f, 0f), from.position);
        Near.Equal(new Vector3(-3f, 0f, 0f), given.position);
        _w.Seconds(0.5f);
        Near.Equal(new Vector3(3f, 0f, 0f), rel.position);
        Near.Equal(new Vector3(1f, 0f, 0f), from.position);
        Near.Equal(new Vector3(9f, 0f, 0f), given.position);
    }

    /// <summary>
    /// Six characters in 0.6 s make three after 0.3 s. "Gat" replaces the first three dots and the
    /// last two of the old five remain, giving "Gat..".
    /// </summary>
    [Fact]
    public void Text_types_out_over_the_old_text_one_character_at_a_time()
    {
        var label = new FakeText { text = "....." };
        label.DOText("Gate 4", 0.6f).SetEase(Ease.Linear);
        _w.Seconds(0.3f);
        Assert.Equal("Gat..", label.text);
        _w.Seconds(0.3f);
        Assert.Equal("Gate 4", label.text);
    }
}
