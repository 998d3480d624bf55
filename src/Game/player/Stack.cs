namespace Skyport.Game;

/// <summary>A carried bag. Placeholder until the carry side lands; its version replaces this one.</summary>
public class Stack : Behaviour
{
    public Transform? endpoint;
    public Renderer? mesh;
}
