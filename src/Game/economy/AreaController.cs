namespace Skyport.Game;

/// <summary>Counts the unlocks of an area's pads; when the last of them is paid, the area's objects show.</summary>
public class AreaController : Behaviour
{
    public List<GameObject> Onobject = new();
    public int count;
    public int totalCount;

    public void AddCount()
    {
        count += 1;
        if (count < totalCount) return;
        foreach (GameObject go in Onobject)
            if (go != null) go.SetActive(true);
    }
}
