namespace Skyport.Game.Tests.Passengers;

/// <summary>The airport controller's start squares the record's belt and chair counts with the pads' paid markers.</summary>
public sealed class UnlockRecordTests
{
    /// <summary>A launch after the first: the tutorial is behind the player and buys nothing.</summary>
    static void LaterLaunch() => PlayerPrefs.SetInt("TC", 1);

    static List<bool> Entries(int n) => Enumerable.Repeat(true, n).ToList();

    static List<bool> SavedList(GameData d, string kind) => kind == "Belt" ? d.UnlockConveyarBelt : d.UnlockWaitingChair;

    /// <summary>Pads 1–4 of <paramref name="kind"/> as the controller's list, each with a pad component, the given
    /// ones marked paid, and a record holding <paramref name="saved"/> entries.</summary>
    static PaxScene Launch(string kind, int saved, int[] marked) => new(extra: s =>
    {
        LaterLaunch();
        AIController ai = s.Road.Airport;
        var pads = new List<GameObject>();
        for (int k = 1; k <= 4; k++)
        {
            GameObject pad = s.Airport.Named($"Unlock_{kind}{k}");
            if (pad.GetComponent<UnlockPad>() == null) pad.AddComponent<UnlockCollecter>();
            pads.Add(pad);
        }
        if (kind == "Belt") ai.UnlockConveyarBelt = pads;
        else ai.UnlockWaitingChair = pads;
        foreach (int k in marked) PlayerPrefs.SetString($"Unlock_{kind}{k}U", $"Unlock_{kind}{k}U");
        SavedList(s.Data.data, kind).AddRange(Entries(saved));
    });

    [Theory]
    [InlineData("Belt", 1, new[] { 1, 2 })]
    [InlineData("Belt", 3, new[] { 1 })]
    [InlineData("Belt", 2, new[] { 1, 2 })]
    [InlineData("Chairs", 0, new[] { 1, 3 })]
    [InlineData("Chairs", 4, new int[0])]
    public void The_paid_markers_win_over_the_saved_count_and_the_corrected_record_is_written_at_once(string kind, int saved, int[] marked)
    {
        using var s = Launch(kind, saved, marked);
        s.Frames(2);
        int paid = marked.Length;
        Assert.Equal(Entries(paid), SavedList(s.Data.data, kind));
        Assert.True(GameDataFile.TryRead(File.ReadAllBytes(s.F.SavePath), out GameData? written, out _, FreshRecord.Create));
        Assert.Equal(paid, SavedList(written, kind).Count);

        string list = kind == "Belt" ? "UnlockConveyarBelt" : "UnlockWaitingChair";
        Assert.Equal(saved != paid ? 1 : 0, s.F.LogLines.Count(l => l.StartsWith("Warning", StringComparison.Ordinal) && l.Contains(list)));
        if (kind != "Belt") return;
        // Desk 1 is marked in every row; the others follow the corrected count.
        for (int k = 2; k <= 4; k++) Assert.Equal(k <= paid, s.Road.CheckIns.checkIns.Contains(s.Line(k).Desk));
        for (int k = 2; k <= 4; k++) Assert.Equal(k <= paid, s.Road.CheckIns.postions.Contains(s.Line(k).Queue[0]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_record_is_left_alone_when_some_pad_of_its_list_cannot_say_whether_it_was_paid(bool emptyList)
    {
        using var s = new PaxScene(extra: p =>
        {
            LaterLaunch();
            GameObject pad = new("LooseBeltPad");
            pad.AddComponent<UnlockCollecter>();
            p.Road.Airport.UnlockConveyarBelt = emptyList ? new() : [pad, new GameObject("BareBeltPad")];
            p.Data.data.UnlockConveyarBelt.AddRange(Entries(3));
        });
        s.Frames(2);
        Assert.Equal(3, s.Data.data.UnlockConveyarBelt.Count);
        Assert.Contains(s.Line(3).Desk, s.Road.CheckIns.checkIns);
        Assert.DoesNotContain(s.F.LogLines, l => l.StartsWith("Warning", StringComparison.Ordinal));
    }
}
