/*
 * Holds the names of the 32 layers and the pairs of layers that ignore each other, and decides
 * which colliders a query mask and trigger setting let through. Ignored pairs are kept as one bit
 * mask per layer, written on both sides so that a test needs to read only one. All masks start at
 * zero, so every pair touches until told otherwise.
 */
namespace Skyport.Platform;

// Layer names and which layer pairs may touch (bodies, movers and trigger events alike).
public sealed partial class PhysicsWorld
{
    public const int DefaultLayer = 0;
    /// <summary>
    /// Physics builds its default ray mask from this index, as ~(1 &lt;&lt; 2) = -5, so it has to
    /// stay in step with the "Ignore Raycast" name below.
    /// </summary>
    public const int IgnoreRaycastLayerIndex = 2;

    readonly string[] _layerNames = CreateLayerNames();
    readonly int[] _ignoredWith = new int[32];

    static string[] CreateLayerNames()
    {
        var names = new string[32];
        // Unnamed layers hold an empty string, so LayerToName has no null to return.
        for (int i = 0; i < 32; i++) names[i] = "";
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }

    /// <summary>Names a layer (0–31) for <see cref="LayerMask.GetMask"/> and <see cref="LayerMask.NameToLayer"/>.</summary>
    public void SetLayerName(int layer, string name)
    {
        if (layer < 0 || layer > 31)
        {
            Engine.Log.LogError($"SetLayerName: layer {layer} is outside 0..31");
            return;
        }
        _layerNames[layer] = name ?? "";
    }

    public int NameToLayer(string name)
    {
        // Without this an empty name would match the first unnamed layer.
        if (string.IsNullOrEmpty(name)) return -1;
        // Matching is case-sensitive, and if two layers share a name the lower index wins.
        for (int i = 0; i < 32; i++)
            if (string.Equals(_layerNames[i], name, StringComparison.Ordinal)) return i;
        return -1;
    }

    public string LayerToName(int layer) => layer >= 0 && layer < 32 ? _layerNames[layer] : "";

    public void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        // The cast to uint turns negative numbers into huge ones, so one comparison covers both
        // ends of the range.
        if ((uint)layer1 > 31 || (uint)layer2 > 31)
        {
            Engine.Log.LogError($"IgnoreLayerCollision: layers {layer1}, {layer2} must be in 0..31");
            return;
        }
        if (ignore)
        {
            // Ignoring 8 and 9 sets bit 9 in entry 8 and bit 8 in entry 9; LayersTouch relies on
            // both being written.
            _ignoredWith[layer1] |= 1 << layer2;
            _ignoredWith[layer2] |= 1 << layer1;
        }
        else
        {
            _ignoredWith[layer1] &= ~(1 << layer2);
            _ignoredWith[layer2] &= ~(1 << layer1);
        }
    }

    public bool GetIgnoreLayerCollision(int layer1, int layer2) =>
        (uint)layer1 <= 31 && (uint)layer2 <= 31 && (_ignoredWith[layer1] & (1 << layer2)) != 0;

    internal bool LayersTouch(Collider a, Collider b) =>
        (_ignoredWith[a.gameObject.layer & 31] & b.LayerBit) == 0;

    /// <summary>
    /// Solid colliders need only the layer bit; triggers also need Collide, or UseGlobal while
    /// queriesHitTriggers is on.
    /// </summary>
    internal bool PassesFilter(Collider c, int layerMask, QueryTriggerInteraction triggers)
    {
        if ((layerMask & c.LayerBit) == 0) return false;
        if (!c.isTrigger) return true;
        return triggers == QueryTriggerInteraction.Collide ||
               (triggers == QueryTriggerInteraction.UseGlobal && queriesHitTriggers);
    }
}
