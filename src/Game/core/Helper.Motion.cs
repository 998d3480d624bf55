/*
 * Iterators that animate a transform, UI element, colour or text a step per frame. Calling one
 * does nothing by itself; its body runs only as a coroutine steps through it. Apart from Shake,
 * they interpolate by elapsed scaled time and then set the exact end value, and those that take
 * callbacks run them after that, in array order.
 */
using System.Collections;

namespace Skyport.Game;

public static partial class Helper
{
    public static IEnumerator Shake(Transform transform, float duration, float magnitude, Axis axis, bool usePause)
    {
        Vector3 offset = Vector3.zero;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            // Taking back the previous offset before adding a new one keeps the shake from
            // drifting and preserves movement made by other code in between.
            transform.localPosition -= offset;
            // Each call draws anew, so the axes move independently.
            float r() => Random.Range(-magnitude, magnitude);
            offset = axis switch
            {
                Axis.X => new Vector3(r(), 0, 0),
                Axis.Y => new Vector3(0, r(), 0),
                Axis.Z => new Vector3(0, 0, r()),
                Axis.XY => new Vector3(r(), r(), 0),
                Axis.XZ => new Vector3(r(), 0, r()),
                Axis.YZ => new Vector3(0, r(), r()),
                _ => new Vector3(r(), r(), r()),
            };
            transform.localPosition += offset;
            // With usePause the scaled clock counts, so at time scale zero elapsed stands still
            // and the shake goes on until time runs again.
            elapsed += usePause ? Time.deltaTime : Time.unscaledDeltaTime;
            yield return null;
        }
        // Removes the last offset, which is still applied when the loop ends.
        transform.localPosition -= offset;
    }

    public static IEnumerator SmoothMove(Transform transform, Vector3 from, Vector3 to, float duration, params Action[] myActions)
    {
        // A duration of zero or less skips the loop, so t / duration never divides by zero; the
        // end value and the callbacks then follow at once.
        for (float t = 0f; t < duration; t += Time.deltaTime)
        {
            transform.position = Vector3.Lerp(from, to, t / duration);
            yield return null;
        }
        // The loop stops short of t / duration = 1, so the end position is set here.
        transform.position = to;
        foreach (Action a in myActions) a();
    }

    /// <summary>The same for a UI element placed by its anchored position.</summary>
    public static IEnumerator SmoothMove(IAnchoredTarget element, Vector2 from, Vector2 to, float duration, params Action[] myActions)
    {
        for (float t = 0f; t < duration; t += Time.deltaTime)
        {
            element.anchoredPosition = Vector2.Lerp(from, to, t / duration);
            yield return null;
        }
        element.anchoredPosition = to;
        foreach (Action a in myActions) a();
    }

    public static IEnumerator SmoothScale(Transform element, Vector3 from, Vector3 to, float duration, params Action[] myActions)
    {
        for (float t = 0f; t < duration; t += Time.deltaTime)
        {
            element.localScale = Vector3.Lerp(from, to, t / duration);
            yield return null;
        }
        element.localScale = to;
        foreach (Action a in myActions) a();
    }

    public static IEnumerator SmoothFade(GameObject go, Color toColor, float duration, params Action[] myActions)
    {
        IColorTarget? target = go.GetComponent<IColorTarget>();
        if (target is null)
        {
            // Without a colour target the iterator ends here and the callbacks do not run.
            Debug.Log("Image/Sprite Rendere not found! Fade won't work.");
            yield break;
        }
        // Read at the first step, not at the call, so the fade starts from the colour shown then.
        Color from = target.color;
        for (float t = 0f; t < duration; t += Time.deltaTime)
        {
            target.color = Color.Lerp(from, toColor, t / duration);
            yield return null;
        }
        target.color = toColor;
        foreach (Action a in myActions) a();
    }

    public static IEnumerator CountTo(ITextTarget text, int from, int to, float duration, string prefix = "", string postFix = "")
    {
        for (float t = 0f; t < duration; t += Time.deltaTime)
        {
            // Counting from 0 to 10 over 2 seconds shows 5 after 1 second.
            text.text = prefix + Invariant(Mathf.RoundToInt(Mathf.Lerp(from, to, t / duration))) + postFix;
            yield return null;
        }
        text.text = prefix + Invariant(to) + postFix;
    }
}
