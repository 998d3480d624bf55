namespace Skyport.Game;

/// <summary>
/// An unlock pad. Stand-in until the pads are built: no paying yet, only the unlock without payment that the
/// airport controller's restore sends by name ("GenerateConeveyar").
/// </summary>
public partial class UnlockCollecter : Behaviour
{
    public GameObject? GenerateObj;
    public int type;
    public bool isLinked;
    public GameObject? OnObject;

    public void GenerateConeveyar()
    {
        if (GenerateObj != null) GenerateObj.SetActive(true);
        if (isLinked && OnObject != null) OnObject.SetActive(true);
        gameObject.SetActive(false);
    }
}
