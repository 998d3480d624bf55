/*
 * Forwards each call to the RandomSource of Engine.Current, looked up anew on every access, so the
 * sequence belongs to the engine and InitState reseeds it for all callers sharing that engine.
 */
namespace Skyport.Platform;

/// <summary>Game code's random numbers, from the current engine's seeded source.</summary>
public static class Random
{
    static RandomSource S => Engine.Current.RandomSource;

    public static void InitState(int seed) => S.InitState(seed);
    public static float value => S.value;
    public static int Range(int minInclusive, int maxExclusive) => S.Range(minInclusive, maxExclusive);
    public static float Range(float minInclusive, float maxInclusive) => S.Range(minInclusive, maxInclusive);
    public static Vector2 insideUnitCircle => S.insideUnitCircle;
    public static Vector3 insideUnitSphere => S.insideUnitSphere;
    public static Vector3 onUnitSphere => S.onUnitSphere;
    public static Quaternion rotation => S.rotation;
}
