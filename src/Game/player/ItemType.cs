namespace Skyport.Game;

/// <summary>A duty-free item model: its kind and the scale it wears while carried.</summary>
public class ItemType : Behaviour
{
    public int id;
    public Vector3 LocalScale = Vector3.one;
}
