/*
 * Pairs an ad failure code with its message, printed like "NoFill (204): no ad".
 */
namespace Skyport.Platform.Sdk;

public sealed record AdError(AdErrorCode Code, string Message)
{
    public override string ToString() =>
        string.Concat(Code.ToString(), " (", ((int)Code).ToString(System.Globalization.CultureInfo.InvariantCulture), "): ", Message);
}
