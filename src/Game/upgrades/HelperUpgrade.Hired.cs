namespace Skyport.Game;

// The belt's full sign reads whether this pad has hired a helper; buying sets it once the pads are built.
public partial class HelperUpgrade
{
    public bool isBuyc;
}
