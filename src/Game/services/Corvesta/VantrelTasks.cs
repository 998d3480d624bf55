namespace Corvesta;

/// <summary>The package's waits (between ad types, before load retries): real seconds, run on the engine's thread
/// after Update. One per engine, so a finished run takes its waits with it.</summary>
public sealed class VantrelTasks : EngineSystem
{
    readonly List<(int Id, double Due, Action Run)> _tasks = new();
    int _lastId;

    static VantrelTasks Current => Engine.Current.GetSystem<VantrelTasks>();

    /// <summary>Runs <paramref name="run"/> after <paramref name="seconds"/> of real time; the id cancels it.</summary>
    public static int After(float seconds, Action run) => Current.Add(seconds, run);

    public static void Cancel(int id) => Current._tasks.RemoveAll(t => t.Id == id);

    public int Pending => _tasks.Count;

    int Add(float seconds, Action run)
    {
        double wait = float.IsFinite(seconds) && seconds > 0f ? seconds : 0.0;
        _tasks.Add((++_lastId, Engine.Clock.realtimeSinceStartup + wait, run));
        return _lastId;
    }

    protected override void Update()
    {
        double now = Engine.Clock.realtimeSinceStartup;
        for (int i = 0; i < _tasks.Count;)
        {
            (int _, double due, Action run) = _tasks[i];
            if (due > now + 1e-9) { i++; continue; }
            _tasks.RemoveAt(i);
            try { run(); }
            catch (Exception e) { Engine.Log.LogException(e); }
            // A task may add or cancel others: start again from the front.
            i = 0;
        }
    }
}
