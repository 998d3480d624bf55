namespace Skyport.Bench;

/// <summary>The kill test's counts; every one but the informative ones must end at 0.</summary>
public sealed class KillTally
{
    public int Kills, Unreadable, EndedEarly, BadRestarts, StrayTemp, CoinsLost, RecordAhead, ApartAfterStart;

    // Informative: temp files a kill interrupted (the next start removes them), markers written before the
    // record (the next start mends the record), and saves the killed run wrote after its start.
    public int TempAfterKill, MarkersAhead, SaveMoved;

    public int Failures => Unreadable + EndedEarly + BadRestarts + StrayTemp + CoinsLost + RecordAhead + ApartAfterStart;

    public void Print(int runs)
    {
        (string, int)[] figures =
        [
            ("kills", runs), ("kills_checked", Kills), ("unreadable_saves", Unreadable), ("ended_before_kill", EndedEarly),
            ("failed_restarts", BadRestarts), ("stray_temp_files_after_start", StrayTemp), ("coins_below_last_save", CoinsLost),
            ("record_unlocks_pads_forgot", RecordAhead), ("markers_apart_after_start", ApartAfterStart),
            ("temp_files_at_kill", TempAfterKill), ("markers_ahead_of_record_at_kill", MarkersAhead),
            ("saves_written_during_run", SaveMoved), ("failures", Failures),
        ];
        foreach ((string name, int value) in figures) FrameStats.Print(name, value);
    }
}
