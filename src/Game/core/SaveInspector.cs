using System.Collections;
using System.Text;
using System.Text.Json;

namespace Skyport.Game;

/// <summary>
/// The save inspector behind <c>save show</c> / <c>save check</c>: the record as indented JSON under its own
/// field names (in declaration order), and a one-line verdict on a file.
/// </summary>
public static class SaveInspector
{
    public static string ToJson(GameData data)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
            WriteObject(json, data, SaveClass.GameData);
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>"ok" when the bytes read as a <see cref="GameData"/>, else the reason they do not.</summary>
    public static string Check(byte[] bytes)
    {
        GameDataFile.TryRead(bytes, out _, out string reason);
        return reason;
    }

    static void WriteObject(Utf8JsonWriter json, object obj, SaveClass cls)
    {
        json.WriteStartObject();
        foreach (SaveField f in cls.Fields)
        {
            json.WritePropertyName(f.Name);
            object? value = f.Field.GetValue(obj);
            switch (f.Kind)
            {
                case SaveFieldKind.Bool: json.WriteBooleanValue((bool)value!); break;
                case SaveFieldKind.Int: json.WriteNumberValue((int)value!); break;
                case SaveFieldKind.Record: WriteRecord(json, value, f.Record!); break;
                default:
                    if (value is not IList list) { json.WriteNullValue(); break; }
                    json.WriteStartArray();
                    foreach (object? item in list)
                    {
                        switch (item)
                        {
                            case bool b: json.WriteBooleanValue(b); break;
                            case int i: json.WriteNumberValue(i); break;
                            default: WriteRecord(json, item, f.Record!); break;
                        }
                    }
                    json.WriteEndArray();
                    break;
            }
        }
        json.WriteEndObject();
    }

    static void WriteRecord(Utf8JsonWriter json, object? record, SaveClass cls)
    {
        if (record is null) json.WriteNullValue();
        else WriteObject(json, record, cls);
    }
}
