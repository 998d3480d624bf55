/*
 * Assembles the airliner from boxes, cylinders and spheres under one Model group, placed from the
 * fuselage axis and the plane's length, with the livery colour on the stripe and fin only.
 */
namespace Skyport.Game;

/// <summary>A low-poly airliner under a root whose +z is the nose: 12 m long, 11 m span, a 2.4 m fuselage.</summary>
public static class PlaneModel
{
    const float BodyY = 1.6f;

    public static void Build(Transform root, string livery)
    {
        float r = AirportLayout.FuselageDiameter * 0.5f;
        float half = AirportLayout.PlaneLength * 0.5f;
        float cap = 1.5f;
        // The end caps are spheres centred on the cylinder's ends, so half of each sticks out: 9 m
        // of cylinder plus 1.5 m at either end gives the full 12 m.
        float body = AirportLayout.PlaneLength - 2f * cap;
        // Tips a cylinder's y axis onto z, which is why the fuselage and engines give their length
        // as the y size.
        Quaternion alongZ = Quaternion.Euler(90f, 0f, 0f);
        Transform model = SceneKit.Group("Model", root).transform;
        SceneKit.Round("Fuselage", model, new Vector3(0f, BodyY, 0f), new Vector3(2f * r, body, 2f * r), Palette.Plane, SceneKit.Cylinder8, alongZ);
        SceneKit.Round("Nose", model, new Vector3(0f, BodyY, half - cap), new Vector3(2f * r, 2f * r, 2f * cap), Palette.Plane, SceneKit.Sphere8);
        SceneKit.Round("Tail", model, new Vector3(0f, BodyY + 0.1f, -half + cap), new Vector3(2f * r * 0.85f, 2f * r * 0.85f, 2f * cap), Palette.Plane, SceneKit.Sphere8);
        SceneKit.Box("Stripe", model, new Vector3(0f, BodyY + r + 0.01f, 0f), new Vector3(0.7f, 0.04f, body), livery);
        SceneKit.Box("Wing", model, new Vector3(0f, BodyY - 0.5f, -0.4f), new Vector3(AirportLayout.PlaneSpan, 0.2f, 2.4f), Palette.Plane);
        SceneKit.Box("Stabiliser", model, new Vector3(0f, BodyY + 0.3f, -half + 0.9f), new Vector3(4.4f, 0.15f, 1.2f), Palette.Plane);
        SceneKit.Box("Fin", model, new Vector3(0f, BodyY + r + 0.9f, -half + 1.1f), new Vector3(0.2f, 1.8f, 1.6f), livery);
        // The engine tops, at 1.6 - 1.0 + 0.4 = 1.0 m, touch the wing's underside; move both
        // together.
        for (int i = -1; i <= 1; i += 2)
            SceneKit.Round(i < 0 ? "Engine_L" : "Engine_R", model, new Vector3(i * 2.8f, BodyY - 1.0f, 0.4f),
                new Vector3(0.8f, 1.6f, 0.8f), Palette.Plane, SceneKit.Cylinder8, alongZ);
    }
}
