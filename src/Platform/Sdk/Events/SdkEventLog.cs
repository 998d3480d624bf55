using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Skyport.Platform.Sdk;

/// <summary>
/// Appends SDK events as JSON lines to <see cref="FileName"/> in the engine's data folder, one object per line:
/// <c>{"time":12.5,"frame":750,"sdk":"analytics","event":"progression","fields":{...}}</c>. Time is the engine's
/// real time since start-up. A folder that cannot be written is reported once as an error; the game goes on.
/// </summary>
public sealed class SdkEventLog
{
    public const string FileName = "events.jsonl";

    static readonly JsonWriterOptions s_writerOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = false,
    };

    readonly Engine _engine;
    readonly ArrayBufferWriter<byte> _buffer = new(256);
    readonly Utf8JsonWriter _writer;
    string? _dataPath;
    string _filePath = "";
    bool _failureReported;

    public SdkEventLog(Engine engine)
    {
        _engine = engine;
        _writer = new Utf8JsonWriter(_buffer, s_writerOptions);
    }

    /// <summary>Where lines go: the file in the engine's current data folder.</summary>
    public string FilePath
    {
        get
        {
            if (!ReferenceEquals(_dataPath, _engine.DataPath))
            {
                _dataPath = _engine.DataPath;
                _filePath = Path.Combine(_dataPath, FileName);
            }
            return _filePath;
        }
    }

    public int LinesWritten { get; private set; }

    public void Append(string sdk, string eventName, ReadOnlySpan<SdkField> fields)
    {
        _buffer.ResetWrittenCount();
        _writer.Reset(_buffer);
        _writer.WriteStartObject();
        WriteNumber("time", _engine.Clock.realtimeSinceStartup);
        _writer.WriteNumber("frame", _engine.Clock.frameCount);
        _writer.WriteString("sdk", sdk);
        _writer.WriteString("event", eventName);
        _writer.WriteStartObject("fields");
        for (int i = 0; i < fields.Length; i++) WriteField(in fields[i]);
        _writer.WriteEndObject();
        _writer.WriteEndObject();
        _writer.Flush();
        _buffer.Write("\n"u8);

        if (SdkFiles.TryAppend(FilePath, _buffer.WrittenSpan, out string? error))
        {
            LinesWritten++;
            return;
        }
        if (_failureReported) return;
        _failureReported = true;
        _engine.Log.LogError($"[sdk] cannot write SDK events to {FilePath} ({error}); further events are dropped silently");
    }

    void WriteField(in SdkField f)
    {
        switch (f.Kind)
        {
            case SdkField.FieldKind.Text:
                if (f.Text is null) _writer.WriteNull(f.Name);
                else _writer.WriteString(f.Name, f.Text);
                break;
            case SdkField.FieldKind.Integer: _writer.WriteNumber(f.Name, f.Integer); break;
            case SdkField.FieldKind.Number: WriteNumber(f.Name, f.Number); break;
            default: _writer.WriteBoolean(f.Name, f.Integer != 0); break;
        }
    }

    // JSON has no NaN or infinity; such a value is written as null rather than breaking the line.
    void WriteNumber(string name, double value)
    {
        if (double.IsFinite(value)) _writer.WriteNumber(name, value);
        else _writer.WriteNull(name);
    }
}
