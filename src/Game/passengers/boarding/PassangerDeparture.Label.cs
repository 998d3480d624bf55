namespace Skyport.Game;

// The gate's count label. A count change shows "current/total" at once; every frame the label says "FUll" while
// the plane's passengers are complete. The text is built only when what it shows changes.
public partial class PassangerDeparture
{
    [NoClone] int _shownCurrent = int.MinValue, _shownTotal = int.MinValue;
    [NoClone] bool _shownFull;

    void RefreshLabel() => ShowLabel(CurrentCount >= TotalCount);

    void ShowCount() => ShowLabel(false);

    void ShowLabel(bool full)
    {
        if (LuggageText == null) return;
        if (full)
        {
            if (_shownFull) return;
            _shownFull = true;
            LuggageText.text = "FUll";
            return;
        }
        if (!_shownFull && _shownCurrent == CurrentCount && _shownTotal == TotalCount) return;
        _shownFull = false;
        _shownCurrent = CurrentCount;
        _shownTotal = TotalCount;
        LuggageText.text = CurrentCount + "/" + TotalCount;
    }
}
