namespace Skyport.Game;

/// <summary>The standing spots at a waiting-area entrance, handed out in turn.</summary>
public class WatingPoseContoller : Behaviour
{
    public List<Transform> Poses = new();
    public int index;

    /// <summary>After the last spot the count starts over, so spot 0 is handed out twice in a row.</summary>
    public Transform? GetPOses()
    {
        if (Poses.Count == 0) return null;
        if (index < Poses.Count)
        {
            Transform t = Poses[index];
            index += 1;
            return t;
        }
        index = 0;
        return Poses[0];
    }
}
