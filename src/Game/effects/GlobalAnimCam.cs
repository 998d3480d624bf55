namespace Skyport.Game;

/// <summary>The shared camera rig that looks at a newly hired worker: it moves to the worker and shows its camera.</summary>
public class GlobalAnimCam : Behaviour
{
    public static GlobalAnimCam? instnace;
    public GameObject? Cam;

    protected override void Awake() => instnace = this;

    protected override void OnDestroy()
    {
        if (instnace == this) instnace = null;
    }

    public void animCam(Transform t)
    {
        transform.position = t.position;
        if (Cam != null) Cam.SetActive(true);
    }

    public void OffCam()
    {
        if (Cam != null) Cam.SetActive(false);
    }
}
