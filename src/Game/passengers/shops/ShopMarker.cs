namespace Skyport.Game;

/// <summary>What the soda stand, cooler and dustbin share: a floor marker's colour and a pick-up count per physics step.</summary>
public static class ShopMarker
{
    public static void Set(Renderer? marker, Color c)
    {
        if (marker != null) marker.material.color = c;
    }

    /// <summary>Adds one physics step of 0.02 / <paramref name="seconds"/>; true when the count reaches 1.</summary>
    public static bool Tick(ref float progress, float seconds)
    {
        float step = 0.02f / Mathf.Max(seconds, 0.0001f);
        progress = StepTally.Add(progress, step);
        return StepTally.Reached(progress, 1f, step);
    }
}
