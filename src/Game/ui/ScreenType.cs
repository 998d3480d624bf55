/*
 * Keys by which UIController finds screens; value 0 is also what its current-screen field holds
 * before the first screen is shown.
 */
namespace Skyport.Game;

public enum ScreenType
{
    SpleshScreen = 0,
    MainMenuScreen = 1,
    GamePlayScreen = 2,
    LevelCompleteScreen = 3,
    LevelFailScreen = 4,
    HireScreen = 5,
    UpgradeScreen = 6,
    Store = 7,
    ChekInStore = 8,
    LuggageStore = 9,
    PassangerStore = 10,
    TaxiStore = 11,
    XButton = 12,
    StoreBtn = 13,
    vip = 14,
    MoneyAd = 15,
    VipT = 16,
    GadgetAdd = 17,
    GadgetT = 18,
}
