using System.Formats.Nrbf;
using System.Text;

namespace Skyport.Game;

/// <summary>
/// Writes the records of one MS-NRBF stream (the .NET binary formatter's format), in the forms the formatter
/// itself uses: class records with member names and types, primitive arrays, single-dimension class arrays,
/// member references and nulls. The caller decides the graph; this class only gets the bytes right.
/// </summary>
internal sealed class NrbfWriter
{
    readonly MemoryStream _buffer = new();
    readonly BinaryWriter _out;

    // Class name → id of its first object: later objects of the class point back at that layout.
    readonly Dictionary<string, int> _layouts = new(StringComparer.Ordinal);

    public NrbfWriter() => _out = new BinaryWriter(_buffer, new UTF8Encoding(false), leaveOpen: true);

    public void Header(int rootId)
    {
        Record(SerializationRecordType.SerializedStreamHeader);
        _out.Write(rootId);
        _out.Write(-1); // header id: unused by the formatter
        _out.Write(1);  // major version
        _out.Write(0);  // minor version
    }

    public void Library(int id, string name)
    {
        Record(SerializationRecordType.BinaryLibrary);
        _out.Write(id);
        _out.Write(name);
    }

    /// <summary>Starts an object; its member values follow in layout order.</summary>
    public void Class(int id, NrbfClass layout)
    {
        if (_layouts.TryGetValue(layout.Name, out int first))
        {
            Record(SerializationRecordType.ClassWithId);
            _out.Write(id);
            _out.Write(first);
            return;
        }
        _layouts.Add(layout.Name, id);
        Record(layout.LibraryId == 0
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes);
        _out.Write(id);
        _out.Write(layout.Name);
        _out.Write(layout.Members.Length);
        foreach (NrbfMember m in layout.Members) _out.Write(m.Name);
        foreach (NrbfMember m in layout.Members) _out.Write((byte)m.Type);
        foreach (NrbfMember m in layout.Members) TypeInfo(m);
        if (layout.LibraryId != 0) _out.Write(layout.LibraryId);
    }

    public void Value(bool value) => _out.Write(value);

    public void Value(int value) => _out.Write(value);

    public void Reference(int id)
    {
        Record(SerializationRecordType.MemberReference);
        _out.Write(id);
    }

    public void Null() => Record(SerializationRecordType.ObjectNull);

    public void Array(int id, List<int> values)
    {
        PrimitiveArrayStart(id, values.Count, NrbfPrimitive.Int32);
        foreach (int v in values) _out.Write(v);
    }

    public void Array(int id, List<bool> values)
    {
        PrimitiveArrayStart(id, values.Count, NrbfPrimitive.Boolean);
        foreach (bool v in values) _out.Write(v);
    }

    /// <summary>Starts an array of objects of one class; <paramref name="length"/> references or nulls follow.</summary>
    public void ClassArray(int id, int length, string elementClass, int libraryId)
    {
        Record(SerializationRecordType.BinaryArray);
        _out.Write(id);
        _out.Write((byte)0); // single-dimension, zero-based
        _out.Write(1); // rank
        _out.Write(length);
        _out.Write((byte)NrbfBinaryType.Class);
        _out.Write(elementClass);
        _out.Write(libraryId);
    }

    public byte[] End()
    {
        Record(SerializationRecordType.MessageEnd);
        _out.Flush();
        return _buffer.ToArray();
    }

    void PrimitiveArrayStart(int id, int length, NrbfPrimitive type)
    {
        Record(SerializationRecordType.ArraySinglePrimitive);
        _out.Write(id);
        _out.Write(length);
        _out.Write((byte)type);
    }

    void TypeInfo(NrbfMember m)
    {
        switch (m.Type)
        {
            case NrbfBinaryType.Primitive:
            case NrbfBinaryType.PrimitiveArray:
                _out.Write((byte)m.Primitive);
                break;
            case NrbfBinaryType.SystemClass:
                _out.Write(m.ClassName!);
                break;
            case NrbfBinaryType.Class:
                _out.Write(m.ClassName!);
                _out.Write(m.LibraryId);
                break;
        }
    }

    void Record(SerializationRecordType type) => _out.Write((byte)type);
}
