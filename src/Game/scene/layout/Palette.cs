namespace Skyport.Game;

/// <summary>The airport's flat colours, one name per use. Templates and stations take their materials from here.</summary>
public static class Palette
{
    // Floors by look level (0, 1, 2); the look upgrade swaps them.
    public static readonly IReadOnlyList<string> FloorLandside = ["#E8E2D6", "#F1E7CF", "#E9D8C4"];
    public static readonly IReadOnlyList<string> FloorAirside = ["#D9E4EC", "#CFE7E4", "#D6DDF2"];
    public const string Road = "#3B3F46";
    public const string Apron = "#8A9099";
    public const string Lines = "#F2C230";

    // Not in the designer's table: the kerb, the grass round the airport, skin and dust.
    public const string Kerb = "#CFC8BA";
    public const string Grass = "#A8C98A";
    public const string Skin = "#E8B796";
    public const string Dust = "#C9BBA4";

    public const string Wall = "#F6F5F0";
    public const string Trim = "#5A6B8C";
    public const string Glass = "#7FC4DE99";
    public const string GlassSolid = "#7FC4DE";
    public const string Barrier = "#F39C33";
    public const string Rope = "#C62F3A";

    public const string Desk = "#2E6DB4";
    public const string DeskTop = "#F4F4F4";
    public const string Arch = "#4B5563";
    public const string Belt = "#2B2F36";
    public const string Table = "#7B828C";

    public static readonly IReadOnlyList<string> Bags = ["#E4572E", "#F3A712", "#2E4A8C", "#4CB944", "#9B5DE5", "#00A6A6"];
    public const string Plane = "#FFFFFF";
    public static readonly IReadOnlyList<string> Liveries = ["#1F5FAE", "#D7263D", "#2A9D8F", "#6C4AB6", "#E9B824"];
    public const string Coin = "#F7C52B";
    public const string CoinRim = "#C8960C";
    public const string VipCoin = "#CFE8FF";
    public const string VipCoinRim = "#5B8DEF";

    public static readonly IReadOnlyList<string> PassengerShirts = ["#5C7AEA", "#F25F5C", "#70C1B3", "#FFE066", "#A06CD5"];
    public const string Vip = "#D4AF37";
    public const string Player = "#FFC83D";
    public const string PlayerDark = "#283655";
    public const string Attendant = "#00897B";
    public const string Officer = "#1A237E";
    public const string Helper = "#FF8C00";
    public const string Porter = "#7E57C2";
    public const string ShopPorter = "#EC407A";
    public const string Cashier = "#2E7D32";

    public const string PadUnlock = "#1E2A38";
    public const string PadFill = "#4CD964";
    public const string PadHire = "#2D9CDB";
    public const string PadLevel = "#F2994A";
    public const string PadArea = "#FFD54F";
    public const string RewardMoney = "#E040FB";
    public const string RewardGadget = "#00BCD4";
    public const string RewardVip = "#FFB300";

    public const string UiBar = "#1E2A38";
    public const string UiCoins = "#FFD54F";
    public const string UiStar = "#FFC107";
    public const string UiBuy = "#34C759";
    public const string UiOff = "#9E9E9E";
    public const string UiClose = "#FF3B30";
    public const string UiAccent = "#2D9CDB";
}
