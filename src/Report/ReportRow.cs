namespace Skyport.Report;

/// <summary>The airport at the end of one game minute. <see cref="CoinsPerMinute"/> is what came in during that
/// minute (spending not taken off), so a minute of buying still shows the income.</summary>
public readonly record struct ReportRow(
    int Minute, int Coins, int CoinsPerMinute, int Stars, int StarLevel, int Takeoffs,
    int PassengersWaiting, int PassengersBoarded, int PadsBought, int StaffHired);
