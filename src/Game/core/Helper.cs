/*
 * Stateless helpers for delays, number mapping, angles, random choice, sorting, object switching
 * and text checks. The delay methods are iterators and need a coroutine to drive them, as Execute
 * arranges for DelayedAction. Random picks and shuffles draw from the engine's shared random, so
 * each call advances its sequence. Bad input is handled method by method: some log and return,
 * some fall back to a value, others let the exception through.
 */
using System.Collections;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Skyport.Game;

/// <summary>General-purpose routines: real-time delays, value mapping, random picks, colours, smooth moves.</summary>
public static partial class Helper
{
    public const string MatchEmailPattern =
        @"^(([\w-]+\.)+[\w-]+|([a-zA-Z]{1}|[\w-]{2,}))@((([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])){1}|([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{2,4})$";

    /// <summary>
    /// Shake names the first six in its switch; ALL reaches its default arm, which moves all three
    /// axes.
    /// </summary>
    public enum Axis
    {
        X = 0,
        Y = 1,
        Z = 2,
        XY = 3,
        XZ = 4,
        YZ = 5,
        ALL = 6,
    }

    /// <summary>Runs <paramref name="action"/> once after <paramref name="time"/> seconds of real time, on a sequence
    /// owned by <paramref name="component"/> (it never runs if the object is deactivated or destroyed first).</summary>
    public static Coroutine Execute(Behaviour component, Action action, float time) =>
        component.StartCoroutine(DelayedAction(action, time));

    /// <summary>
    /// Waits in real time, so the time scale does not stretch the delay, unlike InvokeInSeconds and
    /// Schedule.
    /// </summary>
    public static IEnumerator DelayedAction(Action action, float time)
    {
        yield return new WaitForSecondsRealtime(time);
        action();
    }

    public static IEnumerator InvokeInSeconds(float delay, Action myAction)
    {
        yield return new WaitForSeconds(delay);
        myAction();
    }

    /// <summary>
    /// Each delay counts from the previous action: delays of 1 and 2 run the actions after about 1
    /// and 3 seconds. The shorter array sets how many run.
    /// </summary>
    public static IEnumerator Schedule(Action[] myActions, float[] delay)
    {
        for (int i = 0; i < myActions.Length && i < delay.Length; i++)
        {
            yield return new WaitForSeconds(delay[i]);
            myActions[i]();
        }
    }

    /// <summary>
    /// Holds the result within the target range: mapping 15 from 0..10 to 100..200 gives 200. An
    /// empty source range gives target1 instead of dividing by zero.
    /// </summary>
    public static float Map(float current1, float current2, float target1, float target2, float val)
    {
        float t = current1 == current2 ? 0f : Mathf.Clamp01((val - current1) / (current2 - current1));
        return target1 + t * (target2 - target1);
    }

    /// <summary>
    /// Unclamped, so the same 15 gives 250. The two source ends must differ, since nothing guards
    /// the division.
    /// </summary>
    public static float UMap(float current1, float current2, float target1, float target2, float val) =>
        target1 + (val - current1) / (current2 - current1) * (target2 - target1);

    public static float ULerp(float from, float to, float val) => from + (to - from) * val;
    /// <summary>
    /// Needs from and to to differ, for the same reason.
    /// </summary>
    public static float UInverseLerp(float from, float to, float val) => (val - from) / (to - from);

    /// <summary>
    /// For values between 0 and 1, smoothing is the share of the gap left after one unit of dt.
    /// With 0.25 and dt 0.5, half the gap remains; two such steps leave a quarter, the same as one
    /// full step, so frame rate does not alter the pace.
    /// </summary>
    public static float Damp(float source, float target, float smoothing, float dt) =>
        source + (target - source) * Mathf.Clamp01(1f - Mathf.Pow(smoothing, dt));

    /// <summary>
    /// Turns the short way round and does not wrap the result: halfway from 350 to 10 is 360.
    /// </summary>
    public static float LerpAngleUnclamped(float a, float b, float t) => a + Mathf.DeltaAngle(a, b) * t;

    /// <summary>
    /// Measures in the xy plane, ignoring z. Atan2 gives negative angles below the axis, so 360 is
    /// added: straight down is 270, not -90.
    /// </summary>
    public static float GetAngleWithXAxis(Vector3 t1, Vector3 t2)
    {
        float angle = Mathf.Atan2(t2.y - t1.y, t2.x - t1.x) * Mathf.Rad2Deg;
        return angle < 0f ? angle + 360f : angle;
    }

