/*
 * Turns the bytes of a save file into a GameData, or into false with a one-line reason. TryRead
 * rejects by size and header, decodes, then lets ReadRoot check the root class and ReadMembers
 * fill the object from the SaveClass field tables, going through ReadRecord for nested records.
 * Helpers report a problem by throwing Unreadable with the path of the member, and TryRead turns
 * that into the reason. The result is handed out only once it is complete, so a failure halfway
 * never exposes a partly filled record.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Skyport.Game;

/// <summary>
/// Maps the records of a decoded save file onto <see cref="GameData"/> by member name. It follows only the
/// members the saved classes declare (at most three levels deep), checks each record's class and each list's
/// length before touching it, and turns every surprise into a reason.
/// </summary>
internal static class GameDataReader
{
    public static bool TryRead(byte[] bytes, Func<GameData>? blank, out GameData? data, out string reason)
    {
        data = null;
        if (bytes.Length == 0) return Fail("the file is empty", out reason);
        // A file of exactly 1,048,576 bytes still passes. The stream overload of
        // GameDataFile.TryRead reads up to one byte more than that, so an oversized stream is
        // caught here.
        if (bytes.Length > GameDataFile.MaxFileBytes)
            return Fail($"the file is over {GameDataFile.MaxFileBytes} bytes, far more than a saved record", out reason);
        if (!NrbfDecoder.StartsWithPayloadHeader(bytes))
            return Fail("not a binary-formatter file (no NRBF header)", out reason);

        SerializationRecord root;
        try
        {
            root = NrbfDecoder.Decode(new MemoryStream(bytes, writable: false));
        }
        catch (EndOfStreamException)
        {
            return Fail("truncated: the file ends inside a record", out reason);
        }
        catch (Exception e)
        {
            return Fail("damaged: " + OneLine(e), out reason);
        }

        try
        {
            // Without a blank, members missing from the file take the defaults of a new GameData,
            // such as Money 150.
            data = ReadRoot(root, blank ?? (() => new GameData()));
            reason = "ok";
            return true;
        }
        catch (Unreadable e)
        {
            // These messages already name the member and the problem, so they pass unchanged; the
            // catch below adds a prefix to foreign ones.
            return Fail(e.Message, out reason);
        }
        catch (Exception e)
        {
            // The decoder's accessors throw on shapes the checks above did not foresee.
            return Fail("not a GameData: " + OneLine(e), out reason);
        }
    }

    public static string OneLine(Exception e) => e.Message.ReplaceLineEndings(" ");

    static GameData ReadRoot(SerializationRecord root, Func<GameData> blank)
    {
        SaveClass cls = SaveClass.GameData;
        // Only the short class name is compared, so namespace and library do not matter.
        if (root is not ClassRecord record || record.TypeName.Name != cls.Name)
            throw new Unreadable($"the file holds a {root.TypeName.FullName}, not a GameData");
        int known = 0;
        foreach (SaveField f in cls.Fields) if (record.HasMember(f.Name)) known++;
        // One known member is enough: a file holding just Money loads, and the rest comes from the
        // blank.
        if (known == 0) throw new Unreadable("the GameData in the file has none of the record's members");
        GameData data = blank();
        ReadMembers(record, cls, data, cls.Name);
        return data;
    }

    static void ReadMembers(ClassRecord record, SaveClass cls, object target, string path)
    {
        // The loop runs over the declared fields, not the file's members, so extra members are
        // never looked at.
        foreach (SaveField f in cls.Fields)
        {
            if (!record.HasMember(f.Name)) continue; // saved by a build without it: keep the blank's value
            object? raw = record.GetRawValue(f.Name);
            string where = path + "." + f.Name;
            // A null is refused for a bool or an int, but gives an empty list or a new record for
            // the other kinds. That differs from a missing member, which keeps the blank's value.
            object value = f.Kind switch
            {
                SaveFieldKind.Bool => raw is bool b ? b : throw new Unreadable(where + " is not a bool"),
                SaveFieldKind.Int => raw is int i ? i : throw new Unreadable(where + " is not an int"),
                SaveFieldKind.IntList => ReadValues<int>(raw, "System.Int32", where),
                SaveFieldKind.BoolList => ReadValues<bool>(raw, "System.Boolean", where),
                SaveFieldKind.RecordList => ReadRecords(raw, f, where),
                _ => raw is null ? NewRecord(f.Record!, 0) : ReadRecord(raw, f.Record!, where),
            };
            f.Field.SetValue(target, value);
        }
    }

    static List<T> ReadValues<T>(object? raw, string element, string where) where T : unmanaged
    {
        if (raw is null) return new List<T>();
        int size = ListSize(raw, element, fullName: true, where, out ClassRecord list);
        var result = new List<T>(size);
        // Returning before "_items" is read lets an empty list load even if its array is null or
        // absent.
        if (size == 0) return result;
        if (list.GetRawValue("_items") is not SZArrayRecord<T> items)
            throw new Unreadable($"{where}: the list's items are not {typeof(T).Name} values");
        CheckItems(items.Length, size, where);
        // GetArray allocates the whole backing array, so CheckItems has to come first. With a size
        // of 3 and an array of 4, the loop copies three values and drops the spare slot.
        T[] values = items.GetArray();
        for (int i = 0; i < size; i++) result.Add(values[i]);
        return result;
    }

    static IList ReadRecords(object? raw, SaveField f, string where)
    {
        SaveClass cls = f.Record!;
        // The list is created from the field's own type, so SetValue in ReadMembers accepts it.
        var result = (IList)Activator.CreateInstance(f.Field.FieldType)!;
        if (raw is null) return result;
        int size = ListSize(raw, cls.Name, fullName: false, where, out ClassRecord list);
        if (size == 0) return result;
        if (list.GetRawValue("_items") is not SZArrayRecord<SerializationRecord> items)
            throw new Unreadable($"{where}: the list's items are not {cls.Name} records");
        CheckItems(items.Length, size, where);
        SerializationRecord?[] entries = items.GetArray();
        for (int i = 0; i < size; i++)
        {
            SerializationRecord? e = entries[i];
            // A null entry is filled in, not skipped, because pads find their records by position:
            // a null at index 2 becomes a new record with id 2, and later entries keep their
            // places.
            result.Add(e is null ? NewRecord(cls, i) : ReadRecord(e, cls, $"{where}[{i}]"));
        }
        return result;
    }

    static object ReadRecord(object raw, SaveClass cls, string where)
    {
        if (raw is not ClassRecord record || record.TypeName.Name != cls.Name)
            throw new Unreadable($"{where} is not a {cls.Name}");
        object obj = cls.Create();
        // Calls back into ReadMembers; the depth is bounded by the nesting of the declared
        // classes, not by what the file contains.
        ReadMembers(record, cls, obj, where);
        return obj;
    }

    static object NewRecord(SaveClass cls, int index)
    {
        object obj = cls.Create();
        // Classes without an id field skip this and keep the values Create gave them.
        cls.Id?.SetValue(obj, index);
        return obj;
    }

    // Checks the record is a generic list of the element type and returns its claimed size.
    static int ListSize(object raw, string element, bool fullName, string where, out ClassRecord list)
    {
        if (raw is not ClassRecord record || !IsListOf(record.TypeName, element, fullName))
            throw new Unreadable($"{where} is not a list of {element}");
        list = record;
        if (!list.HasMember("_size") || list.GetRawValue("_size") is not int size || size < 0)
            throw new Unreadable($"{where}: the list has no valid size");
        // The size is limited before it is returned because ReadValues uses it as the capacity of
        // a new list.
        if (size > GameDataFile.MaxListLength)
            throw new Unreadable($"{where}: the list claims {size} entries (limit {GameDataFile.MaxListLength})");
        if (size > 0 && !list.HasMember("_items"))
            throw new Unreadable($"{where}: the list has no items");
        return size;
    }

    // The backing array may be longer than the list (spare capacity), never shorter; its length is checked
    // before anything is allocated for it.
    static void CheckItems(int length, int size, string where)
    {
        if (length < size) throw new Unreadable($"{where}: the list claims {size} entries but holds {length}");
        // The array has its own limit because spare slots cost memory too: a list of 5 backed by
        // 70,000 slots is refused, the limit being 65,536.
        if (length > GameDataFile.MaxListLength)
            throw new Unreadable($"{where}: the list's array has {length} slots (limit {GameDataFile.MaxListLength})");
    }

    static bool IsListOf(TypeName type, string element, bool fullName)
    {
        // The constructed check must come first, since GetGenericTypeDefinition throws for a type
        // that is not a constructed generic.
        if (!type.IsConstructedGenericType || type.GetGenericTypeDefinition().FullName != GameDataFile.ListTypeName) return false;
        var args = type.GetGenericArguments();
        // Core elements are matched by full name, such as System.Int32, and the game's classes by
        // short name, as in ReadRecord.
        return args.Length == 1 && (fullName ? args[0].FullName : args[0].Name) == element;
    }

    /// <summary>
    /// Returns false so that a caller can set the reason and leave in one statement.
    /// </summary>
    static bool Fail(string message, out string reason)
    {
        reason = message;
        return false;
    }

    /// <summary>
    /// A type of its own lets TryRead tell the reader's findings from exceptions thrown by the
    /// decoder.
    /// </summary>
    sealed class Unreadable(string message) : Exception(message);
}
