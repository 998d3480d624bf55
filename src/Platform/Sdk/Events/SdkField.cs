namespace Skyport.Platform.Sdk;

/// <summary>One named value of an SDK event line; a struct so a call can pass a stack span of them.</summary>
public readonly struct SdkField
{
    internal enum FieldKind : byte { Text, Integer, Number, Flag }

    public string Name { get; }
    internal FieldKind Kind { get; }
    internal string? Text { get; }
    internal long Integer { get; }
    internal double Number { get; }

    public SdkField(string name, string? value) { Name = name; Kind = FieldKind.Text; Text = value; }
    public SdkField(string name, long value) { Name = name; Kind = FieldKind.Integer; Integer = value; }
    public SdkField(string name, double value) { Name = name; Kind = FieldKind.Number; Number = value; }
    public SdkField(string name, bool value) { Name = name; Kind = FieldKind.Flag; Integer = value ? 1 : 0; }
}
