global using Skyport.Platform;
global using Skyport.Platform.Sdk;
global using Skyport.Platform.UI;
// The engine's seeded random wins over System.Random in game code.
global using Random = Skyport.Platform.Random;
