namespace Skyport.Game;

// The camera sweep the plane starts on the soda pad: its view for 1.2 s, then the player camera again.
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
