/*
 * Checks the built airport against its map: where named objects stand and whether they start
 * shown, which names are unique, how walls and openings lie, which camera renders and how many
 * triangles the scene holds. The tests start from Load, which builds the scene with the tutorial
 * skipped and runs it for one second. The caller gets the running fixture and the scene, and
 * disposes the fixture through its using declaration. No state is shared between tests, so their
 * order does not matter.
 */
using Skyport.Game.Tests.Fixtures;
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Scene;

public sealed class AirportLayoutTests
{
    static GameFixture Load(out AirportScene scene)
    {
        // A lambda cannot capture an out parameter, so the builder fills this local, which is
        // copied to scene afterwards.
        AirportScene s = null!;
        var f = new GameFixture(() =>
        {
            s = AirportScene.Create();
            s.Tutorial.SkipTutorial();
        });
        // The first second: the skipped tutorial buys zone 0's pads and what they guard has grown into place.
        f.Host.Seconds(1f);
        scene = s;
        return f;
    }

    /// <summary>
    /// A row gives a name, the expected world x and z, and the object's own active flag after
    /// Load's one second. A hidden object keeps its place, so rows with false still check the
    /// position: Soda is hidden at (2.6, 26.3) while SodaStand shows at the same spot.
    /// </summary>
    [Theory]
    [InlineData("Desk1", -7f, 12.5f, true)]
    [InlineData("Line1", -7f, 12.5f, true)]
    [InlineData("Line2", -13f, 12.5f, false)]
    [InlineData("DeskPlate3", 7f, 13.9f, true)]
    [InlineData("$D2", -11.1f, 13.9f, true)]
    [InlineData("Belt4", 14.6f, 17.25f, true)] // the belt body spans start (12.9) to end (21.6)
    [InlineData("Collect2", -14.6f, 22.8f, true)]
    [InlineData("TaxiStop3", 7f, 1.75f, true)]
    [InlineData("Scanner", 0f, 19.4f, true)]
    [InlineData("SecPlate", -2.2f, 19.3f, true)]
    [InlineData("$Sec", -2.3f, 21.6f, true)]
    [InlineData("Row4", 7f, 31.2f, true)]
    [InlineData("Seats1", -7f, 27.8f, true)]
    [InlineData("Seats2", -7f, 31.2f, false)]
    [InlineData("GateA_Group", -8.8f, 34.9f, true)]
    [InlineData("GateB_Group", 8.8f, 34.9f, false)]
    [InlineData("GateB", 8.8f, 34.9f, true)]
    [InlineData("HatchA", -5.1f, 34.9f, true)]
    [InlineData("$HB", 3.1f, 34.9f, true)]
    [InlineData("PlaneB", 7f, 43.6f, true)]
    [InlineData("Soda", 2.6f, 26.3f, false)]
    [InlineData("SodaStand", 2.6f, 26.3f, true)]
    [InlineData("Cooler", -1.6f, 28.3f, true)]
    [InlineData("HireDesk", -13f, 27.6f, false)]
    [InlineData("UnloadZone", -14.2f, 32.4f, false)]
    [InlineData("Billing", 11.4f, 30.2f, false)]
    [InlineData("S1", 15.5f, 26.2f, false)]
    [InlineData("S5", 15.5f, 30.6f, true)]
    [InlineData("C3", 13.45f, 35.5f, true)]
    [InlineData("Stock3", 0f, 0f, false)]
    [InlineData("DUtyFreePOint", 15.4f, 33.3f, true)]
    [InlineData("UpgradeKiosk", 2.6f, 6.4f, true)]
    [InlineData("DethZOne", 0f, 4.4f, true)]
    [InlineData("Unlock_Belt1", -7f, 9f, false)]
    [InlineData("TaxiPad1", -5f, 6f, false)]
    [InlineData("Unlock_Chairs1", -7f, 27.8f, false)]
    [InlineData("Unlock_GateA", -8.8f, 33.2f, false)]
    [InlineData("Unlock_Belt2", -13f, 9f, true)] // shown by the chairs pad of row 1, inside its closed zone
    [InlineData("TaxiPad3", 5f, 6f, false)]
    [InlineData("Unlock_Soda", 0.7f, 23.8f, false)]
    [InlineData("AreaPad_2", 2.9f, 16.8f, false)]
    [InlineData("Unlock_HireDesk", -13f, 26.5f, true)]
    [InlineData("Zone1_Pads", 0f, 0f, false)]
    [InlineData("Unlock_DutyFree", 11f, 25.9f, false)]
    [InlineData("Unlock_Shelf2", 12.7f, 27f, false)]
    [InlineData("UpCheckIn4", 13f, 16.2f, true)]
    [InlineData("UpSecurity", -2.6f, 16.6f, false)]
    [InlineData("UpPorterB", 5.6f, 25f, false)]
    [InlineData("UpLook", 0f, 33.6f, false)]
    [InlineData("UpTaxi", 2.6f, 8.8f, true)]
    [InlineData("AdGadget3", -2.8f, 5.9f, true)]
    [InlineData("VipPlace3", 5f, 21.6f, true)]
    [InlineData("RevealA", 0f, 0f, true)]
    [InlineData("Wall_L0", 0f, 0f, true)]
    [InlineData("Player", -2.4f, 8.2f, true)]
    public void Stations_and_pads_stand_where_the_map_puts_them_and_guarded_ones_start_hidden_but_zone_zero_is_open_and_upgrade_pads_wait_for_their_reveal(string name, float x, float z, bool active)
    {
        using GameFixture f = Load(out AirportScene s);
        GameObject go = s.Named(name);
        Assert.Equal(x, go.transform.position.x, 3);
        Assert.Equal(z, go.transform.position.z, 3);
        // activeSelf ignores the parents: Unlock_Belt2 counts as active although its zone is
        // closed, where activeInHierarchy would give false.
        Assert.Equal(active, go.activeSelf);
    }

