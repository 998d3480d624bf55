// Deliberately in the global namespace: this is the class as another program declares it, so the real
// formatter records it under the game's own name. Only the save-format tests use it.
[Serializable]
public class BillerUpgradeVO
{
    public int id;
    public bool isBuyed;
    public int Level;
}
