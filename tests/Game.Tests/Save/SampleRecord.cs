using System.Collections;
using System.Reflection;

namespace Skyport.Game.Tests.Save;

/// <summary>Records for the format tests.</summary>
static class SampleRecord
{
    /// <summary>
    /// Every field away from its default: distinct numbers (the extremes of int among them), true bools, lists of
    /// different lengths (their spare capacity makes the formatter write zeros and nulls past their end) and
    /// populated per-pad records; two number lists and one record list left empty, as empty lists share their
    /// array in formatter files.
    /// </summary>
    public static GameData Full()
    {
        int next = 1;
        var data = (GameData)Fill(typeof(GameData), ref next);
        data.Money = int.MaxValue;
        data.StarCount = -1;
        data.starIndex = int.MinValue;
        data.UnlockFlights_coin = new List<int>();
        data.UnlockWaitingChair_coin = new List<int>();
        data.DporterUpgradeVOs = new List<DporterUpgradeVO>();
        return data;
    }

    static object Fill(Type type, ref int next)
    {
        object obj = Activator.CreateInstance(type)!;
        foreach (FieldInfo f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            Type t = f.FieldType;
            if (t == typeof(bool)) f.SetValue(obj, true);
            else if (t == typeof(int)) f.SetValue(obj, next++ * 7);
            else if (t == typeof(List<bool>)) f.SetValue(obj, new List<bool> { true, false, true, true, false });
            else if (t.IsGenericType)
            {
                var list = (IList)Activator.CreateInstance(t)!;
                Type element = t.GetGenericArguments()[0];
                int count = 1 + next % 5;
                for (int i = 0; i < count; i++) list.Add(element == typeof(int) ? next++ * 3 : Fill(element, ref next));
                f.SetValue(obj, list);
            }
            else f.SetValue(obj, Fill(t, ref next));
        }
        return obj;
    }
}
