namespace Skyport.Autopilot;

/// <summary>What the pilot is doing: one station, walked to and stood on until done.</summary>
public enum PilotJob
{
    None,
    /// <summary>Nothing to do: wait on a desk plate, where the next passenger will want serving.</summary>
    Idle,
    ServeDesk,
    ServeSecurity,
    CollectBags,
    LoadBags,
    CollectPassengers,
    /// <summary>Stand in the boarding gate: followers board, or the next plane is awaited there.</summary>
    Board,
    Money,
    /// <summary>Walk into a coin lying loose on the floor.</summary>
    SweepCoin,
    /// <summary>Stand on an unlock pad until it is paid or the coins run out.</summary>
    BuyPad,
    /// <summary>Take cans at the cooler, drop them at the soda stand.</summary>
    FetchCans,
    DropCans,
    /// <summary>Take items at a stock point, put them on the shelf of their kind.</summary>
    FetchItems,
    StockShelf,
    /// <summary>Throw away cans or items nothing takes.</summary>
    Dump,
    ServeBilling,
    /// <summary>Stand where the tutorial's step points until the step moves on.</summary>
    Tutorial,
    /// <summary>Stand on a reward pad on offer and watch its ad.</summary>
    Reward,
    /// <summary>Hire a porter or a helper on the hiring desk's screen.</summary>
    HireDesk,
    /// <summary>Buy the player's next capacity on the upgrade kiosk's panel.</summary>
    Kiosk,
    /// <summary>Raise the taxis' speed on the taxi pad's panel.</summary>
    TaxiPanel,
    /// <summary>Buy looks in the store, opened from its button on the screen.</summary>
    Store,
}
