
namespace Skyport.Game;

/// <summary>
/// A member of a class record: its name and type as the format records it. <see cref="ClassName"/> is set for
/// <see cref="NrbfBinaryType.SystemClass"/> and <see cref="NrbfBinaryType.Class"/> (with <see cref="LibraryId"/> for the
/// latter); <see cref="Primitive"/> for primitives and primitive arrays.
/// </summary>
internal readonly record struct NrbfMember(string Name, NrbfBinaryType Type, NrbfPrimitive Primitive = default, string? ClassName = null, int LibraryId = 0)
{
    public static NrbfMember Of(string name, NrbfPrimitive primitive) => new(name, NrbfBinaryType.Primitive, primitive);
}
