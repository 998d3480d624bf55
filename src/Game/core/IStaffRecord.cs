namespace Skyport.Game;

/// <summary>The levels a helper's and a porter's record share, so their pads read them one way.</summary>
public interface IStaffRecord
{
    bool IsBought { get; set; }
    int Hired { get; set; }
    int Speed { get; set; }
    int CapacityStep { get; set; }
}
