namespace Skyport.Platform;

/// <summary>
/// A view into the scene. The camera sits at its transform's position and looks along its forward (+z), with +x to
/// the right and +y up; the transform's scale is ignored. Of all enabled cameras, the one with the highest
/// <see cref="depth"/> renders (<see cref="main"/>); an earlier-made camera wins a tie.
/// </summary>
public sealed partial class Camera : Behaviour, IRegistryMember
{
    float _fieldOfView = 60f;
    float _aspect = -1f;
    float _depth;
    float _orthographicSize = 5f;
    [NoClone] int _registrySlot = -1;

    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public bool orthographic;
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f, 0f);
    public CameraClearFlags clearFlags = CameraClearFlags.SolidColor;

    /// <summary>Layers this camera draws (bit per layer).</summary>
    public int cullingMask = -1;

    /// <summary>Vertical field of view in degrees (perspective only), kept within 0.01–179.</summary>
    public float fieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = float.IsNaN(value) ? 60f : Math.Clamp(value, 0.01f, 179f);
    }

    /// <summary>Width over height; follows the screen until set, and again after <see cref="ResetAspect"/>.</summary>
    public float aspect
    {
        get
        {
            if (_aspect > 0f) return _aspect;
            int h = pixelHeight;
            return h > 0 ? pixelWidth / (float)h : 1f;
        }
        set => _aspect = value > 0f && !float.IsInfinity(value) ? value : -1f;
    }

    public void ResetAspect() => _aspect = -1f;

    /// <summary>Half the view's height in world units (orthographic only).</summary>
    public float orthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = value > 1e-4f ? value : 1e-4f;
    }

    /// <summary>Render order; the enabled camera with the highest depth is the main camera.</summary>
    public float depth
    {
        get => _depth;
        set
        {
            if (_depth == value) return;
            _depth = value;
            if (_registrySlot >= 0) gameObject.scene?.engine.FindSystem<CameraRegistry>()?.MarkDirty();
        }
    }

    public int pixelWidth => Screen.width;
    public int pixelHeight => Screen.height;

    /// <summary>The enabled camera with the highest depth in the current engine, or none.</summary>
    public static Camera? main => Engine.Current.GetSystem<CameraRegistry>().main;

    public static int allCamerasCount => Engine.Current.GetSystem<CameraRegistry>().Count;

    /// <summary>The enabled cameras, in a new array.</summary>
    public static Camera[] allCameras => Engine.Current.GetSystem<CameraRegistry>().cameras.ToArray();

    /// <summary>Fills <paramref name="cameras"/> with the enabled cameras without allocating; returns how many.</summary>
    public static int GetAllCameras(Camera[] cameras)
    {
        ReadOnlySpan<Camera> all = Engine.Current.GetSystem<CameraRegistry>().cameras;
        int n = Math.Min(all.Length, cameras.Length);
        all[..n].CopyTo(cameras);
        return n;
    }

    ref int IRegistryMember.RegistrySlot => ref _registrySlot;

    internal override void EngineEnable()
    {
        gameObject.scene?.engine.GetSystem<CameraRegistry>().Add(this);
        base.EngineEnable();
    }

    internal override void EngineDisable()
    {
        gameObject.scene?.engine.GetSystem<CameraRegistry>().Remove(this);
        base.EngineDisable();
    }
}
