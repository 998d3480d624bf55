namespace Skyport.Game;

// Placeholder until the unlock pads are merged (replaced at merge): only the camera sweep the plane starts on
// the soda pad.
public partial class UnlockCollecter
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
