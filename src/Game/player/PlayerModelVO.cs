/*
 * Fits a character model to the player in one call to SetObject, which parents the model first and
 * then hangs the player's own dust, coin holder and other holders on it. Positions and scales are
 * written after each SetParent because they are local to the new parent. A missing bone or object
 * skips just its own attachment, which then stays where it was.
 */
namespace Skyport.Game;

/// <summary>Sits on the root of each character template: its animator, attachment bones and scale under the player.</summary>
public class PlayerModelVO : Behaviour
{
    public Animator? _anim;
    public Transform? LeftFoot;
    public Transform? RIghtFoot;
    public Transform? MoneyObejct;
    public float LocalScale = 1f;

    /// <summary>Attaches the model to the player and moves the feet dust, the coin holder and the holders onto its bones.</summary>
    public void SetObject(Transform player, ParticleSystem? foot1, ParticleSystem? foot2, Transform? moneyTrans,
        Transform? gadgetsHolder, Transform? objectHolder)
    {
        transform.SetParent(player, false);
        // The gadget and object holders become children of this transform, so they inherit this
        // scale: with LocalScale 2, the object holder's local scale of 1 comes out twice as large
        // under the player.
        transform.localScale = Vector3.one * LocalScale;
        transform.localPosition = Vector3.zero;
        transform.localRotation = Quaternion.identity;
        AttachFoot(foot1, LeftFoot);
        AttachFoot(foot2, RIghtFoot);
        if (moneyTrans != null && MoneyObejct != null)
        {
            moneyTrans.SetParent(MoneyObejct, false);
            moneyTrans.localScale = Vector3.one * 0.10771f;
            moneyTrans.localPosition = new Vector3(0.001f, 0.017f, -0.013f);
            moneyTrans.localRotation = Quaternion.identity;
        }
        if (gadgetsHolder != null)
        {
            // Passing false keeps the local values instead of the world pose. Position and scale
            // are then overwritten, but the holder's local rotation carries over, unlike the coin
            // holder's.
            gadgetsHolder.SetParent(transform, false);
            gadgetsHolder.localPosition = Vector3.zero;
            gadgetsHolder.localScale = Vector3.one * 0.0806262f;
        }
        if (objectHolder != null)
        {
            objectHolder.SetParent(transform, false);
            objectHolder.localPosition = Vector3.zero;
            objectHolder.localScale = Vector3.one;
        }
    }

    static void AttachFoot(ParticleSystem? dust, Transform? foot)
    {
        // Both ends are needed; without a foot bone the dust keeps its present parent and offsets.
        if (dust == null || foot == null) return;
        Transform t = dust.transform;
        t.SetParent(foot, false);
        t.localScale = Vector3.one * 0.001928142f;
        t.localPosition = new Vector3(0f, 0.0033f, -0.0072f);
        t.localEulerAngles = new Vector3(0.257f, 2.378f, -5.14f);
    }
}
