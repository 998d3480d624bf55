/*
 * Orders impacts by weight; SimulatedHaptics uses the values 0 to 2 as array indexes.
 */
namespace Skyport.Platform.Sdk;

public enum HapticImpact
{
    Light,
    Medium,
    Heavy,
}
