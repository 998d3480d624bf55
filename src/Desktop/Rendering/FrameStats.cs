namespace Skyport.Desktop.Rendering;

/// <summary>What one frame drew, for the benchmark and the developer overlay.</summary>
internal struct FrameStats
{
    public int DrawCalls;
    public int Triangles;
    public int Objects;
    public int Culled;
}
