using System.Collections;

namespace Skyport.Game;

// What a step shows: its text popping up from below the screen and a short cut to its camera.
public partial class TutorialManager
{
    public const float TextDelay = 1.1f;
    public const float CameraDelay = 0.3f;
    public const float CameraSeconds = 1.5f;
    public static readonly Vector2 TextPlace = new(0f, -340f);
    const float TextBelow = -960f;

    static readonly WaitForSeconds s_textWait = new(TextDelay);
    static readonly WaitForSeconds s_cameraWait = new(CameraDelay);

    GameObject? _stepCam;

    IEnumerator StepView(int k)
    {
        yield return s_textWait;
        // A second step begun while this one still runs shows the text of the step reached by then.
        if (text != null && CurentIndex < TextS.Count) text.text = TextS[CurentIndex];
        TextAnim();
        yield return s_cameraWait;
        AnimCamera(false);
    }

    void TextAnim()
    {
        if (TextCOmponent == null) return;
        Transform t = TextCOmponent.transform;
        t.localScale = Vector3.zero;
        RectTransform? rt = TextCOmponent.rectTransform;
        if (rt != null) rt.DOAnchorPosY(TextBelow, 0.01f);
        t.DOScale(1f, 0.3f);
        if (rt != null) rt.DOAnchorPos(TextPlace, 0.3f).SetDelay(0.31f);
    }

    /// <summary>The cut to the current step's camera; the flag is kept for the callers that pass it.</summary>
    public void AnimCamera(bool iswithWait)
    {
        int k = CurentIndex;
        GameObject? cam = k >= 1 && k - 1 < StepCams.Count ? StepCams[k - 1] : null;
        if (cam == null) return;
        if (_stepCam != null && _stepCam != cam) _stepCam.SetActive(false);
        _stepCam = cam;
        cam.SetActive(true);
        if (PlayerCamera != null) PlayerCamera.SetActive(false);
        CancelInvoke("BackToNormalCamera");
        Invoke("BackToNormalCamera", CameraSeconds);
    }

    public void BackToNormalCamera()
    {
        if (PlayerCamera != null) PlayerCamera.SetActive(true);
        if (_stepCam != null) _stepCam.SetActive(false);
        _stepCam = null;
    }
}
