namespace Skyport.Game;

/// <summary>One screen of the scene and the type it answers to.</summary>
public record ScreenCollection(UIScreen _screen, ScreenType _type);
