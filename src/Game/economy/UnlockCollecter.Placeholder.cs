namespace Skyport.Game;

/// <summary>
/// Placeholder for an unlock pad until the pads are merged (replaced at merge): only the camera sweep the plane
/// starts on the soda pad.
/// </summary>
public class UnlockCollecter : Behaviour
{
    public GameObject? Cam;

    public void AnimCamera()
    {
        if (Cam == null) return;
        Cam.SetActive(true);
        PlayerController.Instance.PlayerCamera?.SetActive(false);
        Invoke("NoramlCam", 1.2f);
    }

    public void NoramlCam()
    {
        PlayerController.Instance.PlayerCamera?.SetActive(true);
        Cam?.SetActive(false);
    }
}
