/*
 * Serialises a GameData by walking the SaveField tables rather than naming its members. Write
 * emits the root, then drains a first-in first-out queue: each reference written also queues its
 * target under the same id, so references and later records stay in step. The static tables of
 * class and list layouts are filled once, from the root class down, before anything is written.
 * The byte writer, the queue and the id counter belong to the instance and Write does not reset
 * them, so take a new instance for each file.
 */
using System.Collections;

namespace Skyport.Game;

/// <summary>
/// Lays a <see cref="GameData"/> out as the binary formatter does: the root's members first, then every object
/// it points at, in the order first met (lists, their backing arrays, the per-pad records). Each list gets its
/// own backing array exactly as long as the list.
/// </summary>
internal sealed class GameDataWriter
{
    /// <summary>
    /// Objects and the library share one run of ids, so queued objects start at 3.
    /// </summary>
    const int RootId = 1;
    const int LibraryId = 2;

    static readonly Dictionary<SaveClass, NrbfClass> s_classes = new();
    /// <summary>
    /// Keyed by field, because the list's type name is built from the field's kind and record
    /// class.
    /// </summary>
    static readonly Dictionary<SaveField, NrbfClass> s_lists = new();

    readonly NrbfWriter _w = new();
    readonly Queue<Pending> _pending = new();
    int _nextId = LibraryId + 1;

    static GameDataWriter() => Describe(SaveClass.GameData);

    public byte[] Write(GameData data)
    {
        _w.Header(RootId);
        _w.Library(LibraryId, GameDataFile.LibraryName);
        WriteObject(RootId, data, SaveClass.GameData);
        // Handling one entry can queue more. If the root's sole reference is a list of two
        // records, the list gets id 3, its array 4 and the records 5 and 6.
        while (_pending.TryDequeue(out Pending p))
        {
            switch (p.Part)
            {
                case Part.List:
                    var list = (IList)p.Value;
                    _w.Class(p.Id, s_lists[p.Field]);
                    // These three values carry no names in the stream, so they must keep the order
                    // _items, _size, _version that DescribeList declares.
                    _w.Reference(Later(list, p.Field, Part.Items));
                    _w.Value(list.Count);
                    _w.Value(0); // _version
                    break;
                case Part.Items:
                    WriteItems(p);
                    break;
                case Part.Record:
                    WriteObject(p.Id, p.Value, p.Field.Record!);
                    break;
            }
        }
        return _w.End();
    }

    /// <summary>
    /// Values go out in the order of cls.Fields, the order in which Describe listed the members;
    /// changing one without the other would misalign the data.
    /// </summary>
    void WriteObject(int id, object obj, SaveClass cls)
    {
        _w.Class(id, s_classes[cls]);
        foreach (SaveField f in cls.Fields)
        {
            object? v = f.Field.GetValue(obj);
            switch (f.Kind)
            {
                case SaveFieldKind.Bool: _w.Value((bool)v!); break;
                case SaveFieldKind.Int: _w.Value((int)v!); break;
                default:
                    // A null takes no id and queues nothing. Kinds other than Bool, Int and Record
                    // are written as lists.
                    if (v is null) _w.Null();
                    else _w.Reference(Later(v, f, f.Kind == SaveFieldKind.Record ? Part.Record : Part.List));
                    break;
            }
        }
    }

    void WriteItems(Pending p)
    {
        switch (p.Field.Kind)
        {
            case SaveFieldKind.IntList: _w.Array(p.Id, (List<int>)p.Value); break;
            case SaveFieldKind.BoolList: _w.Array(p.Id, (List<bool>)p.Value); break;
            default:
                var records = (IList)p.Value;
                _w.ClassArray(p.Id, records.Count, p.Field.Record!.Name, LibraryId);
                // A null element still fills its slot, so the entries match the length already
                // written.
                foreach (object? r in records)
                {
                    if (r is null) _w.Null();
                    else _w.Reference(Later(r, p.Field, Part.Record));
                }
                break;
        }
    }

    /// <summary>
    /// Hands out the next id and queues the object under it. Objects are not compared with those
    /// already queued, so the graph is treated as a tree.
    /// </summary>
    int Later(object value, SaveField field, Part part)
    {
        _pending.Enqueue(new Pending(_nextId, value, field, part));
        return _nextId++;
    }

    static void Describe(SaveClass cls)
    {
        var members = new NrbfMember[cls.Fields.Length];
        for (int i = 0; i < members.Length; i++)
        {
            SaveField f = cls.Fields[i];
            members[i] = f.Kind switch
            {
                SaveFieldKind.Bool => NrbfMember.Of(f.Name, NrbfPrimitive.Boolean),
                SaveFieldKind.Int => NrbfMember.Of(f.Name, NrbfPrimitive.Int32),
                SaveFieldKind.Record => new NrbfMember(f.Name, NrbfBinaryType.Class, ClassName: f.Record!.Name, LibraryId: LibraryId),
                _ => new NrbfMember(f.Name, NrbfBinaryType.SystemClass, ClassName: DescribeList(f)),
            };
            // Two fields may share a record class; without this check the second Add would throw
            // on the duplicate key.
            if (f.Record is not null && !s_classes.ContainsKey(f.Record)) Describe(f.Record);
        }
        s_classes.Add(cls, new NrbfClass(cls.Name, LibraryId, members));
    }

    /// <summary>
    /// Returns the list's full type name and, as a side effect, registers the layout that Write
    /// looks up by field.
    /// </summary>
    static string DescribeList(SaveField f)
    {
        (string element, NrbfMember items) = f.Kind switch
        {
            SaveFieldKind.IntList => ("System.Int32, " + GameDataFile.CoreLibraryName,
                new NrbfMember("_items", NrbfBinaryType.PrimitiveArray, NrbfPrimitive.Int32)),
            SaveFieldKind.BoolList => ("System.Boolean, " + GameDataFile.CoreLibraryName,
                new NrbfMember("_items", NrbfBinaryType.PrimitiveArray, NrbfPrimitive.Boolean)),
            _ => (f.Record!.Name + ", " + GameDataFile.LibraryName,
                new NrbfMember("_items", NrbfBinaryType.Class, ClassName: f.Record!.Name + "[]", LibraryId: LibraryId)),
        };
        // Generic lists live in the core library; the element type is named in full inside the list's name.
        string name = GameDataFile.ListTypeName + "[[" + element + "]]";
        s_lists.Add(f, new NrbfClass(name, 0, [items, NrbfMember.Of("_size", NrbfPrimitive.Int32), NrbfMember.Of("_version", NrbfPrimitive.Int32)]));
        return name;
    }

    enum Part { List, Items, Record }

    readonly record struct Pending(int Id, object Value, SaveField Field, Part Part);
}
