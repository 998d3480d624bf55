namespace Skyport.Game;

/// <summary>The primitive types the save uses (MS-NRBF PrimitiveTypeEnumeration values).</summary>
internal enum NrbfPrimitive : byte
{
    None = 0,
    Boolean = 1,
    Int32 = 8,
}
