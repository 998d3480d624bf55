namespace Skyport.Game;

/// <summary>
/// A reveal sequence, so far only the step under "Unlock" + name and the two calls a plane makes, without
/// cameras.
/// </summary>
public class UnlockMnager : Behaviour
{
    public List<GameObject> UnlockObjects = new();
    public List<GameObject> Cameras = new();

    string Key => "Unlock" + name;

    protected override void Awake()
    {
        if (!PlayerPrefs.HasKey(Key)) PlayerPrefs.SetInt(Key, 0);
        Reset();
    }

    public void Reset()
    {
        foreach (GameObject go in UnlockObjects)
            if (go != null) go.SetActive(false);
    }

    public void UnlockObject()
    {
        int s = PlayerPrefs.GetInt(Key);
        if (s > UnlockObjects.Count - 1) return;
        Reset();
        s += 1;
        PlayerPrefs.SetInt(Key, s);
        if (s < UnlockObjects.Count && UnlockObjects[s] != null) UnlockObjects[s].SetActive(true);
    }

    public void StartUnlock()
    {
        Reset();
        int s = PlayerPrefs.GetInt(Key);
        if (s < UnlockObjects.Count && UnlockObjects[s] != null) UnlockObjects[s].SetActive(true);
    }
}
