namespace Skyport.Game;

/// <summary>The airport's flat colours, one name per use. Templates and stations take their materials from here.</summary>
public static class Palette
{
    // Floors by look level (0, 1, 2); the look upgrade swaps them.
    public static readonly IReadOnlyList<string> FloorLandside = ["#E8E2D6", "#F1E7CF", "#E9D8C4"];
    public static readonly IReadOnlyList<string> FloorAirside = ["#D9E4EC", "#CFE7E4", "#D6DDF2"];
    // What the look upgrade re-skins, by look level (level 0 is the station's own colour).
    public static readonly IReadOnlyList<string> LookDesk = [Desk, "#1F8A70", "#8E3B9E"];
    public static readonly IReadOnlyList<string> LookBelt = [Belt, "#3D4A5C", "#5A4632"];
    public static readonly IReadOnlyList<string> LookBench = [Bench, "#5E8C9A", "#A0785A"];
    public static readonly IReadOnlyList<string> LookArch = [Arch, "#2F6F7E", "#7A5C2E"];
    public const string Road = "#3B3F46";
    public const string Apron = "#8A9099";
    public const string Lines = "#F2C230";

    // Not in the designer's table: the kerb, the grass round the airport, skin and dust, the sun and the sky light.
    public const string Kerb = "#CFC8BA";
    public const string Grass = "#A8C98A";
    public const string Skin = "#E8B796";
    public const string Dust = "#C9BBA4";
    public const string Sun = "#FFF4E0";
    public const string Ambient = "#A9B4C6";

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
    public const string DeskPlate = "#1E2A38";
    public const string SecurityPlate = "#F4F4F4";
    public const string ScannerLight = "#F4F4F4";
    public const string Bench = "#7B828C";
    public const string Cushion = "#5A6B8C";
    /// <summary>Words over the stations: counts in white, warnings ("FULL", "NO SEATS") in red.</summary>
    public const string Label = "#FFFFFF";
    public const string Warning = "#FF3B30";
    /// <summary>The plate that blinks behind a red warning word or lamp.</summary>
    public const string WarningPlate = "#FFFFFF";
    /// <summary>The kiosk screen's looping offer slides: accent, buy, coins.</summary>
    public static readonly IReadOnlyList<string> KioskSlides = ["#2D9CDB", "#34C759", "#FFD54F"];

    public static readonly IReadOnlyList<string> Bags = ["#E4572E", "#F3A712", "#2E4A8C", "#4CB944", "#9B5DE5", "#00A6A6"];
    public const string BagHandle = "#2B2F36";
    /// <summary>The shop's item kinds, by id (the shelf and crate number).</summary>
    public static readonly IReadOnlyList<string> Items = ["#D7263D", "#2A9D8F", "#6C4AB6", "#E9B824", "#1F5FAE", "#F39C33"];
    /// <summary>The cooler's can models, offered in turn.</summary>
    public static readonly IReadOnlyList<string> Cans = ["#D7263D", "#2A9D8F", "#F3A712"];
    /// <summary>The soda stand's and shop's floor markers before they turn green.</summary>
    public const string ShopMarker = "#FFFFFF";
    /// <summary>The plane's body; the first two liveries are planes A and B, the others the look upgrades.</summary>
    public const string Plane = "#FFFFFF";
    public static readonly IReadOnlyList<string> Liveries = ["#1F5FAE", "#D7263D", "#2A9D8F", "#6C4AB6", "#E9B824"];
    public const string PlaneHold = "#3B3F46";
    public const string Tyre = "#2B2F36";
    public const string TakeOffDust = "#C9CDD3";
    public static readonly IReadOnlyList<string> Confetti = ["#E4572E", "#F3A712", "#4CB944", "#9B5DE5"];
    public const string ConfettiBlast = "#FFD54F";
    public const string LoaderBase = "#F2C230";
    public const string Taxi = "#F2C230";
    public const string TaxiSign = "#F4F4F4";
    public const string Van = "#F6F5F0";
    public const string VanStripe = "#2D9CDB";
    public const string Coin = "#F7C52B";
    public const string CoinRim = "#C8960C";
    public const string VipCoin = "#CFE8FF";
    public const string VipCoinRim = "#5B8DEF";

    public static readonly IReadOnlyList<string> PassengerShirts = ["#5C7AEA", "#F25F5C", "#70C1B3", "#FFE066", "#A06CD5"];
    public const string Vip = "#D4AF37";
    // Six passenger looks from five shirts: the sixth wears the first shirt with other trousers and hair.
    public static readonly IReadOnlyList<string> PassengerTrousers = ["#2E3440", "#4A4E69", "#3B3F46", "#5A6B8C", "#283655", "#7B828C"];
    public static readonly IReadOnlyList<string> PassengerHair = ["#3B2A20", "#1E1E1E", "#8A5A2B", "#C9A66B", "#5A3825", "#D9D9D9"];
    public const string PassengerSkin = "#E8B996";
    public const string VipTrousers = "#1E2A38";
    public const string VipHair = "#1E1E1E";
    public const string Player = "#FFC83D";
    public const string PlayerDark = "#283655";
    public const string Attendant = "#00897B";
    public const string Officer = "#1A237E";
    public const string Helper = "#FF8C00";
    public const string Porter = "#7E57C2";
    public const string ShopPorter = "#EC407A";
    public const string Cashier = "#2E7D32";
    public const string StaffTrousers = "#283655";

    public const string PadUnlock = "#1E2A38";
    public const string PadFill = "#4CD964";
    public const string PadHire = "#2D9CDB";
    public const string PadLevel = "#F2994A";
    public const string PadArea = "#FFD54F";
    public const string RewardMoney = "#E040FB";
    public const string RewardGadget = "#00BCD4";
    public const string RewardVip = "#FFB300";

    public const string UiBar = "#1E2A38";
    // Not in the designer's table: text on dark panels, and a store entry's row, a step lighter than the bar.
    public const string UiText = "#FFFFFF";
    public const string UiRow = "#2A3A4E";
    public const string UiCoins = "#FFD54F";
    public const string UiStar = "#FFC107";
    public const string UiBuy = "#34C759";
    public const string UiOff = "#9E9E9E";
    public const string UiClose = "#FF3B30";
    public const string UiAccent = "#2D9CDB";
    public const string UiBadge = "#F2994A";
}
