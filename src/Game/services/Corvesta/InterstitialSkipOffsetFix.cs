using System.Reflection;

namespace Corvesta;

/// <summary>Lets players skip one network's interstitials after 5 s: its settings class is called by name, as it
/// only exists in the phone builds; anywhere else the failure is logged and the game goes on.</summary>
public static class InterstitialSkipOffsetFix
{
    public const int INTERSTITIAL_SKIP_OFFSET = 5;
    public const string NetworkSettingsClass = "Corvesta.Android.AdNetworkSettings";

    public static void Apply()
    {
        try
        {
            Type settings = Type.GetType(NetworkSettingsClass, throwOnError: true)!;
            object[] offset = [INTERSTITIAL_SKIP_OFFSET];
            Call(settings, "setHtmlInterstitialSkipOffset", offset);
            Call(settings, "setVideoInterstitialSkipOffset", offset);
            Debug.Log("[VANTREL] Interstitial skip offset set to " + INTERSTITIAL_SKIP_OFFSET + " s");
        }
        catch (Exception e)
        {
            Debug.Log("[VANTREL] Interstitial skip offset not set: " + e.Message);
        }
    }

    static void Call(Type type, string method, object[] args) =>
        (type.GetMethod(method, BindingFlags.Public | BindingFlags.Static)
            ?? throw new MissingMethodException(type.FullName, method)).Invoke(null, args);
}
