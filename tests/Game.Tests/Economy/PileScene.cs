using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Economy;

/// <summary>A player far away and one 60-slot pile from the real builder at <see cref="At"/>.</summary>
public sealed class PileScene : IDisposable
{
    public static readonly Vector3 At = new(5f, 0f, 5f);
    public static readonly Vector3 Payer = new(5f, 1f, 1f);

    public readonly CarryScene Scene;
    public MoneyManager Pile = null!;

    public PileScene(bool vipWave = false)
    {
        Scene = new CarryScene(() => Pile = MoneyPiles.Create("$D1", At));
        PlayerPrefs.SetInt("Multi2Reward", vipWave ? 1 : 0);
        Scene.Walk(CarryScene.Away);
    }

    public PlayerController Player => Scene.Player;
    public HeadlessHost Host => Scene.Host;
    public string Label => Pile.mText!.text;

    /// <summary>Coins sitting under the pile's slots (jumping or landed).</summary>
    public int CoinsInPile()
    {
        int n = 0;
        foreach (Transform slot in Pile.moneyPos) n += slot.childCount;
        return n;
    }

    /// <summary>Indices of the slots holding at least one coin.</summary>
    public List<int> UsedSlots()
    {
        var used = new List<int>();
        for (int i = 0; i < Pile.moneyPos.Count; i++)
            if (Pile.moneyPos[i].childCount > 0) used.Add(i);
        return used;
    }

    public void Dispose() => Scene.Dispose();
}
