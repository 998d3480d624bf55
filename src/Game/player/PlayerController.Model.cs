/*
 * Swaps the player's character model while keeping the holders that carry coins, goods and
 * gadgets.
 */
namespace Skyport.Game;

public partial class PlayerController
{
    /// <summary>Builds character model <paramref name="pid"/> from the bank and moves the holders onto its bones.</summary>
    public void ChnagePlayer(int pid)
    {
        List<GameObject> characters = PlayerPrefabsBank.Instance.Characters;
        if (pid < 0 || pid >= characters.Count)
        {
            Debug.LogError($"ChnagePlayer: there is no character template {pid} (the bank has {characters.Count})");
            return;
        }
        GameObject model = Instantiate(characters[pid]);
        PlayerModelVO? vo = model.GetComponent<PlayerModelVO>();
        if (vo == null)
        {
            Debug.LogError($"ChnagePlayer: character template {pid} has no PlayerModelVO");
            Destroy(model);
            return;
        }
        vo.SetObject(transform, foot1, foot2, moneyTrans, GadgetsHolder, ObjectHolder);
        playerMash = model.transform;
        anim = vo._anim;
        // The new animator starts with the plain walk; UpdateCarryLook changes it if the player is
        // carrying goods.
        if (anim != null && NOrmalWalk != null) anim.runtimeAnimatorController = NOrmalWalk;
        // Comes after SetObject has moved the holders to the new model, and after the checks, so a
        // bad template leaves the current character standing.
        if (currentPlayer != null) Destroy(currentPlayer);
        currentPlayer = model;
    }
}
