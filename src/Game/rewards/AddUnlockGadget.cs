namespace Skyport.Game;

/// <summary>A reward pad that offers a gadget. The pad itself arrives with the reward pads.</summary>
public class AddUnlockGadget : Behaviour
{
    public int id;

    /// <summary>The gadget was granted: the pad rests until its next offer.</summary>
    public void DeAcivePower() => gameObject.SetActive(false);
}
