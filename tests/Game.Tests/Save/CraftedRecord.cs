using System.Runtime.Serialization;

namespace Skyport.Game.Tests.Save;

/// <summary>
/// An object the real formatter writes under any class name with any members in any order: files another
/// build or another program could have written. <see cref="Self"/> as a value points back at this object.
/// </summary>
[Serializable]
sealed class CraftedRecord : ISerializable
{
    public static readonly object Self = new();

    readonly string _typeName;
    readonly (string Name, object? Value)[] _members;

    public CraftedRecord(string typeName, params (string Name, object? Value)[] members)
    {
        _typeName = typeName;
        _members = members;
    }

    /// <summary>The copy's members in reverse declaration order, without <paramref name="skip"/>, plus one
    /// member the game does not know.</summary>
    public static CraftedRecord Reordered(global::GameData source, params string[] skip)
    {
        var members = new List<(string, object?)> { ("addedInALaterBuild", 42) };
        var fields = typeof(global::GameData).GetFields();
        for (int i = fields.Length - 1; i >= 0; i--)
            if (Array.IndexOf(skip, fields[i].Name) < 0) members.Add((fields[i].Name, fields[i].GetValue(source)));
        return new CraftedRecord("GameData", [.. members]);
    }

    public void GetObjectData(SerializationInfo info, StreamingContext context)
    {
        info.FullTypeName = _typeName;
        info.AssemblyName = _typeName.StartsWith("System.", StringComparison.Ordinal)
            ? "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089"
            : "Airport, Version=2.3.0.0, Culture=neutral, PublicKeyToken=null";
        foreach ((string name, object? value) in _members)
        {
            object? v = ReferenceEquals(value, Self) ? this : value;
            info.AddValue(name, v, v is null or CraftedRecord ? typeof(object) : v.GetType());
        }
    }
}
