using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Economy;

/// <summary>
/// A reveal sequence on its own object of the test airport (RevealA, RevealB or RevealDuty) with the player and its
/// camera: the test's own step objects and views (plain objects), and the saved step of a first launch (a restart
/// keeps what the last run saved). Views beyond <c>views</c> are left out, and the listed indices of <c>empty</c> stay empty in both lists.
/// </summary>
public sealed class RevealScene : IDisposable
{
    public readonly TestAirport Airport;
    public RevealSequence Reveal { get; private set; } = null!;
    public readonly List<GameObject> Objects = new(), Views = new();

    public RevealScene(string sequence, int objects, int views = 6, int step = 0, int[]? empty = null)
    {
        Airport = new TestAirport(AirportPieces.Pads | AirportPieces.Player, a =>
        {
            GameObject host = a.Named(sequence);
            Objects.Clear();
            Views.Clear();
            Reveal = sequence == "RevealDuty" ? On<DUtyFreeUnlockManager>(host) : On<UnlockMnager>(host);
            Reveal.UnlockObjects = Make(host, sequence + "_Step", objects, active: true, empty);
            Reveal.Cameras = Make(host, sequence + "_View", views, active: false, empty);
            Objects.AddRange(Reveal.UnlockObjects);
            Views.AddRange(Reveal.Cameras);
            if (!PlayerPrefs.HasKey(Reveal.Key)) PlayerPrefs.SetInt(Reveal.Key, step);
        });
    }

    // The scene may already carry the sequence; the test's lists replace its own.
    static T On<T>(GameObject go) where T : Component, new() => go.GetComponent<T>() ?? go.AddComponent<T>();

    static List<GameObject> Make(GameObject host, string prefix, int n, bool active, int[]? empty)
    {
        var list = new List<GameObject>();
        for (int i = 0; i < n; i++)
        {
            if (empty != null && empty.Contains(i))
            {
                list.Add(null!);
                continue;
            }
            var go = new GameObject(prefix + i, host.transform);
            go.SetActive(active);
            list.Add(go);
        }
        return list;
    }

    public UnlockMnager Gate => (UnlockMnager)Reveal;
    public int Step => PlayerPrefs.GetInt(Reveal.Key);
    public GameObject PlayerCamera => Airport.Scene.PlayerCamera;

    public int[] ShownObjects => Shown(Objects);
    public int[] ShownViews => Shown(Views);

    static int[] Shown(List<GameObject> list) =>
        Enumerable.Range(0, list.Count).Where(i => list[i] != null && list[i].activeSelf).ToArray();

    public void Seconds(float s) => Airport.Seconds(s);

    /// <summary>A second launch on the same data folder, after a pause has saved the preferences.</summary>
    public void Restart()
    {
        Airport.Fixture.Engine.GetSystem<ApplicationState>().Pause(true);
        Airport.Restart();
    }
    public int Errors => Airport.Fixture.ErrorCount;

    public void Dispose() => Airport.Dispose();
}
