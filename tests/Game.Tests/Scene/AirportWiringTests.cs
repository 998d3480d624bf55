using Skyport.Game.Tests.Fixtures;
using static Skyport.Game.Tests.Scene.WiringCheck;

namespace Skyport.Game.Tests.Scene;

public sealed class AirportWiringTests
{
    /// <summary>References the real airport leaves unset on purpose. Every other reference field of a game component
    /// must be set, every listed element too, and every list must hold something (see <see cref="WiringCheck"/>).</summary>
    static readonly Allowance[] Unset =
    [
        // (a) Set while playing, or filled by the component itself from a linked part when it starts.
        // A passenger (the templates): its target, seat, queue slot, belt, row, gate, pile, bag and shop stops.
        new("AI.end"), new("AI.C_bag"), new("AI.PVO"), new("AI._ChekInVo"), new("AI._BC"), new("AI._PM"),
        new("AI.Destination"), new("AI.TempInventoryPoint"), new("AI.tempTrans"), new("AI.MM"), new("AI.PassangerD"),
        new("AI._chairTemp"),
        // Who holds a queue slot or a seat; which place a waiting belt bag took.
        new("CheckInVO._AI"), new("PassangerVO.ConnectedAI"), new("BagGenerate.myPoint"),
        // Queues and carried things.
        new("CheckIn._Ais"), new("SecurityArea._AIs"), new("SecurityArea._AIsConected"), new("CanFIller._AIs"),
        new("CanFIller._AIsConected"), new("BillingCounter._AIs"), new("BillingCounter._AIsConected"), new("InventoryPoint.Items"),
        new("TutorialManager._AIs"), new("PassangerDeparture._temAisList"), new("PassangerDeparture._temAisList2"),
        new("LaguageDeparture.Bags"), new("LaguageDeparture.tempBags"), new("UnloadBags.LoadBags"),
        new("BagCollecter.ActiveBags"), new("BagCollecter._tempBeg"), new("BagCollecter._tempBegAI"), new("MoneyManager.moTemp"),
        // Filled from a linked part: free places from G_Points, bag places from VOParent / planeParent, pile slots from
        // MonyPosesParent, the taxi pool from TaxiObj.
        new("BagCollecter.Empty"), new("UnloadBags.Empty"), new("LaguageDeparture.BagRefPOs"), new("PlaneVO.BagsPos"),
        new("MoneyManager.moneyPos"), new("TaxiManager.Taxies"),
        // A looping texture takes its renderer's material when it starts.
        new("TextureAnimation.M"),
        // The level clone (after the loading screen) and the player's model, stacks and current stations.
        new("GameManager.C_lvl"), new("PlayerController.currentPlayer"), new("PlayerController.playerMash"),
        new("PlayerController.Bags"), new("PlayerController.Cans"), new("PlayerController.Money"),
        new("PlayerController._FollowPlayers"), new("PlayerController._ItemType"), new("PlayerController.MM"),
        new("PlayerController.TCC"), new("PlayerController.tempInventoryPoint"), new("PlayerController._aug"),
        new("UnloadBags._c_Player"),
        // The can or item in flight to the soda stand or the dustbin.
        new("CanFIller.GTemp"), new("Dustbin.GTemp"), new("Dustbin.GTemp2"),
        // The shop's shelves and stock points register with the checker as they open.
        new("DutyfreeChecker._InventoryPoints"), new("DutyfreeChecker._ItemInventoryPOint"),
        // Hired staff (the templates the pads clone): the places they are started with, where they head, their
        // stacks and followers, and the station they wait at.
        new("AIHelper.Bags"), new("AIHelper.destination"), new("AIHelper.LuggageDepartirPOs"), new("AIHelper.startPos"),
        new("AIHelper.endPOs"), new("AIHelper._tempBC"), new("AIHelper.tempLD"),
        new("AiPorter.destination"), new("AiPorter._FollowPlayers"), new("AiPorter.passangerM"), new("AiPorter.PassangerD"),
        new("AiPorter._tempPM"), new("AiPorter._tempPD"),
        new("Ai_DPorter.Items"), new("Ai_DPorter.destination"), new("Ai_DPorter._InventoryPoint"), new("Ai_DPorter.tempInventoryPoint"),
        // A station panel remembers the pad that opened it.
        new("CheckInUIController._CkeckInUpgrade"), new("HelperUIController._HelperUpgrade"), new("PorterUIContoller._HelperUpgrade"),
        new("TaxiUIController._HelperUpgrade"),
        // The reward pads and VIP places join the ad coordinator's lists when they start; the coordinator remembers
        // the money pad whose offer is open; a coin burst takes its coins from its children when it starts; the
        // VIP walker finds its gate's pile when it gets there.
        new("AdManager.addMones"), new("AdManager.VIpPositions"), new("AdManager.Gadjets"), new("AdManager.AUMTemp"),
        new("COlectMoneyANim.MoneyObjects"), new("Ai_GoldMan._MM"),

        // The open desks, their front places and the taxi stops: the paid pads hand them over.
        new("CheckInManager.checkIns"), new("CheckInManager.postions"), new("TaxiManager.Positions"),
        // The player on a pad, remembered when it enters with coins.
        new("UnlockCollecter._c_Player"), new("UnlockTutorial._c_Player"),
        // The staff an upgrade pad or the hiring desk has hired; none on a first run.
        new("HelperUpgrade.Helpers"), new("PorterUpgrade.Helpers"), new("DporterUpgrade.Helpers"),
        new("HireShope.Porters"), new("HireShope.Helpers"),

        // (b) A later feature fills: nothing now.

        // (d) A pad field only some kinds of pad use: the row of a chairs pad, the second view of the soda pad, the
        // counter of the shelf pads, the stop of a taxi pad, the guarded object of a pad that opens a list, and
        // the next pad of a chain (the chains end at desk 1, the services, the last shelf, taxi stands 1 and 4).
        new("UnlockCollecter.PM", Kind: n => !n.StartsWith("Unlock_Chairs")),
        // The guidance arrow: only the area, soda, Gate B and shop pads carry one.
        new("UnlockCollecter.Arrow", Kind: n => !Site.ArrowPads.Contains(n)), new("UnlockTutorial.Arrow", Kind: n => !Site.ArrowPads.Contains(n)),
        new("UnlockCollecter.Cam2", Kind: n => n != "Unlock_Soda"),
        new("UnlockCollecter._AreaContoller", Kind: n => !n.StartsWith("Unlock_Shelf")),
        // A stock point has no shelf places and fills no ring of a shelf's; a shelf hands out nothing.
        new("InventoryPoint.ShelfPOsitions", Kind: n => n == "Pick"), new("InventoryPoint.ShelfPoseParent", Kind: n => n == "Pick"),
        new("InventoryPoint.FillImage", Kind: n => n == "Aisle"),
        new("UnlockCollecter.OnObject", Kind: n => n is "Unlock_Belt1" or "Unlock_Soda" or "Unlock_HireDesk" or "Unlock_Unload" or "Unlock_Shelf5"),
        new("UnlockTutorial.pos", Kind: n => !n.StartsWith("TaxiPad")),
        new("UnlockTutorial.GenerateObj", Kind: n => n.StartsWith("AreaPad_") || n == "Unlock_DutyFree"),
        new("UnlockTutorial.OnObjextsList", Kind: n => !n.StartsWith("AreaPad_") && n != "Unlock_DutyFree"),
        new("UnlockTutorial.OnObject", Kind: n => n is "TaxiPad1" or "TaxiPad4" || n.StartsWith("AreaPad_") || n == "Unlock_DutyFree"),
        // The spare reveal sequence has no steps.
        new("UnlockMnager.UnlockObjects", "RevealSpare"), new("UnlockMnager.Cameras", "RevealSpare"),

        // (c) Read by no code, or only behind a flag this airport leaves off.
        // No pad sends its coins elsewhere, none hides a wall, none counts an area but the shelves.
        new("UnlockCollecter.spacialTrans"), new("UnlockTutorial.OffObj"), new("UnlockTutorial._AreaContoller"),
        new("PlayerController.ANI"), new("Stack.endpoint"),
        // The desk and taxi panels sell no capacity, the taxi panel no hire (it has one page); plane look 0 keeps
        // each plane its own livery; the player panel's look buttons and hire page, and the chair and belt effects,
        // are for offers the kiosk and the store do not sell.
        new("CheckInUIController.CapacityButton"), new("CheckInUIController.CapacityCost"), new("CheckInUIController.CapecityLevelText"),
        new("TaxiUIController.CapacityButton"), new("TaxiUIController.CapacityCost"), new("TaxiUIController.CapecityLevelText"),
        new("TaxiUIController.HireButton"), new("TaxiUIController.HireCost"), new("TaxiUIController.hire"), new("TaxiUIController.UpgradeBtn"),
        new("AIController.planeTextures"),
        new("UpgradeUI.SpeedButton"), new("UpgradeUI.SpeedCost"), new("UpgradeUI.SpeedLevelText"), new("UpgradeUI.UpgradePlane"),
        new("UpgradeUI.UpgradeFlore"), new("UpgradeUI.UpgradeCHairs"), new("UpgradeUI.hire"),
        new("StoreUI.chairP"), new("StoreUI.beltP"), new("PanelVO.Buttons", Kind: n => n is "ChairLooks" or "BeltLooks"),
        // The gate fills PassengerVos from VOParent, and nothing reads PassengerVos.
        new("PassangerDeparture.VOParent"), new("PassangerDeparture.PassengerVos"),
        // Only gate A's plane opens the soda pad (isSodaAvailable is off for B).
        new("PlaneManager.SodaOjectOn", "GateB_Group/FlightB/PlaneManagerB"),
        // The offers without a panel yet have a screen with nothing to animate.
        new("UIScreen.Listofanimation", Kind: n => n.EndsWith("Screen", StringComparison.Ordinal)),
        // The tutorial places' markers fold their flaps; they have no colour to set.
        new("Indicator.r", Kind: n => n == "Indicator"),
    ];

