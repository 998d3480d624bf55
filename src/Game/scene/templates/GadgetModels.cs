namespace Skyport.Game;

/// <summary>The gadget objects under the player's gadget holder, one per gadget id, in metres (the holder ends at
/// world scale 1 on the model): 0 none, 1 a cap, 2 a skateboard (ridden sideways: the model turns 90°, so the
/// board runs along the holder's x), 3 a hover scooter.</summary>
public static class GadgetModels
{
    public static List<GameObject> Build(Transform holder)
    {
        var gadgets = new List<GameObject> { SceneKit.Group("Gadget0", holder) };

        Transform cap = SceneKit.Group("Gadget1", holder).transform;
        SceneKit.Round("Crown", cap, new Vector3(0f, 1.8f, 0f), new Vector3(0.34f, 0.1f, 0.34f), Palette.Liveries[1], SceneKit.Cylinder8);
        SceneKit.Box("Brim", cap, new Vector3(0f, 1.77f, 0.22f), new Vector3(0.28f, 0.03f, 0.18f), Palette.Liveries[1]);
        gadgets.Add(cap.gameObject);

        Transform board = SceneKit.Group("Gadget2", holder).transform;
        SceneKit.Box("Deck", board, new Vector3(0f, 0.1f, 0f), new Vector3(0.95f, 0.05f, 0.28f), Palette.Liveries[2]);
        SceneKit.Box("Truck_F", board, new Vector3(0.32f, 0.045f, 0f), new Vector3(0.08f, 0.07f, 0.3f), Palette.Belt);
        SceneKit.Box("Truck_B", board, new Vector3(-0.32f, 0.045f, 0f), new Vector3(0.08f, 0.07f, 0.3f), Palette.Belt);
        gadgets.Add(board.gameObject);

        Transform hover = SceneKit.Group("Gadget3", holder).transform;
        SceneKit.Round("Deck", hover, new Vector3(0f, 0.1f, 0f), new Vector3(1.0f, 0.12f, 1.0f), Palette.Liveries[3], SceneKit.Cylinder8);
        SceneKit.Round("Glow", hover, new Vector3(0f, 0.02f, 0f), new Vector3(0.8f, 0.03f, 0.8f), Palette.RewardGadget, SceneKit.Cylinder8);
        SceneKit.Box("Column", hover, new Vector3(0f, 0.65f, 0.4f), new Vector3(0.07f, 1.0f, 0.07f), Palette.Arch);
        SceneKit.Box("Bar", hover, new Vector3(0f, 1.15f, 0.4f), new Vector3(0.6f, 0.06f, 0.06f), Palette.Arch);
        gadgets.Add(hover.gameObject);
        return gadgets;
    }
}
