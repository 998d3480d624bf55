namespace Skyport.Platform;

/// <summary>
/// Marks a static method without parameters that every engine runs once, at its first scene load, so a package
/// can start itself without the game calling it. Hooks are found in the assembly that builds the scene and in
/// every engine-using assembly it references; each assembly is searched once per process.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false, Inherited = false)]
public sealed class RuntimeInitializeOnLoadMethodAttribute : Attribute
{
    public RuntimeInitializeOnLoadMethodAttribute() : this(RuntimeInitializeLoadType.AfterSceneLoad) { }

    public RuntimeInitializeOnLoadMethodAttribute(RuntimeInitializeLoadType loadType) => LoadType = loadType;

    public RuntimeInitializeLoadType LoadType { get; }
}
