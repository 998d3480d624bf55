namespace Skyport.Game;

/// <summary>A carried bag; the belt paints <see cref="mesh"/> in the bag's colour.</summary>
public class Stack : Behaviour
{
    public Transform? endpoint;
    public MeshRenderer? mesh;
}
