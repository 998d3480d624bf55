namespace Skyport.Game;

public partial class StarController
{
    public const float CameraTime = 1.2f;

    GameObject? _shownCamera;

    /// <summary>Below the target the bar shows the fraction reached; at or above it the next part opens.</summary>
    public void ChekForUnlock()
    {
        int target = Target();
        if (_Star < target)
        {
            SetFill((float)_Star / target);
            return;
        }
        OnUnlockObject();
        SetFill(1f);
    }

    /// <summary>Shows what the reached level opens and takes its wall away; the first time in a run, with a short
    /// view of the opened part.</summary>
    public void OnUnlockObject()
    {
        int level = DataManager.Instance.data.UnlockStarLevel;
        if (level + 1 < _UnlockObjects.Count) _UnlockObjects[level + 1]?.SetActive(true);
        if (level < _Walls.Count) _Walls[level]?.SetActive(false);
        if (isFIrt) return;
        isFIrt = true;
        if (level >= cameras.Count || cameras[level] == null) return;
        _shownCamera = cameras[level];
        _shownCamera.SetActive(true);
        PlayerController.Instance.PlayerCamera?.SetActive(false);
        Invoke("OnPlayerCamera", CameraTime);
    }

    public void OnPlayerCamera()
    {
        PlayerController.Instance.PlayerCamera?.SetActive(true);
        _shownCamera?.SetActive(false);
        _shownCamera = null;
    }

    /// <summary>The area pad was paid: the next level starts at 0 stars. The last level has no next one.</summary>
    public void UpdateData()
    {
        GameData data = DataManager.Instance.data;
        if (data.UnlockStarLevel + 1 >= starValue.Count)
        {
            Debug.LogWarning($"Star level {data.UnlockStarLevel} is the last one; it stays open at \"Max\"");
            return;
        }
        data.UnlockStarLevel += 1;
        ShowLevelNumber(data.UnlockStarLevel);
        SetFill(0f);
        Star = 0;
    }

    /// <summary>Shows again what the current level has opened.</summary>
    public void OnEnvironObject()
    {
        int level = DataManager.Instance.data.UnlockStarLevel;
        for (int i = 0; i < _UnlockObjects.Count; i++)
        {
            if (i > level) continue;
            _UnlockObjects[i]?.SetActive(true);
            if (i < level && i < _Walls.Count) _Walls[i]?.SetActive(false);
        }
    }

    void SetFill(float amount)
    {
        if (fillImage != null) fillImage.fillAmount = amount;
    }
}
