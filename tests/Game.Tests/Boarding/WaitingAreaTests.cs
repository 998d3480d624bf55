/*
 * Covers a waiting row from both sides: offering free seats to arriving passengers, and handing
 * seated ones to the player or a porter. A seat carries two marks: IsOccupie once it is reserved
 * through SetPos, and isSet once its passenger has sat down and can be collected. The scene's Seat
 * helper sets both, while a test that calls SetPos alone stands for a passenger still on the way.
 * The player collects by staying in the row's volume, where a repeated check fills the free
 * capacity.
 */
namespace Skyport.Game.Tests.Boarding;

public sealed class WaitingAreaTests
{
    public enum Expect { Seat0, Seat3, None }

    /// <summary>
    /// A closed row offers nothing once the tutorial is done, yet offers its first seat while the
    /// tutorial runs. The warning appears in the one case where the row is open, all ten seats are
    /// reserved and no porter is hired.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, false, Expect.Seat0, false)]
    [InlineData(true, true, 3, false, Expect.Seat3, false)]
    [InlineData(true, true, 10, false, Expect.None, true)]
    [InlineData(true, true, 10, true, Expect.None, false)]
    [InlineData(false, true, 0, false, Expect.None, false)]
    [InlineData(false, false, 0, false, Expect.Seat0, false)]
    public void The_first_unreserved_seat_is_offered_and_a_full_row_shows_its_warning_unless_a_porter_is_hired(
        bool active, bool tutorialDone, int reserved, bool porter, Expect expect, bool warning)
    {
        using var s = new BoardingScene(tutorial: !tutorialDone);
        s.Row.isActive = active;
        s.Porter.IsBuyC = porter;
        for (int i = 0; i < reserved; i++) s.Row.PassengerVos[i].SetPos(PassengerKit.Create("Walking" + i, new Vector3(40f, 0f, i)));

        PassangerVO? seat = s.Row.GetEmptySpace();
        PassangerVO? want = expect switch
        {
            Expect.Seat0 => s.Row.PassengerVos[0],
            Expect.Seat3 => s.Row.PassengerVos[3],
            _ => null,
        };
        Assert.Same(want, seat);
        Assert.Equal(warning, s.Row.FullImage!.activeSelf);
        // Asking for a seat does not reserve it: the number of occupied seats is the same as
        // before the call, so the caller has to follow up with SetPos.
        Assert.Equal(reserved, s.Row.PassengerVos.FindAll(v => v.IsOccupie).Count);
    }

    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    public void Porters_find_nothing_to_collect_only_in_an_open_row_without_reserved_seats(bool active, int reserved, bool nothing)
    {
        using var s = new BoardingScene();
        s.Row.isActive = active;
        for (int i = 0; i < reserved; i++) s.Row.PassengerVos[i].SetPos(PassengerKit.Create("Walking" + i, new Vector3(40f, 0f, i)));
        // True means there is nothing to collect. One reservation is enough to turn it false, even
        // though that passenger has not sat down yet, and a closed row gives false as well.
        Assert.Equal(nothing, s.Row.ChekFOrFUll());
    }

