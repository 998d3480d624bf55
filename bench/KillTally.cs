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
        FrameStats.Print("kills", runs);
        FrameStats.Print("kills_checked", Kills);
        FrameStats.Print("unreadable_saves", Unreadable);
        FrameStats.Print("ended_before_kill", EndedEarly);
        FrameStats.Print("failed_restarts", BadRestarts);
        FrameStats.Print("stray_temp_files_after_start", StrayTemp);
        FrameStats.Print("coins_below_last_save", CoinsLost);
        FrameStats.Print("record_unlocks_pads_forgot", RecordAhead);
        FrameStats.Print("markers_apart_after_start", ApartAfterStart);
        FrameStats.Print("temp_files_at_kill", TempAfterKill);
        FrameStats.Print("markers_ahead_of_record_at_kill", MarkersAhead);
        FrameStats.Print("saves_written_during_run", SaveMoved);
        FrameStats.Print("failures", Failures);
    }
}
