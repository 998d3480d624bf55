namespace Skyport.Game;

/// <summary>
/// Lets a trigger-stay action through once per physics step: a player whose trigger stands beside its character
/// controller overlaps a plate twice, and the plate must still count one step.
/// </summary>
public struct StepGate
{
    float _last;

    public bool Pass()
    {
        float now = Time.fixedTime;
        if (now == _last) return false;
        _last = now;
        return true;
    }
}