    [Fact]
    public void Names_that_key_preferences_are_unique_in_the_whole_scene()
    {
        using GameFixture f = Load(out AirportScene s);
        var counts = new Dictionary<string, int>();
        // GetValueOrDefault gives 0 for a name not met yet, so a second object of that name makes
        // the count 2. Objects without a key are counted too, because one of them could share a
        // keyed name.
        foreach (GameObject go in f.Engine.SceneObjects) counts[go.name] = counts.GetValueOrDefault(go.name) + 1;
        foreach (GameObject keyed in s.KeyedObjects) Assert.True(counts[keyed.name] == 1, $"{keyed.name} appears {counts[keyed.name]} times");

        // An empty KeyedObjects would pass the loop above. These checks tie the list to the site
        // tables, so a pad or reveal row added there without a keyed object of its name fails
        // here.
        var keyedNames = new HashSet<string>(s.KeyedObjects.ConvertAll(k => k.name));
        foreach (UnlockPadRow p in Site.UnlockPads) Assert.Contains(p.Name, keyedNames);
        foreach (UpgradePadRow u in Site.UpgradePads) Assert.Contains(u.Name, keyedNames);
        foreach (RevealRow r in Site.RevealSequences) Assert.Contains(r.Name, keyedNames);
        foreach (string reward in new[] { "AdMoney1", "AdMoney3", "AdGadget2", "AdVIP" }) Assert.Contains(reward, keyedNames);
    }

    [Fact]
    public void Every_wall_is_a_thin_low_static_solid()
    {
        using GameFixture f = Load(out AirportScene s);
        Assert.True(s.Walls.Count > 20);
        foreach (GameObject wall in s.Walls)
        {
            BoxCollider? box = wall.GetComponent<BoxCollider>();
            Assert.True(box != null && !box.isTrigger && box.enabled && wall.isStatic && wall.activeInHierarchy, wall.name);
            Vector3 size = box!.bounds.size;
            // The smaller ground side is the thickness whichever way the wall runs: 4 by 0.2 and
            // 0.2 by 4 both give 0.2.
            Assert.InRange(MathF.Min(size.x, size.z), 0.05f, 0.3f);
            Assert.InRange(size.y, 0.8f, 1.5f);
        }
        foreach (string hoarding in new[] { "Wall_L0", "Wall_L1", "Wall_L2", "Wall_L3" }) Assert.True(s.Named(hoarding).isStatic);
    }

