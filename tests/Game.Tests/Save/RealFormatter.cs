using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Skyport.Game.Tests.Save;

/// <summary>The real .NET binary formatter, the reference the save format is checked against (tests only).</summary>
static class RealFormatter
{
#pragma warning disable SYSLIB0011 // the obsolete formatter is the point here
    public static byte[] Serialize(object graph)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, graph);
        return stream.ToArray();
    }

    /// <summary>Reads a file into the global-namespace copies of the saved classes.</summary>
    public static object Deserialize(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        return new BinaryFormatter { Binder = new LegacyBinder() }.Deserialize(stream);
    }
#pragma warning restore SYSLIB0011

    /// <summary>Maps the classes our writer records under "Assembly-CSharp" (and lists of them) onto the copies.</summary>
    sealed class LegacyBinder : SerializationBinder
    {
        const string ListPrefix = "System.Collections.Generic.List`1[[";

        public override Type? BindToType(string assemblyName, string typeName)
        {
            if (assemblyName.StartsWith("Assembly-CSharp,", StringComparison.Ordinal)) return Copy(typeName);
            if (typeName.StartsWith(ListPrefix, StringComparison.Ordinal) && typeName.Contains(", Assembly-CSharp,", StringComparison.Ordinal))
            {
                string element = typeName[ListPrefix.Length..typeName.IndexOf(',', StringComparison.Ordinal)];
                return typeof(List<>).MakeGenericType(Copy(element));
            }
            return null;
        }

        static Type Copy(string name) => typeof(global::GameData).Assembly.GetType(name)
            ?? throw new SerializationException("no copy of " + name);
    }
}
