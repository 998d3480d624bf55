using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Skyport.Autopilot;

namespace Skyport.Game.Tests.Scene;

/// <summary>
/// A fingerprint of a running airport: the path and position of every active object, the coins (the record's
/// money and every pile's count), stars, take-offs and the boarded and loaded counters. Lines are sorted, so
/// creation order does not count, and numbers are rounded to 1e-4.
/// </summary>
public static class StateHash
{
    public static string Of(Engine engine) => Hash(Lines(engine));

    public static List<string> Lines(Engine engine)
    {
        var lines = new List<string>();
        foreach (GameObject go in engine.SceneObjects)
        {
            if (!go.activeInHierarchy) continue;
            Vector3 p = go.transform.position;
            lines.Add($"{SceneWalk.PathOf(go.transform)} {N(p.x)} {N(p.y)} {N(p.z)}");
            if (go.GetComponent<MoneyManager>() is { } pile) lines.Add($"{SceneWalk.PathOf(go.transform)} pile {pile.MonyCount}");
        }
        DataManager? data = EngineObject.FindObjectOfType<DataManager>();
        if (data != null) lines.Add("money " + data.data.Money);
        AutoPilotFigures f = AutoPilotReport.Read(engine);
        lines.Add($"coins {f.Coins} stars {f.Stars} takeoffs {f.Takeoffs} boarded {f.PassengersBoarded} loaded {f.BagsLoaded}");
        lines.Sort(StringComparer.Ordinal);
        return lines;
    }

    static string Hash(List<string> lines) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join("\n", lines))));

    static string N(float v)
    {
        double r = Math.Round(v * 1e4) / 1e4;
        return (r == 0 ? 0 : r).ToString("F4", CultureInfo.InvariantCulture);
    }
}
