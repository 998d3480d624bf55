namespace Skyport.Game;

/// <summary>What a station panel's buttons ask of the pad it shows.</summary>
public interface IStationPad
{
    void HireCall();
    void capacityCall();
    void SpeedCall();
    void OffObject();
}
