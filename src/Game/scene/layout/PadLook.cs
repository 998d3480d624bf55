namespace Skyport.Game;

/// <summary>How a pad looks: unlock (dark), area (star level), hire or level upgrade.</summary>
public enum PadLook { Unlock, Area, Hire, Level }
