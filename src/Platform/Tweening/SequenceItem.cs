namespace Skyport.Platform;

/// <summary>One entry of a sequence's timeline: a nested tween or a callback, at a time from the sequence start.</summary>
internal struct SequenceItem
{
    public double at;
    public TweenRecord? tween;
    public Action? callback;
}
