namespace Skyport.Game;

// The reports of security, the waiting area and the gate, each taken once.
public partial class TutorialManager
{
    public bool isPassangerCpllcetd, isPassangerDrop, isSecurityCollcetd;

    public void SecurityCollected() => isSecurityCollcetd = true;

    public void PassangeCollcetd() => isPassangerCpllcetd = true;

    public void PassangeDrop() => isPassangerDrop = true;
}
