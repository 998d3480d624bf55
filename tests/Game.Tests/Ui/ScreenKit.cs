/*
 * Builds UI screens for the screen tests and reads their state back. Screen hangs one tweened
 * child per given length under a root on the canvas from MakeCanvas and hands them to
 * ScreensBuilder.AddScreen.
 */
using Skyport.Platform.UI;

namespace Skyport.Game.Tests.Ui;

/// <summary>Screens on a bare canvas, each with panel tweens of the given lengths, registered with the manager.</summary>
static class ScreenKit
{
    public static Transform MakeCanvas()
    {
        GameObject root = GameObject.CreateUI("Canvas");
        root.AddComponent<Canvas>();
        return root.transform;
    }

    public static UIScreen Screen(Transform canvas, ScreenType type, params float[] tweenSeconds)
    {
        GameObject go = GameObject.CreateUI(type + "Root", canvas);
        var parts = new PanelTween[tweenSeconds.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            PanelTween t = GameObject.CreateUI("Part" + i, go.transform).AddComponent<PanelTween>();
            t.scale.enabled = true;
            t.scale.duration = tweenSeconds[i];
            parts[i] = t;
        }
        return ScreensBuilder.AddScreen(go, type, parts);
    }

    /// <summary>
    /// Not the opposite of Closed: a half-faded screen, say at alpha 0.5, fails both, so a test
    /// must assert the one it means.
    /// </summary>
    public static bool Open(UIScreen s) => s.canvas!.alpha == 1f && s.canvas.blocksRaycasts && s.canvas.interactable;

    public static bool Closed(UIScreen s) => s.canvas!.alpha == 0f && !s.canvas.blocksRaycasts && !s.canvas.interactable;
}
