/*
 * Checks what happens when the player steps into or out of a trigger zone: a house, an office, a
 * door and the tutorial's four stops. Each test puts a component beside a zone on its own spot,
 * moves the player with StandAt and StepAside, and reads the outcome from an observer, an animator
 * or the game settings. The steps build on one another, since leaving one zone comes before
 * entering the next.
 */
using Quorvane.Main;
using Quorvane.Observer;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

public sealed class AreaTests : StationTest
{
    [Fact]
    public void The_house_and_the_office_report_the_player_and_nobody_else()
    {
        var (houseObserver, officeObserver, diary) = (new HouseObserver(), new OfficeObserver(), new List<string>());
        houseObserver.OnHouseEnter += () => diary.Add("in");
        houseObserver.OnHouseExit += () => diary.Add("out");
        officeObserver.OnOfficeEnter += room => diary.Add($"{room}");
        var house = Spot().AddZone().SceneObject.Add(new HouseTrigger(houseObserver));
        var office = Spot().AddZone().SceneObject.Add(new OfficeTrigger(officeObserver, OfficeType.Upgrade));
        var stranger = Spot().Add(new Body(0.35f, 1.7f));

        // The other body is put in the area before the player comes, so a trigger that reacted to
        // it would add entries. House gives "in", stepping aside for the office gives "out", and
        // the office gives "Upgrade" twice, because the player leaves it in between.
        foreach (var area in new Component[] { house, office, stranger, office })
        {
            stranger.Transform.Position = area.Transform.Position;
            StepAside();
            if (area != stranger)
                StandAt(area);
        }

        Assert.Equal(["in", "out", "Upgrade", "Upgrade"], diary);
    }

    [Theory]
    [InlineData(0.8f, 1)]
    [InlineData(-0.8f, 2)]
    [InlineData(0, 2)]
    public void A_door_knows_from_which_side_the_player_comes(float ahead, int state)
    {
        var door = Spot().AddZone().SceneObject.AddAnimator();
        door.SceneObject.Add(new OfficeDoor(door));

        StandAt(door.Transform.Position + door.Transform.Forward * ahead);
        Assert.Equal(state, door.Get("State"));

        StepAside();
        Assert.Equal(0, door.Get("State"));
    }

    [Fact]
    public void The_arrows_lead_through_four_places_and_the_last_one_ends_the_first_play()
    {
        Zone[] zones = [Spot().AddZone(), Spot().AddZone(), Spot().AddZone(), Spot().AddZone()];
        var arrows = zones.Select(zone => zone.SceneObject).ToList();
        arrows.ForEach(arrow => arrow.IsActive = false);
        // Arrows and zones are passed in the order 0, 2, 1, 3 but light up as 0, 1, 2, 3: the
        // constructor takes the third stop as its second argument.
        Spot().Add(new StartGameArrowPrompts(
            arrows[0], arrows[2], arrows[1], arrows[3], zones[0], zones[2], zones[1], zones[3])).Open();

        foreach (var zone in zones)
        {
            Assert.Equal([zone.SceneObject], arrows.Where(arrow => arrow.IsActive));
            Assert.False(GameSettings.ImmutableValue.HasTutorialPassed);
            StandAt(zone);
        }

        Assert.DoesNotContain(arrows, arrow => arrow.IsActive);
        Assert.True(GameSettings.ImmutableValue.HasTutorialPassed);
    }
}
