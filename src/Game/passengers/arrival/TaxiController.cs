namespace Skyport.Game;

/// <summary>
/// One taxi's drive: to its stop, drop its passengers there, wait, drive on to the end and park. A taxi sent
/// again while still driving starts the new drive at once and its earlier steps still run.
/// </summary>
public class TaxiController : Behaviour
{
    public Vector3 startPos;
    public Vector3 endPos;
    public Vector3 midPos;
    public Transform? AiPoint;
    public int number;

    readonly Action _enableAI, _enableAITutor, _disable;

    public TaxiController()
    {
        _enableAI = EnableAI;
        _enableAITutor = EnableAITutor;
        _disable = DIsbleTaxi;
    }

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

    public void GoTOMidPoint() => transform.DOMove(midPos, 1.5f / Speed).OnComplete(_enableAI);

    public void GoTOMidPointTutor() => transform.DOMove(midPos, 0.8f).OnComplete(_enableAITutor);

    public void EnableAI()
    {
        Invoke("GoTOEndPoint", 2.5f / Speed);
        DropPassanger();
        if (PlayerPrefs.GetInt("CroudReward") != 0) Invoke("SecondPassanger", 0.2f);
    }

    /// <summary>A tutorial taxi brings three passengers, whatever the crowd reward.</summary>
    public void EnableAITutor()
    {
        Invoke("GoTOEndPoint", 1f);
        Invoke("SecondPassanger", 0.4f);
        Invoke("THirsPassanger", 0.9f);
        DropPassanger();
    }

    public void SecondPassanger() => DropPassanger();

    public void THirsPassanger() => DropPassanger();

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

    void DropPassanger()
    {
        if (AIController.instance == null) return;
        AIController.instance.AIGenerate(AiPoint != null ? AiPoint.position : transform.position, number);
    }
}
