namespace Skyport.Game;

/// <summary>
/// One drive of a taxi, with the stop it was sent to and where its passengers get out. A taxi sent again before
/// a drive ends is at once booked for the next stop, while the earlier drive still arrives: its passengers are
/// for the desk of the stop it reached. The taxi pools its drives.
/// </summary>
internal sealed class TaxiDrive
{
    public int Stop;
    public Vector3 Drop;
    /// <summary>Passengers still to get out after the first.</summary>
    public int More;
    public readonly Action Arrived, ArrivedTutor, Second, Third;

    public TaxiDrive(TaxiController taxi)
    {
        Arrived = () => taxi.EnableAI(this);
        ArrivedTutor = () => taxi.EnableAITutor(this);
        Second = () => taxi.SecondPassanger(this);
        Third = () => taxi.THirsPassanger(this);
    }
}
