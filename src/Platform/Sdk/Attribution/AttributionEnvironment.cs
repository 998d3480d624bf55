/*
 * Selects the environment name that SimulatedAttribution logs at start.
 */
namespace Skyport.Platform.Sdk;

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
