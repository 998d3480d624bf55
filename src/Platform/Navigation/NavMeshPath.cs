namespace Skyport.Platform.AI;

/// <summary>A computed path: its corners (the destination last) and whether it reaches the destination.</summary>
public sealed class NavMeshPath
{
    internal Vector3[] buffer = new Vector3[8];
    internal int count;

    public NavMeshPathStatus status { get; internal set; } = NavMeshPathStatus.PathInvalid;

    /// <summary>A copy of the corners (allocates; per-frame code uses <see cref="GetCornersNonAlloc"/>).</summary>
    public Vector3[] corners
    {
        get
        {
            var copy = new Vector3[count];
            Array.Copy(buffer, copy, count);
            return copy;
        }
    }

    public int cornerCount => count;

    /// <summary>Copies as many corners as fit and returns that number.</summary>
    public int GetCornersNonAlloc(Vector3[] results)
    {
        int n = Math.Min(results.Length, count);
        Array.Copy(buffer, results, n);
        return n;
    }

    public void ClearCorners()
    {
        count = 0;
        status = NavMeshPathStatus.PathInvalid;
    }
}
