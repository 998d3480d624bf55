/*
 * Stands in for an in-scene ad SDK by remembering what it was told. SetCamera and Initialize first
 * go through Record, which writes to both the bounded call list and the engine log, and then
 * change the state. SetCamera works before or after Initialize, which takes effect only once.
 */
namespace Skyport.Platform.Sdk;

/// <summary>The in-scene ad SDK on a desktop: records its calls and logs them; there are no billboards to fill.</summary>
public sealed class SimulatedInSceneAds : IInSceneAds
{
    readonly Sdks _sdks;

    public SimulatedInSceneAds(Sdks sdks) => _sdks = sdks;

    public bool IsInitialized { get; private set; }
    public Component? Camera { get; private set; }
    public InSceneAdPlatform Platform { get; private set; }
    public bool RestrictUserData { get; private set; }
    public InSceneAdUser User { get; private set; } = InSceneAdUser.Unknown;
    public SdkCallLog Calls { get; } = new();

    public void SetCamera(Component? camera)
    {
        Record("SetCamera(" + (camera is null ? "none" : camera.name) + ")");
        Camera = camera;
    }

    public void Initialize(string apiKey, InSceneAdPlatform platform, bool restrictUserData, InSceneAdUser user)
    {
        // Recorded ahead of the checks, so refused calls appear in Calls too. The key is masked
        // because the text also reaches the log: a 20-character key shows its first four
        // characters and its length.
        Record("Initialize(" + SecretMask.Mask(apiKey) + ", " + platform.ToString() + ", restrictUserData: "
            + (restrictUserData ? "true" : "false") + ", " + user.Age.ToString() + ", " + user.Gender.ToString() + ")");
        if (IsInitialized)
        {
            _sdks.Engine.Log.LogWarning("[sdk:in-scene-ads] Initialize called again; ignored");
            return;
        }
        // A blank key leaves IsInitialized false, so a later call with a proper key can still
        // succeed.
        if (string.IsNullOrWhiteSpace(apiKey))
        {
            _sdks.Engine.Log.LogError("[sdk:in-scene-ads] cannot initialise without an API key (set inSceneAdApiKey in the SDK settings)");
            return;
        }
        IsInitialized = true;
        Platform = platform;
        RestrictUserData = restrictUserData;
        User = user ?? InSceneAdUser.Unknown;
    }

    void Record(string call)
    {
        Calls.Add(call);
        _sdks.Engine.Log.Log(LogType.Log, "[sdk:in-scene-ads] " + call);
    }
}
