namespace Corvesta;

/// <summary>Starts the social SDK once; a failed start is a warning, never a stop.</summary>
public static class SocialSdkInitializer
{
    public static void Initialize()
    {
        ISocial social = Sdks.Current.Social;
        if (social.IsInitialized) return;
        social.Initialize(Sdks.Current.Settings.SocialAppId, OnInitialized);
    }

    static void OnInitialized(bool ok)
    {
        if (ok) Debug.Log("[VANTREL] Social SDK initialized");
        else Debug.LogWarning("[VANTREL] Social SDK failed to initialize");
    }
}
