namespace Skyport.Platform.Sdk;

/// <summary>An in-scene ad SDK: billboards in the 3D scene, seen through one camera.</summary>
public interface IInSceneAds
{
    bool IsInitialized { get; }
    Component? Camera { get; }

    void SetCamera(Component? camera);
    void Initialize(string apiKey, InSceneAdPlatform platform, bool restrictUserData, InSceneAdUser user);
}
