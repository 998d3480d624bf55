namespace Skyport.Game;

/// <summary>Developer key C: writes the screen to the first free "screenshot" + number + ".png" in the data folder.</summary>
public class CaptureScreenShot : Behaviour
{
    public int screenshotCount;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.C)) Capture();
    }

    public void Capture()
    {
        Storage storage = Engine.Current.GetSystem<Storage>();
        do screenshotCount++;
        while (storage.Exists(FileName(screenshotCount)));
        ScreenCapture.CaptureScreenshot(FileName(screenshotCount));
    }

    public static string FileName(int count) => "screenshot" + count + ".png";
}
