namespace Skyport.Game;

/// <summary>The security gate's entry volume: records the queued passengers that have physically reached the gate.</summary>
public class SequrityAdder : Behaviour
{
    public SecurityArea? SQ_A;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("AI") || SQ_A == null) return;
        AI? ai = other.GetComponent<AI>();
        if (ai == null || ai.isSequrityCheck) return;
        SQ_A.AddConectedAis(ai);
    }
}
