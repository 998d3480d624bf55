namespace Skyport.Platform.Sdk;

/// <summary>An attribution SDK: started once with the app token, then told about events and ad revenue.</summary>
public interface IAttribution
{
    bool IsStarted { get; }

    void Start(string appToken, AttributionEnvironment environment);
    void TrackEvent(string eventName);
    void TrackAdRevenue(AttributionAdRevenue revenue);
}
