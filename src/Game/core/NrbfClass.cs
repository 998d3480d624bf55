namespace Skyport.Game;

/// <summary>A class's layout in the file: full type name, library (0 for the core library) and members in order.</summary>
internal sealed record NrbfClass(string Name, int LibraryId, NrbfMember[] Members);