    [Fact]
    public void The_real_airport_sets_every_reference_its_components_read_and_keeps_its_names_apart()
    {
        AirportScene s = null!;
        using var f = new GameFixture(() => s = AirportScene.Create());
        List<string> faults = Run(f.Engine, s, Unset);
        Assert.True(faults.Count == 0, $"{faults.Count} wiring faults:\n" + string.Join("\n", faults));
        Assert.Equal(0, f.ErrorCount);
    }

    public static TheoryData<string, string> Breaks => new()
    {
        { "security's porter pad", "SecurityArea.PU on Security/SecPlate" },
        { "a queue place", "SecurityArea.StandPositions[3] on Security/SecPlate" },
        { "the item templates", "PlayerController.ItemPrefabs on Player (empty)" },
        { "a template's link", "TaxiController.AiPoint on Taxi" },
        { "the floating text", "TaxtANim.instance on (nothing in the scene)" },
        { "a second stop 1", "duplicate name TaxiStop1 on Landside/TaxiStop1, TaxiStop1" },
        { "a second shelf part", "" },
        { "the cashier pad's counter", "BillerUpgrade.CIP on UpgradePads/UpBiller" },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void The_check_names_what_is_broken(string broken, string fault)
    {
        AirportScene s = null!;
        using var f = new GameFixture(() =>
        {
            s = AirportScene.Create();
            Break(s, broken);
        });
        List<string> faults = Run(f.Engine, s, Unset);
        if (fault.Length == 0) Assert.Empty(faults);
        else Assert.Contains(fault, faults);
    }

    [Fact]
    public void A_later_entry_that_excuses_nothing_is_named()
    {
        AirportScene s = null!;
        using var f = new GameFixture(() => s = AirportScene.Create());
        List<string> faults = Run(f.Engine, s, [.. Unset, new("DutyfreeChecker.nothing", Later: true)]);
        Assert.Contains("allow-list entry DutyfreeChecker.nothing excuses nothing now: remove it", faults);
    }

    static void Break(AirportScene s, string broken)
    {
        switch (broken)
        {
            case "security's porter pad": s.Security.PU = null; break;
            case "a queue place": s.Security.StandPositions[3] = null!; break;
            case "the item templates": s.Player.ItemPrefabs.Clear(); break;
            case "a template's link": s.Road.Taxis.TaxiObj!.GetComponent<TaxiController>()!.AiPoint = null; break;
            case "the floating text": EngineObject.DestroyImmediate(s.Named("HUD").GetComponentInChildren<TaxtANim>(true)!); break;
            case "a second stop 1": new GameObject("TaxiStop1"); break;
            // A plain part may repeat under another station.
            case "a second shelf part": new GameObject("Volume", s.Named("HireDesk").transform); break;
            case "the cashier pad's counter": s.Part<BillerUpgrade>("UpBiller")!.CIP = null; break;
        }
    }
}
