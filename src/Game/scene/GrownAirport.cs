namespace Skyport.Game;

/// <summary>
/// The grown airport as a returning player's save restores it: every unlock pad marked paid in the preferences
/// (zones, desk lines, Gate B, soda, hiring desk, unload zone, the shop and its shelves), the last star level in
/// the record, then every hire the airport offers: each desk's attendant, the officer, two helpers and two porters
/// a side, the shop porter and the cashier, and the hiring desk's helpers and porters while it has work places.
/// The benchmarks measure the whole game with it; the preferences' markers are the ones a paid pad leaves.
/// </summary>
public static class GrownAirport
{
    const int StaffPerSide = 2;

    /// <summary>Builds the airport on a fresh data folder as if it had been grown there (call it inside a scene load).</summary>
    public static AirportScene Build()
    {
        foreach (UnlockPadRow pad in Site.UnlockPads) PlayerPrefs.SetString(pad.Name + "U", pad.Name + "U");
        AirportScene scene = AirportScene.Create();
        scene.Tutorial.SkipTutorial();
        GameData data = scene.Data.data;
        data.UnlockStarLevel = SceneTuning.starValue.Count - 1;
        // The record holds an entry per paid belt and row, as a save that grew there does.
        AIController airport = scene.Road.Airport;
        data.UnlockConveyarBelt = [.. airport.UnlockConveyarBelt.Select(static _ => true)];
        data.UnlockWaitingChair = [.. airport.UnlockWaitingChair.Select(static _ => true)];
        return scene;
    }

    /// <summary>Hires everyone, once the scene has started and the pads hold their records.</summary>
    public static void Hire(AirportScene scene)
    {
        HireRoadStaff(scene);
        HireShopAndDesk(scene);
    }

    /// <summary>The passenger road's staff: each desk's attendant, the officer, two helpers and two porters a side.</summary>
    public static void HireRoadStaff(AirportScene scene)
    {
        for (int k = 1; k <= scene.Road.Lines.Count; k++) scene.Part<CkeckInUpgrade>("UpCheckIn" + k)!.HireCall();
        SecurityUpgrade officer = scene.Part<SecurityUpgrade>("UpSecurity")!;
        scene.Data.data.SecurityID.Add(officer.id);
        officer.UpdateData(scene.Data.data.SecurityID);
        foreach (string side in new[] { "A", "B" })
            for (int n = 0; n < StaffPerSide; n++)
            {
                scene.Part<HelperUpgrade>("UpHelper" + side)!.HireCall();
                scene.Part<PorterUpgrade>("UpPorter" + side)!.HireCall();
            }
    }

    static void HireShopAndDesk(AirportScene scene)
    {
        scene.Part<DporterUpgrade>("UpDporter")!.HireCall();
        BillerUpgrade biller = scene.Part<BillerUpgrade>("UpBiller")!;
        if (biller._BillerUpgradeVO is { } cashier)
        {
            cashier.isBuyed = true;
            cashier.Level = 1;
            biller.SetData(cashier);
        }
        HireShope? desk = HireShope.instance;
        if (desk == null) return;
        // One a work place, while places are free (four of each at most).
        for (int n = 0; n < 4 && desk.HirePorter(isPre: true); n++) { }
        for (int n = 0; n < 4 && desk.HireHelper(isPre: true); n++) { }
    }
}
