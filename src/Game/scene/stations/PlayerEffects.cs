/*
 * Assembles two particle systems in code and hands them back idle, so whoever holds the result has
 * to play it. Dust loops and takes its tint from the material passed in, while Burst runs once per
 * play and carries its own colours. Nothing is cached: each call adds a new child object under the
 * given parent.
 */
namespace Skyport.Game;

/// <summary>The player's particle effects: the dust under each foot (emits only while played) and the burst of an
/// upgrade or a gadget change.</summary>
public static class PlayerEffects
{
    /// <summary>Dust in the colour of <paramref name="material"/>: the particles themselves are white.</summary>
    public static ParticleSystem Dust(string name, Transform parent, Material material)
    {
        var go = new GameObject(name, parent);
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        ps.material = material;
        ParticleSystem.MainModule main = ps.main;
        main.playOnAwake = false;
        main.loop = true;
        main.duration = 1f;
        main.startLifetime = new ParticleSystem.MinMaxCurve(0.35f, 0.6f);
        main.startSpeed = new ParticleSystem.MinMaxCurve(0.2f, 0.5f);
        main.startSize = new ParticleSystem.MinMaxCurve(0.12f, 0.22f);
        main.startColor = new ParticleSystem.MinMaxGradient(new Color(1f, 1f, 1f, 0.85f));
        // Negative gravity lets the dust drift slowly upwards instead of falling.
        main.gravityModifier = -0.02f;
        main.maxParticles = 24;
        // World space leaves emitted puffs where they were born; in local space they would be
        // dragged along with the moving player.
        main.simulationSpace = ParticleSystemSimulationSpace.World;
        // At 14 a second and at most 0.6 s of life, about 8 particles are alive at once, well
        // under the cap of 24.
        ps.emission.rateOverTime = 14f;
        ps.shape.shapeType = ParticleSystemShapeType.Sphere;
        ps.shape.radius = 0.06f;
        ps.colorOverLifetime.enabled = true;
        ps.colorOverLifetime.startColor = Color.white;
        ps.colorOverLifetime.endColor = new Color(1f, 1f, 1f, 0f);
        ps.sizeOverLifetime.enabled = true;
        ps.sizeOverLifetime.startMultiplier = 1f;
        // Puffs swell while they fade, so the largest ends near 0.22 × 1.8 ≈ 0.4.
        ps.sizeOverLifetime.endMultiplier = 1.8f;
        return ps;
    }

    public static ParticleSystem Burst(string name, Transform parent)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(0f, 0.2f, 0f);
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        ParticleSystem.MainModule main = ps.main;
        main.playOnAwake = false;
        main.loop = false;
        main.duration = 0.6f;
        main.startLifetime = new ParticleSystem.MinMaxCurve(0.4f, 0.7f);
        main.startSpeed = new ParticleSystem.MinMaxCurve(1.5f, 3f);
        main.startSize = new ParticleSystem.MinMaxCurve(0.12f, 0.2f);
        // Each particle gets a colour between these two; no material is assigned here, unlike in
        // Dust.
        main.startColor = new ParticleSystem.MinMaxGradient(Color.FromHex(Palette.PadFill), Color.FromHex(Palette.UiCoins));
        main.gravityModifier = 0.3f;
        main.maxParticles = 32;
        main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.emission.rateOverTime = 0f;
        // With the steady rate at zero, all 24 particles come from this burst at time 0; a count
        // above maxParticles (32) would be cut short.
        ps.emission.SetBursts([new ParticleSystem.Burst(0f, 24)]);
        ps.shape.shapeType = ParticleSystemShapeType.Sphere;
        ps.shape.radius = 0.35f;
        ps.colorOverLifetime.enabled = true;
        ps.colorOverLifetime.startColor = Color.white;
        ps.colorOverLifetime.endColor = new Color(1f, 1f, 1f, 0f);
        return ps;
    }
}
