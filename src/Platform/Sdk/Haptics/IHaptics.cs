namespace Skyport.Platform.Sdk;

/// <summary>The device's vibration motor: a short impact of a given weight.</summary>
public interface IHaptics
{
    void Impact(HapticImpact impact);
}
