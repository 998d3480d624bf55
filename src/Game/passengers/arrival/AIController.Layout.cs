namespace Skyport.Game;

/// <summary>
/// The terminal looks the store sells: each kind's owned ids and selection live in the saved record; the floor and
/// plane selections are applied to the scene. A look is recorded once however often it is bought, and a selection
/// past the end of its look list shows look 0.
/// </summary>
public partial class AIController
{
    /// <summary>Floor looks by id: the landside floor's material, and the airside floor's in <see cref="floorMata2"/>.</summary>
    public List<Material> floorMata = new();
    public List<Material> floorMata2 = new();
    public MeshRenderer? Floor;
    public MeshRenderer? Floor2;
    /// <summary>Plane looks by id; entry 0 leaves every plane its own livery.</summary>
    public List<Material?> planeTextures = new();
    /// <summary>The material the livery parts of every plane share while a look other than 0 is selected.</summary>
    public Material? PlaneMaterial;
    /// <summary>The planes whose livery parts (stripe, fin, engines) take the plane looks.</summary>
    public List<Transform> PlaneBodies = new();

    static readonly string[] LiveryParts = ["Stripe", "Fin", "EngineL", "EngineR"];
    readonly Dictionary<MeshRenderer, Material?> _ownLivery = new();

    static GameData Record => DataManager.Instance.data;

    /// <summary>The owned look ids of a kind (1 floor, 2 chairs, 3 belts, 4 planes).</summary>
    public static List<int> OwnedIds(int type) => type switch
    {
        1 => Record.FloorIds,
        2 => Record.ChairIds,
        3 => Record.BeltIds,
        _ => Record.PlaneIds,
    };

    public void UpdateSelecetdValue(int type, int Svalu, bool t, int id)
    {
        switch (type)
        {
            case 1:
                Record.FloorSelecetdLevel = id;
                if (!t) UpdateFloor(false, true, 0);
                break;
            case 2:
                Record.chairSelecetdLevel = id;
                break;
            case 3:
                Record.beltSelecetdLevel = id;
                if (!t) UpdateBelt(false, true, 0);
                break;
            case 4:
                Record.planeSelecetdLevel = id;
                if (!t) UpdatePlane(false, true, 0);
                break;
        }
    }

    public void UpdateFloor(bool isChnage, bool isC, int id)
    {
        if (isChnage) Record.FloorLevel += Bought(1, id);
        Record.FloorSelecetdLevel = Known(Record.FloorSelecetdLevel, floorMata.Count);
        int look = Record.FloorSelecetdLevel;
        if (Floor != null && look < floorMata.Count) Floor.sharedMaterial = floorMata[look];
        if (Floor2 != null && look < floorMata2.Count) Floor2.sharedMaterial = floorMata2[look];
    }

    public void UpdatePlane(bool isChnage, bool isC, int id)
    {
        if (isChnage) Record.planeLevel += Bought(4, id);
        Record.planeSelecetdLevel = Known(Record.planeSelecetdLevel, planeTextures.Count);
        int look = Record.planeSelecetdLevel;
        Material? livery = look < planeTextures.Count ? planeTextures[look] : null;
        if (livery != null && PlaneMaterial != null) PlaneMaterial.color = livery.color;
        foreach (Transform body in PlaneBodies)
            foreach (MeshRenderer part in body.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (!LiveryParts.Contains(part.name)) continue;
            if (!_ownLivery.ContainsKey(part)) _ownLivery[part] = part.sharedMaterial;
            part.sharedMaterial = livery != null && PlaneMaterial != null ? PlaneMaterial : _ownLivery[part];
        }
    }

    public void UpdateBelt(bool isChnage, bool isC, int id)
    {
        if (isChnage) Record.beltLevel += Bought(3, id);
    }

    // Chair looks are neither recorded nor applied.
    public void UpdateChair(bool isChnage, bool isC, int id) { }

    /// <summary>Records look <paramref name="id"/> of a kind as owned and selects it; 1 when it was new, 0 when it was
    /// owned already (then only the selection moves).</summary>
    int Bought(int type, int id)
    {
        List<int> owned = OwnedIds(type);
        bool fresh = !owned.Contains(id);
        if (fresh) owned.Add(id);
        UpdateSelecetdValue(type, 0, true, id);
        return fresh ? 1 : 0;
    }

    /// <summary>A saved id within a look list of <paramref name="count"/> entries, or 0.</summary>
    static int Known(int id, int count) => count == 0 || (id >= 0 && id < count) ? id : 0;
}
