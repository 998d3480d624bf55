using System.Collections;
using System.Reflection;

namespace Skyport.Game.Tests.Save;

/// <summary>Field-by-field copies and comparisons between the game's saved classes and their copies, by name.</summary>
static class Fields
{
    const BindingFlags Instance = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Every field of <paramref name="expected"/> has an equal field of the same name in <paramref name="actual"/>,
    /// lists entry by entry, records field by field; and <paramref name="actual"/> has no others.</summary>
    public static void AssertSame(object? expected, object? actual, string path = "GameData")
    {
        if (expected is null)
        {
            Assert.True(actual is null, $"{path}: expected null, got {actual}");
            return;
        }
        Assert.True(actual is not null, $"{path}: expected {expected}, got null");
        if (expected is bool or int)
        {
            Assert.True(expected.Equals(actual), $"{path}: expected {expected}, got {actual}");
            return;
        }
        if (expected is IList e)
        {
            var a = Assert.IsAssignableFrom<IList>(actual);
            Assert.True(e.Count == a.Count, $"{path}: expected {e.Count} entries, got {a.Count}");
            for (int i = 0; i < e.Count; i++) AssertSame(e[i], a[i], $"{path}[{i}]");
            return;
        }
        Assert.True(expected.GetType().Name == actual.GetType().Name, $"{path}: expected a {expected.GetType().Name}, got a {actual.GetType().Name}");
        FieldInfo[] fields = expected.GetType().GetFields(Instance);
        Assert.Equal(fields.Length, actual.GetType().GetFields(Instance).Length);
        foreach (FieldInfo f in fields)
        {
            FieldInfo? other = actual.GetType().GetField(f.Name, Instance);
            Assert.True(other is not null, $"{path}.{f.Name}: missing");
            AssertSame(f.GetValue(expected), other.GetValue(actual), $"{path}.{f.Name}");
        }
    }

    /// <summary>A deep copy of <paramref name="source"/> into the class <typeparamref name="T"/>, field by field by name.</summary>
    public static T CopyTo<T>(object source) => (T)Convert(source, typeof(T))!;

    static object? Convert(object? value, Type target)
    {
        if (value is null || value is bool or int) return value;
        if (value is IList list)
        {
            var copy = (IList)Activator.CreateInstance(target)!;
            Type element = target.GetGenericArguments()[0];
            foreach (object? item in list) copy.Add(Convert(item, element));
            return copy;
        }
        object result = Activator.CreateInstance(target)!;
        foreach (FieldInfo f in target.GetFields(Instance))
            f.SetValue(result, Convert(value.GetType().GetField(f.Name, Instance)!.GetValue(value), f.FieldType));
        return result;
    }
}
