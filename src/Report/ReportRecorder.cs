using Skyport.Autopilot;

namespace Skyport.Report;

/// <summary>
/// Watches a run of the airport and keeps what the balance report is made of: one <see cref="ReportRow"/> at the end
/// of every game minute, every purchase (pads once a game second at their price, hires and upgrade levels every
/// frame, priced by the coins that left the player's hands since the last purchase and no pad took), the time
/// each star level was reached and the time the last level's counter first read "Max". It reads the game's
/// state and never changes it; everything is on game time, so a seed gives the same report.
/// </summary>
public sealed class ReportRecorder : EngineSystem
{
    readonly List<ReportRow> _rows = new();
    readonly List<Purchase> _purchases = new();
    readonly List<(int Level, double Seconds)> _levelReached = new();

    readonly int[] _staff = new int[StaffRoster.StaffKinds.Length], _staffNow = new int[StaffRoster.StaffKinds.Length];
    readonly int[] _upgrades = new int[StaffRoster.UpgradeKinds.Length], _upgradesNow = new int[StaffRoster.UpgradeKinds.Length];
    UnlockPad[] _pads = [];
    bool[] _paid = [];
    int[] _price = [];
    PassangerDeparture[] _gates = [];
    int[] _gateSeen = [];

    DataManager? _data;
    PlayerController? _player;
    StarController? _stars;
    int _coinsBefore, _income, _unspent, _boarded, _shoppersBefore, _level;
    int _nextMinute = 1, _nextSecond = 1;

    public IReadOnlyList<ReportRow> Rows => _rows;
    public IReadOnlyList<Purchase> Purchases => _purchases;
    /// <summary>Each star level reached during the run, with the game second it was seen.</summary>
    public IReadOnlyList<(int Level, double Seconds)> LevelReached => _levelReached;
    /// <summary>The game second the last level's counter first read "Max" (the airport grown all it can); null until then.</summary>
    public double? MaxSeconds { get; private set; }

    protected override void EndFrame()
    {
        if (_data == null && !Attach()) return;
        double now = Engine.Clock.time;
        int coins = _player!.coin;
        int drop = _coinsBefore - coins;
        if (drop < 0) _income -= drop;
        else _unspent += drop;
        _coinsBefore = coins;
        WatchGates();
        WatchRecord(now);
        while (now >= _nextSecond)
        {
            WatchPads(_nextSecond);
            WatchLevel(_nextSecond);
            _nextSecond++;
        }
        while (now >= _nextMinute * 60.0) TakeRow(_nextMinute++);
    }

    bool Attach()
    {
        _data = EngineObject.FindObjectOfType<DataManager>(true);
        _player = EngineObject.FindObjectOfType<PlayerController>(true);
        _stars = EngineObject.FindObjectOfType<StarController>(true);
        if (_data == null || _player == null)
        {
            _data = null;
            return false;
        }
        _pads = EngineObject.FindObjectsOfType<UnlockPad>(true);
        Array.Sort(_pads, (a, b) => string.CompareOrdinal(a.name, b.name));
        _paid = Array.ConvertAll(_pads, p => p.IsPaid);
        _price = Array.ConvertAll(_pads, p => p.Count);
        _gates = EngineObject.FindObjectsOfType<PassangerDeparture>(true);
        Array.Sort(_gates, (a, b) => string.CompareOrdinal(a.name, b.name));
        _gateSeen = Array.ConvertAll(_gates, g => g.CurrentCount);
        _shoppersBefore = ShoppersAboard();
        StaffRoster.ReadStaff(_data.data, _staff);
        StaffRoster.ReadUpgrades(_data.data, _upgrades);
        _coinsBefore = _player.coin;
        _level = _data.data.UnlockStarLevel;
        return true;
    }

    // A gate's count starts again with each plane: what it rose by since the last frame went aboard.
    void WatchGates()
    {
        for (int i = 0; i < _gates.Length; i++)
        {
            int now = _gates[i].CurrentCount;
            if (now > _gateSeen[i]) _boarded += now - _gateSeen[i];
            _gateSeen[i] = now;
        }
    }

    // Shoppers board uncounted by the gates, which keep a tally of them that only grows.
    int ShoppersAboard()
    {
        int n = 0;
        foreach (PassangerDeparture gate in _gates) n += gate.ShoppersBoarded;
        return n;
    }

    void WatchRecord(double now)
    {
        GameData d = _data!.data;
        StaffRoster.ReadStaff(d, _staffNow);
        StaffRoster.ReadUpgrades(d, _upgradesNow);
        Rises(now, _staff, _staffNow, StaffRoster.StaffKinds, "hired ");
        Rises(now, _upgrades, _upgradesNow, StaffRoster.UpgradeKinds, "upgraded ");
    }

    // Hire and upgrade pads take their price in steps too: the coins gone since the last purchase are its price.
    void Rises(double now, int[] before, int[] after, string[] kinds, string verb)
    {
        for (int k = 0; k < before.Length; k++)
        {
            for (int n = before[k]; n < after[k]; n++)
            {
                _purchases.Add(new Purchase(now, verb + kinds[k], _unspent));
                _unspent = 0;
            }
            before[k] = after[k];
        }
    }

    void WatchPads(double second)
    {
        for (int i = 0; i < _pads.Length; i++)
        {
            UnlockPad pad = _pads[i];
            if (_paid[i]) continue;
            if (!pad.IsPaid)
            {
                _price[i] = Math.Max(_price[i], pad.Count);
                continue;
            }
            _paid[i] = true;
            // A pad completed for nothing (a skipped tutorial's) never took a pay-in step.
            int price = pad._tempCoin > 0 ? _price[i] : 0;
            _unspent = Math.Max(0, _unspent - price);
            _purchases.Add(new Purchase(second, pad.name, price));
        }
    }

    void WatchLevel(double second)
    {
        int level = _data!.data.UnlockStarLevel;
        while (_level < level) _levelReached.Add((++_level, second));
        if (MaxSeconds == null && AutoPilotReport.ReadsMax(_data, _stars)) MaxSeconds = second;
    }

    void TakeRow(int minute)
    {
        AutoPilotFigures f = AutoPilotReport.Read(Engine);
        int waiting = EngineObject.FindObjectsOfType<AI>().Length;
        int shoppers = ShoppersAboard() - _shoppersBefore;
        _rows.Add(new ReportRow(minute, f.Coins, _income, f.Stars, f.StarLevel, f.Takeoffs, waiting, _boarded + shoppers,
            Count(_paid), StaffRoster.Sum(_staff), shoppers));
        _income = 0;
    }

    static int Count(bool[] flags)
    {
        int n = 0;
        foreach (bool b in flags) n += b ? 1 : 0;
        return n;
    }
}
