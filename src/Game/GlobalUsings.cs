global using Skyport.Platform;
// The engine's seeded random wins over System.Random in game code.
global using Random = Skyport.Platform.Random;
