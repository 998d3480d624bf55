namespace Skyport.Platform;

/// <summary>What a read found: the bytes, no file at all, or a file that is there but could not be read.</summary>
public enum ReadOutcome
{
    Read,
    Missing,
    Failed,
}
