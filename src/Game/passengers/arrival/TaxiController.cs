namespace Skyport.Game;

/// <summary>
/// One taxi's drive: to its stop, drop its passengers there, wait, drive on to the end and park. A taxi sent
/// again while still driving starts the new drive at once and its earlier steps still run; each drive lets its
/// passengers out for its own stop.
/// </summary>
public class TaxiController : Behaviour
{
    public Vector3 startPos;
    public Vector3 endPos;
    public Vector3 midPos;
    public Transform? AiPoint;
    public int number;

    readonly Action _disable;
    readonly Stack<TaxiDrive> _drives = new();

    public TaxiController() => _disable = DIsbleTaxi;

    static float Speed => TaxiManager.instance != null && TaxiManager.instance.taxiSpeed > 0f ? TaxiManager.instance.taxiSpeed : 1f;

    public void InsilizeTaxi(Vector3 pos, Vector3 middestination, Vector3 EndPoint, int num)
    {
        Place(pos, middestination, EndPoint, num);
        GoTOMidPoint();
    }

    public void InsilizeTaxiTutor(Vector3 pos, Vector3 middestination, Vector3 EndPoint, int num)
    {
        Place(pos, middestination, EndPoint, num);
        GoTOMidPointTutor();
    }

    public void GoTOMidPoint() => transform.DOMove(midPos, 1.5f / Speed).OnComplete(Book().Arrived);

    public void GoTOMidPointTutor() => transform.DOMove(midPos, 0.8f).OnComplete(Book().ArrivedTutor);

    internal void EnableAI(TaxiDrive drive)
    {
        Invoke("GoTOEndPoint", 2.5f / Speed);
        bool crowd = PlayerPrefs.GetInt("CroudReward") != 0;
        Arrive(drive, crowd ? 1 : 0);
        if (crowd) Later(0.2f, drive.Second);
    }

    /// <summary>A tutorial taxi brings three passengers, whatever the crowd reward.</summary>
    internal void EnableAITutor(TaxiDrive drive)
    {
        Invoke("GoTOEndPoint", 1f);
        Arrive(drive, 2);
        Later(0.4f, drive.Second);
        Later(0.9f, drive.Third);
    }

    internal void SecondPassanger(TaxiDrive drive) => DropAnother(drive);

    internal void THirsPassanger(TaxiDrive drive) => DropAnother(drive);

    public void GoTOEndPoint() => transform.DOMove(endPos, 2f / Speed).OnComplete(_disable);

    public void DIsbleTaxi() => transform.position = TaxiManager.Parking;

    void Place(Vector3 pos, Vector3 mid, Vector3 endPoint, int num)
    {
        number = num;
        transform.position = pos;
        startPos = pos;
        endPos = endPoint;
        midPos = mid;
        transform.rotation = Quaternion.Euler(0f, 90f, 0f);
    }

    /// <summary>A drive for the stop just booked.</summary>
    TaxiDrive Book()
    {
        TaxiDrive drive = _drives.Count > 0 ? _drives.Pop() : new TaxiDrive(this);
        drive.Stop = number;
        return drive;
    }

    // The taxi stands at the drive's stop when it arrives; later passengers of the drive get out there too, wherever
    // the taxi has been sent since.
    void Arrive(TaxiDrive drive, int more)
    {
        drive.Drop = AiPoint != null ? AiPoint.position : transform.position;
        drive.More = more;
        DropPassanger(drive);
        if (more == 0) _drives.Push(drive);
    }

    void DropAnother(TaxiDrive drive)
    {
        DropPassanger(drive);
        if (--drive.More == 0) _drives.Push(drive);
    }

    void Later(float seconds, Action step) => DOVirtual.DelayedCall(seconds, step, ignoreTimeScale: false).SetTarget(this);

    static void DropPassanger(TaxiDrive drive)
    {
        if (AIController.instance == null) return;
        AIController.instance.AIGenerate(drive.Drop, drive.Stop);
    }
}
