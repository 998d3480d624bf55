namespace Skyport.Game;

/// <summary>A carried duty-free item. Placeholder until the carry side lands; its version replaces this one.</summary>
public class ItemType : Behaviour
{
    public int id;
    public Vector3 LocalScale = Vector3.one;
}
