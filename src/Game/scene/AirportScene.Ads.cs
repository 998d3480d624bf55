namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>The social overlay's handler and the in-scene ads start-up, seen through the player's camera.</summary>
    void BuildAds()
    {
        SceneKit.Group("FacebookHandler").AddComponent<FacebookHandler>();
        InitializeInSceneAds inScene = SceneKit.Group("InSceneAds").AddComponent<InitializeInSceneAds>();
        if (Has(AirportPieces.Player)) inScene.GameCamera = PlayerCamera.GetComponent<Camera>();
    }
}
