using System.Reflection;

namespace Skyport.Game;

/// <summary>
/// A saved class as the file sees it: its name without namespace and its public fields in declaration order.
/// Built once per class from the fields themselves, so the writer, the reader and the inspector cannot drift
/// from the classes.
/// </summary>
internal sealed class SaveClass
{
    public static readonly SaveClass GameData = new(typeof(GameData), allowLists: true);

    public readonly Type Type;
    public readonly string Name;
    public readonly SaveField[] Fields;

    /// <summary>The per-pad record's <c>id</c> (its index in its list), when it has one.</summary>
    public readonly FieldInfo? Id;

    SaveClass(Type type, bool allowLists)
    {
        Type = type;
        Name = type.Name;
        FieldInfo[] fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        // Metadata order is declaration order; GetFields does not promise it.
        Array.Sort(fields, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        Fields = new SaveField[fields.Length];
        for (int i = 0; i < fields.Length; i++) Fields[i] = Describe(fields[i], allowLists);
        FieldInfo? id = type.GetField("id", BindingFlags.Public | BindingFlags.Instance);
        Id = id?.FieldType == typeof(int) ? id : null;
    }

    public object Create() => Activator.CreateInstance(Type)!;

    static SaveField Describe(FieldInfo f, bool allowLists)
    {
        Type t = f.FieldType;
        if (t == typeof(bool)) return new SaveField(f, SaveFieldKind.Bool, null);
        if (t == typeof(int)) return new SaveField(f, SaveFieldKind.Int, null);
        if (allowLists)
        {
            if (t == typeof(List<int>)) return new SaveField(f, SaveFieldKind.IntList, null);
            if (t == typeof(List<bool>)) return new SaveField(f, SaveFieldKind.BoolList, null);
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) && IsRecord(t.GetGenericArguments()[0]))
                return new SaveField(f, SaveFieldKind.RecordList, new SaveClass(t.GetGenericArguments()[0], allowLists: false));
            if (IsRecord(t)) return new SaveField(f, SaveFieldKind.Record, new SaveClass(t, allowLists: false));
        }
        throw new NotSupportedException($"{f.DeclaringType?.Name}.{f.Name}: a saved member of type {t.Name} has no place in the file");
    }

    static bool IsRecord(Type t) => t.IsClass && t != typeof(string) && t.GetConstructor(Type.EmptyTypes) is not null;
}
