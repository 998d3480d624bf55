/*
 * Checks how wearing a gadget changes the player's speed, visible gadget, walk animation and model
 * turn, and how taking it off undoes this. Start builds a PlayerScene inside a GameFixture and
 * steps one frame, so the tests begin with a started player but before its delayed capacity
 * update. Shown reduces the Gadets list to one number, so one comparison also catches two gadgets
 * being visible at once.
 */
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Player;

public sealed class PlayerGadgetTests
{
    static GameFixture Start(out PlayerController player)
    {
        PlayerScene s = null!;
        var f = new GameFixture(() => s = PlayerScene.Build());
        f.Host.Step();
        player = s.Player;
        return f;
    }

    /// <summary>
    /// Returns the index of the one active gadget, -1 when none is active and -2 as soon as a
    /// second one is found; further ones keep it at -2.
    /// </summary>
    static int Shown(PlayerController p)
    {
        int shown = -1;
        for (int i = 0; i < p.Gadets.Count; i++)
            if (p.Gadets[i].activeSelf) shown = shown == -1 ? i : -2;
        return shown;
    }

    [Theory]
    [InlineData(0, 7f)]
    [InlineData(1, 7.7f)]
    [InlineData(2, 8.4f)]
    [InlineData(3, 9.8f)]
    [InlineData(4, 8.4f)]
    [InlineData(-1, 8.4f)]
    public void A_gadget_sets_its_speed_and_an_id_outside_zero_to_three_keeps_the_speed(int id, float speed)
    {
        // Worn over the skateboard (8.4), so an unknown id shows it kept the speed it found.
        using GameFixture f = Start(out PlayerController p);
        p.UpdatePlayerGagets(2);
        p.UpdatePlayerGagets(id);
        Assert.Equal(speed, p.speed);
        // An unknown id keeps the skateboard's speed but hides the skateboard itself, so no gadget
        // is left showing.
        Assert.Equal(id is >= 0 and <= 3 ? id : -1, Shown(p));
        Assert.True(UIController.Instance.IsShown(ScreenType.GadgetT));
        f.Host.Step();
        Assert.Equal(0, f.ErrorCount);
    }

    [Fact]
    public void A_capacity_upgrade_while_on_the_hover_scooter_drops_the_speed_to_seven_and_keeps_the_scooter()
    {
        using GameFixture f = Start(out PlayerController p);
        // Lets the delayed start-up update set Capacity to 4 first; the upgrade to 5 is measured
        // from there.
        f.Host.Seconds(1.1f);
        Assert.Equal(4, p.Capacity);
        p.UpdatePlayerGagets(3);
        Assert.Equal(9.8f, p.speed);
        DataManager.Instance.UpdatePlayerCapacity();
        Assert.Equal(7f, p.speed);
        Assert.Equal(5, p.Capacity);
        Assert.Equal(3, Shown(p));
        f.Stick(1f, 0f);
        f.Host.Frames(5);
        // The start is read after five frames with the stick held; the next 30 frames are 0.5 s,
        // and 7 × 0.5 = 3.5 m, where 9.8 would give 4.9.
        float x = p.transform.position.x;
        f.Host.Frames(30);
        Assert.Equal(3.5f, p.transform.position.x - x, 2);
    }

    [Fact]
    public void Taking_the_gadget_off_puts_back_the_walk_and_the_empty_gadget()
    {
        using GameFixture f = Start(out PlayerController p);
        p.UpdatePlayerGagets(2);
        Assert.Equal("Skate", p.NOrmalWalk!.name);
        Assert.True(Quaternion.Angle(Quaternion.Euler(0f, 90f, 0f), p.playerMash!.localRotation) < 0.1f);
        p.OffGadjet();
        // Taking the gadget off shows entry 0, the empty gadget, so the expected index is 0 and
        // not -1.
        Assert.Equal((7f, 0, "Walk", "BagWalk"), (p.speed, Shown(p), p.NOrmalWalk!.name, p.bagWalk!.name));
        Assert.Equal(Quaternion.identity, p.playerMash.localRotation);
    }
}
