namespace Skyport.Platform.Sdk;

/// <summary>A social SDK: initialised once with a completion callback; its own screens may cover the game.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    /// <summary>Raised when the SDK's own interface covers the game (false) or gives it back (true).</summary>
    event Action<bool>? GameVisibilityChanged;

    /// <summary><paramref name="completed"/> runs on the engine's thread with whether it worked.</summary>
    void Initialize(string appId, Action<bool>? completed = null);

    void LogEvent(string name, double? valueToSum, ReadOnlySpan<SdkField> parameters);
}
