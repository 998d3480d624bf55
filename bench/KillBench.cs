using System.Diagnostics;
using System.Globalization;

namespace Skyport.Bench;

/// <summary>
/// <c>kill [RUNS] [SEED] [--desktop DLL] [--dir D] [--longest S] [--fresh-every K]</c>: runs the headless autopilot on one data folder
/// and kills it (SIGKILL) after a random 1 to S seconds of real time (default 40; log-uniform, so early moments,
/// where the start's writes are, get their share), RUNS times (default 200). After each kill the save must pass
/// <c>save check</c>; then the game starts once more without the autopilot for one game second and quits, after
/// which no temp file may be left, the coins must be at least those of the save the kill left (the last autosave),
/// and every pad's paid marker must agree with the record's unlock lists. A record that holds an unlock the pads do
/// not remember right after a kill is counted too: the next start would take it back, with its price.
/// With --fresh-every K the folder is emptied before every K-th run, so kills also land in a first launch's
/// tutorial and first unlocks, where most of the writes are.
/// </summary>
public static class KillBench
{
    public static int Run(string[] args)
    {
        var positional = new List<string>();
        string? dll = null, dir = null;
        double longest = 40;
        int freshEvery = 0;
        for (int i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--desktop": dll = args[++i]; break;
                case "--dir": dir = args[++i]; break;
                case "--longest": longest = double.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--fresh-every": freshEvery = int.Parse(args[++i]); break;
                default: positional.Add(args[i]); break;
            }
        }
        int runs = positional.Count > 0 ? int.Parse(positional[0]) : 200;
        int seed = positional.Count > 1 ? int.Parse(positional[1]) : 1;
        GameProcess game = GameProcess.Find(dll);
        string dataDir = dir ?? Path.Combine(Path.GetTempPath(), "skyport-kill-" + seed);
        if (dir is null && Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        Directory.CreateDirectory(dataDir);
        Console.WriteLine($"kill test: {runs} kills, seed {seed}, folder {dataDir}");

        var rng = new System.Random(seed);
        var tally = new KillTally();
        string? lastSave = null;
        for (int run = 1; run <= runs; run++)
        {
            double wait = Math.Exp(rng.NextDouble() * Math.Log(longest));
            wait = Math.Max(1, wait);
            if (freshEvery > 0 && run > 1 && (run - 1) % freshEvery == 0)
            {
                foreach (string f in Directory.GetFiles(dataDir)) File.Delete(f);
                lastSave = null;
            }
            string line = KillOnce(game, dataDir, wait, tally, ref lastSave, out bool failed);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"kill {run,3} at {wait,5:0.0} s: {line}"));
            if (failed) KeepEvidence(dataDir, run);
        }
        Directory.Delete(AtKill(dataDir), true);
        tally.Print(runs);
        return tally.Failures == 0 ? 0 : 1;
    }

    static string KillOnce(GameProcess game, string dataDir, double wait, KillTally tally, ref string? lastSave, out bool failed)
    {
        failed = false;
        string save = Path.Combine(dataDir, "GameData.Tq");
        using (Process p = game.Start("--headless", "--autoplay", "--seconds", "1000000", "--data-dir", dataDir))
        {
            if (p.WaitForExit(TimeSpan.FromSeconds(wait)))
            {
                tally.EndedEarly++;
                failed = true;
                return $"the game ended by itself before the kill (exit {p.ExitCode})";
            }
            p.Kill();
            p.WaitForExit();
        }
        CopyFolder(dataDir, AtKill(dataDir));

        tally.TempAfterKill += TempFiles(dataDir);
        (int check, string reason) = game.Run("save", "check", save);
        if (check != 0)
        {
            tally.Unreadable++;
            failed = true;
            return "save check: " + reason.Trim();
        }
        SavedState? killed = SavedState.Read(game, dataDir, out string why);
        if (killed is null)
        {
            tally.Unreadable++;
            failed = true;
            return why;
        }
        string saved = Convert.ToBase64String(File.ReadAllBytes(save));
        if (lastSave != null && saved != lastSave) tally.SaveMoved++;
        if (killed.RecordAhead) { tally.RecordAhead++; failed = true; }
        else if (!killed.Agree) tally.MarkersAhead++;

        (int code, _) = game.Run("--headless", "--seconds", "1", "--data-dir", dataDir);
        if (code != 0) { tally.BadRestarts++; failed = true; }
        int stray = TempFiles(dataDir);
        tally.StrayTemp += stray;
        if (stray > 0) failed = true;
        SavedState? resumed = SavedState.Read(game, dataDir, out why);
        if (resumed is null)
        {
            tally.Unreadable++;
            failed = true;
            return "after the restart: " + why;
        }
        if (resumed.Coins < killed.Coins) { tally.CoinsLost++; failed = true; }
        if (!resumed.Agree) { tally.ApartAfterStart++; failed = true; }
        tally.Kills++;
        lastSave = Convert.ToBase64String(File.ReadAllBytes(save));
        return $"save ok, coins {killed.Coins} -> resumed {resumed.Coins}, at the kill {killed.Lists}, " +
            $"restart exit {code}, temp files left {stray}, after the restart {(resumed.Agree ? "markers agree" : resumed.Lists)}";
    }

    static int TempFiles(string dataDir) => Directory.GetFiles(dataDir, "*.tmp").Length;

    static string AtKill(string dataDir) => dataDir + "-at-kill";

    // A failing kill's folder, as the kill left it, is kept beside the test's, so it can be looked at after the run.
    static void KeepEvidence(string dataDir, int run) => CopyFolder(AtKill(dataDir), dataDir + "-failed-" + run);

    static void CopyFolder(string from, string to)
    {
        if (Directory.Exists(to)) Directory.Delete(to, true);
        Directory.CreateDirectory(to);
        foreach (string f in Directory.GetFiles(from)) File.Copy(f, Path.Combine(to, Path.GetFileName(f)));
    }
}
