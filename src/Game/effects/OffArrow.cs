namespace Skyport.Game;

/// <summary>A volume that hides an arrow when the player walks through it.</summary>
public class OffArrow : Behaviour
{
    public GameObject? Arrow;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player") && Arrow != null) Arrow.SetActive(false);
    }
}
