namespace Skyport.Game;

/// <summary>Keeps the camera's horizontal field of view fixed on every screen shape.</summary>
public class Letterboxing : Behaviour
{
    public float fixedHorizontalFOV = 60f;

    Camera? _camera;
    float _appliedAspect = -1f;

    protected override void Awake()
    {
        _camera = GetComponent<Camera>();
        Apply();
    }

    // A desktop window can change shape at run time; follow it.
    protected override void LateUpdate()
    {
        if (_camera != null && _camera.aspect != _appliedAspect) Apply();
    }

    /// <summary>Vertical field of view that shows <paramref name="horizontalFov"/> degrees across at this aspect.</summary>
    public static float VerticalFov(float horizontalFov, float aspect) =>
        2f * Mathf.Atan(Mathf.Tan(horizontalFov * 0.017453292f / 2f) / aspect) * 57.29578f;

    void Apply()
    {
        if (_camera == null)
        {
            Debug.LogWarning($"Letterboxing on {name} has no camera");
            return;
        }
        _appliedAspect = _camera.aspect;
        if (_appliedAspect > 0f) _camera.fieldOfView = VerticalFov(fixedHorizontalFOV, _appliedAspect);
    }
}
