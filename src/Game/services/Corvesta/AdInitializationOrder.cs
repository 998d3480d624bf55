namespace Corvesta;

/// <summary>Three 3-bit groups, each one <see cref="AdType"/> flag: bits 6–8 the first type created, 3–5 the
/// second, 0–2 the third.</summary>
public enum AdInitializationOrder : ushort
{
    Inter_Reward_Banner = 161,
    Inter_Banner_Reward = 140,
    Reward_Inter_Banner = 273,
    Reward_Banner_Inter = 266,
    Banner_Inter_Reward = 84,
    Banner_Reward_Inter = 98,
}
