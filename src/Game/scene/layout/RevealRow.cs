namespace Skyport.Game;

/// <summary>A reveal sequence: the pad each step shows (none for an empty step) and the names of its step cameras,
/// <see cref="CameraPrefix"/> followed by 0…<see cref="LastCamera"/>.</summary>
public readonly record struct RevealRow(string Name, IReadOnlyList<string?> Steps, string CameraPrefix, int LastCamera);
