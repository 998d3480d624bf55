namespace Skyport.Platform.UI;

public enum RenderMode
{
    /// <summary>Drawn over the 3D view, laid out in reference units scaled to the screen.</summary>
    ScreenSpaceOverlay,

    /// <summary>A flat panel in the scene (a ring over a floor pad); its rect transform's size and scale give its
    /// size in metres.</summary>
    WorldSpace,
}
