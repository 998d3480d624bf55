namespace Skyport.Platform;

/// <summary>
/// Conversions between world, viewport and screen space. Viewport: (0,0) bottom-left to (1,1) top-right.
/// Screen: pixels, origin bottom-left, up to (<see cref="pixelWidth"/>, <see cref="pixelHeight"/>). In both, z is
/// the distance in front of the camera along its view direction (negative behind it).
/// </summary>
public sealed partial class Camera
{
    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        Transform t = transform;
        Vector3 v = Quaternion.Inverse(t.rotation) * (position - t.position);
        float halfH = HalfHeightAt(v.z);
        float halfW = halfH * aspect;
        return new Vector3(0.5f + 0.5f * v.x / halfW, 0.5f + 0.5f * v.y / halfH, v.z);
    }

    /// <summary><paramref name="position"/>.z is the distance in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 position)
    {
        float z = position.z;
        float halfH = orthographic ? _orthographicSize : z * TanHalfFov;
        float halfW = halfH * aspect;
        var view = new Vector3((position.x * 2f - 1f) * halfW, (position.y * 2f - 1f) * halfH, z);
        Transform t = transform;
        return t.position + t.rotation * view;
    }

    public Vector3 WorldToScreenPoint(Vector3 position) => ViewportToScreenPoint(WorldToViewportPoint(position));

    /// <summary><paramref name="position"/>.z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 position) => ViewportToWorldPoint(ScreenToViewportPoint(position));

    public Vector3 ViewportToScreenPoint(Vector3 position) =>
        new(position.x * pixelWidth, position.y * pixelHeight, position.z);

    public Vector3 ScreenToViewportPoint(Vector3 position)
    {
        int w = pixelWidth, h = pixelHeight;
        return new Vector3(w > 0 ? position.x / w : 0f, h > 0 ? position.y / h : 0f, position.z);
    }

    /// <summary>The ray from the near plane through a screen point (z ignored), for picking.</summary>
    public Ray ScreenPointToRay(Vector3 position) => ViewportPointToRay(ScreenToViewportPoint(position));

    public Ray ViewportPointToRay(Vector3 position)
    {
        Vector3 onNear = ViewportToWorldPoint(new Vector3(position.x, position.y, nearClipPlane));
        if (orthographic) return new Ray(onNear, transform.forward);
        return new Ray(onNear, onNear - transform.position);
    }

    float TanHalfFov => MathF.Tan(_fieldOfView * 0.5f * Mathf.Deg2Rad);

    /// <summary>Half the view's height at a distance; a point on the camera plane is kept off the divide by zero.</summary>
    float HalfHeightAt(float z)
    {
        if (orthographic) return _orthographicSize;
        if (MathF.Abs(z) < 1e-6f) z = z < 0f ? -1e-6f : 1e-6f;
        return z * TanHalfFov;
    }
}
