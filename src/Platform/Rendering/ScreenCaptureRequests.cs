namespace Skyport.Platform;

/// <summary>
/// Screenshots the game asked for, as full paths in the data folder, until the host takes them: the window after
/// the frame is drawn, a headless run to say it has no screen. A name outside the data folder is refused (logged by
/// the storage layer) and never queued.
/// </summary>
public sealed class ScreenCaptureRequests : EngineSystem
{
    readonly Queue<string> _pending = new();

    public int Count => _pending.Count;

    public void Request(string filename)
    {
        string? full = Engine.GetSystem<Storage>().FullPath(filename);
        if (full is not null) _pending.Enqueue(full);
    }

    public bool TryTake(out string fullPath) => _pending.TryDequeue(out fullPath!);
}
