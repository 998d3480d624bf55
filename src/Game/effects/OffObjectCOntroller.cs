namespace Skyport.Game;

/// <summary>Hides <see cref="_offObject"/> as soon as this object is created.</summary>
public class OffObjectCOntroller : Behaviour
{
    public GameObject? _offObject;

    protected override void Awake()
    {
        if (_offObject != null) _offObject.SetActive(false);
    }
}
