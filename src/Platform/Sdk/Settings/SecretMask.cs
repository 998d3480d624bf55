namespace Skyport.Platform.Sdk;

/// <summary>Shortens keys and tokens for log lines and event files, so no secret is ever written in clear.</summary>
public static class SecretMask
{
    public static string Mask(string? secret)
    {
        if (string.IsNullOrEmpty(secret)) return "(empty)";
        // Short values would be given away by their first characters.
        if (secret.Length <= 8) return "****";
        return string.Concat(secret.AsSpan(0, 4), "…(", secret.Length.ToString(System.Globalization.CultureInfo.InvariantCulture), " chars)");
    }
}
