using System.Collections;
using Skyport.Platform;

namespace Skyport.Support;

/// <summary>
/// A synthetic busy scene (updating objects, repeating delayed calls, timed sequences) shared by the
/// determinism and allocation tests and the core benchmark.
/// </summary>
public static class BusyScene
{
    /// <summary>Drifts in a straight line to a random point, then to another.</summary>
    public sealed class Drifter : Behaviour
    {
        public float speed = 2f;
        Vector3 _goal;

        protected override void Start() => PickGoal();

        protected override void Update()
        {
            Transform t = transform;
            t.position = Vector3.MoveTowards(t.position, _goal, speed * Time.deltaTime);
            if ((t.position - _goal).sqrMagnitude < 0.01f) PickGoal();
        }

        void PickGoal() => _goal = new Vector3(Random.Range(-30f, 30f), 0f, Random.Range(-30f, 30f));
    }

    public sealed class Ticker : Behaviour
    {
        public int ticks;
        protected override void Start() => InvokeRepeating(nameof(Tick), 0.02f, 0.02f);
        void Tick() => ticks++;
    }

    public sealed class Pulser : Behaviour
    {
        public int pulses;
        static readonly WaitForSeconds Wait = new(0.1f);

        protected override void Start() => StartCoroutine(Pulse());

        IEnumerator Pulse()
        {
            while (true)
            {
                pulses++;
                transform.localScale = Vector3.one * (1f + (pulses & 1) * 0.1f);
                yield return Wait;
            }
        }
    }

    /// <summary>Builds the scene into the current engine; <paramref name="tweens"/> objects bob on endless yoyo tweens.</summary>
    public static void Build(int updaters, int tickers, int pulsers, int tweens = 0)
    {
        for (int i = 0; i < tweens; i++)
        {
            var go = new GameObject("Tw" + i);
            go.transform.position = new Vector3(i % 40, 0f, i / 40);
            go.transform.DOLocalMoveY(1f, 0.5f + (i % 7) * 0.1f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        }
        for (int i = 0; i < updaters; i++)
            new GameObject("W" + i).AddComponent<Drifter>().speed = 1f + i % 5;
        for (int i = 0; i < tickers; i++) new GameObject("T" + i).AddComponent<Ticker>();
        for (int i = 0; i < pulsers; i++) new GameObject("P" + i).AddComponent<Pulser>();
    }

    /// <summary>A hash of every object's pose, for determinism checks.</summary>
    public static long Hash(Engine engine)
    {
        long h = 17;
        foreach (GameObject go in engine.SceneObjects)
        {
            Vector3 p = go.transform.position;
            Vector3 s = go.transform.localScale;
            h = h * 31 + BitConverter.SingleToInt32Bits(p.x);
            h = h * 31 + BitConverter.SingleToInt32Bits(p.z);
            h = h * 31 + BitConverter.SingleToInt32Bits(s.x);
        }
        return h;
    }
}