    public static float GetAngle(Vector3 p1, Vector3 pMid, Vector3 p2)
    {
        Vector3 a = p1 - pMid, b = p2 - pMid;
        float lengths = a.magnitude * b.magnitude;
        // Two coinciding points leave no angle to measure and would divide by zero.
        if (lengths < 1e-15f) return 0f;
        // Rounding can push the cosine slightly past 1, where Acos would return NaN.
        return Mathf.Acos(Mathf.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * Mathf.Rad2Deg;
    }

    /// <summary>
    /// Rotates v about the origin, counterclockwise for positive degrees: (1, 0) by 90 becomes (0,
    /// 1).
    /// </summary>
    public static Vector2 DirToPoint(Vector2 v, float degrees)
    {
        float r = degrees * Mathf.Deg2Rad, c = Mathf.Cos(r), s = Mathf.Sin(r);
        return new Vector2(v.x * c - v.y * s, v.x * s + v.y * c);
    }

    /// <summary>x lies between a and b, the smaller end excluded and the larger included.</summary>
    public static bool IsBetween(float x, float a, float b) => x > Mathf.Min(a, b) && x <= Mathf.Max(a, b);
    public static bool IsXBetween(Vector3 p, Vector3 a, Vector3 b) => IsBetween(p.x, a.x, b.x);
    public static bool IsZBetween(Vector3 p, Vector3 a, Vector3 b) => IsBetween(p.z, a.z, b.z);
    public static bool IsXBetween(Transform p, Transform a, Transform b) => IsXBetween(p.position, a.position, b.position);
    public static bool IsZBetween(Transform p, Transform a, Transform b) => IsZBetween(p.position, a.position, b.position);

    public static Vector3[]? GeneratePointsBetween(Vector3 from, Vector3 to, int chunkAmount)
    {
        if (chunkAmount <= 0)
        {
            Debug.Log("chunkAmount Distance must be > 0 instead of " + chunkAmount);
            return null;
        }
        var points = new Vector3[chunkAmount];
        // The half step puts each point in the middle of its chunk: 0 to 10 in five chunks gives
        // 1, 3, 5, 7 and 9, never the ends.
        for (int i = 0; i < chunkAmount; i++) points[i] = Vector3.Lerp(from, to, (i + 0.5f) / chunkAmount);
        return points;
    }

    /// <summary>
    /// Spacing along x alone, 2 for the example of 0 to 10 in five chunks; fewer than two points
    /// give 0.
    /// </summary>
    public static float GetDefenderSeparationDistance(Vector3 from, Vector3 to, int chunkAmount)
    {
        Vector3[]? p = GeneratePointsBetween(from, to, chunkAmount);
        return p is null || p.Length < 2 ? 0f : Mathf.Abs(p[1].x - p[0].x);
    }

    public static Vector2 ToVec2(Vector3 v) => new(v.x, v.y);
    public static Vector3 ToVec3(Vector3 v, float z) => new(v.x, v.y, z);
    public static Vector3 WithY(Vector3 v, float y) => new(v.x, y, v.z);

    /// <summary>
    /// The list must not be empty, as no index would then be valid.
    /// </summary>
    public static T GetRandom<T>(IList<T> list) => list[Random.Range(0, list.Count)];

    public static T RandomEnumValue<T>() where T : struct, Enum
    {
        T[] values = Enum.GetValues<T>();
        return values[Random.Range(0, values.Length)];
    }

    public static T RandomEnumValueSkipFirst<T>() where T : struct, Enum
    {
        // GetValues sorts by unsigned value, so the first is the lowest number, not the first
        // declared. At least two values are needed.
        T[] values = Enum.GetValues<T>();
        return values[Random.Range(1, values.Length)];
    }

    public static T RandomEnumValueSkipLast<T>() where T : struct, Enum
    {
        T[] values = Enum.GetValues<T>();
        return values[Random.Range(0, values.Length - 1)];
    }

    /// <summary>
    /// Accepts a number that no member of T has; the text version throws on an unknown name.
    /// </summary>
    public static T ToEnum<T>(int value) where T : struct, Enum => (T)Enum.ToObject(typeof(T), value);
    public static T ToEnum<T>(string value) where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    /// <summary>Fisher–Yates, drawn from the engine's seeded random so a run can be replayed.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = Random.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>Shuffle in which no element stays in place.</summary>
    public static void FYShuffle<T>(IList<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            // Leaving i out of the draw forces slot i to take an element from below it. A list of
            // one has nowhere to move and stays unchanged.
            int j = Random.Range(0, i);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>
    /// Sorts in place by exchange: after pass i, slot i holds its final value. Ascending, 3, 1, 2
    /// becomes 1, 3, 2 and then 1, 2, 3. The work grows with the square of the length.
    /// </summary>
    public static void SortNumberList(List<int> list, bool ascending)
    {
        for (int i = 0; i < list.Count; i++)
            for (int j = i + 1; j < list.Count; j++)
                if (ascending ? list[j] < list[i] : list[j] > list[i]) (list[i], list[j]) = (list[j], list[i]);
    }

    public static void SortNumberList(List<float> list, bool ascending)
    {
        for (int i = 0; i < list.Count; i++)
            for (int j = i + 1; j < list.Count; j++)
                if (ascending ? list[j] < list[i] : list[j] > list[i]) (list[i], list[j]) = (list[j], list[i]);
    }

    public static void SafeDestroy(GameObject? go)
    {
        // A missing object is only logged, so callers need no check of their own; Activate and
        // Deactivate do the same.
        if (go == null) { Debug.Log("The object that you're trying to destroy doesn't exist!"); return; }
        EngineObject.Destroy(go);
    }

    public static void Activate(GameObject? go)
    {
        if (go == null) { Debug.Log("The object that you're trying to activate doesn't exist!"); return; }
        go!.SetActive(true);
    }

    public static void Deactivate(GameObject? go)
    {
        if (go == null) { Debug.Log("The object that you're trying to deactivate doesn't exist!"); return; }
        go!.SetActive(false);
    }

    /// <summary>
    /// Returns the UTF-16 code unit, which can exceed 127; an index outside the text throws.
    /// </summary>
    public static int LetterToASCII(string str, int index) => str[index];

    public static bool IsEmail(string email) => Regex.IsMatch(email, MatchEmailPattern);
    public static bool ValidateEmail(string email) => IsEmail(email);
    /// <summary>
    /// The plus sign demands at least one character, so empty text is refused, here and for
    /// passwords.
    /// </summary>
    public static bool ValidateUsername(string name) => Regex.IsMatch(name, "^[a-zA-Z0-9 #!@_]+$");
    public static bool ValidatePassword(string password) => Regex.IsMatch(password, "^[a-zA-Z0-9]+$");
    public static bool ValidateAge(string age) => Regex.IsMatch(age, "[0-9]");

    /// <summary>
    /// Keeps the number's format the same under every system culture; CountTo uses it for its text.
    /// </summary>
    static string Invariant(int v) => v.ToString(CultureInfo.InvariantCulture);
}
