using System.Collections;

namespace Skyport.Game;

/// <summary>The gameplay overlay (the HUD); it remembers the level that was set up.</summary>
public class GamePlayScreen : GenericS<GamePlayScreen>
{
    public int level;
    public int n;
    public float time;

    protected override void OnEnable() => Events.OnLevelSetup += LevelSetUp;

    protected override void OnDisable() => Events.OnLevelSetup -= LevelSetUp;

    public void LevelSetUp(int lvl) => level = lvl;

    public void ShowHideScreen(List<PanelTween> mylist, bool isvisible)
    {
        for (int i = 0; i < mylist.Count; i++)
        {
            if (isvisible) mylist[i].Open();
            else mylist[i].Close();
        }
    }

    /// <summary>Shows <paramref name="obj"/> until a press that is not on the UI, then runs the action and hides it.</summary>
    public IEnumerator GameStrart(GameObject obj, Action? action)
    {
        obj.SetActive(true);
        time = 0f;
        while (true)
        {
            time += Time.unscaledDeltaTime;
            if (Input.GetMouseButtonDown(0) && !IsPointerOverUIObject() && obj.activeInHierarchy)
            {
                action?.Invoke();
                obj.SetActive(false);
                yield break;
            }
            yield return null;
        }
    }

    public static bool IsPointerOverUIObject() => UIEventSystem.current.IsPointerOverGameObject();
}
