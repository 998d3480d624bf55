/*
 * Progression outcomes that SimulatedAnalytics turns into lower-case status names for its events.
 */
namespace Skyport.Platform.Sdk;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
