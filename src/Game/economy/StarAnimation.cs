/*
 * AnimStar starts a chain of tween callbacks: the rise ends in MergetoPoint, the merge in
 * UpdateValuse, which adds the star and destroys the object.
 */
namespace Skyport.Game;

/// <summary>A flying star: up to its waypoint, then into the star counter's icon, where it counts one.</summary>
public class StarAnimation : Behaviour
{
    public const float RiseTime = 0.6f;
    public const float MergeTime = 1f;

    Action? _onRisen, _onMerged;

    public void AnimStar(Transform midPoin)
    {
        transform.DOMove(midPoin.position, RiseTime).SetEase(Ease.InBounce).OnComplete(_onRisen ??= MergetoPoint);
    }

    public void MergetoPoint()
    {
        StarController? stars = StarController.instance;
        // Without an icon the merge is skipped; the star still counts if a controller exists.
        if (stars == null || stars.RefPose == null)
        {
            UpdateValuse();
            return;
        }
        // Keeping the world pose here lets the star glide to the icon instead of jumping.
        transform.SetParent(stars.RefPose, true);
        transform.DOLocalMove(Vector3.zero, MergeTime).OnComplete(_onMerged ??= UpdateValuse);
        transform.DOScale(Vector3.one, MergeTime);
    }

    public void UpdateValuse()
    {
        Sdks.Current.Haptics.Impact(HapticImpact.Light);
        StarController? stars = StarController.instance;
        if (stars != null) stars.Star = stars.Star + 1;
        Destroy(gameObject);
    }
}
