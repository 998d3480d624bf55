namespace Skyport.Game;

/// <summary>The passenger's emoji effects: a happy or angry puff, or a lasting angry cloud.</summary>
public class EmojiController : Behaviour
{
    public List<ParticleSystem> happyParticles = new();
    public List<ParticleSystem> AngryParticles = new();

    public void HappyParticle()
    {
        if (happyParticles.Count > 0) happyParticles[Random.Range(0, happyParticles.Count)].Play();
    }

    public void AngryParticle()
    {
        if (AngryParticles.Count > 0) AngryParticles[Random.Range(0, AngryParticles.Count)].Play();
    }

    public void AngyCOntinus()
    {
        if (AngryParticles.Count == 0) return;
        ParticleSystem p = AngryParticles[0];
        p.main.loop = true;
        p.Play();
    }
}
