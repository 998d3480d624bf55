namespace Skyport.Platform.Sdk;

/// <summary>Scripted outcomes of the next loads of one ad format.</summary>
internal sealed class AdLoadScript
{
    int _failuresLeft;
    bool _failAlways;
    AdErrorCode _code = AdErrorCode.NoFill;

    public void FailNext(int count, AdErrorCode code)
    {
        _failuresLeft = count < 0 ? 0 : count;
        _failAlways = false;
        _code = code;
    }

    public void FailAlways(AdErrorCode code)
    {
        _failAlways = true;
        _code = code;
    }

    public void FillAlways()
    {
        _failuresLeft = 0;
        _failAlways = false;
    }

    /// <summary>Consumes one scripted outcome: true (with the code) when this load must fail.</summary>
    public bool NextFails(out AdErrorCode code)
    {
        code = _code;
        if (_failAlways) return true;
        if (_failuresLeft <= 0) return false;
        _failuresLeft--;
        return true;
    }
}
