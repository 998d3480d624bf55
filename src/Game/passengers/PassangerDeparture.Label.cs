namespace Skyport.Game;

// The gate's count label; the text is built only when the count changes.
public partial class PassangerDeparture
{
    [NoClone] int _shownCurrent = int.MinValue, _shownTotal = int.MinValue;

    void RefreshLabel()
    {
        if (LuggageText == null || (_shownCurrent == CurrentCount && _shownTotal == TotalCount)) return;
        _shownCurrent = CurrentCount;
        _shownTotal = TotalCount;
        LuggageText.text = CurrentCount >= TotalCount ? "FUll" : CurrentCount + "/" + TotalCount;
    }
}
