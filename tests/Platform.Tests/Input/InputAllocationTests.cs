/*
 * Proves that feeding input and reading it back, together with stored preferences, allocates
 * nothing once warm. Frame changes keys, mouse and touches and steps the host; Reader then queries
 * them all in its Update. The data folder is unique to each test instance and is deleted after the
 * host is disposed.
 */
namespace Skyport.Platform.Tests.Input;

using Input = Skyport.Platform.Input;

public sealed class InputAllocationTests : IDisposable
{
    readonly string _folder = Path.Combine(Path.GetTempPath(), "skyport-test-" + Guid.NewGuid().ToString("N"));
    readonly HeadlessHost _host;

    public InputAllocationTests() =>
        _host = new HeadlessHost(new EngineOptions { DataPath = _folder, LogHandler = NullLogHandler.Instance });

    public void Dispose()
    {
        _host.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    sealed class Reader : Behaviour
    {
        public float sum;

        protected override void Update()
        {
            sum += Input.GetAxis("Horizontal") + Input.GetAxis("Vertical") + Input.mousePosition.x;
            if (Input.GetKeyDown(KeyCode.Space) || Input.GetMouseButtonUp(0) || Input.anyKey) sum += 1f;
            for (int i = 0; i < Input.touchCount; i++) sum += Input.GetTouch(i).deltaPosition.x;
            sum += PlayerPrefs.GetInt("Coins");
            // The value stays the same after the first write, so the loop covers repeated reads
            // and writes of an existing entry.
            PlayerPrefs.SetInt("Coins", 5);
        }
    }

    [Fact]
    public void Warm_frames_that_feed_and_read_keys_mouse_touches_and_prefs_allocate_nothing()
    {
        InputState input = _host.Engine.GetSystem<InputState>();
        _host.Load(() => new GameObject("reader").AddComponent<Reader>());
        // Three fingers stay down for the whole test, so each later MoveTouch has a finger to
        // move.
        for (int f = 0; f < 3; f++) input.BeginTouch(f, Vector2.zero);

        void Frame(int f)
        {
            // The low bits of f drive the changes: Space flips on each frame, D on every second
            // one, and the mouse mask runs through 0 to 3, so presses and releases keep occurring.
            input.SetKey(KeyCode.Space, (f & 1) == 0);
            input.SetKey(KeyCode.D, (f & 2) == 0);
            input.SetMouse(new Vector2(f, f), f & 3);
            input.MoveTouch(f % 3, new Vector2(f, 0f));
            _host.Step();
        }

        // The frame number runs on from 200 in the measured loop, so the input pattern continues
        // unbroken.
        for (int f = 0; f < 200; f++) Frame(f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 200; f < 500; f++) Frame(f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
