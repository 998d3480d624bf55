namespace Skyport.Platform;

public sealed partial class GameObject
{
    /// <summary>A new scene object showing a built-in shape, with a fitting collider (see <see cref="Primitives"/>).</summary>
    public static GameObject CreatePrimitive(PrimitiveType type) => Primitives.Create(type);
}
