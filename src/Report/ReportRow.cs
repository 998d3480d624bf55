namespace Skyport.Report;

/// <summary>The airport at the end of one game minute. <see cref="CoinsPerMinute"/> is what came in during that
/// minute (spending not taken off), so a minute of buying still shows the income. <see cref="PassengersBoarded"/>
/// counts everyone who went aboard, <see cref="ShoppersBoarded"/> those of them who came from the shop (the gates'
/// counters leave them out).</summary>
public readonly record struct ReportRow(
    int Minute, int Coins, int CoinsPerMinute, int Stars, int StarLevel, int Takeoffs,
    int PassengersWaiting, int PassengersBoarded, int PadsBought, int StaffHired, int ShoppersBoarded = 0);
