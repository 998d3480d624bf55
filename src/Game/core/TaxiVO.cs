namespace Skyport.Game;

/// <summary>The one saved taxi record (<c>GameData.TaxiVOMain</c>), shared by every taxi upgrade pad.</summary>
[Serializable]
public class TaxiVO
{
    public int id;
    public int capacityLevel;
    public int SpeedLevel;
    public int HireLevel;
}
