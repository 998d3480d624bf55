namespace Skyport.Game;

/// <summary>What the desk builder made for desk k: the guarded line object and the parts other builders link.</summary>
public sealed class DeskLine
{
    public int Number { get; init; }
    /// <summary>Desk, queue, plate, pile and belt; what the line's unlock pads show.</summary>
    public GameObject Root { get; init; } = null!;
    public CheckIn Desk { get; init; } = null!;
    public ChekINPlayer Plate { get; init; } = null!;
    public BagCollecter Belt { get; init; } = null!;
    public MoneyManager Pile { get; init; } = null!;
    public Transform Stop { get; init; } = null!;
    public List<CheckInVO> Queue => Desk.CHekInVos;
}
