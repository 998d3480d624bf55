namespace Skyport.Game;

// The reports of security, the waiting area and the gate, each taken once.
public partial class TutorialManager
{
    public bool isPassangerCpllcetd, isPassangerDrop, isSecurityCollcetd;

    public void SecurityCollected() => isSecurityCollcetd = true;

    public void PassangeCollcetd() => isPassangerCpllcetd = true;

    public void PassangeDrop() => isPassangerDrop = true;

    /// <summary>A pad of a tutorial step was paid in tutorial mode; a chairs pad sends the gathered passengers to
    /// their seats first. The step sequence advances on it.</summary>
    public void PadPaid(bool chairs) => padsPaid += 1;

    public int padsPaid;
}
