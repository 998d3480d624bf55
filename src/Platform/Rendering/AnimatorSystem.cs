/*
 * Keeps the registry that animators join and leave, and hands each one the frame's elapsed seconds
 * through Advance.
 */
namespace Skyport.Platform;

/// <summary>Advances every live animator once per frame, after LateUpdate.</summary>
public sealed class AnimatorSystem : EngineSystem
{
    readonly Registry<Animator> _animators = new();

    public int Count => _animators.Count;
    public ReadOnlySpan<Animator> animators => _animators.Items;

    internal void Add(Animator a) => _animators.Add(a);
    internal void Remove(Animator a) => _animators.Remove(a);

    protected internal override void LateUpdate()
    {
        float scaled = Engine.Clock.frameDeltaTime;
        float unscaled = Engine.Clock.unscaledDeltaTime;
        ReadOnlySpan<Animator> all = _animators.Items;
        for (int i = 0; i < all.Length; i++)
        {
            Animator a = all[i];
            // Only UnscaledTime selects real frame time; any other mode value gets scaled time, so
            // it stands still at time scale 0.
            a.Advance(a.updateMode == AnimatorUpdateMode.UnscaledTime ? unscaled : scaled);
        }
    }
}