    /// <summary>
    /// A row is a start point, a direction on the ground and whether something solid lies within 3
    /// units. From (-7, 3) towards +z the ray covers z 3 to 6 and must pass the door; from (-3, 3)
    /// the same stretch must be blocked.
    /// </summary>
    [Theory]
    [InlineData(-7f, 3f, 0f, 1f, false)]    // facade door of desk 1
    [InlineData(-13f, 3f, 0f, 1f, false)]   // desk 2
    [InlineData(13f, 3f, 0f, 1f, false)]    // desk 4
    [InlineData(0f, 3f, 0f, 1f, false)]     // the exit
    [InlineData(-3f, 3f, 0f, 1f, true)]
    [InlineData(3f, 3f, 0f, 1f, true)]
    [InlineData(-2.2f, 18.5f, 0f, 1f, false)] // the staff passage
    [InlineData(0f, 19.6f, 0f, 1f, false)]  // the passenger lane, past the scanner
    [InlineData(-6f, 18.5f, 0f, 1f, true)]
    [InlineData(2f, 18.5f, 0f, 1f, true)]
    [InlineData(-15f, 32.4f, -1f, 0f, false)] // the roller door
    [InlineData(-15f, 28f, -1f, 0f, true)]
    [InlineData(11f, 25.8f, -1f, 0f, true)] // the shop door, closed by Wall_L2
    [InlineData(-12f, 22f, 1f, 0f, true)]   // Wall_L0
    [InlineData(2f, 30f, 1f, 0f, true)]     // Wall_L1
    [InlineData(0f, 34f, 0f, 1f, true)]     // the glass
    public void Walls_leave_the_openings_the_map_draws(float x, float z, float dx, float dz, bool blocked)
    {
        using GameFixture f = Load(out _);
        f.Host.Step();
        // At 0.75 the ray stays under 0.8, the least wall height the wall test allows. Triggers
        // are ignored, so a trigger zone in an opening does not count as a wall, but another
        // collider on the default layers does.
        bool hit = Physics.Raycast(new Vector3(x, 0.75f, z), new Vector3(dx, 0f, dz), 3f, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore);
        Assert.Equal(blocked, hit);
    }

    [Fact]
    public void The_player_camera_is_the_one_that_renders_and_the_view_cameras_start_off()
    {
        using GameFixture f = Load(out AirportScene s);
        f.Host.Seconds(1f);
        Assert.Same(s.PlayerCamera.GetComponent<Camera>(), Camera.main);
        Assert.Equal(1, Camera.allCamerasCount);
        foreach (string view in new[] { "Cam_Level1", "Cam_Level4", "Cam_Taxi", "PlaneCamA", "Cam_RevA_5", "Cam_RevB_1", "Cam_Duty_3", "Cam_Tut_10", "Cam_Unlock_Belt1", "Cam2_Unlock_Soda" })
            Assert.False(s.Named(view).activeSelf, view);

        // The player is moved first so that the checks show the camera following; one that kept
        // its starting place would fail the distance check.
        f.Stick(1f, 1f);
        f.Host.Seconds(0.5f);
        Vector3 player = s.Player.transform.position;
        Assert.True(Vector3.Distance(player + Site.CameraOffset, s.PlayerCamera.transform.position) < 1e-3f);
        Assert.Equal(Site.CameraPitch, s.PlayerCamera.transform.eulerAngles.x, 2);
        Camera cam = Camera.main!;
        Assert.Equal(Letterboxing.VerticalFov(60f, cam.aspect), cam.fieldOfView, 2);
    }

    [Fact]
    public void The_whole_airport_stays_inside_the_triangle_budget()
    {
        // Every station open at once must still leave room for passengers, bags and coins in a 50,000 frame.
        using GameFixture f = Load(out _);
        f.Host.Seconds(1f);
        int triangles = 0;
        // No active flag is tested, so hidden stations count as if open, and a mesh shared by
        // several objects is added once per object.
        foreach (GameObject go in f.Engine.SceneObjects)
            if (go.GetComponent<MeshFilter>()?.sharedMesh is { } mesh) triangles += mesh.triangleCount;
        // The lower bound catches a scene whose meshes are missing; the upper one leaves 20,000 of
        // the 50,000 for what moves.
        Assert.InRange(triangles, 3000, 30_000);
    }
}