    [Fact]
    public void The_player_takes_seated_passengers_in_seat_order_up_to_capacity_and_the_rest_after_delivering()
    {
        using var s = new BoardingScene();
        s.Player.Capacity = 3;
        List<AI> seated = s.Seat(1, 3, 4, 6, 8);
        AI walking = PassengerKit.Create("Walking", new Vector3(-7f, 0f, 26f), s.Row);
        s.Row.PassengerVos[0].SetPos(walking);

        s.Scene.Walk(BoardingScene.RowAt);
        // Capacity 3 takes the passengers of seats 1, 3 and 4, each sent to the player's follow
        // point of the same index. Seat 1 is free again, while seat 6 keeps its passenger for a
        // later visit.
        Assert.Equal(seated.GetRange(0, 3), s.Player._FollowPlayers);
        for (int i = 0; i < 3; i++) Assert.Same(s.Player.posses[i], seated[i].Destination);
        Assert.False(s.Row.PassengerVos[1].IsOccupie);
        Assert.True(s.Row.PassengerVos[6].isSet);
        Assert.True(s.Player.maxText!.gameObject.activeSelf);
        // A reserved seat whose passenger is still walking is not collectable.
        Assert.False(walking.IsFollowing);

        // Long enough for two more half-second checks, so a player who is already full is shown to
        // take nobody else.
        s.Host.Seconds(1.2f);
        Assert.Equal(3, s.Player._FollowPlayers.Count);

        s.Scene.Walk(BoardingScene.GateAt);
        Assert.Empty(s.Player._FollowPlayers);
        s.Scene.Walk(BoardingScene.RowAt);
        Assert.Equal(seated.GetRange(3, 2), s.Player._FollowPlayers);
        // Delivery emptied the follower list, so numbering starts over and the passenger of seat 6
        // gets follow point 0.
        Assert.Same(s.Player.posses[0], seated[3].Destination);
    }

    [Fact]
    public void While_the_player_stays_newly_seated_passengers_join_within_half_a_second_and_not_after_it_leaves()
    {
        using var s = new BoardingScene();
        s.Scene.Walk(BoardingScene.RowAt);
        AI late = s.Seat(2)[0];
        // Just over the half second between checks, so one check is sure to fall after the
        // passenger sat down.
        s.Host.Seconds(0.55f);
        Assert.Equal([late], s.Player._FollowPlayers);

        // Row 1 is centred at z = 27.8 and is 3 deep, so it ends at 27.8 - 1.5 = 26.3 and z = 24
        // lies outside it.
        s.Scene.Walk(new Vector3(-7f, 0f, 24f));
        AI later = s.Seat(5)[0];
        s.Host.Seconds(1f);
        Assert.False(later.IsFollowing);
        Assert.True(s.Row.PassengerVos[5].isSet);
    }

    [Fact]
    public void A_porter_with_capacity_two_leaves_with_two_of_three_seated_passengers()
    {
        using var s = new BoardingScene();
        AiPorter porter = new GameObject("Porter").AddComponent<AiPorter>();
        porter.Capacity = 2;
        // With nobody seated the call returns false, which tells the caller that the porter got no
        // passenger.
        Assert.False(s.Row.GetAIPassanger(porter));

        List<AI> seated = s.Seat(0, 1, 2);
        Assert.True(s.Row.GetAIPassanger(porter));
        Assert.Equal(seated.GetRange(0, 2), porter._FollowPlayers);
        // A porter's follower walks to the porter itself, whereas the player's followers each get
        // a separate follow point.
        Assert.Same(porter.transform, seated[0].Destination);
        Assert.Equal(2, s.Row.AiCount);
        Assert.True(s.Row.PassengerVos[2].isSet);
        Assert.Empty(s.Player._FollowPlayers);
    }

    [Fact]
    public void During_the_tutorial_collecting_and_delivering_report_their_steps()
    {
        using var s = new BoardingScene(tutorial: true);
        s.Seat(0);
        // The waiting area opens once the bags are in the plane.
        s.Scene.Walk(BoardingScene.RowAt);
        Assert.False(s.Tutorial.isPassangerCpllcetd);
        s.Tutorial.LuggageDrop();
        // The player has to leave the volume and enter it again after LuggageDrop. Eight units
        // north is z = 35.8, beyond row 1, which ends at 29.3, and also beyond row 2, which ends
        // at 32.7.
        s.Scene.Walk(BoardingScene.RowAt + new Vector3(0f, 0f, 8f));
        s.Scene.Walk(BoardingScene.RowAt);
        Assert.True(s.Tutorial.isPassangerCpllcetd);
        Assert.False(s.Tutorial.isPassangerDrop);
        s.Scene.Walk(BoardingScene.GateAt);
        Assert.True(s.Tutorial.isPassangerDrop);
    }
}
