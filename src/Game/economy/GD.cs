using System.Globalization;

namespace Skyport.Game;

/// <summary>Process-wide shared values (not saved) and the K number format of every money figure.</summary>
public static class GD
{
    public static float pickUpTime = 1f;
    public static Transform? MoneyRef;
    public static int VIpCOunt;
    public static int SOdaCount = 4;
    public static int DutyFreeCounter = 3;
    public static int currentSodaCounter;
    public static int currentDutyFreeCounter;
    public static int TutorpoSiNDEX;
    public static Transform? _DutyFreePOint;
    public static bool isDUtyFreeReady;

    /// <summary>0…999 as is; above, thousands with one decimal and "K"; clamped to 0…100,000.</summary>
    public static string KFormator(float number)
    {
        float n = Mathf.Clamp(number, 0f, 100_000f);
        if (n > 999f) return (n / 1000f).ToString("N1", CultureInfo.InvariantCulture) + "K";
        return n.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Back to the initial values; a new scene starts from them.</summary>
    internal static void Reset()
    {
        pickUpTime = 1f;
        MoneyRef = null;
        VIpCOunt = 0;
        SOdaCount = 4;
        DutyFreeCounter = 3;
        currentSodaCounter = 0;
        currentDutyFreeCounter = 0;
        TutorpoSiNDEX = 0;
        _DutyFreePOint = null;
        isDUtyFreeReady = false;
    }
}
