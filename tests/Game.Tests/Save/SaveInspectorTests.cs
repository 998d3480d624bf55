/*
 * Pins the JSON that SaveInspector makes of a record, and through it the names and order of the
 * saved members. Each test parses the text back with JsonDocument, then compares property names in
 * document order or values in compact form. The last test covers Check, which answers for raw file
 * bytes with "ok" or the reader's reason.
 */
using System.Text.Json;

namespace Skyport.Game.Tests.Save;

public sealed class SaveInspectorTests
{
    // The file's member names, letter for letter and in order: renaming or moving a field breaks every save.
    static readonly string[] s_gameData =
    [
        "isFirstLaunch", "Money", "StarCount", "starIndex", "UnlockStarLevel", "Current_Level", "EnvironmentLevel",
        "EnvironmentCost", "SecurityID", "UnlockConveyarBelt", "UnlockFlights", "UnlockWaitingChair",
        "UnlockConveyarBelt_coin", "UnlockFlights_coin", "UnlockWaitingChair_coin", "playerSpeedVal",
        "playerCapacityVal", "porterValues", "helperValues", "playerCpicityCost", "UpgradeValues", "playerSpeedLevel",
        "playerCapacityLevel", "porterLevel", "helperLevel", "planeLevel", "FloorLevel", "chairLevel", "beltLevel",
        "PlaneIds", "ChairIds", "FloorIds", "BeltIds", "planeSelecetdLevel", "FloorSelecetdLevel",
        "chairSelecetdLevel", "beltSelecetdLevel", "AllHireCost", "AllUpdateCost", "ChekInUpgradeVOs",
        "BillerUpgradeVOs", "DporterUpgradeVOs", "EnvironmentVos", "HelperUpgradeVOs", "PorterUpgradeVOs", "TaxiVOMain",
    ];

    /// <summary>
    /// Each row pairs a member of the root with the fields of its record, in order. The order
    /// differs between classes: the helper record starts with isBuyed, the others with id.
    /// </summary>
    public static TheoryData<string, string[]> Records => new()
    {
        { "ChekInUpgradeVOs", ["id", "capacityLevel", "SpeedLevel", "isBuyed"] },
        { "BillerUpgradeVOs", ["id", "isBuyed", "Level"] },
        { "DporterUpgradeVOs", ["id", "HireLevel"] },
        { "EnvironmentVos", ["id", "Level"] },
        { "HelperUpgradeVOs", ["isBuyed", "id", "capacityLevel", "SpeedLevel", "HireLevel"] },
        { "PorterUpgradeVOs", ["id", "isBuyed", "capacityLevel", "SpeedLevel", "HireLevel"] },
        { "TaxiVOMain", ["id", "capacityLevel", "SpeedLevel", "HireLevel"] },
    };

    [Fact]
    public void The_json_names_the_records_members_in_the_files_order()
    {
        using var json = JsonDocument.Parse(SaveInspector.ToJson(FreshRecord.Create()));

        // Compares element by element, so a moved member fails just as a renamed one does.
        Assert.Equal(s_gameData, Names(json.RootElement));
    }

    [Theory, MemberData(nameof(Records))]
    public void The_json_shows_each_per_pad_record_as_an_object_of_its_own_fields(string member, string[] fields)
    {
        using var json = JsonDocument.Parse(SaveInspector.ToJson(FreshRecord.Create()));

        JsonElement value = json.RootElement.GetProperty(member);
        // For a list the last entry stands for the rest, which needs a fresh record to hold at
        // least one entry in each of these lists; TaxiVOMain is an object already and is used as
        // it is.
        JsonElement record = value.ValueKind == JsonValueKind.Array ? value[value.GetArrayLength() - 1] : value;
        Assert.Equal(fields, Names(record));
    }

    [Fact]
    public void The_json_holds_numbers_bools_lists_as_arrays_and_nulls()
    {
        GameData data = FreshRecord.Create();
        // A fresh record starts this list empty, so the single entry added here gives [true]
        // below, while the untouched UnlockWaitingChair gives [].
        data.UnlockFlights.Add(true);
        data.ChekInUpgradeVOs[3].isBuyed = true;
        // A null list has to show as JSON null and not as [], so that the two can be told apart.
        data.SecurityID = null!;

        using var json = JsonDocument.Parse(SaveInspector.ToJson(data));
        JsonElement root = json.RootElement;

        Assert.Equal(150, root.GetProperty("Money").GetInt32());
        Assert.False(root.GetProperty("isFirstLaunch").GetBoolean());
        Assert.Equal("[1200,3000]", Compact(root.GetProperty("EnvironmentCost")));
        Assert.Equal("[true]", Compact(root.GetProperty("UnlockFlights")));
        Assert.Equal("[]", Compact(root.GetProperty("UnlockWaitingChair")));
        Assert.Equal(JsonValueKind.Null, root.GetProperty("SecurityID").ValueKind);
        // The entry at index 3 also has id 3; the exact text checks field order, numbers and the
        // changed bool together.
        Assert.Equal("""{"id":3,"capacityLevel":0,"SpeedLevel":0,"isBuyed":true}""", Compact(root.GetProperty("ChekInUpgradeVOs")[3]));
    }

    [Fact]
    public void Check_says_ok_for_a_readable_file_and_gives_the_reason_otherwise()
    {
        Assert.Equal("ok", SaveInspector.Check(GameDataFile.Write(FreshRecord.Create())));
        Assert.Equal("the file is empty", SaveInspector.Check([]));
    }

    static string[] Names(JsonElement obj) => obj.EnumerateObject().Select(p => p.Name).ToArray();

    /// <summary>
    /// Serializing the element again drops any whitespace, so the expected strings do not depend on
    /// how ToJson lays out its text.
    /// </summary>
    static string Compact(JsonElement e) => JsonSerializer.Serialize(e);
}
