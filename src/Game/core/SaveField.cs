using System.Reflection;

namespace Skyport.Game;

/// <summary>One member of a saved class: the field, what it holds and, for records and record lists, their class.</summary>
internal sealed class SaveField
{
    public readonly FieldInfo Field;
    public readonly SaveFieldKind Kind;
    public readonly SaveClass? Record;

    public SaveField(FieldInfo field, SaveFieldKind kind, SaveClass? record)
    {
        Field = field;
        Kind = kind;
        Record = record;
    }

    /// <summary>The member name in the file: the field's name, letter for letter.</summary>
    public string Name => Field.Name;
}
