namespace Skyport.Platform;

/// <summary>What the front end fills the view with before drawing (there is no sky: Skybox draws the background colour).</summary>
public enum CameraClearFlags
{
    Skybox = 1,
    SolidColor = 2,
    Depth = 3,
    Nothing = 4,
}
