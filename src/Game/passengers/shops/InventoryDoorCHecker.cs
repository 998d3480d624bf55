namespace Skyport.Game;

/// <summary>The stock room's door: a shop porter coming back from a shelf drops what it still carries here.</summary>
public class InventoryDoorCHecker : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Helper")) return;
        Ai_DPorter? porter = other.GetComponent<Ai_DPorter>();
        if (porter != null && porter.FromSet) porter.clearALl();
    }
}
