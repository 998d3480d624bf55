namespace Skyport.Platform.Sdk;

/// <summary>The state of one full-screen ad unit inside the simulated network.</summary>
internal sealed class FullscreenAdSlot
{
    public enum SlotState : byte { Idle, Loading, Ready, Showing }

    public readonly string AdUnitId;
    public SlotState State;
    public SdkTimer Timer;
    public AdError? ForcedError;
    public AdInfo? Info;

    public FullscreenAdSlot(string adUnitId) => AdUnitId = adUnitId;
}
