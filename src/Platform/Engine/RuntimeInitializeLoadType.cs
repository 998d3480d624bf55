namespace Skyport.Platform;

/// <summary>When a load hook runs in an engine's first scene load.</summary>
public enum RuntimeInitializeLoadType
{
    /// <summary>Before the first scene is built: where a game puts its shipped assets.</summary>
    AfterAssembliesLoaded,

    /// <summary>After the first scene's objects are built, before any of them is created (Awake).</summary>
    BeforeSceneLoad,

    /// <summary>After the first scene's objects are created and enabled, before any Start.</summary>
    AfterSceneLoad,
}
