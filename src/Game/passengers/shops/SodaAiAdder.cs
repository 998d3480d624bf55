namespace Skyport.Game;

/// <summary>The soda stand's entry volume: records the soda passengers that have reached the stand.</summary>
public class SodaAiAdder : Behaviour
{
    public CanFIller? SQ_A;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("AI") || SQ_A == null) return;
        AI? ai = other.GetComponent<AI>();
        if (ai != null && ai.isSOda) SQ_A.AddConectedAis(ai);
    }
}
