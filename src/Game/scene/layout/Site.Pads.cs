namespace Skyport.Game;

public static partial class Site
{
    public const float UnlockPadSize = 2f;
    public const float UpgradePadSize = 1.6f;
    public const float RewardPadSize = 1.6f;

    // Staff places stand in a row beside the side's helper or porter place, towards the middle.
    public const float StaffPlaceStep = 0.8f;
    // The look pad's view looks over desk 1, belt 1 and the arch; the cashier pad's over the counter.
    public static readonly Vector2 LookView = new(-4f, 19f);

    // Zone groups: what each area pad shows, and the shop's own group.
    public const string Zone0Pads = "Pads";
    public static readonly IReadOnlyList<string> ZonePads = ["Zone1_Pads", "Zone2_Pads", "Zone3_Pads"];
    public const string ShopPads = "DutyFree";

    // Desk-line pads stand in front of their desk (z 9) and beside their taxi stop (z 6).
    const float BeltPadZ = 9f, TaxiPadZ = 6f;
    static readonly Vector2 ShelfPad = new(12.7f, 27f);

    // The pad tables read stations from the other parts of the site, whose fields may not be set yet while this
    // part's are: they are made on first use.
    static IReadOnlyList<UnlockPadRow>? s_unlockPads;
    static IReadOnlyList<UpgradePadRow>? s_upgradePads;

    /// <summary>Unlock pads in creation order: each kind in desk order, so restores keep that order.
    /// Pads shown by another pad (or by a star level) start hidden.</summary>
    public static IReadOnlyList<UnlockPadRow> UnlockPads => s_unlockPads ??=
    [
        new("Unlock_Belt1", new(DeskX[0], BeltPadZ), 30, PadLook.Unlock, Zone0Pads, true, new(-7.8f, 15f)),
        new("Unlock_Belt2", new(DeskX[1], BeltPadZ), 800, PadLook.Unlock, ZonePads[0], false, new(-13.8f, 15f)),
        new("Unlock_Belt3", new(DeskX[2], BeltPadZ), 1600, PadLook.Unlock, ZonePads[1], false, new(7.8f, 15f)),
        new("Unlock_Belt4", new(DeskX[3], BeltPadZ), 2400, PadLook.Unlock, ZonePads[2], false, new(13.8f, 15f)),
        new("TaxiPad1", new(-5f, TaxiPadZ), 20, PadLook.Unlock, Zone0Pads, true, new(DeskX[0], TaxiCamera.y)),
        new("TaxiPad2", new(-11f, TaxiPadZ), 400, PadLook.Unlock, ZonePads[0], false, new(DeskX[1], TaxiCamera.y)),
        new("TaxiPad3", new(5f, TaxiPadZ), 800, PadLook.Unlock, ZonePads[1], false, new(DeskX[2], TaxiCamera.y)),
        new("TaxiPad4", new(11f, TaxiPadZ), 1200, PadLook.Unlock, ZonePads[2], false, new(DeskX[3], TaxiCamera.y)),
        new("Unlock_Chairs1", Rows[0], 30, PadLook.Unlock, Zone0Pads, true, Rows[0]),
        new("Unlock_Chairs2", Rows[1], 500, PadLook.Unlock, ZonePads[0], false, Rows[1]),
        new("Unlock_Chairs3", Rows[2], 1000, PadLook.Unlock, ZonePads[1], false, Rows[2]),
        new("Unlock_Chairs4", Rows[3], 1400, PadLook.Unlock, ZonePads[2], false, Rows[3]),
        new("Unlock_GateA", new(-8.8f, 33.2f), 40, PadLook.Unlock, Zone0Pads, true, new(-7f, 38f)),
        new("Unlock_Soda", new(0.7f, 23.8f), 300, PadLook.Unlock, Zone0Pads, false, new(1.5f, 26.5f)),
        new("AreaPad_1", new(-8.9f, 8f), 300, PadLook.Area, Zone0Pads, false, new(-13f, 20f)),
        new("AreaPad_2", new(2.9f, 16.8f), 1000, PadLook.Area, Zone0Pads, false, new(8f, 24f)),
        new("AreaPad_3", new(9f, 8f), 2000, PadLook.Area, Zone0Pads, false, new(13f, 22f)),
        new("Unlock_HireDesk", HireVolume, 600, PadLook.Unlock, ZonePads[0], true, HireDesk),
        new("Unlock_Unload", UnloadVolume, 400, PadLook.Unlock, ZonePads[0], true, UnloadVolume),
        new("Unlock_GateB", new(8.8f, 33.2f), 2000, PadLook.Unlock, ZonePads[1], true, new(7f, 38f)),
        new("Unlock_DutyFree", new(11f, 25.9f), 3000, PadLook.Unlock, ZonePads[2], false, new(13f, 29f)),
        new("Unlock_Shelf2", ShelfPad, 1200, PadLook.Unlock, ShopPads, false, Shelf(2)),
        new("Unlock_Shelf3", ShelfPad, 1600, PadLook.Unlock, ShopPads, false, Shelf(3)),
        new("Unlock_Shelf4", ShelfPad, 2000, PadLook.Unlock, ShopPads, false, Shelf(4)),
        new("Unlock_Shelf5", ShelfPad, 2400, PadLook.Unlock, ShopPads, false, Shelf(5)),
    ];

