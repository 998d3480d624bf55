namespace Corvesta;

/// <summary>One ad unit of the mediation SDK.</summary>
public abstract class AdTypeBase
{
    protected string _adUnitID = "";

    public string AdUnitID => _adUnitID;

    public virtual bool IsReady() => false;

    public virtual bool Show() => false;

    public virtual void Dispose() { }
}
