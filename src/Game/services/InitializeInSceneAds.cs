using System.Collections;
using Corvesta;

namespace Skyport.Game;

/// <summary>Starts the in-scene billboard ad SDK once the ads package has its privacy answer. It waits on the main
/// thread, frame by frame, and gives up after <see cref="StartTimeLimit"/> real seconds if the ad SDK never starts.</summary>
public class InitializeInSceneAds : Behaviour
{
    public const float StartTimeLimit = 30f;

    public Camera? GameCamera;

    protected override void Start()
    {
        Camera? camera = GameCamera != null ? GameCamera : Camera.main;
        Sdks.Current.InSceneAds.SetCamera(camera);
        StartCoroutine(InitializeWhenPrivacyKnown());
    }

    IEnumerator InitializeWhenPrivacyKnown()
    {
        float giveUpAt = Time.realtimeSinceStartup + StartTimeLimit;
        while (string.IsNullOrEmpty(AdsManager.PRIVACY_STRING))
        {
            if (Time.realtimeSinceStartup >= giveUpAt)
            {
                Debug.LogWarning($"In-scene ads: the ad SDK did not start within {StartTimeLimit} s; billboards stay empty");
                yield break;
            }
            yield return null;
        }
        Debug.Log("Initializing in-scene ads SDK");
        Sdks.Current.InSceneAds.Initialize(Sdks.Current.Settings.InSceneAdApiKey, InSceneAdPlatform.Mobile,
            !AdsManager.CONSENT_STATUS, InSceneAdUser.Unknown);
    }
}