    /// <summary>Upgrade pads in creation order; each kind in record order, as the data manager's lists need.</summary>
    public static IReadOnlyList<UpgradePadRow> UpgradePads => s_upgradePads ??=
    [
        new("UpCheckIn1", new(DeskX[0], 16.2f), UpgradeKind.CheckIn, 0, true),
        new("UpCheckIn2", new(DeskX[1], 16.2f), UpgradeKind.CheckIn, 1, true),
        new("UpCheckIn3", new(DeskX[2], 16.2f), UpgradeKind.CheckIn, 2, true),
        new("UpCheckIn4", new(DeskX[3], 16.2f), UpgradeKind.CheckIn, 3, true),
        new("UpSecurity", new(-2.6f, 16.6f), UpgradeKind.Security, 0, true),
        new("UpHelperA", new(-8.6f, 25f), UpgradeKind.Helper, 0, true),
        new("UpHelperB", new(8.6f, 25f), UpgradeKind.Helper, 1, true),
        new("UpPorterA", new(-5.6f, 25f), UpgradeKind.Porter, 0, true),
        new("UpPorterB", new(5.6f, 25f), UpgradeKind.Porter, 1, true),
        new("UpPlayerA", new(-1.8f, 31.6f), UpgradeKind.Player, 0, true),
        new("UpPlayerB", new(1.8f, 31.6f), UpgradeKind.Player, 1, true),
        new("UpLook", new(0f, 33.6f), UpgradeKind.Environment, 0, true),
        new("UpBiller", new(11.2f, 32.8f), UpgradeKind.Biller, 0, true),
        new("UpDporter", new(14.6f, 32.6f), UpgradeKind.Dporter, 0, true),
        new("UpTaxi", new(2.6f, 8.8f), UpgradeKind.Taxi, 0, false),
    ];

    /// <summary>Reveal sequences: the pad each step shows (none for an empty step), and their step cameras
    /// <c>CameraPrefix</c> 0…<c>LastCamera</c> (none for the spare sequence).</summary>
    public static readonly IReadOnlyList<RevealRow> RevealSequences =
    [
        new("RevealA", [null, "UpCheckIn1", "UpSecurity", "UpHelperA", "UpPorterA", "UpPlayerA", "UpLook", "UpPlayerA", "UpPlayerA", "UpLook", null], "Cam_RevA_", 5),
        new("RevealB", [null, "UpCheckIn3", "UpPlayerB", "UpHelperB", "UpPorterB", "UpPlayerB", "UpPlayerB", null], "Cam_RevB_", 5),
        new("RevealDuty", ["UpBiller", "UpDporter", "UpDporter", null], "Cam_Duty_", 3),
        new("RevealSpare", [], "", -1),
    ];

    /// <summary>The target of each tutorial step, in step order; the unlock pads among them are the tutorial's own.</summary>
    public static readonly IReadOnlyList<string> TutorialSteps =
    [
        "TutorMoney", "Unlock_Belt1", "TaxiPad1", "DeskPlate1", "SecPlate", "Unlock_Chairs1",
        "Unlock_GateA", "Collect1", "HatchA", "Row1", "GateA",
    ];

    /// <summary>What each tutorial step says, in step order.</summary>
    public static readonly IReadOnlyList<string> TutorialTexts =
    [
        "Pick up the coins!",
        "Open the check-in desk",
        "Open the taxi stand",
        "Stand at the desk to check passengers in",
        "Stand at security to let them through",
        "Buy the seats for the waiting area",
        "Open the gate for the plane",
        "Take the bags from the belt",
        "Load the bags into the plane",
        "Pick up the waiting passengers",
        "Lead them to the gate",
    ];

    // The bouncing marker over a station the tutorial has the player work, and the arrows over the pads the map marks.
    public const float TutorialMarkerHeight = 2.6f;
    public const float PadArrowHeight = 1.8f;
    public static readonly IReadOnlyList<string> ArrowPads = ["AreaPad_1", "AreaPad_2", "AreaPad_3", "Unlock_Soda", "Unlock_GateB", "Unlock_DutyFree"];
}
